/*
 * Creates the objects that give feedback during play and stores them in the fields of ui, which
 * drives them later. Texts, banners and balls are made once, in fixed numbers, and start
 * invisible, so showing one means playing a preset on an existing object. Flashing supplies the
 * pop-in that Rising and Shout extend. BuildBalls has to come after BuildStaminaBar and after the
 * score is built, because the balls aim at those objects.
 */
namespace Fogline.Game;

// What shows over the board: the stamina bar, floating texts, banners, the assistant and the balls.
public sealed partial class HudBuilder
{
    private const int FloatingTexts = 32, Balls = 48, BannersPerRing = 3;

    /// <summary>A fill lands dozens of balls in a row, so each shakes the board only a little.</summary>
    private const float ShakeWorldUnits = 0.08f;

    /// <summary>Goes from 0 to 1 quickly, stays, and is back at 0 by the end.</summary>
    private static float Glimpse(float t) => Maths.Clamp01(MathF.Min(t * 10, (1 - t) * 4));

    /// <summary>
    /// The overlay is kept apart from the ProgressBar that wraps the fill, and the fill is 3
    /// smaller each way; its offset of 1.5 is half of that. BuildBalls later uses both the bar's
    /// root and the overlay as targets.
    /// </summary>
    private void BuildStaminaBar()
    {
        ui.now_bar_trans = Hidden(Sheet(layout, "Stamina", MarksOrder));
        SceneObject bar = ui.now_bar_trans.Child("Bar", -44, 14);
        ui.now_bar_overlay = Gauge(bar, new_ingame_ui.StaminaGreen, 68, 18);
        ui.now_bar = bar.Add(new ProgressBar(Gauge(bar.Child("Fill", 1.5f), "bar_green", 65, 15)));
        ui.now_bar_label = bar.Heading("", 34, 18, 15);
    }

    /// <summary>
    /// The three arrays run in parallel: one index gives a text's place, its label and its tweens.
    /// txt_max must equal their length.
    /// </summary>
    private void BuildFloatingTexts()
    {
        SceneObject sheet = Sheet(layout, "FloatingTexts", BallsOrder);
        ui.txt_max = FloatingTexts;
        ui.txt1 = [.. Enumerable.Range(0, FloatingTexts).Select(_ => sheet.Child("Text"))];
        ui.txt1_label = [.. ui.txt1.Select(place => GoldHeading(place, "", 0, 0, 30))];
        // Each label gets two presets, a slow rise of 1.1 seconds as 1 and a quick one of 0.6
        // seconds as 2. The inner call's Object is the label's own object, so both presets act on
        // the same text.
        ui.txt1_ani = [.. ui.txt1_label.Select(label => Rising(Rising(label.Object, 1, 1.1f).Object, 2, 0.6f))];
    }

    private static nui_tween3_exchanger Rising(SceneObject text, int preset, float seconds) => Flashing(text, preset, seconds)
        .Move(preset, default, new(0, new_ingame_ui.TextRise, 0), seconds, curve: Ease.Out);

    /// <summary>A preset that pops an object in and leaves it invisible again.</summary>
    private static nui_tween3_exchanger Flashing(SceneObject target, int preset, float seconds)
    {
        target.Alpha = 0;
        nui_tween3_exchanger exchanger = target.Exchanger().Alpha(preset, 0, 1, seconds);
        // Replaces the plain fade set just above. Glimpse is 1 from a tenth of the time to three
        // quarters of it, 0.4 at nine tenths and 0 at the end, so the target needs no second
        // preset to vanish.
        exchanger.re_alpha[preset] = new(0, 1, seconds, curve: Glimpse);
        return exchanger.Scale(preset, 0.4f, 1, 0.25f, curve: Ease.Overshoot);
    }

    private void BuildBanners()
    {
        SceneObject sheet = Sheet(page, "Banners", BallsOrder);
        IEnumerable<int> ring = Enumerable.Range(0, BannersPerRing);
        ui.top_message = [.. ring.Select(_ => Banner(sheet.Child("TopMessage", -64, 236), Color.White, 40))];
        // The caption hangs from the label's object, so it moves, scales and fades with the count
        // above it.
        foreach (qor_top_message count in ui.top_message) GoldHeading(count.my_label.Object, Texts.Get("hud.combo"), 0, -30, 19);
        ui.top_star_message = [.. ring.Select(_ => Banner(sheet.Child("StarMessage", 0, 180), Palette.Gold, 36))];

        // Play goes on under these two, so they keep small and high up.
        ui.bonusExchanger = Shout(Scaled(sheet.Child("BonusPlace", 48, 228), 0.58f).Child("Bonus"), "hud.bonus", Palette.Gold);
        // The fixed scale of 0.8 sits on the outer place, because the preset drives the inner
        // object's scale from 0.4 to 1 and would overwrite it there.
        ui.boomExchanger =
            Shout(Hidden(Scaled(sheet.Child("BoomPlace", 0, 250), 0.8f).Child("Boom")), "hud.boom", Color.Hex(0xff7a4d));

        // The combo count and the bonus splash together, in canvas pixels.
        var shown = new Rect(-100, 188, 215, 84);
        // The layout measures in other units and from another origin than the page, so both
        // corners are converted.
        ui.banner_room = Rect.Between(ToLayout(shown.Min), ToLayout(shown.Max));
    }

