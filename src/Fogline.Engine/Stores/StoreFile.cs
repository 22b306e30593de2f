using System.Buffers;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Fogline.Engine;

/// <summary>
/// A store's place on disk. Whenever the process stops, a new start finds the newest save that was whole, and each name of
/// the store holds nothing or a file of its own, but for a copy kept aside until what loaded from it is written.
/// </summary>
internal sealed partial class StoreFile(string path, Action<string, SaveStep>? stepDone = null)
{
    private readonly string previous = path + ".previous", temporary = path + ".new", name = Path.GetFileName(path);
    private readonly string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;

    // Opening a file makes its handle by reflection, and the runtime keeps what that learnt about the handle's type only
    // while something holds it. After a collection the frame that saves would learn it again and make garbage doing so.
    private static readonly ConstructorInfo? HandleConstructor = typeof(SafeFileHandle).GetConstructor(Type.EmptyTypes);

    private readonly ArrayBufferWriter<byte> buffer = new();
    private Utf8JsonWriter? json;

    /// <summary>Why the latest write failed, if it did. A failure is logged when its reason first differs from this.</summary>
    private string? failure;

    /// <summary>Why the folder could not be synced after the latest write, if it could not, logged as the failure is.</summary>
    private int folderFailure;

    /// <summary>Whether the step hook is running: what it throws ends the write as a killed process would.</summary>
    private bool inHook;

    /// <summary>
    /// The copies that reading found damaged, to be set aside once every store has been read, and whether each is the one
    /// that loaded, as it does when it only holds more than a save can write again.
    /// </summary>
    private readonly List<(string File, FileEntry Entry, string Why, string After, bool Loaded)> damaged = [];

    /// <summary>
    /// Whether the current copy is one that loaded but holds what no save can write again, and has a name aside already:
    /// the next write puts what loaded in its place without keeping it as the previous copy.
    /// </summary>
    private bool currentIsAside;

    /// <summary>False once the file system has said that it cannot swap two names at once.</summary>
    private bool exchanges = true;

    /// <summary>Whether reading found a damaged file, to be set aside.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>Whether, besides, no earlier copy could stand in for it, so that the store began empty.</summary>
    public bool WasLost { get; private set; }

    /// <summary>
    /// Loads the newest copy that reads as a store, and notes the damaged ones before it for <see cref="SetDamageAside"/>.
    /// </summary>
    /// <exception cref="DataFolderException">
    /// A copy that was needed is there, but this user may not open it or another program holds it locked.
    /// </exception>
    public Store Read()
    {
        damaged.Clear();
        Store? found = TryRead(path) ?? TryRead(previous);
        WasDamaged = damaged.Count > 0;
        WasLost = WasDamaged && found is null;
        return found ?? new Store();
    }

    /// <summary>Moves the damaged copies that reading found to names beside them, where the player can still find them.</summary>
    public void SetDamageAside()
    {
        foreach ((string file, FileEntry entry, string why, string after, bool loaded) in damaged)
            if (loaded) KeepAside(file, entry, why, after);
            else SetAside(file, entry, why, after);
        damaged.Clear();
    }

    /// <summary>Writes the store, or logs why it cannot once for as long as the same reason holds.</summary>
    public bool TryWrite(Store store)
    {
        inHook = false;
        try
        {
            Write(store);
            failure = null;
            return true;
        }
        // Whatever stops a write, a full disk or a value that the writer refuses, costs the game that save and no more.
        catch (Exception e) when (!inHook || e is IOException or UnauthorizedAccessException)
        {
            if (e.Message != failure) Log.Error($"Could not save {name}: {e.Message}");
            failure = e.Message;
            return false;
        }
    }

