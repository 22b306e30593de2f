/*
 * Checks where the HUD draws its texts and bars: clear of one another and of the player, on the
 * board, and whole inside their windows. A test starts a scripted game, walks the player or orders
 * a result, then measures rectangles frame by frame or at chosen stops. The helpers at the end
 * turn labels, widgets and the player into canvas pixels, so that things seen by different cameras
 * can be compared. The tests of floating texts also ask for at least six at once, since an empty
 * screen would pass the other checks.
 */
namespace Fogline.Tests;

public sealed class FeedbackTests
{
    /// <summary>Walking up column 10 closes a line beside a tight cluster of jellies on both of its sides.</summary>
    private static readonly string Cluster = ScriptedGame.PlainStage(20, 20,
    [
        (10, 2, '@'), (8, 8, 'r'), (9, 8, 'y'), (11, 8, 'g'), (12, 8, 'b'), (8, 9, 'r'), (9, 9, 'y'), (11, 9, 'g'),
        (12, 9, 'b'), (9, 10, 'w'), (11, 10, 'y'),
    ]);

    [Fact]
    public void TheTextsOfOneCloseStayClearOfOneAnotherAndOfThePlayer()
    {
        using TestGame game = TestGame.OnBoard(Cluster);
        new_ingame_ui hud = game.Board.ingameUI_Mgr;
        game.Walk((10, 17));

        int most = 0;
        // Two seconds of frames are checked one by one, because the texts move and may collide
        // just briefly.
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            // Taken after the step, so that the player and the texts are compared as they stand in
            // the same frame.
            Vector2[] player = PlayerPoints(game.Board);
            Rect[] texts =
                [.. Enumerable.Range(0, hud.txt1.Length).Where(slot => IsShowing(hud, slot)).Select(slot => TextArea(hud, slot))];
            most = Math.Max(most, texts.Length);
            for (int one = 0; one < texts.Length; one++)
            {
                Assert.DoesNotContain(player, texts[one].Contains);
                // Starting at one + 1 visits a pair once and spares a text the comparison with
                // itself. Widening one text of the pair is enough to demand the gap.
                for (int other = one + 1; other < texts.Length; other++)
                    Assert.False(Overlap(Spaced(texts[one]), texts[other]), $"frame {frame}: {texts[one]} and {texts[other]}");
            }
        }
        Assert.True(most >= 6, $"only {most} texts at once");
    }

    [Fact]
    public void AFullCloseOnTheBottomRowsKeepsItsTextsOnTheBoard()
    {
        // A short loop from the bottom edge, its line lying over a row of jellies: the bonus rises from a player who
        // stands two cells above the board's foot.
        (int, int, char)[] jellies =
            [.. Enumerable.Range(8, 6).SelectMany(x => (IEnumerable<(int, int, char)>)[(x, 3, 'r'), (x, 4, 'y')])];
        using TestGame game = TestGame.OnBoard(ScriptedGame.PlainStage(20, 20, [(8, 2, '@'), .. jellies]));
        new_ingame_ui hud = game.Board.ingameUI_Mgr;
        // Screen Y grows upwards, so a text whose lower edge is less than this hangs below the
        // board.
        float foot = hud.under_ball_con.main_cam.WorldToScreen(Vector3.Zero).Y;
        game.Walk((8, 4), (13, 4), (13, 2));

        int most = 0;
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Rect[] texts =
                [.. Enumerable.Range(0, hud.txt1.Length).Where(slot => IsShowing(hud, slot)).Select(slot => TextArea(hud, slot))];
            most = Math.Max(most, texts.Length);
            foreach (Rect text in texts)
                Assert.True(text.Y >= foot, $"frame {frame}: {text} hangs below the board's foot at {foot}");
        }
        Assert.True(most >= 6, $"only {most} texts at once");
    }

    [Fact]
    public void OnTheTopRowsTheStaminaBarKeepsBesideThePlayerAndOffTheTopBar()
    {
        using TestGame game = TestGame.OnBoard(ScriptedGame.PlainStage(36, 44, [(18, 2, '@')]));
        new_ingame_ui hud = game.Board.ingameUI_Mgr;
        SceneObject topBar = hud.score.Object.Parent!.Parent!;
        // The cream panel is the top bar's background, which the stamina bar may cover. The list
        // is gathered once; which of its widgets are showing is asked again at each stop.
        Widget[] said = [.. topBar.AllInChildren<Widget>().Where(widget => widget is not Sprite { SpriteName: "panel_cream" })];

        // Round the claimed edge: up the left, along the top row, and down the right.
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(2, 2), (2, 22), (2, 42), (18, 42), (34, 42), (34, 22)])
        {
            game.Walk((x, y)).Step();
            Rect bar = CanvasArea(hud.now_bar_overlay);
            Vector2 feet = PlayerPoints(game.Board)[0];
            Assert.True(Vector2.Distance(bar.Centre, feet) < 120, $"at {(x, y)} the bar is {bar.Centre}, the player {feet}");
            foreach (Widget widget in said.Where(widget => widget.Object.ActiveInScene && widget.Enabled))
                Assert.False(Overlap(bar, CanvasArea(widget)), $"at {(x, y)} the bar covers {widget.Object.Path}");
        }
    }

    [Fact]
    public void AtTheBoardsEdgesTheStaminaBarStaysOnTheBoardAndOverThePlayer()
    {
        using TestGame game = TestGame.OnBoard(ScriptedGame.PlainStage(36, 44, [(18, 2, '@')]));
        new_ingame_ui hud = game.Board.ingameUI_Mgr;
        // Single throws unless exactly one sprite shows this picture, so a renamed or doubled
        // background fails here and not in a misleading comparison later.
        Rect board = CanvasArea(Scenes.FindAll<Sprite>().Single(sprite => sprite.SpriteName == "area1_picture_1"));

        // Up the outermost column on the left, along the top row and down the right. Near the top the bar slides aside.
        foreach ((int x, int y, bool overHer) in (ReadOnlySpan<(int, int, bool)>)
            [(1, 1, true), (1, 22, true), (1, 34, true), (1, 40, false), (1, 42, false), (18, 42, false), (34, 42, false),
                (34, 22, true), (34, 1, true)])
        {
            game.Walk((x, y)).Step();
            Rect bar = CanvasArea(hud.now_bar_overlay), label = TextArea(hud.now_bar_label);
            // The bar and its text are measured apart, because the text is placed by its own size
            // and could leave the board while the bar fits.
            foreach (Rect drawn in (ReadOnlySpan<Rect>)[bar, label])
            {
                Assert.True(board.X <= drawn.X && drawn.Max.X <= board.Max.X && board.Y <= drawn.Y && drawn.Max.Y <= board.Max.Y,
                    $"at {(x, y)} the bar's {drawn} leaves the board's {board}");
            }
            if (!overHer) continue;
            // Over her means that the bar's lower edge is above her shoulders, index 2, and that
            // her feet, index 0, lie within the bar's width.
            Vector2[] her = PlayerPoints(game.Board);
            Assert.True(bar.Y > her[2].Y && bar.X <= her[0].X && her[0].X <= bar.Max.X,
                $"at {(x, y)} the bar's {bar} is not over her feet at {her[0]} and shoulders at {her[2]}");
        }
    }

    [Theory]
    [InlineData("en_US")]
    [InlineData("ko_KR")]
    [InlineData("ja_JP")]
    [InlineData("zh_CN")]
    [InlineData("zh_TW")]
    public void TheResultShowsFourKindsAndTheBonusWholeAndNoTextRunsIntoAnother(string locale)
    {
        using var game = new TestGame(new() { Locale = locale });
        new_ingame_ui hud = HudShowcases.Begin(game);
        hud.ui_order("result_star3", "star3", "12345", nui_data_bank.None);
        // Four kinds of capture make four rows, and the second argument makes a last one for the
        // bonus, hence the five rows below.
        hud.ListCaptures([new("Mon_Star_Bread", 12), new("Mon_cat", 3), new("Mon_sub01", 2), new("Mon_dog", 1)], 36);
        game.Seconds(2);

        Panel window = hud.resultListGridTrans.Parent!.Require<Panel>();
        Camera camera = Camera.Of(window.Object)!;
        // The clipping window is carried to canvas pixels by two opposite corners, as CanvasArea
        // does for the rows, so both are in the same space.
        Rect view = Rect.Between(camera.WorldToScreen(window.Object.ToWorld(new(window.View.Min, 0))),
            camera.WorldToScreen(window.Object.ToWorld(new(window.View.Max, 0))));
        // Rows that are not in use stay in the tree but inactive, so they have to be filtered out
        // before counting.
        ResultListItem[] rows = [.. hud.resultListGridTrans.AllInChildren<ResultListItem>().Where(row => row.Object.Active)];
        Assert.Equal(5, rows.Length);
        // With upright rectangles, two opposite corners inside the view mean that the whole row is
        // inside.
        foreach (Rect row in rows.Select(row => CanvasArea(row.back)))
            Assert.True(view.Contains(row.Min) && view.Contains(row.Max), $"{row} is cut by {view}");

        // Hidden and empty labels draw no text, so they would give meaningless areas to compare.
        Label[] texts = [.. hud.result_obj.AllInChildren<Label>().Where(label => label.Object.ActiveInScene && label.Text != "")];
        Assert.DoesNotContain(texts, label => label.Overflows);
        Rect[] areas = [.. texts.Select(TextArea)];
        for (int one = 0; one < areas.Length; one++)
        {
            for (int other = one + 1; other < areas.Length; other++)
                Assert.False(Overlap(areas[one], areas[other]), $"\"{texts[one].Text}\" runs into \"{texts[other].Text}\"");
        }

        // By itself the HUD breaks down a sample score, every part of which paid something.
        game.Click("Breakdown").Step();
        Label breakdown = hud.score_check_label;
        Rect card = CanvasArea(hud.score_check_obj.AllInChildren<Sprite>().First(sprite => sprite.SpriteName == "panel_cream"));
        Rect said = TextArea(breakdown), plate = TextArea(hud.scoreLabel);
        // Split counts empty lines too: "Lives left: 900", a blank line and "Total: 900" would
        // give 3.
        Assert.Equal(8, breakdown.Text.Split('\n').Length);
        Assert.False(breakdown.Overflows || Overlap(said, plate), $"{said} against {plate}");
        Assert.True(card.Contains(said.Min) && card.Contains(said.Max), $"{said} leaves {card}");
    }

    /// <summary>Where a label's text is drawn, in canvas pixels.</summary>
    private static Rect TextArea(Label label)
    {
        (Rect box, Vector2 size) = (label.Box, label.TextSize);
        // Alignment shares out the room the text leaves in its box: 0 puts it at the left or
        // bottom, 1 at the right or top. In a box 100 wide, a text of 40 at 0.5 starts at 30; one
        // of 140 starts at -20 and sticks out on both sides.
        var text = new Rect(box.X + (box.Width - size.X) * label.Alignment.X, box.Y + (box.Height - size.Y) * label.Alignment.Y,
            size.X, size.Y);
        Camera camera = Camera.Of(label.Object)!;
        return Rect.Between(camera.WorldToScreen(label.Object.ToWorld(new(text.Min, 0))),
            camera.WorldToScreen(label.Object.ToWorld(new(text.Max, 0))));
    }

    /// <summary>
    /// For a label this takes the larger of box and text on each axis, centred on the box whatever
    /// the alignment, so it can be roomier than TextArea. Other widgets count by their box alone.
    /// </summary>
    private static Rect CanvasArea(Widget widget)
    {
        Rect box = widget is Label label
            ? Rect.Around(label.Box.Centre, Vector2.Max(label.Box.Size, label.TextSize))
            : widget.Box;
        Camera camera = Camera.Of(widget.Object)!;
        return Rect.Between(camera.WorldToScreen(widget.Object.ToWorld(new(box.Min, 0))),
            camera.WorldToScreen(widget.Object.ToWorld(new(box.Max, 0))));
    }

    /// <summary>
    /// A slot counts while its position tween plays and its label is more than faintly visible.
    /// Texts at an alpha of 0.2 or less may overlap.
    /// </summary>
    private static bool IsShowing(new_ingame_ui hud, int slot) =>
        hud.txt1_ani[slot].t_position!.IsPlaying && hud.txt1_label[slot].Object.Alpha > 0.2f;

    /// <summary>In canvas pixels.</summary>
    private static Rect TextArea(new_ingame_ui hud, int slot)
    {
        Label label = hud.txt1_label[slot];
        // Worked out from local positions and the screen factor, not through a camera. Just the
        // slot's and label's positions and the label's scale enter, so the objects above the slot
        // are taken to add no offset or scale.
        Vector2 centre = (hud.txt1[slot].LocalPosition + label.Object.LocalPosition).XY();
        return Rect.Around(centre / hud.ScreenFactor, label.TextSize * label.Object.LocalScale.XY() / hud.ScreenFactor);
    }

    /// <summary>The player's feet, chest and shoulders, in canvas pixels.</summary>
    private static Vector2[] PlayerPoints(GameSystemMgr board)
    {
        Camera camera = board.ingameUI_Mgr.under_ball_con.main_cam;
        Vector3 feet = board.playerPosition.Position;
        // Offsets from the feet, the first being zero. Callers rely on this order when they pick
        // index 0 or 2.
        Vector3[] parts = [default, CharacterBase.Chest, CharacterBase.Shoulders];
        return [.. parts.Select(part => camera.WorldToScreen(feet + part))];
    }

    /// <summary>Two texts side by side with less than a space between them read as one number.</summary>
    private static Rect Spaced(Rect text) =>
        text with { X = text.X - SpaceBetweenTexts, Width = text.Width + 2 * SpaceBetweenTexts };

    /// <summary>
    /// A text ending at x = 100 needs its neighbour on the right to start at 106 or later.
    /// </summary>
    private const float SpaceBetweenTexts = 6;

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}
