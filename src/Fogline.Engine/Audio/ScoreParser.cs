/*
 * Turns a score's text into timed notes in two passes. Parse first goes row by row: a row at the
 * margin sets a value or opens a phrase or track, and an indented row adds steps to whatever is
 * open. Tracks are scheduled only after the last row, so the final tempo, steps, swing and loop
 * settings time the whole score, wherever they stand. The instance holds the state of one reading,
 * line counter included, so it serves one text.
 */
using System.Globalization;

namespace Fogline.Engine;

/// <summary>Reads the text of a score: its settings, phrases and tracks. The format is described in docs/sound.md.</summary>
internal sealed partial class ScoreParser(string file)
{
    private const float DefaultEchoSteps = 3;

    private static readonly char[] Blanks = [' ', '\t', '\r'];

    private readonly Score score = new();
    private readonly List<WrittenTrack> tracks = [];
    private readonly Dictionary<string, List<Step>> phrases = [];

    /// <summary>The phrase or track that indented lines add to.</summary>
    private List<Step>? open;

    private int line;
    private float tempo = 120;
    private float stepsPerBeat = 4;
    private float stepsPerBar = 1;
    private float swing;

    /// <summary>
    /// At the starting values a step lasts 60 / 120 / 4 = 0.125 seconds.
    /// </summary>
    private float StepSeconds => 60 / tempo / stepsPerBeat;

    public Score Parse(string text)
    {
        foreach (string row in text.Split('\n'))
        {
            line++;
            // A comment starts at a word that begins with '#', so a '#' inside a word stays.
            // Dropping empty entries guarantees that w[0] exists.
            string[] words = [.. row.Split(Blanks, StringSplitOptions.RemoveEmptyEntries).TakeWhile(w => w[0] != '#')];
            if (words.Length == 0)
                continue;
            if (char.IsWhiteSpace(row[0]))
                ReadSteps(words, open ?? throw Fault("indented notes need a track or a phrase above them"));
            else
                ReadHeading(words);
        }

        if (tracks.Count == 0)
            throw Fault("a score needs at least one track");
        int length = tracks.Max(track => track.Steps.Count);
        score.WrittenSeconds = length * StepSeconds;
        score.Tracks.AddRange(tracks.Select(track => Schedule(track, length)));
        return score;
    }

    private void ReadHeading(string[] words)
    {
        // A heading closes the block above it, so indented notes after a setting are a fault and
        // do not join an earlier track.
        open = null;
        switch (words)
        {
            case ["loop"]: score.Loops = true; break;
            case ["tempo", var value]: tempo = Number(value, 20, 1000); break;
            case ["steps", var value]: stepsPerBeat = Number(value, 1, 32); break;
            case ["bar", var value]: stepsPerBar = Number(value, 1, 128); break;
            case ["swing", var value]: swing = Number(value, 0, 0.5f); break;
            case ["room", var value]: score.Room = Number(value, 0, 1); break;
            case ["loudness", var value]: score.Loudness = Number(value, -60, -12); break;
            case ["track", var instrument, .. var options]: StartTrack(instrument, options); break;
            case [var name, "=", .. var steps]: StartPhrase(name, steps); break;
            default: throw Fault($"'{string.Join(' ', words)}' is not a setting, a phrase or a track");
        }
    }

    private void StartPhrase(string name, string[] steps)
    {
        if (name.Length < 2 || !char.IsAsciiLetterLower(name[0]))
            throw Fault($"'{name}' cannot name a phrase: use two or more characters, starting with a small letter");
        // The dictionary and the open field hold the same list, so indented rows below keep
        // extending the stored phrase.
        if (!phrases.TryAdd(name, open = []))
            throw Fault($"there is already a phrase '{name}'");
        ReadSteps(steps, open);
    }

    private void StartTrack(string name, string[] options)
    {
        var instrument = Instrument.Find(name) ?? throw Fault($"there is no instrument '{name}'");
        float echo = 0, delay = DefaultEchoSteps, transpose = 0;
        foreach (string option in options)
        {
            // An option needs exactly one '=': both 'echo' and 'echo=1=2' reach the default case.
            switch (option.Split('='))
            {
                case ["volume", var value]: instrument = instrument with { Volume = Number(value, 0.01f, 4) }; break;
                case ["attack", var value]: instrument = instrument with { Attack = Number(value, 0.001f, 4) }; break;
                case ["decay", var value]: instrument = instrument with { Decay = Number(value, 0.005f, 60) }; break;
                case ["release", var value]: instrument = instrument with { Release = Number(value, 0.005f, 4) }; break;
                case ["vibrato", var value]: instrument = instrument with { Vibrato = Number(value, 0, 12) }; break;
                case ["echo", var value]: echo = Number(value, 0, 0.7f); break;
                case ["delay", var value]: delay = Number(value, 0.1f, 32); break;
                case ["transpose", var value]: transpose = Number(value, -36, 36); break;
                default: throw Fault($"'{option}' is not a track option");
            }
        }
        // The track's list fills as later rows are read. Its line is kept for faults that Schedule
        // finds.
        tracks.Add(new WrittenTrack(line, instrument, echo, delay, transpose, open = []));
    }

    /// <summary>Gives each written note its time. In a loop, a short track goes round until the longest one ends.</summary>
    private ScoreTrack Schedule(WrittenTrack track, int longest)
    {
        line = track.Line;
        var steps = track.Steps;
        // All is true of an empty list too, so a track without steps stops here, before the
        // divisions by steps.Count.
        if (steps.All(step => step.Pitches.Length == 0))
            throw Fault("the track has no notes");
        // If the longest track has 64 steps, 16 fit four times, while 12 would leave 4 over.
        if (score.Loops && longest % steps.Count != 0)
            throw Fault($"the track's {steps.Count} steps do not go evenly into the loop's {longest}");

        var notes = new List<Note>();
        for (int at = 0; at < (score.Loops ? longest : steps.Count); at++)
        {
            int index = at % steps.Count;
            // The step itself plus the unbroken run of holding steps after it. The run stops at
            // the end of the written list, so holds at the top of the next round do not lengthen a
            // note.
            int held = 1 + steps.Skip(index + 1).TakeWhile(step => step.Holds).Count();
            float start = (at + Lateness(at)) * StepSeconds;
            // Both ends shift with the swing, so a note ends where the next step starts. At swing
            // 0.25 a one-step note lasts 1.25 steps from an even step and 0.75 from an odd one.
            float seconds = (held + Lateness(at + held) - Lateness(at)) * StepSeconds;
            foreach (var (from, to) in steps[index].Pitches)
                notes.Add(new Note(start, steps[index].Strength, new Tone(Sounding(from), Sounding(to), seconds)));
        }
        return new ScoreTrack(track.Instrument, track.Echo, track.Delay * StepSeconds, notes);

        float Sounding(int? pitch) => (pitch ?? track.Instrument.Pitch) + track.Transpose;
    }

    /// <summary>
    /// Odd steps come late, counted from the start of the score and not of the track's own round.
    /// </summary>
    private float Lateness(int step) => step % 2 * swing;

    /// <summary>
    /// NaN fails both comparisons, so it is refused as well.
    /// </summary>
    private float Number(string word, float least, float most) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float value) && value >= least && value <= most
            ? value
            : throw Fault($"'{word}' is not a number from {least} to {most}");

    private ContentException Fault(string message) => new(file, line, message);

    private sealed record WrittenTrack(
        int Line, Instrument Instrument, float Echo, float Delay, float Transpose, List<Step> Steps);
}
