using System.Runtime.InteropServices;

namespace Fogline.Desktop;

/// <summary>Keeps Linux's sound libraries from filling the terminal with complaints on a machine without a sound card.</summary>
internal static class SoundLibraries
{
    // Kept in a field: the library calls it long after it was handed over.
    private static readonly ErrorHandler Ignore = () => { };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetErrorHandler(ErrorHandler handler);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetVariable(string name, string value, int overwrite);

    public static void Hush()
    {
        if (!OperatingSystem.IsLinux()) return;
        // The runtime keeps a copy of the environment of its own, which native code never sees.
        WindowLibrary.Function<SetVariable>("SDL_setenv")("ALSOFT_LOGLEVEL", "0", overwrite: 0);
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(set)(Ignore);
    }
}
