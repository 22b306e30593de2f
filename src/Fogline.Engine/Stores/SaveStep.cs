namespace Fogline.Engine;

/// <summary>The steps of writing a store to disk, in their order. Only the last one changes what a new start loads.</summary>
public enum SaveStep
{
    /// <summary>The oldest copy is renamed to the temporary file, to be written over.</summary>
    Recycle,
    Open,
    Write,
    Truncate,
    Sync,

    /// <summary>The current copy is renamed to the previous one.</summary>
    KeepPrevious,

    /// <summary>The temporary file is renamed to the current copy.</summary>
    Commit,
}
