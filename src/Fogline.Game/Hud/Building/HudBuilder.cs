/*
 * Creates the HUD's canvas, its message box and the new_ingame_ui component, then fills that
 * component's fields piece by piece. Build is the way in: it makes one builder, runs the build
 * steps in a fixed order and returns the finished component, after which the builder is no longer
 * needed. Two roots hang under the canvas: page counts in pixels from the middle, layout in units
 * from the bottom left corner. The small helpers at the end are shared by all build steps.
 */
namespace Fogline.Game;

/// <summary>Composes a stage's HUD and its popups.</summary>
public sealed partial class HudBuilder
{
    /// <summary>The width of the space in which balls, floating texts and the stamina bar are placed.</summary>
    public const float LayoutWidth = 640;

    private const float UnitsPerPixel = LayoutWidth / Screen.Width;
    /// <summary>
    /// The opening cover is gone a tenth of a second sooner than ExitSeconds.
    /// </summary>
    private const float CoverSeconds = new_ingame_ui.ExitSeconds - 0.1f;
    /// <summary>
    /// A higher order is drawn later and so on top. The dimmer at 10 covers the bars, marks and
    /// balls but not the popups from 11 up; the cover at 90 lies over them all.
    /// </summary>
    private const int BarsOrder = 2, MarksOrder = 3, BallsOrder = 4;
    private const int DimmerOrder = 10, PopupOrder = 11, PrizeOrder = 20, CoverOrder = 90;

    private readonly new_ingame_ui ui;
    private readonly nui_data_bank box;
    private readonly SceneObject canvas;

    /// <summary>Measured in canvas pixels from the middle of the screen.</summary>
    private readonly SceneObject page;

    /// <summary>Measured in layout units from the bottom left corner.</summary>
    private readonly SceneObject layout;

    private HudBuilder(GameSystemMgr? board)
    {
        canvas = Ui.Canvas("HUD", LayoutWidth);
        page = canvas.Child("Page");
        // The canvas is LayoutWidth units wide, so this scale lets children of the page be placed
        // in pixels.
        page.LocalScale = new(UnitsPerPixel, UnitsPerPixel, 1);
        // Shifting by half the width and half the height, both in layout units, puts the origin in
        // the bottom left corner. This root is not scaled.
        layout = canvas.Child("Layout", -LayoutWidth / 2, -Screen.Height * UnitsPerPixel / 2);
        box = canvas.Child("nui_data_bank").Add(new nui_data_bank());
        ui = canvas.Add(new new_ingame_ui
        {
            RunOrder = InGameScene.HudOrder,
            only_ui_work = board is null,
            data_bank = box,
            clientLog = canvas.Add(new ClientLog()),
            ScreenSizeTrans = layout,
        });
        // Without a board there is nothing to link, and only_ui_work is already true, so the three
        // board fields keep their defaults.
        if (board is null) return;
        (ui.gameSystemMgr, ui.controller1Trans, ui.controller2Trans) = (board, board.inputButtonObj, board.inputJoyPadObj);
    }

    /// <summary>Without a board the HUD runs by itself.</summary>
    public static new_ingame_ui Build(GameSystemMgr? board, Camera boardCamera, V3eff_manager? effects)
    {
        var builder = new HudBuilder(board);
        builder.ui.boardCamera = boardCamera;
        builder.BuildTopBar();
        builder.BuildControlSelector();
        builder.BuildStaminaBar();
        builder.BuildFloatingTexts();
        builder.BuildBanners();
        builder.BuildAssistant();
        builder.BuildBalls(boardCamera, effects);
        builder.BuildCovers();
        builder.BuildStartPopup();
        builder.BuildClearPopup();
        builder.BuildPausePopup();
        builder.BuildGameOverPopup();
        builder.BuildResultPopup();
        builder.BuildPrizePopups();
        // Comes last because it is handed the ui, whose fields the steps above have filled by
        // then.
        builder.ui.tutorialMgr = TutorialMgr.Build(builder.page, builder.ui);
        return builder.ui;
    }

    private void BuildCovers()
    {
        ui.black_block_ani = Sheet(page, "Shade", DimmerOrder).Fades();
        ui.black_block_ani.Object.Dimmer();

        SceneObject cover = Sheet(page, "Cover", CoverOrder);
        // Twice the screen's size, so the edges stay covered.
        cover.Add(new Wash { Size = Screen.Size * 2, Color = Palette.Dusk });
        // Plays from the start, so a scene opens fully covered and clears by itself.
        ui.full_block = cover.Add(new AlphaTween { From = 1, To = 0, Duration = CoverSeconds, IsPlaying = true });
    }

    /// <summary>A group that is drawn over all groups of a lower order.</summary>
    private static SceneObject Sheet(SceneObject parent, string name, int order)
    {
        SceneObject sheet = parent.Child(name);
        sheet.Add(new Panel { Order = order });
        return sheet;
    }

    private static SceneObject Scaled(SceneObject target, float scale)
    {
        target.LocalScale = new(scale, scale, 1);
        return target;
    }

    private static SceneObject Hidden(SceneObject target)
    {
        target.Active = false;
        return target;
    }

    private static Label OneLine(Label label)
    {
        label.Wraps = false;
        return label;
    }

    private static Label GoldHeading(SceneObject parent, string text, float x, float y, float size, float width = 0) =>
        parent.Heading(text, x, y, size, width).Outlined(Palette.Gold);

    /// <summary>Gathers every button that is below an object by now, switched off.</summary>
    private static nui_collider_changer ButtonsOf(SceneObject card)
    {
        nui_collider_changer buttons = card.Add(new nui_collider_changer { buttons = [.. card.AllInChildren<HitBox>()] });
        // The buttons ignore presses until buttons_on(true) is called.
        buttons.buttons_on(false);
        return buttons;
    }
}
