namespace Fogline.Engine;

/// <summary>What a name in the data folder holds, seen without opening it or following a link.</summary>
internal readonly record struct FileEntry(FileEntry.Kinds Kind, ulong Device = 0, ulong Node = 0)
{
    public enum Kinds
    {
        Missing,

        /// <summary>A regular file that has no other name.</summary>
        File,

        /// <summary>A regular file that is known by other names as well, here or elsewhere.</summary>
        SharedFile,
        Folder,
        Link,

        /// <summary>A FIFO, a device or a socket: opening one may wait for ever, and none holds a store.</summary>
        Other,
    }

    public static FileEntry At(string path) => LinuxFiles.TryLook(path, out FileEntry entry) ? entry : Approximately(path);

    /// <summary>Whether both are names of one file.</summary>
    public bool IsSameFileAs(FileEntry other) =>
        Kind == Kinds.SharedFile && other.Kind == Kinds.SharedFile && (Device, Node) == (other.Device, other.Node);

    // Without the C library's look, .NET tells links and folders apart without following them, but not a FIFO from a file,
    // nor a file's other names: there everything else counts as a file of its own.
    private static FileEntry Approximately(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null) return new(Kinds.Link);
        if (Directory.Exists(path)) return new(Kinds.Folder);
        return new(info.Exists ? Kinds.File : Kinds.Missing);
    }
}
