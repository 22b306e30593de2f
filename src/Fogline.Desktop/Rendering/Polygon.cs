namespace Fogline.Desktop;

/// <summary>Cuts quads down on the processor, so that clipping never breaks a batch.</summary>
internal static class Polygon
{
    /// <summary>Four cuts add at most four corners to a convex quad; a twisted one may gain more.</summary>
    public const int MaxCorners = 16;

    /// <summary>Shrinks a quad that shows a whole picture to the part of it that has ink.</summary>
    public static void Trim(Span<Corner> corners, Rect covers)
    {
        Corner a = corners[0];
        Vector2 across = corners[1].Position - a.Position, up = corners[3].Position - a.Position;
        ReadOnlySpan<Vector2> uvs = [covers.Min, new(covers.Max.X, covers.Y), covers.Max, new(covers.X, covers.Max.Y)];
        for (int i = 0; i < uvs.Length; i++)
            corners[i] = new(a.Position + across * uvs[i].X + up * uvs[i].Y, uvs[i], corners[i].Color);
    }

    /// <summary>Cuts the quad in the first four places of <paramref name="corners"/> to a rectangle.</summary>
    /// <returns>How many corners are left.</returns>
    public static int Clip(Span<Corner> corners, Rect window)
    {
        if (window.Contains(corners[0].Position) && window.Contains(corners[1].Position)
            && window.Contains(corners[2].Position) && window.Contains(corners[3].Position)) return 4;

        Span<Corner> spare = stackalloc Corner[MaxCorners];
        int count = Cut(corners[..4], spare, Vector2.UnitX, window.X);
        count = Cut(spare[..count], corners, -Vector2.UnitX, -window.Max.X);
        count = Cut(corners[..count], spare, Vector2.UnitY, window.Y);
        return Cut(spare[..count], corners, -Vector2.UnitY, -window.Max.Y);
    }

    private static int Cut(ReadOnlySpan<Corner> from, Span<Corner> to, Vector2 inward, float edge)
    {
        int count = 0;
        for (int i = 0; i < from.Length && count < MaxCorners - 1; i++)
        {
            Corner a = from[i], b = from[(i + 1) % from.Length];
            float depthA = Vector2.Dot(a.Position, inward) - edge, depthB = Vector2.Dot(b.Position, inward) - edge;
            if (depthA >= 0) to[count++] = a;
            if (depthA >= 0 == depthB >= 0) continue;
            float t = depthA / (depthA - depthB);
            to[count++] = new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t),
                Color.Lerp(a.Color, b.Color, t));
        }
        return count;
    }
}
