/*
 * Builds each popup as a hidden sheet and stores its parts in the fields of ui, which fills in
 * texts and pictures and shows them later. Buttons and tween reporters do not call ui: they send
 * words to box, the first being the popup's subject, such as "pause" or "over". Those words must
 * match what the receiver of box expects. Within a popup the order counts, since reporters need a
 * scale tween and ButtonsOf is called once the card has its buttons.
 */
namespace Fogline.Game;

// The popups that start, pause and end a stage, but for the result.
public sealed partial class HudBuilder
{
    /// <summary>
    /// How long the clear popup stands before its leaving preset starts to change it.
    /// </summary>
    private const float ClearStaysSeconds = 1.2f;

    private SceneObject Popup(string name, int order = PopupOrder) => Hidden(Sheet(page, name, order));

    /// <summary>A sender that reports the end of each of a popup's tweens.</summary>
    private nui_send_data Reporter(nui_tween3_exchanger popup, string subject)
    {
        // The popup must already have a scale tween, so call this after Pops or Scale. The report
        // follows the end of that tween in whichever preset is playing, so both coming and going
        // are reported under the same subject.
        nui_send_data sender = popup.Object.Add(new nui_send_data { data_bank = box, data1 = subject });
        popup.t_scale!.Finished += sender.send_data;
        return sender;
    }

    /// <summary>
    /// The popup's tweens and its button report under the same subject, "info_popup"; the button
    /// adds "start_2" to tell the two apart.
    /// </summary>
    private void BuildStartPopup()
    {
        ui.info_obj = Popup("StartPopup");
        ui.info_obj.Dimmer(0.45f);
        ui.info_ani = ui.info_obj.Pops();
        ui.info_data = Reporter(ui.info_ani, "info_popup");

        SceneObject card = ui.info_obj.Child("Card", 0, 30);
        ui.info_stage = card.PopupFrame("", 400, 530);
        ui.info_name = OneLine(card.Text("", 0, 188, 25, 320));
        card.Image("panel_inset", 0, 72, 330, 146);
        Sprite rays = card.Icon("sunburst", 0, 98, 120);
        ui.info_ani_sub = rays.Object.Spinning(14).Fades();
        ui.info_label1 = card.Text("", 0, 34, 23, 306, 56);

        SceneObject icons = Scaled(card.Child("Icons", 0, 14), 2);
        // The holder doubles its children's offsets and sits 14 up, which lines them up with the
        // card's own items: 42 * 2 + 14 = 98 is the height of the rays, and -25 * 2 + 14 = -36 and
        // -55 * 2 + 14 = -96 are those of the two labels below.
        ui.info_icon = [icons.Image("", 0, 42), icons.Image("", -65, -25), icons.Image("", -65, -55)];
        ui.info_sub_labels = [card.Text("", -92, -36, 19, 252, 52).FromLeft(), card.Text("", -92, -96, 19, 252, 52).FromLeft()];

        Button start = card.TextButton("StartPlay", Texts.Get("hud.go"), 0, -180, 220, 70).Sends(box, "info_popup", "start_2");
        (ui.info_button_box, start.Box.Enabled) = (start.Box, false);
        ui.info_button_ani = start.Object.Pops();
    }

    private void BuildClearPopup()
    {
        ui.clear_info_obj = Popup("ClearPopup");
        SceneObject card = ui.clear_info_obj.Child("Card", 0, 40);
        ui.clear_info_ani_sub = card.Icon("sunburst", 0, 50, 460).Object.Spinning(10).Fades();
        card.Puppet("assistant", 0, 14, 0.95f, "cheer");
        card.Image("ribbon", 0, 0, 440, 92).SliceScale = 1.4f;
        card.Heading(Texts.Get("hud.clear"), 0, 8, 38, 290);
        ui.info_result_icon = [card.Image(""), card.Image("")];
        // Preset 2 waits 1.2 seconds, then fades and swells the card for 0.2, so it can be played
        // as soon as the card has arrived and is over after 1.4 seconds.
        ui.clear_info_ani = card.Pops().Alpha(2, 1, 0, 0.2f, ClearStaysSeconds).Scale(2, 1, 1.3f, 0.2f, ClearStaysSeconds);
        ui.clear_info_data = Reporter(ui.clear_info_ani, "clear_info_popup");
    }

