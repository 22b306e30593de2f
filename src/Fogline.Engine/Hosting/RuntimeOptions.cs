namespace Fogline.Engine;

/// <summary>What a host tells the engine about the run it wants.</summary>
public sealed record RuntimeOptions
{
    /// <summary>None keeps the stores in memory only.</summary>
    public string? DataFolder { get; init; }

    public string Locale { get; init; } = "en";
    public int Seed { get; init; }
    public bool DebugKeys { get; init; }

    /// <summary>
    /// For players, an exception in one component is logged and the frame goes on. Tests and tools let it through.
    /// </summary>
    public bool ForgiveFaults { get; init; }

    public Action<string>? DebugLog { get; init; }

    /// <summary>Standard error when none is given.</summary>
    public Action<string>? ErrorLog { get; init; }

    /// <summary>
    /// Told the file's name after each step of writing a store, so that a test can end a write there as a killed process
    /// would, by throwing.
    /// </summary>
    public Action<string, SaveStep>? SaveStepDone { get; init; }

    /// <summary>None is silence.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>None lays text out by rough estimates, which is enough where nothing is drawn.</summary>
    public IFontMetrics? FontMetrics { get; init; }
}
