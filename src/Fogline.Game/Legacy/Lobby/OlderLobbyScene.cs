/*
 * Puts the older lobby together in one pass of Build. The cover comes before the button bars
 * because they need it to leave for another scene, and the options dialog starts as an empty child
 * that BuildOptions fills. BuildTopBar makes two sliding dialogs and hands them to LobbyTopUIMgr,
 * which opens and closes them by object name. Buttons leave either through a bar's SceneLoad or
 * straight through the cover.
 */
namespace Fogline.Game.Legacy;

/// <summary>Builds the older lobby: the diner's cooks, a bar of ways out, and a top bar with its dialogs.</summary>
public static class OlderLobbyScene
{
    public const string Name = "lobby_scene";

    private const string StarsDialog = "StarsDlg";
    private const float DialogWidth = 420, DialogHeight = 370, SlideSeconds = 0.4f;

    private static readonly Vector3 Waiting = new(0, 700, 0), Shown = new(0, 110, 0);

    public static void Build()
    {
        SceneObject canvas = Diner.Canvas();
        canvas.Image("diner_shelves", 0, 170);
        // Six dishes stand in two rows of three: dish 10, at index 4, gets column 4 % 3 - 1 = 0
        // and the lower row, so (0, 132).
        foreach ((int i, int dish) in ((int[])[1, 2, 8, 6, 10, 9]).Index())
            canvas.Icon($"st_img_{dish}_5", (i % 3 - 1) * 124, i < 3 ? 262 : 132, 104);
        canvas.Puppet("Area1_Bunny_Normal", -140, -190, 1.3f);
        canvas.Puppet("Area1_Bear_Normal", 140, -190, 1.3f);
        canvas.Puppet("Area1_BlackCat_Normal", 0, -240, 1.55f, "dance");

        AlphaTween cover = canvas.Cover();
        LobbyUIMgr bar = canvas.Add(new LobbyUIMgr { full_block = cover, option_Dlg = canvas.Child("OptionDlg") });
        Leaves(canvas.TextButton("Stage", Texts.Get("legacy.stages"), 0, -356, 210, 84), bar, "stage")
            .OnClick(LobbyUIMgr.OnStageButtonClick);
        Leaves(Captioned(canvas, "Recipe", "icon_book", "legacy.recipes", -176), bar, "recipe");
        // SceneLoad has no case for "store", so its default takes the player to the character
        // list.
        Leaves(Captioned(canvas, "Store", "icon_coin", "legacy.store", 176), bar, "store");
        BuildOptions(canvas, bar);
        BuildTopBar(canvas, cover);
    }

    private static Button Leaves(Button button, LobbyButtonBar bar, string name) =>
        button.OnClick(() => bar.Run(bar.SceneLoad(name)));

    private static Button Captioned(SceneObject canvas, string name, string icon, string caption, float x)
    {
        Button button = canvas.IconButton(name, icon, x, -352, 76);
        button.Face!.Heading(Texts.Get(caption), 0, -44, 19, 110);
        return button;
    }

    /// <summary>
    /// OnOptionButtonClick only logs; the second click handler does the opening. It shows the
    /// dialog, plays its pop and calls open_set, which sets the switches from the saved values at
    /// each opening.
    /// </summary>
    private static void BuildOptions(SceneObject canvas, LobbyUIMgr bar)
    {
        SceneObject dialog = bar.option_Dlg;
        dialog.Add(new Panel { Order = 2 });
        dialog.Dimmer();
        dialog.PopupFrame(Texts.Get("lobby.options"), DialogWidth, 350);
        qor_option switches = qor_option.Build(dialog);
        dialog.CloseButton("CloseOptions", DialogWidth, 350).OnClick(bar.OnCloseOptionButton);
        nui_tween3_exchanger pop = dialog.Pops();
        dialog.Active = false;
        canvas.IconButton("Options", "icon_gear", 198, 382).OnClick(LobbyUIMgr.OnOptionButtonClick).OnClick(() =>
        {
            dialog.Active = true;
            pop.Play(1);
            switches.open_set();
        });
    }

    private static void BuildTopBar(SceneObject canvas, AlphaTween cover)
    {
        LobbyTopUIMgr top = canvas.Add(new LobbyTopUIMgr { UIInitPos = Waiting });
        canvas.TextButton("Area", Texts.Get("legacy.areas"), -148, 382, 160, 60, "button_blue").OnClick(top.OnClickAreaButton);
        canvas.TextButton("Stars", Texts.Get("legacy.stars"), 20, 382, 160, 60, "button_blue")
            .OnClick(() => top.ActiveDlg(StarsDialog));

        SceneObject areas = Dialog(canvas, LobbyTopUIMgr.AreaDialog, "legacy.areas", top.CloseDlg);
        LobbyUIMgr2 bar = areas.Add(new LobbyUIMgr2 { full_block = cover });
        Leaves(Row("Enter", "legacy.enter", 0, "button_green"), bar, "stage").OnClick(LobbyUIMgr2.OnClickAreaButton);
        Link("Carousel", "legacy.choose_area", 1, CarouselScene.AreaName);
        Link("Missions", "legacy.missions", 2, MissionSelectScene.Name);
        Link("Progress", "legacy.progress", 3, DishProgressScene.Name);

        SceneObject stars = Dialog(canvas, StarsDialog, "legacy.stars", () => top.DeactiveDlg(StarsDialog));
        // Whole-number division puts two dishes in a row: dish 7 is in row 3, at x 84 and y 102 -
        // 3 * 56 = -66.
        for (int dish = 0; dish < DishProgress.Dishes; dish++)
        {
            SceneObject cell = stars.Child("Dish", dish % 2 == 0 ? -84 : 84, 102 - dish / 2 * 56);
            cell.Icon($"st_img_{dish + 1}_5", -54, 0, 52);
            // The last stage's stars, 0 to 5, pick the picture. They are read while the scene is
            // built, so the dialog shows the count of that moment.
            cell.Image($"st_star{DishProgress.Stars(dish, DishProgress.DishStage)}", 26, 0).Scaled(0.7f);
        }
        // LobbyTopUIMgr fills its lookup from this array in OnCreate; a dialog left out would not
        // open, as ActiveDlg ignores names it does not know.
        top.Dlgs = [areas, stars];

        Button Row(string name, string text, int row, string picture) =>
            areas.TextButton(name, Texts.Get(text), 0, 96 - row * 70, 280, 62, picture);

        // These scenes have no short name in SceneLoad, so the link gives the cover the scene's
        // own name.
        void Link(string name, string text, int row, string scene) =>
            Row(name, text, row, "button_cream").OnClick(() => top.Run(cover.LeaveFor(scene)));
    }

    /// <summary>
    /// The object's name is the key that ActiveDlg looks up, and LobbyTopUIMgr requires the
    /// PositionTween. The dialog is built hidden at the waiting place, which is also where closing
    /// returns it.
    /// </summary>
    private static SceneObject Dialog(SceneObject canvas, string name, string title, Action close)
    {
        SceneObject dialog = canvas.Child(name, Waiting.X, Waiting.Y);
        dialog.PopupFrame(Texts.Get(title), DialogWidth, DialogHeight);
        dialog.CloseButton("CloseDialog", DialogWidth, DialogHeight).OnClick(close);
        dialog.Add(new PositionTween { From = Waiting, To = Shown, Duration = SlideSeconds, Curve = Ease.Overshoot });
        dialog.Active = false;
        return dialog;
    }
}
