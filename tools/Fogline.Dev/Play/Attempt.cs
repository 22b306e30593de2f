/*
 * Drives one go at a stage frame by frame and sums it up as a record. In each frame Play asks the
 * Pilot for a direction, holds the matching arrow, steps the game and compares lives and line
 * count with the frame before, noting a cause for each loss. While the game is frozen or the
 * mission is clear it lets go of the keys and clicks through popups instead. The stage must
 * already be open when Play is called.
 */
namespace Fogline.Dev.Play;

/// <summary>How one go at a stage ended. The score is in hundreds, as in a mission file.</summary>
/// <param name="Notes">What took the lives, or what went wrong.</param>
internal sealed record Attempt(int LivesLost, int Lines, float Seconds, float Share, int Score, int Stars, string Notes)
{
    private const float LongestPlay = 360, LongestPause = 30, CloseBy = 1.5f;
    private const int FramesBetweenClicks = 15;

    /// <summary>
    /// Must keep the order of Cell.Steps, because Play uses an index into one to pick from the
    /// other.
    /// </summary>
    private static readonly Key[] Arrows = [Key.Up, Key.Right, Key.Down, Key.Left];
    private static readonly string[] Buttons = ["TutorialButton", "StartPlay"];

    public bool Won => Stars > 0;

    /// <summary>Plays the stage that has just opened until its stars are counted, the lives are gone or time is up.</summary>
    public static Attempt Play(ScriptedGame game, int seed, bool bold, Action<string>? trace = null, float seconds = LongestPlay)
    {
        game.Step();
        GameSystemMgr board = game.Board;
        var pilot = new Pilot(board, seed, bold);
        List<string> notes = [];
        (int lives, int lines, int paused) = (BasicHero.Lives, 0, 0);
        // Only an unbroken wait counts towards the pause limit, as one frame of play sets paused
        // back to 0.
        while (board.starCount == 0 && lives > 0 && pilot.Seconds < seconds && paused < LongestPause * Clock.FramesPerSecond)
        {
            int dots = board._dotCount;
            bool waits = Freeze.IsOn || board.isMissionClear;
            paused = waits ? paused + 1 : 0;
            // A pilot that wants to stand still gives a step not in Cell.Steps, so IndexOf gives
            // -1 and the keys are released.
            if (!waits && Array.IndexOf(Cell.Steps, pilot.Steer()) is >= 0 and var way) game.Hold(Arrows[way]);
            else game.ReleaseKeys();
            // Read before the step, like dots, because the step that takes the life may also
            // change what caused it.
            bool burning = board.isLineHit;
            game.Step();
            if (waits && paused % FramesBetweenClicks == 0) ClickThrough(game);

            // Empty stamina outranks a burning line, and only when neither holds is the culprit
            // looked for nearby.
            if (game.Lives < lives) notes.Add(dots < 1 ? "stamina" : burning ? "fuse" : Culprit(board));
            if (game.Lives < lives || board.currentLineCountState > lines)
                trace?.Invoke($"{pilot.Seconds,6:F1} s  {board.Share,5:F1} %  stamina {board._dotCount,2}  lives {game.Lives}");
            (lives, lines) = (game.Lives, board.currentLineCountState);
        }
        game.ReleaseKeys();
        if (board.starCount == 0 && lives > 0) notes.Add(paused > 0 ? "stuck in a popup" : "out of time");
        if (GameLogMgr.fail_type == "candle number") notes.Add("wrong candle");
        if (board.starCount == 0) trace?.Invoke(Picture(board));
        // The line count is lowered by one but not below zero, so a count of 3 is reported as 2,
        // and 0 or 1 as 0.
        return new(BasicHero.Lives - lives, Math.Max(0, lines - 1), pilot.Seconds, board.Share, board.totalScore, board.starCount,
            string.Join(' ', notes));
    }

    private static void ClickThrough(ScriptedGame game)
    {
        if (Buttons.Select(HeadlessHost.Reachable).FirstOrDefault(box => box is not null) is { } button)
            game.Click(button.ScreenCentre);
    }

    /// <summary>What is nearest to a player who has just been hurt, or a bomb that has just gone off.</summary>
    private static string Culprit(GameSystemMgr board)
    {
        if (Scenes.FindAll<Mon_BombBase>().Exists(bomb => bomb.imDead && !bomb.isResultScore && !bomb.explosionItem))
            return "bomb";
        // The nearest enemy or bullet within CloseBy is named by its type; with none that close
        // the answer is "shot".
        List<Component> threats = [.. Scenes.FindAll<EnemyBase>(), .. Scenes.FindAll<BulletBase>()];
        return threats.Where(threat => Vector2.Distance(threat.Position.XY(), board.playerPosition.Position.XY()) < CloseBy)
            .MinBy(threat => Vector2.Distance(threat.Position.XY(), board.playerPosition.Position.XY()))
            ?.GetType().Name ?? "shot";
    }

    /// <summary>
    /// Rows run from the top down, since y grows upwards. Each grid value picks a character, 4
    /// giving '#', and a value above 6 would throw.
    /// </summary>
    private static string Picture(GameSystemMgr board) => string.Join('\n', Enumerable.Range(0, board.Height).Reverse()
        .Select(y => string.Concat(Enumerable.Range(0, board.Width).Select(x => " .~+#o "[board.gridMap[x, y]]))));
}
