using System.Runtime.InteropServices;

namespace Fogline.Desktop;

/// <summary>The native window library that MonoGame ships and has loaded, for the little it does not pass on.</summary>
internal static class WindowLibrary
{
    private static readonly nint Handle = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        typeof(Microsoft.Xna.Framework.Game).Assembly, null);

    public static T Function<T>(string name) where T : Delegate =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(Handle, name));
}
