namespace Fogline.Engine;

/// <summary>A sound or a tune as written in a <c>.score</c> file: tracks of timed notes, and how they are mixed.</summary>
public sealed class Score
{
    internal Score() { }

    /// <summary>Whether the end runs into the start again.</summary>
    public bool Loops { get; internal set; }

    /// <summary>The level the finished sound is brought to, as <see cref="Fogline.Engine.Loudness.Of"/> measures it.</summary>
    public float Loudness { get; internal set; } = -21;

    /// <summary>How long the sound lasts: one round of a loop, or until the last note has died away.</summary>
    public float Seconds => Loops ? WrittenSeconds : RingingSeconds;

    internal float Room { get; set; }

    internal List<ScoreTrack> Tracks { get; } = [];

    internal float WrittenSeconds { get; set; }

    internal float RingingSeconds => Tracks.Max(track => track.RingingSeconds) + (Room > 0 ? Ambience.RoomSeconds : 0);

    /// <exception cref="ContentException">The text is not a score.</exception>
    public static Score Parse(string text, string file) => new ScoreParser(file).Parse(text);
}

/// <summary>One instrument's notes. A note that is not written as a slide starts and ends on the same pitch.</summary>
internal sealed record ScoreTrack(Instrument Instrument, float Echo, float EchoSeconds, List<Note> Notes)
{
    public float RingingSeconds =>
        Notes.Max(note => note.Start + note.Tone.Seconds) + Instrument.Release + Ambience.EchoRepeats(Echo) * EchoSeconds;
}

/// <summary>A tone placed in time.</summary>
internal readonly record struct Note(float Start, float Strength, Tone Tone);

/// <summary>A held pitch, or a slide between two. Pitches count semitones, with A4 at 69.</summary>
internal readonly record struct Tone(float From, float To, float Seconds);
