/*
 * Holds a colour as four floats that no operation here clamps, so products and fades may leave the
 * range 0 to 1.
 */
using System.Globalization;

namespace Fogline.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1. Larger values saturate when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Takes 0xRRGGBB and ignores higher bits: 0xFF8000 gives 1, about 0.502 and 0.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads exactly six hexadecimal digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> digits, out Color color)
    {
        // This style refuses signs, spaces and a 0x prefix, so the length test below is enough to
        // ensure six digits. On failure the colour is still set, to black if nothing could be
        // read.
        bool parsed = int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb);
        color = Hex(rgb);
        return parsed && digits.Length == 6;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float factor) => this with { A = A * factor };
}
