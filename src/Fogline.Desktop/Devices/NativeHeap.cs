using System.Runtime.InteropServices;

namespace Fogline.Desktop;

/// <summary>Has Linux's allocator hand memory back to the system; left alone it hoards freed rasters, thread by thread.</summary>
internal static class NativeHeap
{
    private const int MapThreshold = -3, LargeBlock = 128 * 1024, ArenaLimit = -8, Arenas = 2;

    private static readonly Lazy<TrimHeap?> trim = new(() => Find<TrimHeap>("malloc_trim"));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int TrimHeap(nuint keep);

    public static void ReturnLargeBlocks()
    {
        if (Find<SetOption>("mallopt") is not { } set) return;
        set(MapThreshold, LargeBlock);
        set(ArenaLimit, Arenas);
    }

    /// <summary>
    /// Gives back the free pages amid the small blocks. Drawing a scene's pictures from their SVGs scatters parsers' and
    /// canvases' blocks over the heaps, and what they free there stays in the process until it is trimmed.
    /// </summary>
    public static void Trim() => trim.Value?.Invoke(0);

    private static T? Find<T>(string name) where T : Delegate =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, name, out nint found)
            ? Marshal.GetDelegateForFunctionPointer<T>(found)
            : null;
}
