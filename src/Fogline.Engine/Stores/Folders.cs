namespace Fogline.Engine;

/// <summary>The folders that the game and its tools write in, and what is told when one is refused.</summary>
public static class Folders
{
    /// <summary>Makes a folder and those it is in, where they are missing.</summary>
    /// <param name="named">What the folder is to the reader, as the line begins: "The data folder".</param>
    /// <exception cref="DataFolderException">The folder cannot be made.</exception>
    public static void Make(string folder, string named)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (IsRefusal(e))
        {
            throw new DataFolderException($"{named} {folder} cannot be made: {e.Message}");
        }
    }

    /// <summary>What is told of a folder in which the system refused to write.</summary>
    public static DataFolderException CannotWrite(string folder, string named, Exception refusal) =>
        new($"{named} {folder} cannot be written: {refusal.Message}");

    /// <summary>Whether the system refused a path: it is no good, in the way, missing, or not ours to write.</summary>
    public static bool IsRefusal(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException;
}
