/*
 * Builds what frames the board during play: hearts, score, star gauge, clock, pause button and
 * quests above it, and the control selector, hints and best score below. Each group gets its own
 * slide or fade, kept in a field of ui, so that groups can come and go separately. The star gauge
 * is the delicate part, since its markers live on a track whose scale must match the travel of the
 * fill. Arrays in ui are grown by appending, so the order of the build steps fixes the index of
 * each element.
 */
namespace Fogline.Game;

// The bar over the board, and the control selector under it.
public sealed partial class HudBuilder
{
    /// <summary>
    /// Positions are in page pixels from the middle of the screen, so the two rows lie 396 and 357
    /// above it.
    /// </summary>
    private const float UpperRow = 396, LowerRow = 357, BarLeft = -220, BarScale = 0.6f;
    private const float BarMiddle = 371, BarHeight = 104;

    private void BuildTopBar()
    {
        SceneObject sheet = Sheet(page, "TopBar", BarsOrder), bar = sheet.Child("Bar");
        PutBehindTheBoard(bar.Image("panel_cream", 0, BarMiddle, 470, BarHeight).Object);
        // Turns the bar's lower edge into layout units above the bottom of the screen. The edge is
        // 371 - 52 = 319 pixels above the middle; half the screen height moves the origin to the
        // bottom, and UnitsPerPixel converts the sum.
        ui.top_bar_floor = (BarMiddle - BarHeight / 2 + Screen.Height / 2) * UnitsPerPixel;
        ui.top_left = bar.Slides(0, 110);
        BuildHearts(bar);
        ui.score = GoldHeading(bar, "0", 0, UpperRow, 29, 150);
        BuildStarBar(bar.Child("StarBar", BarLeft, LowerRow));
        // Must follow BuildStarBar, which puts the two marker glows at indices 0 and 1. The
        // score's pulse from 1.25 down to 1 is therefore index 2.
        ui.star_bar_ex = [.. ui.star_bar_ex, ui.score.Object.Exchanger().Scale(1, 1.25f, 1, 0.25f, curve: Ease.Out)];

        SceneObject corner = sheet.Child("Corner");
        corner.Icon("icon_clock", 106, UpperRow, 24);
        ui.game_time = OneLine(corner.Text("", 122, UpperRow, 17, 52).FromLeft());
        // ui.pause_on holds this button's hit box, which starts disabled, so presses have no
        // effect until it is enabled there.
        Button pause = corner.IconButton("Pause", "icon_pause", 201, UpperRow - 2, 44, "button_red").Sends(box, "pause", "on");
        pause.Image!.SliceScale = 0.6f;
        (ui.pause_on, pause.Box.Enabled) = (pause.Box, false);
        ui.top_right = corner.Slides(0, 110);

        SceneObject quests = sheet.Child("Quests");
        BuildQuests(quests);
        ui.right = quests.Slides(0, 110);
    }

    /// <summary>
    /// On the board's top rows the player reaches up into the bar, and must not vanish behind it; what the bar says is
    /// drawn over the player all the same.
    /// </summary>
    private static void PutBehindTheBoard(SceneObject panel)
    {
        // Only the layer changes. The panel remains a child of the bar and so still slides with
        // it, while the second canvas uses the same LayoutWidth to keep the scale equal.
        panel.Layer = Layer.Underlay;
        Ui.Canvas("HUD behind the board", LayoutWidth, Layer.Underlay);
    }

    private void BuildHearts(SceneObject bar)
    {
        // Five places are laid out at x -204, -169, -134, -99 and -64, but only the first three
        // get an empty heart behind them. A missing fourth or fifth life thus leaves no outline.
        SceneObject[] places = [.. Enumerable.Range(0, 5).Select(i => bar.Child("Life", -204 + 35 * i, UpperRow))];
        foreach (SceneObject place in places[..3]) place.Icon("icon_heart_empty", 0, -2, 26).Color = Color.White.Faded(0.5f);
        ui.heart_img = [.. places.Select(place => place.Icon("", 0, 2, 46))];
        // Each heart drops from y 9 to its own place at y 2. The delays grow by 0.06, so the fifth
        // starts after 0.24 seconds.
        ui.heart_tw = [.. ui.heart_img.Select((heart, i) => heart.Object.Add(new PositionTween
        {
            From = new(0, 9, 0),
            To = heart.Object.LocalPosition,
            Duration = 0.5f,
            Delay = 0.06f * i,
            Curve = Ease.Wobble,
        }))];
    }

