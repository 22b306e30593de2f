using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Fogline.Desktop;

/// <summary>A resizable window with the canvas letterboxed in it.</summary>
public abstract class CanvasWindow : Xna.Game
{
    /// <summary>The share of the desktop's height that a new window may take.</summary>
    private const float DesktopShare = 0.9f;

    private const int TallestCanvas = 2 * Screen.Height;

    protected CanvasWindow()
    {
        float height = MathF.Min(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * DesktopShare, TallestCanvas);
        // The canvas's own size is sharpest, so a desktop with little more room than that gets exactly it.
        if (height is > Screen.Height and < Screen.Height * 1.25f) height = Screen.Height;
        Graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)MathF.Round(height * Screen.Width / Screen.Height),
            PreferredBackBufferHeight = (int)height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (IsFixedTimeStep, IsMouseVisible, Window.AllowUserResizing) = (false, true, true);
    }

    protected Xna.GraphicsDeviceManager Graphics { get; }

    /// <summary>The canvas's place in the window, in pixels from the top left.</summary>
    protected Viewport Canvas => Letterbox.Fit(Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <summary>Runs a window until it closes. What keeps it from opening is told in one line.</summary>
    /// <returns>The process's exit code.</returns>
    public static int Show(Func<CanvasWindow> open)
    {
        if (OperatingSystem.IsLinux() && ((string[])["DISPLAY", "WAYLAND_DISPLAY"])
            .All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))))
            return Refuse("Fogline needs a display, and there is none.");

        NativeHeap.ReturnLargeBlocks();
        CanvasWindow? window = null;
        try
        {
            window = open();
            window.Run();
            window.Dispose();
            return 0;
        }
        catch (Exception e) when (e is DataFolderException or ContentException)
        {
            return Refuse(e.Message);
        }
        catch (Exception e) when (window is not { HasDevice: true } || e is NoSuitableGraphicsDeviceException)
        {
            return Refuse($"Fogline cannot open a window with OpenGL on this display: {e.GetBaseException().Message.ReplaceLineEndings(" ")}");
        }
    }

    /// <summary>Whether the graphics device is up. What fails after that is no fault of the display's.</summary>
    private bool HasDevice { get; set; }

    // The device is made before this runs, and what this runs (the content loads among it) is the game's own.
    protected override void Initialize()
    {
        (HasDevice, Window.Title) = (true, "Fogline");
        base.Initialize();
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
