using System.IO.MemoryMappedFiles;

namespace Fogline.Tests;

/// <summary>
/// A virtual screen on which the real window opens at the canvas's own size, with a hand to play it and an eye to see it.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Width = 1280, Height = 1024;

    private static readonly Vector2 WindowCorner = new((Width - Screen.Width) / 2, (Height - Screen.Height) / 2);

    private readonly TemporaryFolder folder = new();
    private readonly ChildProcess server;
    private MemoryMappedFile? map;
    private MemoryMappedViewAccessor? pixels;
    private long start;

    public VirtualScreen(params string[] serverOptions)
    {
        server = new("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-noreset", .. serverOptions]);
        server.Until(() => !server.Output.IsEmpty, "the virtual screen");
        Display = $":{server.Output.First()}";
    }

    public string Display { get; }

    /// <summary>Presses and releases in one go, far quicker than a frame.</summary>
    public void Click(Vector2 canvasPoint)
    {
        Vector2 pixel = ToPixel(canvasPoint);
        Do("mousemove", $"{pixel.X:0}", $"{pixel.Y:0}", "click", "1");
    }

    /// <summary>Presses at one point and moves to another in small steps, as a hand drags, and keeps holding there.</summary>
    public void PressAndDrag(Vector2 from, Vector2 to, int steps = 10)
    {
        Vector2 pixel = ToPixel(from);
        Do("mousemove", $"{pixel.X:0}", $"{pixel.Y:0}", "mousedown", "1");
        for (int step = 1; step <= steps; step++)
        {
            Thread.Sleep(30);
            pixel = ToPixel(Vector2.Lerp(from, to, step / (float)steps));
            Do("mousemove", $"{pixel.X:0}", $"{pixel.Y:0}");
        }
    }

    public void Do(params string[] command)
    {
        using var hand = new ChildProcess("xdotool", command, Display);
        Assert.Equal(0, hand.ExitCode());
    }

    /// <summary>
    /// The colour on screen at a point of the canvas, from the server's own frame buffer file. Read through a map of the
    /// file, it costs no call of the system's, so that a watch can see every frame.
    /// </summary>
    public Color ColorAt(Vector2 canvasPoint)
    {
        if (pixels is null)
        {
            var file = new FileStream(Path.Combine(folder.Path, "Xvfb_screen0"), FileMode.Open, FileAccess.Read,
                FileShare.ReadWrite);
            // The pixels are the last thing in the file, four bytes each.
            start = file.Length - 4L * Width * Height;
            map = MemoryMappedFile.CreateFromFile(file, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, false);
            pixels = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        }
        Vector2 pixel = ToPixel(canvasPoint);
        return Color.Hex(pixels.ReadInt32(start + 4 * ((int)pixel.Y * Width + (int)pixel.X)));
    }

    public bool Shows(Vector2 canvasPoint, Color expected, float tolerance = 0.12f) =>
        IsNear(ColorAt(canvasPoint), expected, tolerance);

    public static bool IsNear(Color seen, Color expected, float tolerance = 0.12f) =>
        new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B).Length() < tolerance;

    public void Dispose()
    {
        pixels?.Dispose();
        map?.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    private static Vector2 ToPixel(Vector2 canvasPoint) => WindowCorner + canvasPoint with { Y = Screen.Height - canvasPoint.Y };
}
