namespace Fogline.Dev.Play;

/// <summary>Every go the bot had at one stage: a row of the table.</summary>
internal sealed record StageReport(StageId Id, string Quest, int TwoStars, int ThreeStars, List<Attempt> Attempts)
{
    public const string Heading =
        "stage  quest     tries  won  lost  lines  seconds  share  score  stars  2nd/3rd   scores, lives lost to";

    /// <summary>The first seeds try for three stars. The rest only try to win, while a win or a plain score is wanted.</summary>
    public const int Seeds = 5;

    private const int BoldSeeds = 3;

    public bool Won => Attempts.Exists(attempt => attempt.Won);

    public bool HasThreeStars => Attempts.Exists(attempt => attempt.Stars == StarValue.Full);

    /// <summary>The goes it took to win.</summary>
    public int Tries => Won ? Attempts.FindIndex(attempt => attempt.Won) + 1 : Attempts.Count;

    /// <summary>The best go, or failing a win the last.</summary>
    public Attempt Shown => Attempts.Where(attempt => attempt.Won).MaxBy(attempt => attempt.Score) ?? Attempts[^1];

    public static StageReport For(StageId id)
    {
        MissionFile mission = MissionFile.Load(id.Area, id.Stage);
        return new(id, $"{mission.Quest} {mission.Target}", mission.StarScore2, mission.StarScore3, []);
    }

    /// <summary>Plays a stage on its own, seed after seed, until a go earns three stars or, if asked, with every seed.</summary>
    public static StageReport Play(StageId id, bool everySeed, Action<string>? trace = null)
    {
        var report = new StageReport(id, "", 0, 0, []);
        for (int seed = 1; seed <= Seeds && (everySeed || !report.HasThreeStars); seed++)
        {
            using var game = new ScriptedGame(new() { Seed = seed });
            try
            {
                if (seed == 1) report = For(id);
                StageFile.Load(id.Area, id.Stage);
                Party.WriteSave(id);
                trace?.Invoke($"{id}, seed {seed}: {string.Join(", ", Party.For(id))}");
                bool bold = seed <= BoldSeeds || (report.Won && !everySeed);
                report.Attempts.Add(Attempt.Play(game.OpenStage(id.Area, id.Stage), seed, bold, trace));
            }
            catch (Exception fault)
            {
                // One broken stage should not cost the rest of the table.
                if (fault is not ContentException) Console.Error.WriteLine($"{id}, seed {seed}: {fault}");
                return report with { Attempts = [new(0, 0, 0, 0, 0, 0, fault.Message)] };
            }
        }
        return report;
    }

    public override string ToString()
    {
        Attempt shown = Shown;
        string scores = string.Join(' ', Attempts.Select(attempt => attempt.Won ? $"{attempt.Score}" : "-"));
        return $"{Id,-6} {Quest,-9} {Tries,5} {Attempts.Count(attempt => attempt.Won),4} {shown.LivesLost,5} {shown.Lines,6} "
            + $"{shown.Seconds,8:F0} {shown.Share,5:F0}% {shown.Score,6} {shown.Stars,6}  {$"{TwoStars}/{ThreeStars}",-9} "
            + $"{scores}  {shown.Notes}".TrimEnd();
    }
}
