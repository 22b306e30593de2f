/*
 * Builds the prototype's play interface over a finished board and returns the InGameUIMg that runs
 * it. Build creates that component first, because each panel builder stores its labels, bars and
 * fades in it and binds buttons to its methods. The panels are then switched off and a cover is
 * laid over the canvas, whose finished fade calls FadeInEnd. The board must exist beforehand,
 * since its enemy and bullet managers are handed over here.
 */
namespace Fogline.Game.Legacy;

/// <summary>Composes the panels of the prototype's play screen.</summary>
public static class PrototypeScreen
{
    private const float PanelSeconds = 0.25f, BarWidth = 230;

    public static InGameUIMg Build(GameSystemMgr board)
    {
        SceneObject canvas = Ui.Canvas("InGameUI", layer: Layer.Overlay);
        EnemyMG enemies = board.tileController.enemyMG;
        InGameUIMg ui = canvas.Add(new InGameUIMg { SystemMgr = board, EnemyMg = enemies, BulletMG = enemies.stageMg.BulletMg });
        // The inner assignment stores the new panel in ui and passes the same object on, so the
        // field is set before the builder runs. The next two calls work the same way.
        BuildTopBar(ui, ui.InGameUIPanel = canvas.Child("InGameUIPanel"));
        BuildOptions(ui, ui.OptionPanel = canvas.Child("OptionPanel", 0, 50));
        BuildResult(ui, ui.ResultPanel = canvas.Child("ResultPanel", 0, 30));
        // The option and result panels hold a fade that is already set to play, so they are
        // switched off here to keep it from running before they are opened.
        ui.InGameUIPanel.Active = ui.OptionPanel.Active = ui.ResultPanel.Active = false;
        ui.FadeAlpha = PrototypeMenus.Cover(canvas);
        ui.FadeAlpha.Finished += ui.FadeInEnd;
        ui.FadePanel = ui.FadeAlpha.Object;
        return ui;
    }

    private static void BuildTopBar(InGameUIMg ui, SceneObject panel)
    {
        panel.Image("panel_cream", 0, 370, 468, 102);
        panel.Icon("icon_heart", -200, 392, 36);
        ui.hp_slider = Bar(panel.Child("Hp", -174, 392), "bar_red");
        panel.Icon("icon_puzzle", -200, 352, 36);
        ui.per_slider = Bar(panel.Child("Share", -174, 352), "bar_gold");
        // Children of the bar measure from its left end, so a threshold of p percent lies at 230 *
        // p / 100. A threshold of 50, for example, would put its star 115 along.
        ui.star_ui_01 = ui.per_slider.Object.Icon("icon_star_empty", BarWidth * InGameUIMg.FirstStarPercent / 100, 1, 28);
        ui.star_ui_02 = ui.per_slider.Object.Icon("icon_star_empty", BarWidth * InGameUIMg.SecondStarPercent / 100, 1, 28);
        ui.percent_ui_01 = panel.Heading("0%", 110, 373, 34, 92).Outlined(Palette.Gold);
        panel.IconButton("Pause", "icon_pause", 191, 372, 56, "button_red").OnClick(ui.Click_PauseOn);
        ui.Label_Message = panel.Heading("", 0, 40, 84).Outlined(Palette.Gold);
        ui.Label_Message.Object.Breathing(0.08f, 0.5f);
    }

    private static ProgressBar Bar(SceneObject holder, string picture)
    {
        Sprite back = holder.Image("bar_back", 0, 0, BarWidth, 26), fill = holder.Image(picture, 0, 0, BarWidth, 26);
        // Both pictures hang from the middle of their left edge, so they start at the holder's
        // position and line up with each other.
        back.Pivot = fill.Pivot = new(0, 0.5f);
        return holder.Add(new ProgressBar(fill) { Value = 0 });
    }

    private static void BuildOptions(InGameUIMg ui, SceneObject panel)
    {
        panel.Dimmer(0.4f);
        panel.PopupFrame(Texts.Get("prototype.options"), 420, 540);
        // The buttons start with empty captions. Their labels are kept in ui so that the settings
        // can be written on them later.
        ui.control_label = Row(0, "control").OnClick(ui.click_control).Caption!;
        ui.startslow_label = Row(1, "startslow").OnClick(ui.click_startslow).Caption!;
        ui.speedup_label = Row(2, "speedup").OnClick(ui.click_speedup).Caption!;
        ui.safetyzone_label = Row(3, "safetyzone").OnClick(ui.click_safetyzone).Caption!;

        // Caption draws the row's text as well as returning its height, so calling it as an
        // argument also labels the field. Row 4 lands at 178 - 4 * 68 = -94.
        Sprite field = panel.Image("panel_inset", 112, Caption(4, "speed"), 120, 52);
        field.Object.Name = "Speed";
        field.Object.Add(new HitBox { Size = field.Size });
        Label typed = field.Object.Text("", 0, 0, 24, 104, 34);
        ui.playerSpeed_label = field.Object.Add(new TextInput { Label = typed, MaxLength = 9 });

        panel.TextButton("Leave", Texts.Get("prototype.exit"), -92, -190, 164, picture: "button_red").OnClick(ui.click_exit);
        panel.TextButton("Resume", Texts.Get("prototype.resume"), 92, -190, 164).OnClick(ui.Click_PauseOff);
        ui.OptionAlpha = Fading(panel, ui.Update_OptionAlpha);

        Button Row(int row, string name) => panel.TextButton(name, "", 112, Caption(row, name), 120, 56, "button_blue");

        float Caption(int row, string name)
        {
            float y = 178 - row * 68;
            panel.Text(Texts.Get($"prototype.{name}"), -170, y, 24, 210, 36).FromLeft();
            return y;
        }
    }

    private static void BuildResult(InGameUIMg ui, SceneObject panel)
    {
        panel.Dimmer();
        ui.Result_Label = panel.PopupFrame("", 420, 380);
        panel.Image("panel_inset", 0, 36, 340, 170);
        // PrototypeBoards.Build fills party slot 1 with the chosen hero before it builds this
        // screen. In the other order the popup would show whoever was saved earlier.
        panel.Puppet(Stores.Save.GetText(SaveKeys.PartySlot(1)), -92, -30, 1.05f);
        panel.Text(Texts.Get("prototype.claimed"), 66, 82, 22, 170, 32);
        ui.percent_ui_02 = panel.Heading("0%", 66, 22, 64, 180).Outlined(Palette.Gold);
        panel.TextButton("Exit", Texts.Get("prototype.exit"), -92, -110, 164, picture: "button_red").OnClick(ui.Click_ExitOn);
        panel.TextButton("Replay", Texts.Get("prototype.replay"), 92, -110, 164).OnClick(ui.Click_RePlayOn);
        ui.ResultAlpha = Fading(panel, ui.Result_Finished);
    }

    /// <summary>Fades a panel in when it is first switched on.</summary>
    private static AlphaTween Fading(SceneObject panel, Action finished)
    {
        // Set by hand so that the panel is already invisible before the tween first writes its
        // alpha.
        panel.Alpha = 0;
        AlphaTween fade = panel.Add(new AlphaTween { From = 0, To = 1, Duration = PanelSeconds, IsPlaying = true });
        fade.Finished += finished;
        return fade;
    }
}
