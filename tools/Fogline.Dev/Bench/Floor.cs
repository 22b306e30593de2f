/*
 * Draws a fixed load of sprites from one texture, as a yardstick for the cost of the game's own
 * frames. The constructor makes the batch and the texture, Draw may then be called once a frame,
 * and Dispose releases both.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Fogline.Dev.Bench;

/// <summary>The least a frame can cost here: two full-screen quads and many small ones, in a bare sprite batch.</summary>
internal sealed class Floor : IDisposable
{
    private const int SmallQuads = 1500, SmallSide = 12, TextureSide = 256;

    private readonly SpriteBatch batch;
    private readonly Texture2D texture;

    public Floor(GraphicsDevice device)
    {
        (batch, texture) = (new SpriteBatch(device), new Texture2D(device, TextureSide, TextureSide));
        texture.SetData([.. Enumerable.Range(0, TextureSide * TextureSide)
            .Select(i => new Xna.Color(i % TextureSide, i / TextureSide, 0, 255))]);
    }

    public void Draw()
    {
        Xna.Rectangle screen = batch.GraphicsDevice.Viewport.Bounds;
        // The small quads grow with the window: at twice the height of Screen they are 24 pixels
        // wide. They fill rows from the left, so with 100 columns quad 250 is in column 50 of row
        // 2.
        int side = SmallSide * screen.Height / Screen.Height, columns = screen.Width / side;
        batch.GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(texture, screen, Xna.Color.White);
        batch.Draw(texture, screen, Xna.Color.White * 0.5f);
        for (int i = 0; i < SmallQuads; i++)
            batch.Draw(texture, new Xna.Rectangle(i % columns * side, i / columns * side, side, side), Xna.Color.White);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        texture.Dispose();
    }
}
