using System.CommandLine;

namespace Fogline.Dev;

/// <summary>
/// Saves the same number under many keys, frame after frame, for the tests that kill a process while it saves or make its
/// disk fail.
/// </summary>
internal static class SaveLoopVerb
{
    private const int Keys = 500, MostFrames = 100_000;

    public static Command Command()
    {
        Argument<string> folder = new("dir");
        Option<int> frames = new("--frames") { Description = "Frames to play, each saving" };
        frames.DefaultValueFactory = _ => MostFrames;
        Command command = new("save-loop") { folder, frames };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var host = new HeadlessHost(new() { DataFolder = given.GetValue(folder) });
            for (int frame = 0, last = given.GetValue(frames); frame < last; frame++)
            {
                int next = Stores.Save.GetInt("key 0") + 1;
                for (int key = 0; key < Keys; key++) Stores.Save.Set($"key {key}", next);
                host.Step();
                if (frame == 0) Console.WriteLine("saving");
            }
        });
        return command;
    }
}
