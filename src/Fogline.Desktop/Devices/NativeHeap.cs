using System.Runtime.InteropServices;

namespace Fogline.Desktop;

/// <summary>Has Linux's allocator hand large blocks back at once; left alone it hoards freed rasters, thread by thread.</summary>
internal static class NativeHeap
{
    private const int MapThreshold = -3, LargeBlock = 128 * 1024, ArenaLimit = -8, Arenas = 2;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out nint found)) return;
        SetOption set = Marshal.GetDelegateForFunctionPointer<SetOption>(found);
        set(MapThreshold, LargeBlock);
        set(ArenaLimit, Arenas);
    }
}
