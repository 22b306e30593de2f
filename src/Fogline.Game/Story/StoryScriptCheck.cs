/*
 * Feeds each story file line by line to one parser and throws at the first line that cannot be
 * played.
 */
namespace Fogline.Game;

/// <summary>Every story script reads to its end, keeps to the stage's slots and names pictures that exist.</summary>
public sealed class StoryScriptCheck : IContentCheck
{
    public IEnumerable<ContentException> Faults() => IContentCheck.Each(Assets.Files(StoryStage.ScriptFolder, ".txt"), file =>
    {
        var parser = new VisualNovelScriptParser();
        foreach ((int index, string line) in Assets.Read(file)!.Split('\n').Index())
        {
            // The speaker test comes before the slot test because CmdSay is also a SlotCommand:
            // slot 2 can hold a picture but cannot speak. Assets pile up over the file, but an
            // earlier missing one would already have thrown.
            string? fault = !parser.ReadScript(line) ? "this line cannot be read"
                : parser.CommandBuf is [.., CmdSay { CharIndex: < 0 or >= StoryStage.Speakers }] ? "nobody speaks from this slot"
                : parser.CommandBuf is [.., SlotCommand { CharIndex: < 0 or >= StoryStage.Slots }] ? "there is no such slot"
                : parser.PreloadAssets.FirstOrDefault(path => Art.Find(path) is null) is { } missing ? $"no picture \"{missing}\""
                : null;
            if (fault is not null) throw new ContentException(file, index + 1, fault);
        }
    });
}
