namespace Fogline.Engine;

/// <summary>
/// The steps of writing a store to disk, in their order. Until the current copy is moved, both copies are as they were.
/// Where the file system cannot swap two names at once, the current copy is kept as the previous one before the commit.
/// </summary>
public enum SaveStep
{
    /// <summary>The temporary file, which holds nothing or the oldest copy, is opened to be written over.</summary>
    Open,
    Write,
    Truncate,
    Sync,

    /// <summary>The temporary file takes the current copy's name.</summary>
    Commit,

    /// <summary>The current copy takes the previous one's name.</summary>
    KeepPrevious,
}
