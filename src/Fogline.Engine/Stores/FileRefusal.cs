namespace Fogline.Engine;

/// <summary>A file that is there but out of reach: another handle holds it locked, or this user may not open it.</summary>
internal static class FileRefusal
{
    /// <summary>Whether opening a file that is there failed for one of those two reasons.</summary>
    public static bool Is(Exception e) => e is UnauthorizedAccessException || e is IOException io && IsLock(io);

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    public static bool IsLock(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>What keeps this user from opening the file, in one line that says what to do.</summary>
    public static string Told(string file, Exception refusal) => refusal is UnauthorizedAccessException
        ? $"This user may not open {file}: let them read and write it, then start the game again."
        : $"Another program holds {file} locked: close it, then start the game again.";
}
