using System.Globalization;

namespace Fogline.Engine;

/// <summary>
/// Text that wraps and shrinks to fit its box; a side of 0 sets no limit. "[rrggbb]" starts a colour and "[-]" ends it.
/// </summary>
public sealed class Label : Widget
{
    private const float SmallestShare = 0.4f, ShrinkStep = 0.95f;

    /// <summary>How far the middle of a line lies above its baseline, in ems.</summary>
    private const float MiddleOfLine = 0.36f;

    /// <summary>The thickest outline a glyph has room for, in glyph units.</summary>
    private const int MaxOutline = 28;

    private const string NumberSigns = "0123456789%+-/:,.x";

    private const int CharactersAhead = 16;

    private readonly TextLayout layout = new(CharactersAhead);
    private char[] characters = new char[CharactersAhead];
    private int length;
    private string? text = "";
    private (Vector2 Size, float FontSize, bool Wraps, float LineHeight, string Language)? laidOutFor;
    private float shownSize;

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The height of an em in the object's units.</summary>
    public float FontSize { get; set; } = 22;

    /// <summary>Where the text sits in its box: (0, 1) is the top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; } = true;

    /// <summary>In ems.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>Thickness in ems; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows only so many letters, laid out as for the whole text, for typing it out.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>In place of <see cref="Fonts.Language"/>.</summary>
    public string? Language { get; set; }

    /// <summary>The letters in the text, colour marks left out.</summary>
    public int LetterCount => Laid().Letters.Length;

    /// <summary>The room the text takes as it is shown.</summary>
    public Vector2 TextSize => new Vector2(Laid().Width, (layout.Lines.Length - 1) * LineHeight + 1) * shownSize;

    /// <summary>The text is too long for its box even at the smallest size.</summary>
    public bool Overflows => !Holds(TextSize);

    /// <summary>Changes the text without allocating, and does nothing if it is the same.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length))) return;
        if (value.Length > characters.Length) characters = new char[value.Length * 2];
        value.CopyTo(characters);
        (length, text, laidOutFor) = (value.Length, null, null);
    }

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber<T>(T value, ReadOnlySpan<char> format = default) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        if (value.TryFormat(digits, out int written, format, CultureInfo.InvariantCulture)) SetText(digits[..written]);
    }

    protected internal override void Draw(Painter painter)
    {
        int outline = Outline > 0 ? Math.Clamp((int)MathF.Round(Outline * Glyph.Em), 1, MaxOutline) : 0;
        if (painter.IsSurveying)
        {
            ExpectNumbers(painter, outline);
            // A label that is empty now, as a pooled one is, gets its text in play.
            layout.Reserve();
        }
        else if (Color.A <= 0) return;
        if (length == 0 || !painter.Shows(Reach())) return;
        if (outline > 0) DrawLetters(painter, outline);
        DrawLetters(painter, 0);
    }

    // Most labels of a long list are off screen, and not worth placing letter by letter to find it. Wherever the alignment
    // puts text that overflows the box, it stays within its own size of it, and overhangs by less than a letter.
    private Rect Reach()
    {
        Rect box = Box;
        return Rect.Around(box.Centre, box.Size + 2 * (TextSize + new Vector2(shownSize)));
    }

    // A label that is empty or holds a digit is likely to count something.
    private void ExpectNumbers(Painter painter, int outline)
    {
        if (length > 0 && !characters.AsSpan(0, length).ContainsAnyInRange('0', '9')) return;
        foreach (char sign in NumberSigns)
        {
            painter.Expect(Fonts.Glyph(sign, Language ?? Fonts.Language), FontSize / Glyph.Em);
            painter.Expect(Fonts.Glyph(sign, Language ?? Fonts.Language, outline), FontSize / Glyph.Em);
        }
    }

    private void DrawLetters(Painter painter, int outline)
    {
        Vector2 textSize = TextSize;
        Rect box = Box;
        float unit = shownSize / Glyph.Em;
        float baseline = box.Y + (box.Height - textSize.Y) * Alignment.Y + textSize.Y - (0.5f + MiddleOfLine) * shownSize;
        foreach (TextLayout.Line line in layout.Lines)
        {
            float pen = box.X + (box.Width - line.Width * shownSize) * Alignment.X;
            for (int i = line.Start; i < line.End && i < VisibleLetters; i++)
            {
                ref readonly TextLayout.Letter letter = ref layout.Letters[i];
                (Glyph glyph, Color? marked) = (letter.Glyph, layout.ColorOf(letter));
                if (glyph.CodePoint > ' ')
                {
                    Rect view = glyph.ViewBox;
                    var area = new Rect(pen + view.X * unit, baseline - view.Max.Y * unit, view.Width * unit, view.Height * unit);
                    Color color = outline > 0 ? OutlineColor.Faded(Color.A) : marked?.Faded(Color.A) ?? Color;
                    painter.Add(new Quad(outline > 0 ? Fonts.Glyph(glyph.CodePoint, glyph.Language, outline) : glyph, area,
                        color), unit);
                }
                pen += glyph.Advance * shownSize;
            }
            baseline -= LineHeight * shownSize;
        }
    }

    private TextLayout Laid()
    {
        var wanted = (Size, FontSize, Wraps, LineHeight, Language: Language ?? Fonts.Language);
        if (laidOutFor == wanted) return layout;
        laidOutFor = wanted;
        layout.Read(characters.AsSpan(0, length), wanted.Language);
        for (shownSize = FontSize; ; shownSize *= ShrinkStep)
        {
            layout.Break(Wraps && Width > 0 ? Width / shownSize : float.MaxValue);
            if ((Holds(TextSize) && !layout.SplitsWord) || shownSize <= FontSize * SmallestShare) return layout;
        }
    }

    private bool Holds(Vector2 size) => (Width <= 0 || size.X <= Width * 1.001f) && (Height <= 0 || size.Y <= Height * 1.001f);
}
