/*
 * Shows the outcome of a cleared stage. OpenResult does most of the work from one command: it sets
 * the score, makes room for the puzzle if asked, opens the popup, and then fills in the stars and
 * captures. ShowPuzzleParts answers a command of its own, and ScoreBreakdown is built when the
 * player asks for it. Scores are kept in hundreds and multiplied by ScoreText.Unit for display.
 * PrepareRows may build list rows ahead; AddRow uses those first and creates more when they run
 * out.
 */
namespace Fogline.Game;

// The result popup: stars, score, the list of captures and the puzzle pieces.
public sealed partial class new_ingame_ui
{
    /// <summary>
    /// Distance between the centres of neighbouring digits.
    /// </summary>
    public const float DigitPitch = 36;

    /// <summary>
    /// The last three are exchanger presets, not counts: two for the pieces and their frame, and
    /// PuzzleWhole for the score's place when the puzzle is complete.
    /// </summary>
    private const int Stars = 3, PuzzlePieces = 5, PieceFound = 3, PieceMissing = 4, PuzzleWhole = 3;

    public SceneObject result_obj = null!, result_obj_up = null!, best_score_img = null!;
    public Panel result_panel = null!;
    public nui_tween3_exchanger result_ani = null!, result_up_ani = null!, result_100_ani = null!;
    public nui_collider_changer result_buttons_collider = null!;
    public Sprite[] result_star = [], result_icons = [], result_x_icons = [];
    public nui_tween3_cross[] result_star_cross = [];

    /// <summary>The score's digits; the last entry is the leftmost.</summary>
    public Sprite[] resultScoreImageFont = [];
    public Label scoreLabel = null!, resultScoreFontLabel = null!;
    public Template resultListItemTrans = ResultListItem.Template;
    private readonly List<ResultListItem> spareRows = [];
    /// <summary>
    /// How many of spareRows are in use. It only grows, so a row once handed out is not handed out
    /// again.
    /// </summary>
    private int rowsTaken;
    public SceneObject resultListGridTrans = null!;
    public SceneObject score_check_obj = null!;
    public Label score_check_label = null!;

    /// <summary>
    /// Needs at least six entries, as MakeRoomForPuzzle addresses 0 to 5.
    /// </summary>
    public SceneObject[] result_sub_obj = [];
    public nui_tween3_exchanger result_score_ani = null!, result_parts_ani = null!;

    /// <summary>Four pieces, then their frame.</summary>
    public nui_tween3_exchanger[] parts_set_ani = [];
    public nui_tween3_cross result_parts_cross = null!;
    /// <summary>
    /// Set by the first celebration; later calls of peace_all_plus then return at once.
    /// </summary>
    public bool result_cross_check;
    public Label peace_label = null!;

    /// <summary>Celebrates the finished puzzle, once.</summary>
    public void peace_all_plus()
    {
        if (result_cross_check) return;
        result_cross_check = true;
        Burst("get_part2", qor_ball_control.Puzzle);
        result_parts_cross.cross();
    }

    private void OpenResult(string starWord, string finalScore, string layout)
    {
        isPlaying = false;
        black_block_ani.Play(Show);
        scoreLabel.Text = Texts.Format("hud.score", ScoreText.Shown(finalScore));
        // Widened to long before multiplying: a count of 30,000,000 makes 3,000,000,000 points,
        // more than an int holds.
        ShowDigits((long)Whole(finalScore) * ScoreText.Unit);
        // Must come before the popup's tweens are played, because it changes where one of them
        // ends.
        if (layout == "parts") MakeRoomForPuzzle();

        ShowPanels(false);
        result_obj.Active = result_obj_up.Active = result_panel.Enabled = true;
        result_buttons_collider.buttons_on(true);
        result_ani.Play(Show);
        result_up_ani.Play(Show);
        // A word outside "star0" to "star3" leaves the stars as they are, and the rest of the
        // popup still opens.
        if (IsNumbered(starWord, "star", Stars, out int stars)) ShowStars(stars);
        Burst("clear_eff", qor_ball_control.Middle);
        if (!only_ui_work) ListCaptures(gameSystemMgr.resultScoreListData, gameSystemMgr._lifeScore + gameSystemMgr._comboScore);
    }

    private void ShowDigits(long points)
    {
        int places = resultScoreImageFont.Length;
        // At least three digits, so 0 is written "000", and a negative score is drawn as zero.
        string digits = $"{Math.Max(points, 0):000}";
        // A score with more digits than there are sprites is drawn as all nines.
        if (digits.Length > places) digits = new('9', places);
        for (int k = 0; k < digits.Length; k++)
        {
            Sprite digit = resultScoreImageFont[places - 1 - k];
            digit.SpriteName = $"num2_{digits[k]}";
            // Centres the number around 0: four digits stand at -54, -18, 18 and 54.
            digit.Object.LocalPosition = new((k - (digits.Length - 1) / 2f) * DigitPitch, 0, 0);
        }
        // The label gets the points as they are, without the limits put on the sprites.
        resultScoreFontLabel.SetNumber(points);
        point_tw_restart();
    }

    private void ShowStars(int stars)
    {
        for (int i = 0; i < Stars; i++)
        {
            (result_star[i].Enabled, result_star[i].SpriteName) = (true, i < stars ? "result_star_on" : "result_star_off");
            result_star_cross[i].must_cross(i < stars ? Show : Hide);
        }
        // The extra animation below is for a full three stars.
        if (stars < Stars) return;
        result_100_ani.Object.Active = true;
        result_100_ani.Play(Show);
    }

