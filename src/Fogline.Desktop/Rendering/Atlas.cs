using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Fogline.Desktop;

/// <summary>Where a raster lies in the atlas.</summary>
/// <param name="Covers">The part of the picture that was kept, in its texture coordinates.</param>
public sealed record AtlasSpot(Texture2D Page, Rect Covers, Vector2 Origin, Vector2 Scale)
{
    /// <summary>From the picture's texture coordinates to the page's.</summary>
    public Vector2 Map(Vector2 uv) => Origin + (uv - Covers.Min) * Scale;
}

/// <summary>Texture pages filled shelf by shelf. Every page has a white patch, so plain colour never breaks a batch.</summary>
public sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PatchSide = 4;
    private const int Width = 2 * Rasteriser.MaxSide, Height = Rasteriser.MaxSide;

    public static readonly Vector2 WhiteUv = new(PatchSide / 2f / Width, PatchSide / 2f / Height);

    private readonly List<Page> pages = [];

    public int PageCount => pages.Count;

    public Texture2D AnyPage => (pages.Count > 0 ? pages[0] : AddPage()).Texture;

    public AtlasSpot Add(Raster raster)
    {
        for (int i = 0; ; i++)
        {
            Page page = i < pages.Count ? pages[i] : AddPage();
            if (page.Reserve(raster.Width, raster.Height) is not { } area) continue;
            page.Texture.SetData(0, area, raster.Pixels, 0, raster.Pixels.Length);
            var pageSize = new Vector2(Width, Height);
            var inner = new Vector2(area.Width - 2 * Raster.Rim, -(area.Height - 2 * Raster.Rim));
            var bottomLeft = new Vector2(area.X + Raster.Rim, area.Bottom - Raster.Rim);
            return new AtlasSpot(page.Texture, raster.Covers, bottomLeft / pageSize, inner / pageSize / raster.Covers.Size);
        }
    }

    public void Dispose()
    {
        foreach (Page page in pages) page.Texture.Dispose();
        pages.Clear();
    }

    private Page AddPage()
    {
        var page = new Page(new Texture2D(device, Width, Height));
        // Making a texture binds it behind the device's back, which would go on drawing the old page's quads from it.
        device.Textures[0] = null;
        uint[] white = [.. Enumerable.Repeat(uint.MaxValue, PatchSide * PatchSide)];
        page.Texture.SetData(0, page.Reserve(PatchSide, PatchSide), white, 0, white.Length);
        pages.Add(page);
        return page;
    }

    /// <summary>Two columns of shelves, the left one filled first.</summary>
    private sealed class Page(Texture2D texture)
    {
        private const int ColumnWidth = Rasteriser.MaxSide;

        private readonly List<Rectangle> shelves = [];
        private readonly int[] filled = new int[Width / ColumnWidth];

        public Texture2D Texture => texture;

        public Rectangle? Reserve(int width, int height)
        {
            int found = shelves.FindIndex(free => free.Width >= width && free.Height >= height && free.Height <= height * 1.4f + 4);
            if (found < 0)
            {
                int column = Array.FindIndex(filled, used => used + height <= Height);
                if (column < 0) return null;
                found = shelves.Count;
                shelves.Add(new Rectangle(column * ColumnWidth, filled[column], ColumnWidth, height));
                filled[column] += height;
            }
            Rectangle shelf = shelves[found];
            shelves[found] = new Rectangle(shelf.X + width, shelf.Y, shelf.Width - width, shelf.Height);
            return new Rectangle(shelf.X, shelf.Y, width, height);
        }
    }
}
