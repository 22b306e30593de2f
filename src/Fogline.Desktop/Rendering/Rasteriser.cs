using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Fogline.Desktop;

/// <summary>Turns drawings and glyphs into pixels. Safe on any thread.</summary>
public static class Rasteriser
{
    /// <summary>
    /// The longest side a raster may have, rim included: what the smallest atlas page holds beside its white patch.
    /// </summary>
    public const int MaxSide = 2048 - Atlas.PatchSide;

    /// <summary>
    /// How many drawings are fetched or painted at once. Painting one from its SVG holds its document, its parsed tree, its
    /// canvas and its raster meanwhile, and with every core at it a scene drawn from nothing, as in a first sitting, held
    /// tens of megabytes more.
    /// </summary>
    private const int DrawingsAtOnce = 4;

    private static readonly SemaphoreSlim painters = new(DrawingsAtOnce);

    /// <param name="density">Pixels to a unit of the picture.</param>
    public static Raster Render(Picture picture, float density)
    {
        int width = Side(picture.Size.X), height = Side(picture.Size.Y);
        if (picture is Glyph glyph) return Paint(picture, width, height, canvas => PaintGlyph(canvas, glyph));

        var drawing = (Drawing)picture;
        painters.Wait();
        try
        {
            return RasterCache.Fetch(drawing, width, height,
                () => Paint(picture, width, height, canvas => PaintSvg(canvas, drawing.ToSvg())));
        }
        finally
        {
            painters.Release();
        }

        int Side(float units) => Math.Clamp((int)MathF.Round(units * density), 1, MaxSide - 2 * Raster.Rim);
    }

    private static Raster Paint(Picture picture, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        paint(canvas);
        return Raster.Cut(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width, height, trim: picture.IsSparse);
    }

    private static void PaintSvg(SKCanvas canvas, string document)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(document) is { } picture) canvas.DrawPicture(picture);
    }

    private static void PaintGlyph(SKCanvas canvas, Glyph glyph)
    {
        if (SystemFonts.Shared.OutlineOf(glyph) is not { } outline) return;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-glyph.ViewBox.X, -glyph.ViewBox.Y);
        lock (outline)
        {
            canvas.DrawPath(outline, paint);
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * glyph.Outline);
            if (glyph.Outline > 0) canvas.DrawPath(outline, paint);
        }
    }
}
