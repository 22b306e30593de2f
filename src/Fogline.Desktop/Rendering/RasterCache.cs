using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Fogline.Desktop;

/// <summary>
/// Keeps rasters on disk under a hash of their drawing and size. It only saves time: any trouble with it is passed over.
/// </summary>
public static class RasterCache
{
    private const int MaxFiles = 20_000;

    // Composing a drawing's document is costly and leaves large strings behind, so each drawing's is hashed only once.
    private static readonly ConditionalWeakTable<Drawing, string> identities = [];

    /// <summary>None switches the cache off.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Uses a folder, emptying it first if years of window sizes have piled up there.</summary>
    public static void Open(string folder) => Quietly(() =>
    {
        if (Directory.Exists(folder) && Directory.EnumerateFiles(folder).Skip(MaxFiles).Any())
            Directory.Delete(folder, recursive: true);
        Folder = Directory.CreateDirectory(folder).FullName;
    });

    /// <summary>The drawing at this size in pixels, from the cache if it is there, else rendered and kept.</summary>
    public static Raster Fetch(Drawing drawing, int width, int height, Func<Raster> render)
    {
        if (Folder is null) return render();
        string document = identities.GetValue(drawing, static drawing => Hash(drawing.ToSvg()));
        string path = Path.Combine(Folder, Hash($"{width}x{height} {drawing.IsSparse} {document}"));
        Raster? cached = null;
        if (File.Exists(path)) Quietly(() => cached = Read(path));
        if (cached is not null) return cached;

        Raster raster = render();
        Quietly(() => Write(path, raster));
        return raster;
    }

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);

    private static Raster Read(string path)
    {
        using var reader = new BinaryReader(new ZLibStream(File.OpenRead(path), CompressionMode.Decompress));
        int width = reader.ReadUInt16(), height = reader.ReadUInt16();
        if (Math.Max(width, height) > Rasteriser.MaxSide || Math.Min(width, height) == 0) throw new InvalidDataException();
        var covers = new Rect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var raster = new Raster(width, height, covers);
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(raster.Pixels));
        return raster;
    }

    private static void Write(string path, Raster raster)
    {
        string temporary = $"{path}.{Guid.NewGuid():N}";
        try
        {
            using (var writer = new BinaryWriter(new ZLibStream(File.Create(temporary), CompressionLevel.Fastest)))
            {
                writer.Write((ushort)raster.Width);
                writer.Write((ushort)raster.Height);
                foreach (float number in (float[])[raster.Covers.X, raster.Covers.Y, raster.Covers.Width, raster.Covers.Height])
                    writer.Write(number);
                writer.Write(MemoryMarshal.AsBytes(raster.Pixels));
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            // A torn copy left on a full disk would keep the space that the save needs, and nothing would ever read it.
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    private static void Quietly(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Write($"Picture cache: {e.Message}");
        }
    }
}
