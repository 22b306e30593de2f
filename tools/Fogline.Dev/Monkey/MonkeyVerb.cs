using System.CommandLine;

namespace Fogline.Dev;

/// <summary>Random input over all scenes, without a window, in short runs that each follow from one seed.</summary>
internal static class MonkeyVerb
{
    public static Command Command()
    {
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<int> frames = new("--frames") { DefaultValueFactory = _ => 100_000, Description = "In all, one seed a run" };
        Option<int> perSeed = new("--per-seed") { DefaultValueFactory = _ => 10_000, Description = "The frames of one run" };
        Command command = new("monkey", "Throw random input at every scene") { seed, frames, perSeed };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames), Math.Max(1, given.GetValue(perSeed))));
        return command;
    }

    private static int Run(int firstSeed, int frames, int perSeed)
    {
        int faults = 0;
        SortedDictionary<string, int> framesByScene = [];
        for (int seed = firstSeed; frames > 0; seed++, frames -= perSeed)
        {
            if (new Monkey(seed, framesByScene).FirstFault(Math.Min(frames, perSeed)) is not { } fault) continue;
            faults++;
            Console.WriteLine($"{fault}\n  replay: ./dev monkey --seed {seed} --frames {perSeed} --per-seed {perSeed}");
        }
        Console.WriteLine(string.Join(", ", framesByScene.Select(scene => $"{scene.Key} {scene.Value}")));
        Console.WriteLine($"{faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
