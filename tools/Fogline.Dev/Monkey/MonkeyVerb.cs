/*
 * Splits a number of frames into runs, plays each with its own Monkey and prints the faults with a
 * command to replay them. Command declares the options and passes their values to Run, which adds
 * up the frames per scene over all runs and returns 1 if any run had a fault.
 */
using System.CommandLine;

namespace Fogline.Dev;

/// <summary>Random input over all scenes, without a window, in short runs that each follow from one seed.</summary>
internal static class MonkeyVerb
{
    public static Command Command()
    {
        Option<int> seed = Desktop.Program.WholeNumberOption("--seed");
        Option<int> frames = Desktop.Program.WholeNumberOption("--frames", least: 1);
        Option<int> perSeed = Desktop.Program.WholeNumberOption("--per-seed", least: 1);
        (seed.DefaultValueFactory, frames.DefaultValueFactory, perSeed.DefaultValueFactory) = (_ => 1, _ => 100_000, _ => 10_000);
        (seed.Description, frames.Description, perSeed.Description) =
            ("The first run's; each next run takes the next",
                "The frames to play in all, at 60 to a second of the game's time, in runs of --per-seed frames",
                "The frames of one run, the last run taking what is left");
        Command command = new("monkey", "Throw random input at every scene") { seed, frames, perSeed };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames), given.GetValue(perSeed)));
        return command;
    }

    private static int Run(int firstSeed, int frames, int perSeed)
    {
        int faults = 0, runs = 0;
        SortedDictionary<string, int> framesByScene = [];
        // With 25,000 frames and 10,000 per seed, seeds 1, 2 and 3 play 10,000, 10,000 and 5,000.
        // A run that ends early still uses up its full share, so the total below is summed from
        // framesByScene.
        for (int seed = firstSeed; frames > 0; seed++, frames -= perSeed, runs++)
        {
            if (new Monkey(seed, framesByScene).FirstFault(Math.Min(frames, perSeed)) is not { } fault) continue;
            faults++;
            // Both options get the same number, so the replay is a single run from the failing
            // seed.
            Console.WriteLine($"{fault}\n  replay: ./dev monkey --seed {seed} --frames {perSeed} --per-seed {perSeed}");
        }
        Console.WriteLine("frames played in each scene: "
            + string.Join(", ", framesByScene.Select(scene => $"{scene.Key} {scene.Value}")));
        Console.WriteLine($"{framesByScene.Values.Sum()} frames of random input in {runs} run{(runs == 1 ? "" : "s")} from seed {firstSeed}; "
            + "a fault is what ends a run early: an error logged, content missing, a broken invariant or an exception");
        Console.WriteLine($"{faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