    private void BuildPausePopup()
    {
        ui.pause_obj = Popup("PausePopup");
        ui.pause_panel = ui.pause_obj.Require<Panel>();
        SceneObject card = ui.pause_obj.Child("Card");
        card.PopupFrame(Texts.Get("hud.paused"), 410, 640);
        ui.pause_stage_info = OneLine(card.Text("", 0, 262, 17, 320));
        ui.pause_stage_info.Color = Palette.Caramel;
        ui.pause_stage_name = OneLine(card.Text("", 0, 234, 25, 330));
        ui.qor_option_script = qor_option.Build(card, 96);

        // The option called "left" is the one that moves the controls to the right of the screen.
        card.Text(Texts.Get("hud.controls"), -160, -58, 21, 150, 52).FromLeft();
        ui.controllerRight = SideOption(card, "ControlsLeft", "icon_left", 52, "right");
        ui.controllerLeft = SideOption(card, "ControlsRight", "icon_right", 124, "left");

        Captioned(card.IconButton("Home", "icon_home", -110, -140, 64, "button_blue"), "hud.home").Sends(box, "pause", "exit");
        Captioned(card.IconButton("Map", "icon_map", 0, -140, 64, "button_blue"), "hud.map").Sends(box, "pause", "map");
        Captioned(card.IconButton("Restart", "icon_restart", 110, -140, 64), "hud.retry").Sends(box, "pause", "restart");
        card.TextButton("Resume", Texts.Get("hud.resume"), 0, -250, 250, 72).Sends(box, "pause", "off");
        // Taken after the last button is on the card, so that the side options and Resume are
        // there to be found.
        ui.pause_collider_changer = ButtonsOf(card);
        ui.pause_ani = card.Pops();
    }

    private SceneObject SideOption(SceneObject card, string name, string icon, float x, string side) =>
        card.IconButton(name, icon, x, -58, 56, "button_cream").Sends(box, "pause", "controller_position", side).Object;

    private static Button Captioned(Button button, string textKey)
    {
        // The caption's middle is 11 below the button's lower edge: a box 64 high puts it at -32 -
        // 11 = -43 from the button's centre.
        OneLine(button.Object.Text(Texts.Get(textKey), 0, -button.Box.Size.Y / 2 - 11, 15, 96));
        return button;
    }

    private static Label ScorePlate(SceneObject card, float y)
    {
        card.Image("bar_back", 0, y, 290, 50).SliceScale = 2;
        return OneLine(card.Text("", 0, y, 26, 250));
    }

    private void BuildGameOverPopup()
    {
        ui.over_obj = Popup("GameOverPopup");
        ui.over_panel = ui.over_obj.Require<Panel>();
        // The mourner is hidden apart from the popup and has its own slide, so it can come in at
        // another moment than the card.
        ui.over_obj2 = Hidden(ui.over_obj.Child("Mourner", 0, 196));
        ui.over_obj2.Puppet("assistant", 0, 0, 0.9f, "sad");
        ui.over_ani2 = ui.over_obj2.Slides(0, -90);

        SceneObject card = ui.over_obj.Child("Card", 0, -30);
        card.PopupFrame(Texts.Get("hud.game_over"), 400, 440);
        SceneObject details = card.Child("Details");
        details.Image("panel_inset", 0, 122, 310, 90);
        (ui.over_icons, ui.over_x_icons) = QuestRow(details, 124, 1.3f);
        // A heart is added as a fourth icon in the first quest's place, so over_icons is one
        // longer than over_x_icons. Index 3 has no mark, and a loop over both must stop at the
        // marks.
        ui.over_icons = [.. ui.over_icons, ui.over_icons[0].Object.Parent!.Icon("icon_heart", 0, 0, 45)];
        ui.over_data_label = details.Text("", 0, 40, 22, 320, 60);
        ui.over_label = ScorePlate(details, -28);
        // The details are a child of their own so that they can fade in after a 0.2 second wait,
        // while the card's frame and buttons are already popping in.
        ui.over_detail_ani = details.Fades().Alpha(1, 0, 1, 0.3f, 0.2f);

        Captioned(card.IconButton("Home", "icon_home", -116, -124, 64, "button_blue"), "hud.home")
            .Sends(box, "over", "exit", "lobby");
        // This larger button stands 8 higher than its neighbours so that the captions line up:
        // -116 - 40 - 11 and -124 - 32 - 11 are both -167.
        Captioned(card.IconButton("Restart", "icon_restart", 0, -116, 80, "button_green"), "hud.retry")
            .Sends(box, "over", "restart");
        Captioned(card.IconButton("Map", "icon_map", 116, -124, 64, "button_blue"), "hud.map")
            .Sends(box, "over", "exit", "map");
        ui.over_box = ButtonsOf(card);
        ui.over_ani = card.Pops();
    }

