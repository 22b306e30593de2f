/*
 * Builds the result popup as two separate popups: a card with score, capture list, puzzle, buttons
 * and breakdown sheet, and a ribbon with three stars above it. BuildResultPopup runs the other
 * build methods in turn, and each stores what it makes in fields of the shared ui object, which
 * animates it later. Buttons do nothing themselves but send a "result" message through box.
 * Several ui arrays are read by position, so the order in which the methods append to them
 * matters, as does gathering the card's buttons after the last one is made.
 */
namespace Fogline.Game;

// The result popup.
public sealed partial class HudBuilder
{
    /// <summary>
    /// The window is 5 rows of 36 plus 2 times 6 of padding, so 192 high. Seven digit places hold a
    /// score up to 9,999,999.
    /// </summary>
    private const int ScoreDigits = 7, RowsInView = 5;

    /// <summary>Rows made with the popup: enough for the kinds that a busy stage captures, and the bonus.</summary>
    private const int PreparedRows = 16;
    private const float ListMiddle = -38, ListPadding = 6;
    /// <summary>
    /// The stars land at 0.4, 0.7 and 1.0 seconds. The badge for a perfect result follows one step
    /// later, at 1.3.
    /// </summary>
    private const float FirstStarSeconds = 0.4f, StarSeconds = 0.3f;

    private void BuildResultPopup()
    {
        SceneObject card = ui.result_obj = Popup("ResultPopup");
        ui.result_panel = card.Require<Panel>();
        card.Image("panel_popup", 0, -40, 410, 580);
        SceneObject body = card.Child("Body"), sums = body.Child("Sums");
        SceneObject scoreRow = body.Child("FinalScore", 0, 168);
        BuildFinalScore(scoreRow);
        BuildBreakdownButton(scoreRow);
        (ui.result_icons, ui.result_x_icons) = QuestRow(body, 104, 1.05f);
        BuildCaptureList(sums);
        // The list and the total share one group, so entry 3 of this single tween clears both in
        // 0.4 seconds. The final score hangs on the body instead and stays.
        ui.result_score_ani = sums.Fades(shown: true).Alpha(3, 1, 0, 0.4f);
        BuildPuzzle(body);

        // The puzzle layout puts the button row at -220, where it already stands.
        SceneObject buttons = card.Child("Buttons", 0, -220);
        Captioned(buttons.IconButton("Home", "icon_home", -138, -18, 60, "button_blue"), "hud.home").Sends(box, "result", "exit");
        Captioned(buttons.IconButton("Map", "icon_map", -62, -18, 60, "button_blue"), "hud.map").Sends(box, "result", "map");
        Captioned(buttons.IconButton("Restart", "icon_restart", 14, -18, 60), "hud.retry").Sends(box, "result", "restart");
        buttons.TextButton("Next", Texts.Get("hud.next"), 114, -24, 118, 72).Sends(box, "result", "next");
        // BuildPuzzle must have filled the array by now. The result is glow, caption, buttons,
        // body, sparkle, sparkle, so the buttons are at index 2 and the body at 3; adding to the
        // front would shift them all.
        ui.result_sub_obj = [.. ui.result_sub_obj[..2], buttons, body, .. ui.result_sub_obj[2..]];

        BuildBreakdown(card);
        // Has to come after BuildBreakdown and every other step that puts a button on the card,
        // because a button made later would not be switched on and off with the rest.
        ui.result_buttons_collider = ButtonsOf(card);
        ui.result_ani = card.Pops();
        BuildStars();
    }

