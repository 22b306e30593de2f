using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fogline.Desktop;

/// <summary>A picture's premultiplied RGBA pixels, top row first, with a rim of one pixel that repeats the edge.</summary>
/// <param name="Covers">The part of the picture inside the rim, in texture coordinates.</param>
public sealed record Raster(int Width, int Height, Rect Covers) : IDisposable
{
    public const int Rim = 1;

    // Outside the managed heap, where arrays this large would bring on full collections during play.
    private readonly SKData memory = SKData.Create(Width * Height * sizeof(uint));

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(memory.Span);

    public void Dispose() => memory.Dispose();

    /// <summary>
    /// Cuts an area out of a bitmap and puts the rim round it, so that filtering never reads a neighbour in the atlas.
    /// </summary>
    public static Raster Cut(ReadOnlySpan<uint> source, int width, int height, bool trim)
    {
        (int left, int top, int right, int bottom) = trim ? InkBounds(source, width, height) : (0, 0, width - 1, height - 1);
        int innerWidth = right - left + 1, innerHeight = bottom - top + 1;
        int outerWidth = innerWidth + 2 * Rim, outerHeight = innerHeight + 2 * Rim;
        var covers = new Rect((float)left / width, 1 - (bottom + 1f) / height, (float)innerWidth / width,
            (float)innerHeight / height);
        var raster = new Raster(outerWidth, outerHeight, covers);
        for (int y = 0; y < outerHeight; y++)
        {
            ReadOnlySpan<uint> from = source.Slice(Math.Clamp(top + y - Rim, top, bottom) * width + left, innerWidth);
            Span<uint> to = raster.Pixels.Slice(y * outerWidth, outerWidth);
            from.CopyTo(to[Rim..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return raster;
    }

    /// <summary>The ink with one clear pixel all round.</summary>
    private static (int Left, int Top, int Right, int Bottom) InkBounds(ReadOnlySpan<uint> source, int width, int height)
    {
        int left = width, top = height, right = -1, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = source.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        return right < 0
            ? (0, 0, 0, 0)
            : (Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 1, width - 1), Math.Min(bottom + 1, height - 1));
    }
}