    private void Write(Store store)
    {
        // A frame waits for this, so the text is composed where the last one was, and reaches the file in one write.
        buffer.ResetWrittenCount();
        if (json is null) json = new Utf8JsonWriter(buffer, new() { Indented = true });
        else json.Reset(buffer);
        WriteJson(json, store);
        json.Flush();

        // Only the temporary name is ever opened, and only when it holds nothing or a file of its own; the copies are only
        // renamed. A second name of the current copy, as a hard link made by hand or a stop inside an earlier version's
        // replace leaves it, only repeats it and can go.
        FileEntry current = ClearWay(path), old = ClearWay(previous), fresh = ClearWay(temporary);
        if (fresh.Kind == FileEntry.Kinds.SharedFile) Drop(temporary, "was a second name of another file");
        if (old.IsSameFileAs(current))
        {
            Drop(previous, $"was a second name of {name}");
            old = default;
        }

        // The temporary name holds the oldest copy, which nothing loads, and it is written over to become the newest, as
        // freeing its blocks and finding new ones would cost the frame more than the sync. Both copies stay as they are
        // until it is whole on the disk, so that a write which fails, on a full or a failing disk, costs that write alone.
        using (SafeFileHandle file = OpenTemporary())
        {
            Done(SaveStep.Open);
            RandomAccess.Write(file, buffer.WrittenSpan, fileOffset: 0);
            Done(SaveStep.Write);
            RandomAccess.SetLength(file, buffer.WrittenCount);
            Done(SaveStep.Truncate);
            Sync(file);
            Done(SaveStep.Sync);
        }
        if (current.Kind == FileEntry.Kinds.Missing || currentIsAside) Commit();
        else if (Exchange(temporary, path))
        {
            // The three copies go round with a name for each all along: the new one takes the current one's, which takes
            // the previous one's, and the oldest is left under the temporary name to be written over next time, unless it
            // has another name, through which nothing is written.
            Done(SaveStep.Commit);
            if (old.Kind != FileEntry.Kinds.File || !Exchange(temporary, previous))
                File.Move(temporary, previous, overwrite: true);
            Done(SaveStep.KeepPrevious);
        }
        else
        {
            // Between these two renames only the previous copy holds a whole save, and a new start loads it from there.
            File.Move(path, previous, overwrite: true);
            Done(SaveStep.KeepPrevious);
            Commit();
        }
        currentIsAside = false;
        SyncFolder();

        void Commit()
        {
            File.Move(temporary, path, overwrite: true);
            Done(SaveStep.Commit);
        }
    }

    /// <summary>Swaps the files of two names at once, where the file system can; elsewhere it leaves them.</summary>
    /// <returns>Whether they were swapped.</returns>
    private bool Exchange(string first, string second)
    {
        if (!exchanges) return false;
        int error = LinuxFiles.Exchange(first, second);
        if (error == LinuxFiles.NoSuchCall) exchanges = false;
        else if (error != 0) throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        return error == 0;
    }

    // The temporary name holds at most the oldest copy, which nothing loads. Where this user may not write that file, or
    // another program holds it locked, a new file takes the name.
    private SafeFileHandle OpenTemporary()
    {
        try
        {
            return File.OpenHandle(temporary, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception e) when (FileRefusal.Is(e) && File.Exists(temporary))
        {
            File.Delete(temporary);
            return File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
    }

    // The runtime's own sync of a file returns as if it worked when the disk failed to keep the file; the system's says so.
    private static void Sync(SafeFileHandle file)
    {
        int error = LinuxFiles.SyncFile(file);
        if (error == LinuxFiles.NoSuchCall) RandomAccess.FlushToDisk(file);
        else if (error != 0) throw new IOException(Marshal.GetPInvokeErrorMessage(error));
    }

    private void Done(SaveStep step)
    {
        if (stepDone is null) return;
        inHook = true;
        stepDone(name, step);
        inHook = false;
    }

    // Until the folder reaches the disk, a power cut may bring back the names as they were before the renames. Where the
    // system cannot tell that it did, the save is written all the same, and the next one tries again.
    private void SyncFolder()
    {
        int error = LinuxFiles.SyncFolder(folder);
        if (error != 0 && error != folderFailure)
            Log.Error($"Saved {name}, but a power cut may bring back the save before it: the data folder could not be " +
                $"synced ({Marshal.GetPInvokeErrorMessage(error)}).");
        folderFailure = error;
    }

    // Only a file whose content does not read as a store is damaged. One that is whole but out of reach stops the start
    // before anything is moved, so that no new game begins over it.
    private Store? TryRead(string file)
    {
        FileEntry entry = FileEntry.At(file);
        if (WhyNotAFile(entry) is { } why) return Damaged(file, entry, why);
        if (entry.Kind == FileEntry.Kinds.Missing) return null;
        Store store;
        string? leftOut;
        try
        {
            using var json = JsonDocument.Parse(PastByteOrderMark(File.ReadAllBytes(file)));
            store = ReadJson(json.RootElement, out leftOut);
        }
        catch (Exception e) when (FileRefusal.Is(e))
        {
            throw new DataFolderException(FileRefusal.Told(file, e));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException
            or IOException)
        {
            return Damaged(file, entry, "could not be read");
        }
        // The file keeps what no save could write again, and the rest goes on from here: it is written at the next save,
        // so that the next start finds it in the file's place rather than an older copy.
        if (leftOut is not null)
        {
            Damaged(file, entry, leftOut, "; its other values were loaded", loaded: true);
            store.IsDirty = true;
        }
        return store;
    }

    private Store? Damaged(string file, FileEntry entry, string why, string after = "", bool loaded = false)
    {
        damaged.Add((file, entry, why, after, loaded));
        return null;
    }
}
