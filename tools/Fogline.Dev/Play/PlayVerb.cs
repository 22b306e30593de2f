/*
 * Turns the arguments of the play command into stages, has them played and prints one table row
 * per stage as its report arrives. Campaign runs, runs within this process and runs shared among
 * worker processes all end in Tabulate, which takes a sequence of reports and draws on it row by
 * row. Tabulate then adds averages, faults and totals, and its result is the exit code. The hidden
 * worker option bypasses all this and answers stage names from standard input.
 */
using System.CommandLine;

namespace Fogline.Dev.Play;

/// <summary>A bot plays stages by arrow keys and clicks alone, and tabulates how it fared.</summary>
internal static class PlayVerb
{
    public static Command Command()
    {
        Argument<string[]> what =
            new("what") { Description = "Stages (1-5), runs of them (1-11..20), areas (2), all, or campaign" };
        Option<bool> everySeed = new("--every-seed") { Description = "Play all five seeds, also after three stars" };
        Option<bool> trace = new("--trace") { Description = "Print every line closed, and the board after a defeat" };
        Option<bool> worker = new("--worker") { Hidden = true };
        Command command = new("play", "Let a bot play stages or the whole campaign") { what, everySeed, trace, worker };
        // The worker flag is tested first, so a copy ignores any stage names in its arguments and
        // prints no table: its output carries one JSON line per stage.
        command.SetAction(given => given.GetValue(worker)
            ? Workers.Serve(given.GetValue(everySeed))
            : Play(given.GetValue(what) ?? [], given.GetValue(everySeed), given.GetValue(trace)));
        return command;
    }

    private static int Play(string[] what, bool everySeed, bool trace)
    {
        if (what is ["campaign"])
        {
            var campaign = new Campaign(trace ? Console.WriteLine : null);
            return Tabulate(StageId.All.Count, campaign.Play(), campaign.Faults,
                $"stages won on one journey from an empty save, in at most {Campaign.MostTries} tries each, of the M in the game");
        }
        // Must come before the check for unknown names, since StageId.Named finds no stage called
        // campaign and the message would then mislead.
        if (what.Contains("campaign"))
        {
            Console.Error.WriteLine("The campaign is one journey from an empty save, with no stage beside it: name campaign alone, "
                + "or stages (1-5), runs of them (1-11..20), areas (2), or all.");
            return Desktop.Program.BadOption;
        }
        // A name counts as unknown when it yields no stage, so a backward run such as 1-20..11 is
        // refused too.
        string? unknown = what.FirstOrDefault(name => !StageId.Named(name).Any());
        if (what.Length == 0 || unknown is not null)
        {
            Console.Error.WriteLine((unknown is null ? "" : $"There is no stage \"{unknown}\". ")
                + "Name stages (1-5), runs of them (1-11..20), areas (2), all, or campaign.");
            return Desktop.Program.BadOption;
        }
        // Overlapping names play a stage once, where it is first named: "1-5 1" starts with 1-5
        // and then takes the rest of area 1.
        List<StageId> stages = [.. what.SelectMany(StageId.Named).Distinct()];
        // With a trace or a single stage, the sequence is lazy and each stage is played here when
        // Tabulate asks for it. Workers.Play starts its threads at once.
        return Tabulate(stages.Count, trace || stages.Count == 1
            ? stages.Select(stage => StageReport.Play(stage, everySeed, trace ? Console.WriteLine : null))
            : Workers.Play(stages, everySeed), faults: [],
            $"stages won in at least one of up to {StageReport.Seeds} goes, each with a seed of its own, of the M asked");
    }

    /// <param name="faults">Read once the last report is in.</param>
    /// <param name="counted">What the last line counts.</param>
    private static int Tabulate(int asked, IEnumerable<StageReport> coming, List<string> faults, string counted)
    {
        Console.WriteLine(StageReport.Heading);
        List<StageReport> reports = [];
        try
        {
            foreach (StageReport report in coming)
            {
                Console.WriteLine(report);
                reports.Add(report);
            }
        }
        catch (Exception stop) when (stop is TimeoutException or ContentException or InvalidOperationException)
        {
            // The rows so far still get their totals, while the added fault makes the exit code 1.
            faults.Add($"{stop}");
        }
        foreach (StageReport[] ten in reports.Count > 10 ? reports.Chunk(10) : [])
        {
            // Averages run over goes, not stages, so a stage that took five goes weighs five times
            // one that took a single go. With 11 reports, the second group holds just the last.
            List<Attempt> goes = [.. ten.SelectMany(report => report.Attempts)];
            Console.WriteLine($"{$"{ten[0].Id}..{ten[^1].Id}",-11} a go on average: "
                + $"{goes.Average(go => go.Won ? 100 : 0),3:F0}% won, "
                + $"{goes.Average(go => go.LivesLost):F1} lives lost, {goes.Average(go => go.Lines),2:F0} lines, "
                + $"{goes.Average(go => go.Seconds),3:F0} s, {goes.Average(go => go.Stars):F1} stars");
        }
        foreach (string fault in faults.Distinct()) Console.WriteLine($"fault: {fault}");
        int won = reports.Count(report => report.Won);
        Console.WriteLine($"three stars on {reports.Count(report => report.HasThreeStars)}/{asked} stages");
        Console.WriteLine($"won N/M: {counted}");
        Console.WriteLine($"won {won}/{asked}");
        // Measured against the stages asked for, so one that never got a report counts as not won.
        return won == asked && faults.Count == 0 ? 0 : 1;
    }
}
