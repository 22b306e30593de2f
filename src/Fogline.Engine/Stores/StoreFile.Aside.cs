using Microsoft.Win32.SafeHandles;

namespace Fogline.Engine;

// Where a store's copies go when they are damaged, or hold what no save can write again.
internal sealed partial class StoreFile
{
    /// <summary>What follows a damaged copy's name when it is set aside; the first number free is taken.</summary>
    private const string DamagedMark = ".damaged-";

    /// <summary>
    /// Moves what stands in a store's place, unless it is nothing or a regular file, to the first free name beside it that
    /// marks it damaged, where the player can still find it. Nothing there is opened or followed.
    /// </summary>
    /// <returns>What is left in the place.</returns>
    public static FileEntry ClearWay(string place)
    {
        FileEntry entry = FileEntry.At(place);
        if (WhyNotAFile(entry) is not { } why) return entry;
        SetAside(place, entry, why);
        return default;
    }

    private static string? WhyNotAFile(FileEntry entry) => entry.Kind switch
    {
        FileEntry.Kinds.Folder => "is a folder",
        FileEntry.Kinds.Link => "is a link",
        FileEntry.Kinds.Other => "is not a regular file",
        _ => null,
    };

    private static void SetAside(string place, FileEntry entry, string why, string after = "")
    {
        string aside = DamagedNames(place).First(candidate => FileEntry.At(candidate).Kind == FileEntry.Kinds.Missing);
        if (entry.Kind == FileEntry.Kinds.Folder) Directory.Move(place, aside);
        // A plain rename: a move that must not replace anything may copy where it cannot link, and copying opens the file.
        else File.Move(place, aside, overwrite: true);
        Log.Error($"{place} {why} and was set aside as {Path.GetFileName(aside)}{after}.");
    }

    // What loaded from the copy reaches the disk only at the next write, so until then the copy keeps its place, and a stop
    // or a failed write before then finds it there again. Its name aside is a second name of the file, or where the file
    // system has none, a copy of it; a name that an earlier start gave it is kept.
    private void KeepAside(string place, FileEntry entry, string why, string after)
    {
        string aside = DamagedNames(place).First(candidate => FileEntry.At(candidate) is var there
            && (there.Kind == FileEntry.Kinds.Missing || there.IsSameFileAs(entry)));
        if (FileEntry.At(aside).Kind == FileEntry.Kinds.Missing && !LinuxFiles.TryLink(place, aside) && !TryCopy(place, aside))
        {
            // Where there is no room for a copy either, the file goes aside as a damaged one does.
            SetAside(place, entry, why, after);
            return;
        }
        LinuxFiles.SyncFolder(folder);
        currentIsAside |= place == path;
        Log.Error($"{place} {why} and was set aside as {Path.GetFileName(aside)}{after}.");
    }

    private static bool TryCopy(string file, string copy)
    {
        try
        {
            File.Copy(file, copy);
            using SafeFileHandle handle = File.OpenHandle(copy, FileMode.Open, FileAccess.ReadWrite);
            Sync(handle);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (FileEntry.At(copy).Kind == FileEntry.Kinds.File) File.Delete(copy);
            return false;
        }
    }

    private static IEnumerable<string> DamagedNames(string place) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{place}{DamagedMark}{n}");

    /// <summary>Removes a name that another one keeps the file of, so that nothing is written through it.</summary>
    public static void Drop(string place, string why)
    {
        File.Delete(place);
        Log.Error($"{place} {why} and was removed; the file itself is untouched.");
    }
}
