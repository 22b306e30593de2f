using System.Runtime.InteropServices;

namespace Fogline.Engine;

/// <summary>The C library's look at a name without following it: its kind, its number of names and which file it is.</summary>
internal static partial class LinuxFiles
{
    private const int FromWorkingFolder = -100, DoNotFollow = 0x100;
    private const uint WantType = 0x1, WantMode = 0x2, WantLinks = 0x4, WantNode = 0x100;
    private const ushort TypeBits = 0xF000, RegularFile = 0x8000, Folder = 0x4000, SymbolicLink = 0xA000;
    private const int NoSuchEntry = 2, NotAFolder = 20;

    /// <summary>False where the call is missing or refused, as on an old kernel or C library, or in a strict sandbox.</summary>
    private static bool works = OperatingSystem.IsLinux();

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