    /// <summary>Adds a row for each kind of enemy captured, then one for the bonus.</summary>
    public void ListCaptures(Dictionary<string, int> captures, int bonus)
    {
        int row = 0;
        // AddCapture raises row by reference, so after two kinds in rows 0 and 1 the bonus lands
        // in row 2.
        foreach ((string name, int count) in captures) AddCapture(ref row, name, count);
        AddRow(row, "Bonus", 1, bonus * ScoreText.Unit);
    }

    /// <inheritdoc cref="ListCaptures(Dictionary{string, int}, int)"/>
    public void ListCaptures(IEnumerable<KeyValuePair<string, int>> captures, int bonus)
    {
        // Takes the same steps as the overload for Dictionary, which the compiler prefers for an
        // argument of that type; a change to one belongs in the other too.
        int row = 0;
        foreach ((string name, int count) in captures) AddCapture(ref row, name, count);
        AddRow(row, "Bonus", 1, bonus * ScoreText.Unit);
    }

    /// <summary>Builds hidden rows for the list ahead, so that opening the result only fills them in.</summary>
    public void PrepareRows(int count)
    {
        // The count is a total, not an addition, and includes rows already in use: with five
        // built, asking for eight makes three more.
        while (spareRows.Count < count)
        {
            SceneObject copy = resultListItemTrans.Create(resultListGridTrans);
            copy.Active = false;
            spareRows.Add(copy.Require<ResultListItem>());
        }
    }

    private void AddCapture(ref int row, string name, int count)
    {
        ResultListItem item = AddRow(row, name, count, ResultListItem.PriceOf(name));
        // The row number is raised before the test, so the second, fourth and every other row
        // after them turn white.
        if (++row % 2 == 0) item.back.Color = Color.White;
    }

    private ResultListItem AddRow(int row, string icon, int count, int price)
    {
        // Each row is a copy of its own, as a fresh one would be: a list opened again stacks its rows over the last ones.
        ResultListItem item = rowsTaken < spareRows.Count ? spareRows[rowsTaken++]
            : resultListItemTrans.Create(resultListGridTrans).Require<ResultListItem>();
        // Rows run downwards from 0, one Pitch apart.
        item.Object.LocalPosition = new(0, -row * ResultListItem.Pitch, 0);
        item.Object.Active = true;
        item.Show(icon, count, price);
        return item;
    }

    private void MakeRoomForPuzzle()
    {
        var raised = new Vector3(0, 50, 0);
        foreach (Sprite icon in result_icons) icon.Object.LocalScale = new(0.6f);
        // The tween's end point is moved along with the objects, or playing Show would carry the
        // upper part back to its old place.
        result_obj.LocalPosition = result_obj_up.LocalPosition = result_up_ani.re_position[Show].To = raised;
        result_sub_obj[0].Active = result_sub_obj[4].Active = result_sub_obj[5].Active = true;
        result_sub_obj[1].LocalPosition = new(0, -110, 0);
        result_sub_obj[2].LocalPosition = new(0, -220, 0);
        result_sub_obj[3].LocalPosition = default;
    }

    private void ShowPuzzleParts(string word)
    {
        if (!IsNumbered(word, "parts", PuzzlePieces, out int found)) return;
        // No parts uses the Show preset, one to four uses Hide, and all five use a third preset.
        result_score_ani.Play(found switch { 0 => Show, PuzzlePieces => PuzzleWhole, _ => Hide });
        if (found == 0) return;

        peace_label.Text = $"{found:00}/{PuzzlePieces:00}";
        result_parts_ani.Play(Show);
        // A complete puzzle crosses over to the whole picture, so the single pieces are not
        // played.
        if (found == PuzzlePieces)
        {
            result_parts_cross.cross();
            return;
        }
        // Stops short of the last entry, the frame. With two found, pieces 0 and 1 play as found
        // and 2 and 3 as missing.
        for (int piece = 0; piece < parts_set_ani.Length - 1; piece++)
            parts_set_ani[piece].Play(piece < found ? PieceFound : PieceMissing);
        parts_set_ani[^1].change_position = false;
        // The frame stands for the fifth part, which is still missing whenever this is reached:
        // with four found, all the pieces are there but not the frame.
        parts_set_ani[^1].Play(PieceMissing);
        Burst("get_part", qor_ball_control.Puzzle);
    }

    private string ScoreBreakdown()
    {
        // Without a board, fixed sample figures fill the text.
        if (only_ui_work) return Texts.Format("hud.breakdown", 1200, 400, 11200, 455600, 1200, 7600, 1122300);
        GameSystemMgr board = gameSystemMgr;
        // The order must match the lines of "hud.breakdown", since a part's index decides which
        // line is dropped. The total comes last and is kept even at 0.
        int[] parts =
        [
            board._starScore, board._monsterScore, board._itemScore, board._lifeScore, board._timeScore, board._percentScore,
            board.totalScore,
        ];
        // Each part is turned from hundreds into points and boxed, as Format takes objects. With a
        // time score of 0, the line at index 4 is then left out.
        string text = Texts.Format("hud.breakdown", [.. parts.Select(part => (object)(part * ScoreText.Unit))]);

        // One line to a part. Those that paid nothing are left out: "Clear time: 0" would read as a broken clock.
        return string.Join('\n', text.Split('\n').Where((_, line) => line >= parts.Length - 1 || parts[line] != 0));
    }
}