    /// <summary>The three quests' icons, each with a mark that starts as a cross.</summary>
    private static (Sprite[] Icons, Sprite[] Marks) QuestRow(SceneObject card, float y, float scale)
    {
        // The range gives -1, 0 and 1. The spacing is multiplied by the scale because the places
        // themselves hang from an unscaled card: at 1.3 they stand at -93.6, 0 and 93.6.
        SceneObject[] places = [.. Enumerable.Range(-1, 3).Select(i => Scaled(card.Child("Quest", 72 * scale * i, y), scale))];
        Sprite[] marks = [.. places.Select(place => place.Icon("x_img", 17, -14, 24))];
        // The pictures are added after the marks, in the return below, so the marks need a higher
        // order to stay in front.
        foreach (Sprite mark in marks) mark.Order = 1;
        return ([.. places.Select(place => place.Image(""))], marks);
    }

    private void BuildPrizePopups()
    {
        ui.characterGetPopupObj = Popup("CharacterPopup", PrizeOrder);
        // The sheet itself serves as the card here, so the dimmer pops together with the frame.
        SceneObject card = ui.characterGetPopupObj;
        card.Dimmer();
        card.PopupFrame(Texts.Get("hud.new_friend"), 380, 440);
        card.Icon("sunburst", 0, 56, 270).Object.Spinning(12);
        ui.characterGetPopupSprite = card.Icon("", 0, 64, 220);
        ui.characterGetPopupSprite.Object.Breathing();
        ui.characterGetPopupName = GoldHeading(card, "", 0, -72, 30, 300);
        card.TextButton("Welcome", Texts.Get("hud.welcome"), 0, -148, 220, 68).Sends(box, "character_get_popup", "off");
        ui.characterGetPopupEx = card.Pops();
        ui.characterGetPopupEx.auto_obj_off_ex2 = true;

        ui.openfoodTrans = Popup("FoodPopup", PrizeOrder);
        ui.openfoodBackImage = Hidden(ui.openfoodTrans.Icon("sunburst", 0, 0, 400).Object.Spinning(12));
        // Each pair has the "Bonus" picture first and the prize second, and each picture starts
        // hidden on its own, so showing the popup alone shows none of them.
        ui.foodImages = [Prize("Bonus"), Prize("hud_cake")];
        ui.cockImages = [Prize("Bonus"), Prize("assistant")];

        ui.recipeUnlockImage = Popup("RecipePopup", PrizeOrder);
        ui.recipeUnlockImage.PopupFrame(Texts.Get("hud.new_recipe"), 340, 240);
        ui.recipeUnlockImage.Icon("hud_cake", 0, -8, 130);

        // Hides the picture that breathes, not a parent, so one prize can be shown without the
        // others.
        SceneObject Prize(string picture) => Hidden(ui.openfoodTrans.Icon(picture, 0, 0, 170).Object.Breathing());
    }
}