    private void BuildStarBar(SceneObject bar)
    {
        // The picture is as long as the fill at its furthest, measured before the gauge is scaled
        // by BarScale.
        const float length = new_ingame_ui.FillStart + new_ingame_ui.FillTravel;
        SceneObject gauge = Scaled(bar.Child("Gauge"), BarScale);
        Gauge(gauge, "bar_back", length, 36);
        Sprite fill = Gauge(gauge, "bar_gold", length, 36);
        ui.score_bar = gauge.Add(new ProgressBar(fill) { Value = 0 });

        // The markers' track is fitted over the stretch that the fill's end travels.
        const float trackScale = BarScale * new_ingame_ui.FillTravel / new_ingame_ui.MarkerTravel;
        // Solves for the track's origin so that a marker at MarkerStart lands at BarScale *
        // (FillStart - 6), and one at MarkerStart + MarkerTravel lands FillTravel further along,
        // in gauge units. Changing one of these constants in new_ingame_ui moves the track with
        // it.
        const float trackStart = BarScale * (new_ingame_ui.FillStart - 6) - trackScale * new_ingame_ui.MarkerStart;
        SceneObject track = Scaled(bar.Child("Track", trackStart), trackScale);
        for (int i = 0; i < 2; i++)
        {
            // The inverse scale cancels the track's own, so icons and text keep their size while
            // the marker's position, at first 280 or 420, still counts in track units.
            SceneObject marker = Scaled(track.Child("Marker", 280 + 140 * i), 1 / trackScale);
            Sprite glow = marker.Icon("glow", 0, 1, 54), star = marker.Icon("score_percent_bar_star_off", 0, 2, 29);
            ui.star_bar_point = [.. ui.star_bar_point, marker];
            // Star and glow alternate: marker 0 takes indices 0 and 1, marker 1 takes 2 and 3. The
            // fill added after the loop is index 4.
            ui.star_bar_img = [.. ui.star_bar_img, star, glow];
            ui.star_bar_label = [.. ui.star_bar_label, OneLine(marker.Heading("", 0, -18, 13.5f, 44))];
            ui.star_bar_ex = [.. ui.star_bar_ex, glow.Object.Fades()];
            ui.star_bar_tw = [.. ui.star_bar_tw, star.Object.Add(Springing(2.2f, 1.1f))];
        }
        ui.star_bar_img = [.. ui.star_bar_img, fill];
        // Index 2, after the two marker labels, is the label at the start of the bar itself.
        ui.star_bar_label = [.. ui.star_bar_label, OneLine(bar.Heading("", 7, 0, 13.5f, 72).FromLeft())];
    }

    /// <summary>
    /// Scales evenly on all axes with a wobble. It does not set IsPlaying, so a caller that wants
    /// it to run at once must do so.
    /// </summary>
    private static ScaleTween Springing(float from, float to) =>
        new() { From = new(from), To = new(to), Duration = 0.55f, Curve = Ease.Wobble };

    /// <summary>A piece of a gauge that starts at its parent's origin.</summary>
    private static Sprite Gauge(SceneObject parent, string picture, float width, float height)
    {
        // With the pivot at the left middle, a change of width moves only the right end. The
        // slices scale with the height: 36 gives 1.5 and 16 gives about 0.67.
        Sprite piece = parent.Image(picture, 0, 0, width, height);
        (piece.Pivot, piece.SliceScale) = (new(0, 0.5f), height / 24);
        return piece;
    }

    private void BuildQuests(SceneObject quests)
    {
        (float X, float IconScale, float Gap, float FontSize, float Width)[] slots =
            [(-24, 0.38f, 19, 18, 68), (80, 0.56f, 16, 16, 44), (160, 0.56f, 16, 16, 46)];
        // The position in slots is the quest's index in questSprite, questLabel and
        // questCheckSprite alike. The first slot is the main quest, with the widest label.
        foreach ((float x, float iconScale, float gap, float fontSize, float width) in slots)
        {
            SceneObject slot = quests.Child("Quest", x, LowerRow - 1);
            ui.questSprite = [.. ui.questSprite, Scaled(slot.Child("Icon"), iconScale).Image("")];
            ui.questLabel = [.. ui.questLabel, OneLine(slot.Text("", gap, 0, fontSize, width).FromLeft())];
            Sprite check = slot.Icon("check", 4, -11, 18);
            Hidden(check.Object).Add(Springing(2.5f, 1)).IsPlaying = true;
            ui.questCheckSprite = [.. ui.questCheckSprite, check];
        }
        ui.tweenScale_percentLabel = ui.questLabel[0].Object.Add(Springing(1.5f, 1));
    }

    private void BuildControlSelector()
    {
        SceneObject sheet = Sheet(page, "BottomBar", BarsOrder);

        // Beyond the reach of the pad, or choosing a control would steer as well.
        ui.controlCorner = sheet.Child("ControlCorner", -193, -296);
        SceneObject selector = ui.controlCorner.Child("Selector"), hints = ui.controlCorner.Child("Hints", 0, -44);
        Button[] options =
        [
            selector.IconButton("UsePad", "hud_icon_pad", -22, 0, 42).Sends(box, "control_select", "0"),
            selector.IconButton("UseStick", "hud_icon_stick", 22, 0, 42).Sends(box, "control_select", "1"),
        ];
        foreach (Button option in options) option.Image!.SliceScale = 0.65f;
        // The options, pad first and stick second, match the "0" and "1" that their buttons send.
        ui.control_select = selector.Add(new two_buttons_type1_con
        {
            button_button = options,
            work = false,
            use_change_img = true,
            use_change_on_img_data = ["button_gold", "button_gold"],
            use_change_off_img_data = ["button_cream", "button_cream"],
        });
        // Both hints lie on the same spot, so they would overlap if shown together. Entry 2 of the
        // stick hint takes it away at once.
        ui.dpad_win_ex = hints.Text(Texts.Get("hud.pad_hint"), 0, 0, 14, 86, 38).Object.Fades();
        ui.message_win_ex = hints.Text(Texts.Get("hud.stick_hint"), 0, 0, 14, 86, 38).Object.Fades().Alpha(2, 0, 0, 0);
        (ui.bottom_left, ui.bottom) = (selector.Slides(0, -60), hints.Slides(0, -60));

        SceneObject records = sheet.Child("Records", 168, -290);
        ui.best_score = GoldHeading(records, "", 0, 0, 18, 120);
        ui.bottom_right = records.Fades();

        // No stage shows its target as a gauge: the main quest's label says it in numbers.
        SceneObject target = Hidden(records.Child("TargetBar", -50, -24));
        Gauge(target, "bar_back", 100, 16);
        ui.check_bar = target.Add(new ProgressBar(Gauge(target, "bar_green", 100, 16)));
    }
}
