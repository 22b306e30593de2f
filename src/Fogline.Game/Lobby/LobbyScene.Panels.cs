/*
 * Builds the book, shop and options panels on the lobby canvas and, on an overlay canvas of their
 * own, the story's skip button, the message popup and the full-screen block. The pieces are handed
 * to the managers as exchangers that show or hide them, often with a hit box to switch alongside.
 * Buttons act by sending words through the shared data bank.
 */
namespace Fogline.Game;

// The panels that open over the village, and the covers over everything.
public sealed partial class LobbyScene
{
    private void BuildPanels()
    {
        SceneObject root = canvas.Child("Panels");
        root.Add(new Panel { Order = 2 });
        lobby.dummy_black_exchanger = root.Dimmer().Object.Fades();

        (lobby.dummy_recipe_exchanger, lobby.dummy_recipe_box) =
            BuildPanel(root, "Book", "recipe", Texts.Get("lobby.book"), 450, 790);
        lobby.dummy_recipe_exchanger2 = root.Child("BookPages").Pops();
        lobby.character_manager = BuildBook(lobby.dummy_recipe_exchanger2.Object);
        (lobby.dummy_shop_exchanger, lobby.dummy_shop_box) = BuildPanel(root, "Shop", "shop", Texts.Get("lobby.shop"), 380, 300);
        lobby.dummy_shop_exchanger.Object.Puppet("cook", 0, -90);
        (lobby.dummy_option_exchanger, lobby.dummy_option_box) =
            BuildPanel(root, "Options", "option", Texts.Get("lobby.options"), 400, 350);
        lobby.qor_option_script = qor_option.Build(lobby.dummy_option_exchanger.Object);
    }

    /// <summary>A framed panel, and the box of the button that closes it.</summary>
    private (nui_tween3_exchanger, HitBox) BuildPanel(SceneObject root, string name, string message, string title,
        float width, float height)
    {
        SceneObject card = root.Child($"{name}Panel");
        card.PopupFrame(title, width, height);
        Button close = card.IconButton($"Close{name}", "icon_close", width / 2 - 18, height / 2 - 28, 54, "button_red");
        // The close button sends the panel's own message word with "off", the counterpart of the
        // "on" that the village's book and options buttons send, so both ends must use the same
        // word.
        return (card.Pops(), close.Sends(box, "lobby", message, "off").Box);
    }

    private void BuildCovers()
    {
        // Compose must have stored area_stage_manager by now, since the skip button is written
        // into it.
        SceneObject root = Ui.Canvas("Covers", layer: Layer.Overlay);
        Button skip = root.TextButton("SkipStory", Texts.Get("lobby.skip"), 168, 322, 124, 52, "button_cream")
            .Sends(box, "story", "skip");
        lobby.area_stage_manager.skip_button_exchanger = skip.Object.Slides(120, 0);
        lobby.area_stage_manager.skip_button_box = skip.Box;

        SceneObject popup = root.Child("MessagePopup");
        popup.Dimmer();
        lobby.message_Popup_Title = popup.PopupFrame("", 400, 300);
        lobby.message_Popup_Text = popup.Text("", 0, 28, 22, 330, 130);
        popup.TextButton("ClosePopup", Texts.Get("lobby.ok"), 0, -82).Sends(box, "lobby", "popup", "off");
        lobby.message_Popup_Dlg = popup.Pops();
        popup.Active = false;

        // Starts opaque and shown, so the scene opens covered until the block is played away.
        lobby.full_block_exchanger = root.Dimmer(alpha: 1).Object.Fades(shown: true, seconds: 0.28f);
    }
}
