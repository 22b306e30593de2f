namespace Fogline.Engine;

/// <summary>
/// The save, written as the frame after each frame that changed it begins, and the preferences, written on request, scene
/// change and exit.
/// </summary>
public static class Stores
{
    private const int FramesBetweenRetries = 5 * Clock.FramesPerSecond;
    private const string DataFolder = "The data folder";

    private static Store save = new(), prefs = new();
    private static (Store Save, Store Prefs)? standIns;
    private static StoreFile? saveFile, prefsFile;
    private static FileStream? folderLock;
    private static int retryFrame;

    public static Store Save => standIns?.Save ?? save;
    public static Store Prefs => standIns?.Prefs ?? prefs;

    /// <summary>The save found at start-up was unreadable, so its previous copy, if any, was loaded.</summary>
    public static bool SaveWasDamaged => saveFile?.WasDamaged ?? false;

    /// <summary>The save found at start-up was unreadable and had no readable previous copy, so the game begins anew.</summary>
    public static bool SaveWasLost => saveFile?.WasLost ?? false;

    /// <summary>The latest attempt to write the save failed, as on a full disk. It is tried again every few seconds.</summary>
    public static bool SaveIsFailing { get; private set; }

    /// <summary>How often the save has reached the disk since the stores were opened, so that a host can time those frames.</summary>
    public static int SavesWritten { get; private set; }

    public static bool IsIsolated => standIns is not null;

    /// <summary>
    /// Puts empty stores that never reach the disk in place of the real ones, until <see cref="EndIsolation"/>.
    /// </summary>
    public static void Isolate() => standIns ??= (new Store(), new Store());

    public static void EndIsolation() => standIns = null;

    public static void FlushPrefs() => TryWrite(prefs, prefsFile);

    internal static void FlushSave()
    {
        if (!save.IsDirty || Clock.Frame < retryFrame) return;
        SaveIsFailing = !TryWrite(save, saveFile);
        if (!SaveIsFailing && saveFile is not null) SavesWritten++;
        retryFrame = SaveIsFailing ? Clock.Frame + FramesBetweenRetries : 0;
    }

    internal static void Open(string? folder, Action<string, SaveStep>? stepDone = null)
    {
        Forget();
        if (folder is null) return;
        try
        {
            Folders.Make(folder, DataFolder);
            folderLock = Lock(folder);
            saveFile = new(Path.Combine(folder, "save.json"), stepDone);
            prefsFile = new(Path.Combine(folder, "preferences.json"), stepDone);
            (save, prefs) = (saveFile.Read(), prefsFile.Read());
            // Only once no store stands in the way does anything move.
            saveFile.SetDamageAside();
            prefsFile.SetDamageAside();
        }
        catch (DataFolderException)
        {
            Forget();
            throw;
        }
        catch (Exception e) when (Folders.IsRefusal(e))
        {
            Forget();
            throw Folders.CannotWrite(folder, DataFolder, e);
        }
    }

    internal static void Close()
    {
        try
        {
            TryWrite(save, saveFile);
            FlushPrefs();
        }
        // Whatever stops the writing, the folder is let go, so that the next run in this process can have it.
        finally { Forget(); }
    }

    private static void Forget()
    {
        folderLock?.Dispose();
        (save, prefs, standIns, saveFile, prefsFile, folderLock) = (new(), new(), null, null, null, null);
        (retryFrame, SaveIsFailing, SavesWritten) = (0, false, 0);
    }

    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "lock");
        // The lock is taken on the file, so a lock that shared its file with a store would hold the store against the game.
        if (StoreFile.ClearWay(path).Kind == FileEntry.Kinds.SharedFile)
            StoreFile.Drop(path, "was a second name of another file");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (FileRefusal.IsLock(e))
        {
            throw new DataFolderException($"Another copy of the game is already using {folder}.");
        }
        catch (UnauthorizedAccessException e) when (File.Exists(path))
        {
            throw new DataFolderException(FileRefusal.Told(path, e));
        }
    }

    private static bool TryWrite(Store store, StoreFile? file)
    {
        if (!store.IsDirty) return true;
        if (file is not null && !file.TryWrite(store)) return false;
        store.IsDirty = false;
        return true;
    }
}
