/*
 * Runs the bench command, which has two roles. Measure picks two stages, records the bot on them
 * and on the map, finds the heap's growth in this process, then times starts and replays the
 * recordings in child processes, and lets Figures hold the results against the limits. With the
 * hidden --replay option the same program is such a child: it shows the recordings in a window,
 * and its standard output is what the parent parses.
 */
using System.CommandLine;
using System.Diagnostics;
using Fogline.Dev.Play;

namespace Fogline.Dev.Bench;

/// <summary>
/// Measures how smoothly the game runs. The bot rehearses here; its input is then replayed in a real window in fresh processes,
/// so that neither the bot's work nor code it has warmed up is in the figures.
/// </summary>
internal static class BenchVerb
{
    private const int EarlyLoad = 10, LastLoad = 200, FramesALoad = 10;

    public static Command Command()
    {
        Option<int> runs = Desktop.Program.WholeNumberOption("--runs", least: 1);
        (runs.Description, runs.DefaultValueFactory) = ("A figure is its median over this many", _ => 3);
        Option<bool> verbose = new("--verbose") { Description = "Also prints every scene's figures and the late pictures" };
        Option<string> replay = new("--replay") { Hidden = true };
        Command command = new("bench", "Measure frame times, loading and memory against their limits") { runs, verbose, replay };
        command.SetAction(given => given.GetValue(replay) is { } file
            ? Replay(file)
            : Measure(given.GetValue(runs), given.GetValue(verbose)));
        return command;
    }

    private static int Replay(string file)
    {
        if (Recording.Read(file, out string wrong) is { } recordings) return ReplayWindow.Show(recordings);
        // Standard output is kept for the figures that the parent reads.
        Console.Error.WriteLine(wrong);
        return 1;
    }

    private static int Measure(int runs, bool verbose)
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("fogline-bench-");
        try
        {
            string file = Path.Combine(scratch.FullName, "recordings");
            (StageId busiest, StageId boss) = ChooseStages();
            Recording.Write(file, [Recording.OfMap(busiest), Recording.OfStage(busiest), Recording.OfStage(boss)]);

            var figures = new Figures();
            figures.Add("growth_mb", HeapGrowth(busiest, boss));
            for (int run = 0; run < runs; run++)
            {
                // The order of the two starts matters: the first finds an empty home, and the
                // second finds the picture cache that the first left there. A home shared between
                // runs would make only one start a first one.
                string home = Path.Combine(scratch.FullName, $"home-{run}");
                figures.Add("first_start_ms", StartTime(home));
                figures.Add("start_ms", StartTime(home));
            }

            for (int run = 0; run < runs; run++)
            {
                // A player's first sitting draws every picture from its SVG and compiles with no profile to follow; the
                // second finds both in the caches the first one filled.
                string home = Path.Combine(scratch.FullName, $"sitting-{run}");
                List<string> first = Replay(file, home), second = Replay(file, home);
                if (verbose) first.ForEach(line => Console.Error.WriteLine($"run {run} first: {line}"));
                if (verbose) second.ForEach(line => Console.Error.WriteLine($"run {run}: {line}"));
                figures.AddFirstSittingOf(first);
                figures.AddWorstOf(second);
            }
            return figures.Report() ? 0 : 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The stages with the most on them, without a boss and with one.</summary>
    private static (StageId Busiest, StageId Boss) ChooseStages()
    {
        using var game = new ScriptedGame();
        // A thing listed in StageObjects weighs 1 and anything else 5, so 10 objects with 3 others
        // weigh 25 and come before 20 objects alone. The lookup keeps the sorted order, which
        // makes the first stage of each group its heaviest.
        var stages = StageId.All.Where(id => StageFile.Exists(id.Area, id.Stage))
            .Select(id => (Id: id, StageFile.Load(id.Area, id.Stage).Placements))
            .OrderByDescending(stage => stage.Placements.Sum(thing => StageObjects.All.Contains(thing.Template) ? 1 : 5))
            .ToLookup(stage => stage.Placements.Exists(thing => BossTemplates.All.Contains(thing.Template)), stage => stage.Id);
        return (stages[false].First(), stages[true].First());
    }

    private static double HeapGrowth(params StageId[] stages)
    {
        using var game = new ScriptedGame();
        long early = 0;
        for (int load = 1; load <= LastLoad; load++)
        {
            // With two stages, odd loads open the second and even loads the first. Loads 10 and
            // 200 are both even, so the two heap readings are taken on the same stage and their
            // difference is not that between stages.
            StageId stage = stages[load % stages.Length];
            game.OpenStage(stage.Area, stage.Stage).Step(FramesALoad).Draw();
            // The loads before this one leave out of the figure what is made once and then kept.
            // The forced collection leaves out garbage too.
            if (load == EarlyLoad) early = GC.GetTotalMemory(forceFullCollection: true);
        }
        return (GC.GetTotalMemory(forceFullCollection: true) - early) / Figures.Megabyte;
    }

    private static double StartTime(string home)
    {
        // The clock starts before the launch, so the figure includes the start of the process and
        // its runtime.
        var clock = Stopwatch.StartNew();
        using Process game = Launch("Fogline.Desktop", home, "--log", "--data", Path.Combine(home, "saves"));
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(PlayWindow.FirstFrameNote)) continue;
            clock.Stop();
            game.Kill();
            // The game must be gone before its home is used again or deleted.
            game.WaitForExit();
            return clock.Elapsed.TotalMilliseconds;
        }
        throw new InvalidOperationException("The game ended before its first frame.");
    }

    private static List<string> Replay(string file, string home)
    {
        using Process window = Launch("Fogline.Dev", home, "bench", "--replay", file);
        // Read to the end before waiting: a child that fills the pipe would otherwise block on its
        // output while this process waits for it to exit.
        List<string> lines = [.. window.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        window.WaitForExit();
        return window.ExitCode == 0 ? lines : throw new InvalidOperationException("The replay failed.");
    }

    /// <summary>Starts one of our programs with caches of its own and its sound going nowhere.</summary>
    private static Process Launch(string program, string home, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
        };
        // The cache lies under the home, so passing the same home again is what makes a later
        // launch a warm one.
        start.Environment[Desktop.Program.CacheVariable] = Path.Combine(home, "pictures");
        start.Environment["ALSOFT_DRIVERS"] = "null";
        return Process.Start(start)!;
    }
}