    private void BuildFinalScore(SceneObject row)
    {
        ui.resultScoreImageFont = [.. Enumerable.Range(0, ScoreDigits).Select(_ => row.Image(""))];
        // All but the leftmost digit spring in, one after another.
        ui.big_point_ani = [.. ui.resultScoreImageFont[..^1].Select(digit => digit.Object.Add(Springing(0, 1)))];
        // The last digit in the array is the leftmost, so counting from the end starts the spring
        // beside it. With six tweens the delays run from 0.15 seconds at index 5 to 0.5 at index
        // 0.
        for (int i = 0; i < ui.big_point_ani.Length; i++) ui.big_point_ani[^(i + 1)].Delay = 0.15f + 0.07f * i;

        // Stays hidden until a caller sets Active, which is done only for a new best score.
        ui.best_score_img = Hidden(row.Child("NewBest", 168, 14));
        ui.best_score_img.Icon("hud_splash", 0, 0, 112).Color = Palette.Pink;
        ui.best_score_img.Heading(Texts.Get("hud.new_best"), 0, 0, 15, 76);
        ui.best_score_img.Breathing().Angle = -12;
    }

    private void BuildCaptureList(SceneObject sums)
    {
        // At rest the window shows whole rows; a sliver of the next one below says there are more.
        var view = new Vector2(ResultListItem.Width + 4, RowsInView * ResultListItem.Pitch + 2 * ListPadding);
        sums.Image("panel_inset", 0, ListMiddle, view.X + 18, view.Y + 18);
        SceneObject list = sums.Child("List", 0, ListMiddle);
        list.Add(new ScrollView { Panel = list.Add(new Panel { Order = 1, ClipSize = view }) });
        // The grid's origin is the centre of the first row: (192 - 36) / 2 - 6 = 72. That row's
        // top edge is then at 90, which leaves the padding of 6 below the window's edge at 96. The
        // fifth row ends at -90, so 6 units remain for the sliver of a sixth.
        ui.resultListGridTrans = list.Child("Grid", 0, (view.Y - ResultListItem.Pitch) / 2 - ListPadding);
        ui.PrepareRows(PreparedRows);

        OneLine(sums.Text(Texts.Get("hud.total"), -150, -166, 21, 150).FromLeft());
        ui.resultScoreFontLabel = OneLine(sums.Text("", 146, -166, 25, 140).FromRight());
    }

    /// <summary>The breakdown explains the score, so its button stands beside the score and not in a row of the list.</summary>
    private void BuildBreakdownButton(SceneObject scoreRow)
    {
        Button details = scoreRow.IconButton("Breakdown", "icon_book", -154, 0, 44, "button_cream");
        details.Sends(box, "result", "check_score_set", "on").Image!.SliceScale = 0.6f;
    }

    private void BuildBreakdown(SceneObject card)
    {
        SceneObject sheet = ui.score_check_obj = Hidden(Sheet(card, "BreakdownCard", 4));
        // The closing button covers the whole screen, so a press beside the cream panel closes the
        // breakdown too.
        sheet.PlainButton("CloseBreakdown", "", 0, 0, Screen.Width, Screen.Height).Sends(box, "result", "check_score_set", "off");
        sheet.Image("panel_cream", 0, -26, 350, 334);
        ui.scoreLabel = ScorePlate(sheet, 96);
        ui.score_check_label = sheet.Text("", 0, -56, 21, 300, 230);
    }

