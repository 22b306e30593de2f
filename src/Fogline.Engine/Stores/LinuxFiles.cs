using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Fogline.Engine;

/// <summary>
/// The C library's look at a name without following it: its kind, its number of names and which file it is; its sync of a
/// file or of a folder's names; its swap of two names; its second name for a file; and whether this user may write in a
/// folder.
/// </summary>
internal static partial class LinuxFiles
{
    private const int FromWorkingFolder = -100, DoNotFollow = 0x100;
    private const uint WantType = 0x1, WantMode = 0x2, WantLinks = 0x4, WantNode = 0x100;
    private const ushort TypeBits = 0xF000, RegularFile = 0x8000, Folder = 0x4000, SymbolicLink = 0xA000;
    private const int NoSuchEntry = 2, NotAFolder = 20, BadHandle = 9, CannotBeSynced = 22, ReadOnlyFileSystem = 30;
    private const int InvalidArgument = 22, NotImplemented = 38;
    private const uint SwapNames = 0x2;
    private const int ReadOnly = 0, CloseOnExec = 0x80000, MayWrite = 2, MaySearch = 1;

    /// <summary>The flag that opens only a folder, which a few architectures number differently from the rest.</summary>
    private static readonly int OnlyAFolder = RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le ? 0x4000 : 0x10000;

    /// <summary>False where the call is missing or refused, as on an old kernel or C library, or in a strict sandbox.</summary>
    private static bool works = OperatingSystem.IsLinux();

    /// <summary>What a call returns where the system has no such call, so that the caller goes another way.</summary>
    public const int NoSuchCall = -1;

    /// <summary>False where the calls that sync a file or a folder are missing.</summary>
    private static bool syncs = OperatingSystem.IsLinux();

    /// <summary>False where the call that gives a file a second name is missing.</summary>
    private static bool links = OperatingSystem.IsLinux();

    /// <summary>False where the call that swaps two names is missing.</summary>
    private static bool swaps = OperatingSystem.IsLinux();

    /// <summary>Swaps the files that two names in a folder stand for, at once, so that neither name is ever missing.</summary>
    /// <returns>0; the error number where it failed; or <see cref="NoSuchCall"/>, also where the file system cannot.</returns>
    public static int Exchange(string first, string second)
    {
        if (!swaps) return NoSuchCall;
        try
        {
            if (RenameAt(FromWorkingFolder, first, FromWorkingFolder, second, SwapNames) == 0) return 0;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            swaps = false;
            return NoSuchCall;
        }
        int error = Marshal.GetLastPInvokeError();
        return error is InvalidArgument or NotImplemented ? NoSuchCall : error;
    }

    /// <summary>Makes what was written to a file reach the disk.</summary>
    /// <returns>
    /// 0; the error number where it failed, on a file system that syncs files; or <see cref="NoSuchCall"/>.
    /// </returns>
    public static int SyncFile(SafeFileHandle file)
    {
        if (!syncs) return NoSuchCall;
        bool held = false;
        try
        {
            file.DangerousAddRef(ref held);
            int error = Sync((int)file.DangerousGetHandle()) == 0 ? 0 : Marshal.GetLastPInvokeError();
            // Some file systems cannot sync a file at all, and say so.
            return error is CannotBeSynced or ReadOnlyFileSystem ? 0 : error;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            syncs = false;
            return NoSuchCall;
        }
        finally
        {
            if (held) file.DangerousRelease();
        }
    }

    /// <summary>Makes the names in a folder reach the disk, as they stand after renames in it.</summary>
    /// <returns>0, or the error number where it failed on a system that syncs folders.</returns>
    public static int SyncFolder(string folder)
    {
        if (!syncs) return 0;
        int handle;
        try
        {
            handle = Open(folder, ReadOnly | OnlyAFolder | CloseOnExec, 0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            syncs = false;
            return 0;
        }
        if (handle < 0) return Marshal.GetLastPInvokeError();
        int error = Sync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();
        Close(handle);
        // Some file systems cannot sync a folder, and say so.
        return error is BadHandle or CannotBeSynced or ReadOnlyFileSystem ? 0 : error;
    }

    /// <summary>Gives a file a second name, which must be free, in the same folder.</summary>
    /// <returns>False where it could not, as on a file system without such names.</returns>
    public static bool TryLink(string file, string second)
    {
        if (!links) return false;
        try
        {
            return Link(file, second) == 0;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return links = false;
        }
    }

    /// <summary>Whether this user may make, rename and remove names in a folder.</summary>
    /// <returns>0, or the error number that says why not; 0 too where the call is missing.</returns>
    public static int MayWriteIn(string folder)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try
        {
            return Access(folder, MayWrite | MaySearch) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>Looks at a name, or says that it cannot, so that the caller can look another way.</summary>
    public static bool TryLook(string path, out FileEntry entry)
    {
        entry = default;
        if (!works) return false;
        Status status;
        try
        {
            if (Statx(FromWorkingFolder, path, DoNotFollow, WantType | WantMode | WantLinks | WantNode, out status) != 0)
                return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return works = false;
        }
        ulong device = (ulong)status.DeviceMajor << 32 | status.DeviceMinor;
        entry = (status.Mode & TypeBits) switch
        {
            RegularFile => new(status.Links > 1 ? FileEntry.Kinds.SharedFile : FileEntry.Kinds.File, device, status.Node),
            Folder => new(FileEntry.Kinds.Folder),
            SymbolicLink => new(FileEntry.Kinds.Link),
            _ => new(FileEntry.Kinds.Other),
        };
        return true;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint wanted, out Status status);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt(int firstFolder, string first, int secondFolder, string second, uint flags);

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string file, string second);

    [LibraryImport("libc", EntryPoint = "access", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    /// <summary>The kernel's <c>struct statx</c>, which has the same layout on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(16)] public uint Links;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Node;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;
    }
}
