using Microsoft.Xna.Framework.Graphics;

namespace Fogline.Desktop;

/// <summary>Where the canvas sits in a window of any size, and which canvas point a mouse pixel there falls on.</summary>
public static class Letterbox
{
    /// <summary>The canvas as large as the window's client area lets it be, centred, in pixels from the top left.</summary>
    public static Viewport Fit(int clientWidth, int clientHeight)
    {
        float scale = MathF.Min(clientWidth / (float)Screen.Width, clientHeight / (float)Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale)),
            height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((clientWidth - width) / 2, (clientHeight - height) / 2, width, height);
    }

    /// <summary>A pixel of the window, from its top left, as a point of the canvas, y up; beyond the bars it is off the canvas.</summary>
    public static Vector2 ToCanvas(Vector2 pixel, Viewport canvas) =>
        new Vector2(pixel.X - canvas.X, canvas.Y + canvas.Height - pixel.Y) * Screen.Height / canvas.Height;

    /// <summary>The window's pixel nearest a canvas point, as a mouse would report it.</summary>
    public static Vector2 ToPixel(Vector2 point, Viewport canvas)
    {
        Vector2 pixel = point * canvas.Height / Screen.Height;
        return new Vector2(MathF.Round(canvas.X + pixel.X), MathF.Round(canvas.Y + canvas.Height - pixel.Y));
    }
}
