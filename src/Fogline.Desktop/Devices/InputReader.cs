using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using GameWindow = Microsoft.Xna.Framework.GameWindow;

namespace Fogline.Desktop;

/// <summary>The window's mouse and keyboard, gathered between frames into what a frame of the game reads.</summary>
public sealed class InputReader : IDisposable
{
    private const float WheelUnitsPerNotch = 120;

    private readonly InputGatherer gatherer = new();
    private readonly DeviceWatch devices;
    private int wheel;

    public InputReader(GameWindow window)
    {
        devices = new DeviceWatch(gatherer);
        MouseState state = Mouse.GetState();
        gatherer.Moved(new(state.X, state.Y));
        window.TextInput += (_, e) => gatherer.Typed(e.Character);
    }

    /// <summary>What happened since the last call.</summary>
    public InputFrame Take(Viewport canvas)
    {
        int turned = Mouse.GetState().ScrollWheelValue;
        InputFrame frame = gatherer.Take();
        frame = frame with { Pointer = Letterbox.ToCanvas(frame.Pointer, canvas), Wheel = (turned - wheel) / WheelUnitsPerNotch };
        wheel = turned;
        return frame;
    }

    /// <summary>Forgets whatever is held, as the window loses the focus and will not hear it being let go.</summary>
    public void ReleaseAll() => gatherer.ReleaseAll();

    public void Dispose() => devices.Dispose();
}