    /// <summary>
    /// Presets 1 and 3 are two ways in, growing from 0.3 or shrinking from 1.8. Each is followed by
    /// its way out, preset 2 or 4.
    /// </summary>
    private static qor_top_message Banner(SceneObject place, Color color, float fontSize)
    {
        const float stay = 0.7f, leave = 0.3f;
        Label label = place.Heading("", 0, 0, fontSize, 420).Outlined(color);
        nui_tween3_exchanger moves = label.Object.Fades();
        foreach (int show in (int[])[1, 3])
        {
            moves.Alpha(show, 0, 1, 0.12f).Scale(show, show == 1 ? 0.3f : 1.8f, 1, 0.35f, curve: Ease.Overshoot);
            moves.Move(show, default, new(0, 8, 0), stay);
            moves.Alpha(show + 1, 1, 0, leave).Move(show + 1, new(0, 8, 0), new(0, 50, 0), leave, curve: Ease.In);
        }
        qor_top_message banner = place.Add(new qor_top_message { my_label = label, my_exchanger = moves });
        // The position tween signals the step because it runs longest on the way in: 0.7 seconds,
        // against 0.12 for the fade and 0.35 for the scale. Any other tween would end the banner's
        // stay early. It is hooked up after the Move calls that use it.
        moves.t_position!.Finished += banner.next_step;
        return banner;
    }

    /// <summary>
    /// Page points count from the middle of the screen. Adding half the screen moves the origin to
    /// a corner, so (0, 0) becomes half the screen's size, before the change from pixels to layout
    /// units.
    /// </summary>
    private static Vector2 ToLayout(Vector2 onPage) => (onPage + Screen.Size / 2) * UnitsPerPixel;

    private static nui_tween3_exchanger Shout(SceneObject place, string textKey, Color color)
    {
        place.Image("hud_splash").Color = color;
        place.Heading(Texts.Get(textKey), 0, 0, 34, 150).Object.Angle = 6;
        // Preset 1 shows the shout for 1.1 seconds and hides it again by itself; preset 2 fades it
        // from full in 0.2 seconds.
        return Flashing(place, 1, 1.1f).Alpha(2, 1, 0, 0.2f);
    }

    private void BuildAssistant()
    {
        SceneObject stand = Sheet(page, "Assistant", BarsOrder).Child("Stand", 160, -410);
        stand.Icon("glow", 0, 80, 220);
        Figure figure = stand.Puppet("assistant", 0, 0, 0.85f);
        stand.Image("cloud_1", 0, -6);
        // The slide is on the stand, so the glow, the figure and the cloud travel together.
        ui.cook = stand.Slides(150, 0);
        ui.alice_ingame = figure.Object.Add(new hero_01_ani_con { my_ani = figure, ingame_magic = true, new_ingame_ui = ui });
    }

    /// <summary>
    /// Both start_target and target are lists whose order matters to whoever picks from them by
    /// index. The wand fills the first two starts on purpose of position, so inserting an entry
    /// shifts the later ones.
    /// </summary>
    private void BuildBalls(Camera boardCamera, V3eff_manager? effects)
    {
        SceneObject sheet = Sheet(layout, "Balls", BallsOrder), points = page.Child("BallPoints");
        SceneObject wand = points.Child("Wand", 120, -290);
        qor_ball_control control = ui.under_ball_con = sheet.Add(new qor_ball_control
        {
            new_ingame_ui = ui,
            main_cam = boardCamera,
            ui_cam = canvas.GetInChildren<Camera>()!,
            ScreenSizeTrans = canvas.Child("Extent", -layout.LocalPosition.X, -layout.LocalPosition.Y),
            start_target = [wand, wand, points.Child("Below", 0, -290), points.Child("BelowLeft", -120, -290)],
            target =
            [
                points.Child("Middle", 0, 40), ui.score.Object, ui.score_bar.Object, points.Child("Puzzle", 0, -20),
                ui.now_bar_overlay.Object, ui.now_bar_trans.Child("Player", -10, -40),
            ],
            all_shake_cam = [boardCamera.Object.Add(new qor_shake_cam { shakeAmount = ShakeWorldUnits })],
        });
        // The balls are made last because each needs the finished control, which in turn holds
        // them all.
        control.ball_mover = [.. Enumerable.Range(0, Balls).Select(_ => Ball(sheet.Child("Ball"), control, effects))];
    }

    private static qor_ball_mover Ball(SceneObject ball, qor_ball_control control, V3eff_manager? effects)
    {
        // Only the look is hidden. The mover and the effect holder sit on the ball itself, outside
        // what is hidden.
        SceneObject look = Hidden(ball.Child("Look"));
        look.Icon("glow", 0, 0, 84);
        look.Icon("icon_star", 0, 0, 34).Object.Spinning(0.5f);
        return ball.Add(new qor_ball_mover
        {
            qor_ball_control = control,
            look = look,
            my_effect = ball.Add(new V3new_eff4chara { eff_manager = effects, eff_trans = ball }),
        });
    }
}
