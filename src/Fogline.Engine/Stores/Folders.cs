using System.Runtime.InteropServices;

namespace Fogline.Engine;

/// <summary>The folders that the game and its tools write in, and what is told when one is refused.</summary>
public static class Folders
{
    private const int NotPermitted = 1, PermissionDenied = 13;

    /// <summary>Makes a folder and those it is in, where they are missing.</summary>
    /// <param name="named">What the folder is to the reader, as the line begins: "The data folder".</param>
    /// <exception cref="DataFolderException">The folder cannot be made, or something else is there in its place.</exception>
    public static void Make(string folder, string named)
    {
        if (folder.Length == 0) throw new DataFolderException($"{named} has no name: name a folder.");
        if (WhyNotAFolder(folder) is { } why) throw new DataFolderException($"{named} {folder} {why}.");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (IsRefusal(e))
        {
            throw new DataFolderException($"{named} {folder} cannot be made: {WhyNotMade(folder, e) ?? e.Message}");
        }
    }

    /// <summary>Stops where this user may not make files in a folder that is there, before anything in it is opened.</summary>
    /// <exception cref="DataFolderException">The folder is not this user's to write in, or is on a disk that is only read.</exception>
    public static void MustTakeFiles(string folder, string named)
    {
        int error = LinuxFiles.MayWriteIn(folder);
        if (error == 0) return;
        string why = error is NotPermitted or PermissionDenied
            ? "this user may not make files in it; let them, or name another folder."
            : $"{Marshal.GetPInvokeErrorMessage(error)}.";
        throw new DataFolderException($"{named} {folder} cannot be written: {why}");
    }

    /// <summary>What is told of a folder in which the system refused to write.</summary>
    public static DataFolderException CannotWrite(string folder, string named, Exception refusal) =>
        new($"{named} {folder} cannot be written: " + (IsNotFound(refusal) && Directory.Exists(folder)
            ? "the system makes no new files in it; name another folder."
            : refusal.Message));

    /// <summary>Whether the system refused a path: it is no good, in the way, missing, or not ours to write.</summary>
    public static bool IsRefusal(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException;

    // The system names only the whole path, or only the name it could not find where the path is all folders.
    private static bool IsNotFound(Exception e) => e is FileNotFoundException or DirectoryNotFoundException;

    /// <summary>What is wrong with a folder that is there as something else; null if it is a folder or is missing.</summary>
    private static string? WhyNotAFolder(string folder)
    {
        if (Directory.Exists(folder)) return null;
        var there = new FileInfo(Path.TrimEndingDirectorySeparator(folder));
        if (there.LinkTarget is { } target)
            return LeadsToAFile(there)
                ? $"is a link to {target}, which is a file, not a folder: remove the link, or name another folder"
                : $"is a link to {target}, where there is no folder: make that folder, or remove the link";
        return there.Exists ? "is a file, not a folder: move it away, or name another folder" : null;
    }

    private static bool LeadsToAFile(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true)?.Exists ?? false;
        }
        // A loop of links leads nowhere.
        catch (IOException) { return false; }
    }

    /// <summary>
    /// What stops a folder from being made, which the system does not name: the first of the folders it is in that is
    /// something else, or the one that is there but in which the system makes none. Null where the system's reason is
    /// another, and says it.
    /// </summary>
    private static string? WhyNotMade(string folder, Exception refusal)
    {
        if (!IsNotFound(refusal)) return null;
        List<string> way = [];
        for (string? place = Path.TrimEndingDirectorySeparator(folder); !string.IsNullOrEmpty(place);
             place = Path.GetDirectoryName(place))
            way.Add(place);
        foreach (string place in Enumerable.Reverse(way))
        {
            if (Directory.Exists(place)) continue;
            if (WhyNotAFolder(place) is { } why) return $"{place} {why}.";
            return Path.GetDirectoryName(place) is { Length: > 0 } above
                ? $"the system makes no new folders in {above}; name another folder."
                : null;
        }
        return null;
    }
}
