using System.Globalization;

namespace Fogline.Game;

/// <summary>One frame of an effect: how long it shows, which part of the texture, where, how large and in what colour.</summary>
public readonly record struct FrameLine(float Seconds, FrameLine.Corners Uv, Vector3 Scale, Vector3 Position, Vector3 Angles,
    Color Color)
{
    /// <summary>The opacity that the skill signs read in place of the colour.</summary>
    public float Percent { get; init; } = 100;

    /// <summary>Texture coordinates, anticlockwise from the bottom left.</summary>
    public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D);
}

/// <summary>The frames of an effect, in order. As text it is one line of comma-separated fields for each.</summary>
public sealed record FrameList(FrameLine[] Lines)
{
    private const int Seconds = 0, Uvs = 1, Scale = 10, Position = 14, Angles = 18, Percent = 21, Colour = 22;

    /// <exception cref="ContentException">
    /// The file is missing, or a line is short of fields or has one that is no number.
    /// </exception>
    public static FrameList Load(string file) =>
        Parse(Assets.Read(file) ?? throw new ContentException(file, 0, "no such file"), file);

    /// <summary>Blank lines are passed over.</summary>
    public static FrameList Parse(string text, string file) => new([.. text.Split('\n').Index()
        .Where(line => !string.IsNullOrWhiteSpace(line.Item))
        .Select(line => ParseLine(line.Item.Split(','), file, line.Index + 1))]);

    private static FrameLine ParseLine(string[] fields, string file, int line)
    {
        var uv = new FrameLine.Corners(Pair(Uvs), Pair(Uvs + 2), Pair(Uvs + 4), Pair(Uvs + 6));
        bool isLong = fields.Length > Colour, coloured = fields.Length > Colour + 3;
        Color color = coloured ? new(Field(Colour), Field(Colour + 1), Field(Colour + 2), Field(Colour + 3)) : Color.White;
        return new(Field(Seconds), uv, Triple(Scale), Triple(Position), Triple(Angles), color)
        {
            // A coloured line need not have a number in this place.
            Percent = !isLong ? 100 : coloured ? Number(Percent) ?? 100 : Field(Percent),
        };

        Vector2 Pair(int first) => new(Field(first), Field(first + 1));
        Vector3 Triple(int first) => new(Pair(first), Field(first + 2));
        float Field(int index) => Number(index) ?? throw new ContentException(file, line, $"field {index} must be a number");
        float? Number(int index) =>
            float.TryParse(fields.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out float value) ? value : null;
    }
}
