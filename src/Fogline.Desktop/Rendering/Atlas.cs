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
public sealed class Atlas(GraphicsDevice device, int side) : IDisposable
{
    /// <summary>The side of the white patch, which has a shelf of its own at the top of every page.</summary>
    public const int PatchSide = 4;

    private readonly List<Page> pages = [];
    private readonly Stack<Texture2D> spares = [];
    private readonly uint[] band = new uint[32 * Rasteriser.MaxSide];

    public int Side => side;
    public Vector2 WhiteUv => new(PatchSide / 2f / side);
    public int PageCount => pages.Count;

    public Texture2D AnyPage => (pages.Count > 0 ? pages[0] : AddPage()).Texture;

    /// <exception cref="ArgumentException">The raster is too large for even an empty page.</exception>
    public AtlasSpot Add(Raster raster)
    {
        // Pages would be added for it without end.
        if (raster.Width > side || raster.Height > side - PatchSide)
            throw new ArgumentException($"A raster of {raster.Width}x{raster.Height} does not fit on a page of {side}.");
        for (int i = 0; ; i++)
        {
            Page page = i < pages.Count ? pages[i] : AddPage();
            if (page.Reserve(raster.Width, raster.Height) is not { } area) continue;
            Upload(raster, page.Texture, area);
            var pageSize = new Vector2(side);
            var inner = new Vector2(area.Width - 2 * Raster.Rim, -(area.Height - 2 * Raster.Rim));
            var bottomLeft = new Vector2(area.X + Raster.Rim, area.Bottom - Raster.Rim);
            return new AtlasSpot(page.Texture, raster.Covers, bottomLeft / pageSize, inner / pageSize / raster.Covers.Size);
        }
    }

    /// <summary>
    /// Forgets every raster. The textures are kept for the pages to come: the driver frees a texture only some frames after
    /// it is let go, and until then a scene's new pages would come on top of the last scene's.
    /// </summary>
    public void Empty()
    {
        for (int i = pages.Count - 1; i >= 1; i--) spares.Push(pages[i].Texture);
        if (pages.Count == 0) return;
        Texture2D first = pages[0].Texture;
        pages.Clear();
        AddPage(first);
    }

    /// <summary>Lets go of the textures that the pages have not taken back since they were emptied.</summary>
    public void DropSpares()
    {
        while (spares.TryPop(out Texture2D? spare)) spare.Dispose();
    }

    public void Dispose()
    {
        DropSpares();
        foreach (Page page in pages) page.Texture.Dispose();
        pages.Clear();
    }

    // A texture only takes arrays, so the pixels pass through one, a band of rows at a time.
    private void Upload(Raster raster, Texture2D texture, Rectangle area)
    {
        int bandRows = band.Length / area.Width;
        for (int top = 0; top < area.Height; top += bandRows)
        {
            int rows = Math.Min(bandRows, area.Height - top);
            raster.Pixels.Slice(top * area.Width, rows * area.Width).CopyTo(band);
            texture.SetData(0, new Rectangle(area.X, area.Y + top, area.Width, rows), band, 0, rows * area.Width);
        }
    }

    private Page AddPage(Texture2D? reused = null)
    {
        var page = new Page(reused ?? (spares.TryPop(out Texture2D? spare) ? spare : new Texture2D(device, side, side)));
        // Making a texture binds it behind the device's back, which would go on drawing the old page's quads from it.
        device.Textures[0] = null;
        uint[] white = [.. Enumerable.Repeat(uint.MaxValue, PatchSide * PatchSide)];
        page.Texture.SetData(0, page.Reserve(PatchSide, PatchSide), white, 0, white.Length);
        pages.Add(page);
        return page;
    }

    /// <summary>Shelves from the top down.</summary>
    private sealed class Page(Texture2D texture)
    {
        private readonly List<Rectangle> shelves = [];
        private int filled;

        public Texture2D Texture => texture;

        public Rectangle? Reserve(int width, int height)
        {
            int found = shelves.FindIndex(free => free.Width >= width && free.Height >= height
                && free.Height <= height * 1.4f + 4);
            if (found < 0)
            {
                if (filled + height > texture.Height) return null;
                found = shelves.Count;
                shelves.Add(new Rectangle(0, filled, texture.Width, height));
                filled += height;
            }
            Rectangle shelf = shelves[found];
            shelves[found] = new Rectangle(shelf.X + width, shelf.Y, shelf.Width - width, shelf.Height);
            return new Rectangle(shelf.X, shelf.Y, width, height);
        }
    }
}
