/*
 * Turns the words of a line of notes into steps of the grid, appended to the caller's list.
 * ReadSteps deals with bar lines, repeats and phrases and passes other words to ReadStep, which
 * strips the mark of strength and has ReadChord and ReadPitch work out the pitches. A word that
 * fits nothing raises a fault.
 */
namespace Fogline.Engine;

// The words of a line of notes: pitches, chords, slides, holds, rests, repeats and bar lines.
internal sealed partial class ScoreParser
{
    private const float SoftStrength = 0.55f;
    private const float AccentStrength = 1.4f;
    private const int MostRepeats = 512;

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Scale = "C D EF G A B";

    private void ReadSteps(string[] words, List<Step> steps)
    {
        foreach (string word in words)
        {
            if (word == "|")
            {
                // Counts all steps in the list, including those there before this call.
                if (steps.Count % stepsPerBar != 0)
                    throw Fault($"a bar line falls after {steps.Count % stepsPerBar} of the bar's {stepsPerBar} steps");
                continue;
            }

            // The mark of strength goes before the star: C4!*3 is three accented steps.
            string[] parts = word.Split('*', 2);
            int times = parts.Length == 2 ? (int)Number(parts[1], 1, MostRepeats) : 1;
            // A phrase's name is tried before the word is read as a note.
            Step[] meant = phrases.TryGetValue(parts[0], out var phrase) ? [.. phrase] : [ReadStep(parts[0])];
            for (int i = 0; i < times; i++)
                steps.AddRange(meant);
        }
    }

    private Step ReadStep(string word) => word switch
    {
        "." => new Step([]),
        "-" => new Step([], Holds: true),
        [.. var chord, '?'] => new Step(ReadChord(chord), SoftStrength),
        [.. var chord, '!'] => new Step(ReadChord(chord), AccentStrength),
        _ => new Step(ReadChord(word)),
    };

    /// <summary>
    /// C4&gt;E4+G4 gives (60, 64) and (67, 67), since without a slide the last end is also the
    /// first.
    /// </summary>
    private (int? From, int? To)[] ReadChord(string chord) =>
        [.. chord.Split('+').Select(note => note.Split('>', 2)).Select(ends => (ReadPitch(ends[0]), ReadPitch(ends[^1])))];

    private int? ReadPitch(string name)
    {
        if (name == "x")
            return null;
        if (name is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '9'])
            throw Fault($"'{name}' is neither a note nor a phrase written above");
        int octave = name[^1] - '0';
        // Bb3 is 12 * 4 + 11 - 1 = 58.
        return 12 * (octave + 1) + Scale.IndexOf(name[0]) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
    }

    /// <summary>What starts on one step of the grid. A missing pitch is the instrument's own.</summary>
    private sealed record Step((int? From, int? To)[] Pitches, float Strength = 1, bool Holds = false);
}
