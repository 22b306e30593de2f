/*
 * Tries out the content and prints each distinct fault, giving exit code 1 if there was any.
 * Problems works in stages: the text table, then the files, then every showcase in its languages,
 * and it stops early where a broken table would make later stages repeat one fault. The file stage
 * runs inside one scripted game, and Visit opens a fresh game for each showcase and language.
 * Checks report by throwing ContentException, which IContentCheck.Each and TextTableFault turn
 * into values that can be listed.
 */
using System.CommandLine;
using System.Text;

namespace Fogline.Dev;

/// <summary>Loads all content without a window and lists every fault.</summary>
internal static class CheckVerb
{
    /// <summary>Whether the faults of a picture show does not depend on its size, so a small one is enough.</summary>
    private const float TrialPixels = 32;

    public static Command Command()
    {
        Command command = new("check", "List every fault in the content");
        command.SetAction(_ =>
        {
            int count = 0;
            // Problems is lazy, so lines appear as the faults are found. Distinct drops repeated
            // messages, and the count leaves them out too.
            foreach (string problem in Problems().Distinct())
            {
                Console.WriteLine(problem);
                count++;
            }
            Console.WriteLine($"{count} problems");
            return count == 0 ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<string> Problems()
    {
        // Declared outside the using block because the list is made while the first game is open
        // but visited after it is disposed, when Visit opens games of its own.
        List<Showcase> showcases;
        using (new ScriptedGame(new() { FontMetrics = SystemFonts.Shared }))
        {
            // Every screen shows texts, so without their table each would only repeat its fault.
            if (TextTableFault() is { } unreadable)
            {
                yield return unreadable.Message;
                yield break;
            }
            // The files are gone through before Assets.Missing is read, so that names found
            // missing on the way are listed as well.
            foreach (ContentException fault in FileFaults()) yield return fault.Message;
            foreach (string name in Assets.Missing) yield return $"missing {name}";
            foreach (string language in Texts.Languages)
                foreach (string family in SystemFonts.Shared.MissingFaces(language))
                    yield return $"no bold {family} on this system, which text in \"{language}\" is set in";
            showcases = Showcase.All();
        }
        // Nearly every screen has monsters on it, and with their tables broken each would only repeat the fault above.
        if (MonsterTemplates.Faults.Any() || BossTemplates.Faults.Count > 0)
        {
            yield return "the screens were not tried, because the monster tables above have faults";
            yield break;
        }
        foreach (Showcase showcase in showcases)
        {
            // A stage shows the same words as any other, and its name is checked with the texts.
            string[] languages = showcase.Name.StartsWith("stage/", StringComparison.Ordinal) ? ["en"] : Texts.Languages;
            // Each language gets its own visit, since text that fits in one may overflow or lack a
            // glyph in another.
            foreach (string problem in languages.SelectMany(language => Visit(showcase, language)))
                yield return $"{showcase.Name}: {problem}";
        }
    }

    private static IEnumerable<ContentException> FileFaults()
    {
        // Begins with the pictures of Art.All and grows by the cut-outs of each rig. The rigs must
        // therefore stay ahead of the step that renders the drawings, or their pictures would go
        // untested. That step runs in parallel, and AsOrdered keeps its faults in list order.
        List<Drawing> drawings = [.. Art.All];
        return Art.Faults
            .Concat(IContentCheck.Each(Assets.Files(Clip.Folder, ".yaml"), file => Clip.Parse(DataNode.Load(file))))
            .Concat(IContentCheck.Each(Rig.Names,
                name => drawings.AddRange(Rig.Find(name)!.CutOuts.Select(cutOut => cutOut.Picture))))
            .Concat(drawings.AsParallel().AsOrdered().SelectMany(drawing => IContentCheck.Each([drawing], TryOut)))
            .Concat(IContentCheck.Each(SoundClip.LoadAll("sound"), clip => _ = clip.Seconds))
            .Concat(IContentCheck.Each(Texts.Rows.Values, CheckText))
            .Concat(IContentCheck.Each(StoryCheck.Scripts, script => CheckGlyphs(script.File, script.Language)))
            .Concat(Discover.All<IContentCheck>().SelectMany(check => check.Faults()));
    }

    /// <summary>
    /// Reading Rows is enough to bring out a fault in the table. The exception is returned as a
    /// value because an iterator such as Problems cannot yield from a try block that has a catch.
    /// </summary>
    private static ContentException? TextTableFault()
    {
        try
        {
            _ = Texts.Rows;
            return null;
        }
        catch (ContentException fault)
        {
            return fault;
        }
    }

    /// <summary>
    /// Scales the longer side to TrialPixels: a 256 by 128 drawing gets 32 / 256 = 0.125 and comes
    /// out at 32 by 16. The picture is thrown away, as only an exception matters here.
    /// </summary>
    private static void TryOut(Drawing drawing) =>
        Rasteriser.Render(drawing, TrialPixels / MathF.Max(drawing.Size.X, drawing.Size.Y)).Dispose();

    /// <summary>
    /// Throws at the first odd character, so a row reports one fault at a time, even if several
    /// languages have one.
    /// </summary>
    private static void CheckText(DataNode row)
    {
        foreach (string language in Texts.Languages)
        {
            DataNode text = row.Allowing(Texts.Languages)[language];
            if (OddGlyph(text.Text, language) is { } odd) throw text.Fault(odd);
        }
    }

    private static void CheckGlyphs(string file, string language)
    {
        // Index counts from 0 and lines from 1, hence the + 1. A file that reads as null is taken
        // as empty and passes.
        foreach ((int index, string line) in (Assets.Read(file) ?? "").Split('\n').Index())
            if (OddGlyph(line, language) is { } odd) throw new ContentException(file, index + 1, odd);
    }

    /// <summary>What is wrong with the first character that neither bold face of the language draws.</summary>
    private static string? OddGlyph(string text, string language)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            // Spaces and control characters, such as the carriage return left by splitting at line
            // feeds, need no glyph and skip the lookup.
            FontSource source = rune.Value > ' ' ? SystemFonts.Shared.SourceOf(rune.Value, language) : FontSource.Chosen;
            if (source == FontSource.None) return $"no font has \"{rune}\"";
            if (source == FontSource.StandIn)
                return $"\"{rune}\" would be drawn in a stand-in, not in the bold faces of \"{language}\"";
        }
        return null;
    }

    private static List<string> Visit(Showcase showcase, string language)
    {
        List<string> problems = [];
        using var game =
            new ScriptedGame(new() { Locale = SystemLocale.For(language), FontMetrics = SystemFonts.Shared, ErrorLog = problems.Add });
        // Logged errors go straight into the same list. An exception becomes one more problem, and
        // the labels that did get into the scene are still checked below.
        try
        {
            showcase.Reach(game);
            game.Runtime.Survey(new DrawList());
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            problems.Add(e.Message);
        }
        foreach (Label label in Scenes.FindAll<Label>())
        {
            if (label.Overflows) problems.Add($"\"{label.Text}\" does not fit {label.Object.Path}");
            // A label with a language of its own is checked against that one's faces, not the
            // visit's.
            if (OddGlyph(label.Text, label.Language ?? language) is { } odd) problems.Add($"{odd}, in \"{label.Text}\"");
        }
        return [.. problems, .. Assets.Missing.Select(name => $"missing {name}")];
    }
}