    private void BuildStars()
    {
        // A popup of its own, outside the card, so the card's pop animation does not move or scale
        // the stars; they slide in through ui.result_up_ani.
        SceneObject top = ui.result_obj_up = Popup("ResultStars", PopupOrder + 2);
        SceneObject badge = Hidden(top.Child("Perfect", 0, 318));
        badge.Icon("sunburst", 0, 0, 260).Object.Spinning(12);
        badge.Icon("icon_crown", 0, 72, 54);
        ui.result_100_ani = badge.Pops().Alpha(1, 0, 1, 0.3f, FirstStarSeconds + 3 * StarSeconds);
        top.Image("ribbon", 0, 242, 360, 64);
        top.Heading(Texts.Get("hud.cleared"), 0, 247, 27, 250);

        for (int i = 0; i < 3; i++)
        {
            // The stars stand at x -96, 0 and 96, tilted by 14, 0 and -14 degrees. The middle one
            // is higher, at 322 against 306, and larger, at 104 against 84.
            SceneObject place = top.Child("Star", 96 * (i - 1), i == 1 ? 322 : 306);
            (place.Angle, float size, float delay) = (14 * (1 - i), i == 1 ? 104 : 84, FirstStarSeconds + StarSeconds * i);
            // This lower star never moves and serves as the empty place. Only the one above it
            // goes into ui.result_star and gets the landing animation.
            place.Icon("result_star_off", 0, 0, size);
            Sprite star = place.Icon("result_star_off", 0, 0, size);
            // Entry 1 fades the star in while it shrinks from 2.4 times its size to 1, after its
            // own delay. Entry 2 puts it out at once, with no fade.
            nui_tween3_exchanger landing = star.Object.Exchanger().Alpha(1, 0, 1, 0.1f, delay).Alpha(2, 0, 0, 0);
            landing.Scale(1, 2.4f, 1, 0.5f, delay, Ease.Wobble);
            ui.result_star = [.. ui.result_star, star];
            ui.result_star_cross = [.. ui.result_star_cross, place.Add(new nui_tween3_cross { tween3 = [landing] })];
        }
        ui.result_up_ani = top.Slides(0, 120);
    }

    private void BuildPuzzle(SceneObject body)
    {
        SceneObject puzzle = body.Child("Puzzle"), board = puzzle.Child("Board", 0, -20);
        nui_tween3_exchanger frame = board.Image("panel_inset", 0, 0, 170, 170).Object.Exchanger().Scale(4, 0.8f, 1, 0.3f);
        SceneObject pieces = board.Child("Pieces");
        for (int i = 0; i < 4; i++)
        {
            // Pieces run top left, top right, bottom left, bottom right: i = 2 gives (-36, -36).
            // This order is also their index in ui.parts_set_ani.
            SceneObject piece = pieces.Icon("icon_puzzle", i % 2 == 0 ? -36 : 36, i < 2 ? 36 : -36, 72).Object;
            nui_tween3_exchanger moves = piece.Exchanger().Alpha(3, 0, 1, 0.2f).Scale(3, 2, 1, 0.5f, curve: Ease.Wobble);
            // Entry 3 brings a piece in fully, shrinking from double size; entry 4 only raises it
            // to a quarter of full opacity.
            ui.parts_set_ani = [.. ui.parts_set_ani, moves.Alpha(4, 0, 0.25f, 0.2f)];
        }
        // The frame is added after the loop so that the pieces keep indices 0 to 3 and the frame
        // has index 4.
        ui.parts_set_ani = [.. ui.parts_set_ani, frame];

        // The finished picture takes the place of the pieces.
        Button whole = board.PlainButton("WholePuzzle", "hud_cake", 0, 0, 130, 130).OnClick(ui.peace_all_plus);
        nui_tween3_exchanger reveal = whole.Object.Fades().Alpha(1, 1, 1, 0).Alpha(2, 0, 1, 0.4f);
        reveal.Scale(1, 1.4f, 1, 0.5f, curve: Ease.Wobble);
        // Entry 1 drops the pieces to nothing at once, and entry 1 of the reveal shows the picture
        // at full opacity at once, so the two change places without a gap.
        nui_tween3_exchanger vanish = pieces.Fades(shown: true).Alpha(1, 0, 0, 0);
        ui.result_parts_cross = board.Add(new nui_tween3_cross { tween3 = [reveal, vanish] });

        SceneObject caption = puzzle.Child("Caption", 0, -110);
        ui.peace_label = caption.Heading("", 0, -20, 26);
        ui.result_parts_ani = puzzle.Pops();
        ui.result_sub_obj = [Hidden(puzzle.Icon("glow", 0, -20, 60).Object), caption, Sparkle(-120), Sparkle(120)];

        SceneObject Sparkle(float x) => Hidden(puzzle.Icon("sparkle", x, 10, 40).Object.Breathing(0.3f));
    }
}
