using SkiaSharp;

namespace Fogline.Dev;

/// <summary>Shots side by side under their names.</summary>
internal static class ContactSheet
{
    /// <summary>What the folder of the shots and sheets is, as a line about it begins.</summary>
    public const string Folder = "The folder for the pictures";

    private const int Columns = 5, Rows = 2, CellWidth = 384, CellHeight = 683, Caption = 24;

    /// <summary>Writes "<paramref name="stem"/>-1.png" and as many more as the shots need.</summary>
    public static void Write(string stem, string[] shots)
    {
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach ((int number, string[] page) in shots.Chunk(Columns * Rows).Index())
        {
            int rows = (page.Length + Columns - 1) / Columns;
            using var surface =
                SKSurface.Create(new SKImageInfo(Math.Min(Columns, page.Length) * CellWidth, rows * (CellHeight + Caption)));
            surface.Canvas.Clear(SKColors.Black);
            foreach ((int i, string shot) in page.Index())
            {
                using SKImage image = SKImage.FromEncodedData(shot);
                var cell = SKRect.Create(i % Columns * CellWidth, i / Columns * (CellHeight + Caption) + Caption, CellWidth - 2,
                    CellHeight);
                surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
                surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(shot), cell.Left + 4, cell.Top - 6, SKTextAlign.Left,
                    font, ink);
            }
            using SKImage sheet = surface.Snapshot();
            Save(sheet, $"{stem}-{number + 1}.png");
        }
    }

    /// <exception cref="DataFolderException">The folder takes no more pictures: it is not ours, or the disk is full.</exception>
    public static void Save(SKImage image, string path)
    {
        using SKData png = image.Encode();
        try
        {
            File.WriteAllBytes(path, png.ToArray());
        }
        catch (Exception e) when (Folders.IsRefusal(e))
        {
            throw Folders.CannotWrite(Path.GetDirectoryName(path)!, Folder, e);
        }
    }
}
