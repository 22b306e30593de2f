using System.Runtime.InteropServices;
using System.Text;

namespace Fogline.Engine;

/// <summary>Reads a text's colour marks and breaks it into lines. All lengths are in ems.</summary>
internal sealed class TextLayout
{
    private const string NeverStartsLine = "、。，．・：；？！ー～…‥」』）】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)";
    private const string NeverEndsLine = "「『（【《〈“‘(";
    private const int NoMark = -1;

    /// <summary>Lines a label has room for before its list grows: most labels wrap into a few at most.</summary>
    private const int LinesAhead = 4;

    // The marks still open, only needed while a text is read: one for all labels.
    [ThreadStatic] private static Stack<int>? open;

    private readonly int room;
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Color> marks = [];

    /// <param name="room">How long a text is laid out without growing the lists, once there is any text.</param>
    public TextLayout(int room) => this.room = room;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);
    public float Width { get; private set; }

    /// <summary>Whether the last breaking had to cut a word in two.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Makes the room for a text that is yet to come, as in a survey before the first frame.</summary>
    public void Reserve()
    {
        letters.EnsureCapacity(room);
        lines.EnsureCapacity(LinesAhead);
    }

    public void Read(ReadOnlySpan<char> text, string language)
    {
        letters.Clear();
        marks.Clear();
        if (!text.IsEmpty) letters.EnsureCapacity(Math.Max(text.Length, room));
        Stack<int> colors = open ??= new();
        colors.Clear();
        while (!text.IsEmpty)
        {
            int length;
            if (text.StartsWith("[-]"))
            {
                colors.TryPop(out _);
                length = 3;
            }
            else if (text is ['[', _, _, _, _, _, _, ']', ..] && Color.TryParse(text[1..7], out Color color))
            {
                colors.Push(marks.Count);
                marks.Add(color);
                length = 8;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out Rune rune, out length);
                if (rune.Value != '\r')
                    letters.Add(new(Fonts.Glyph(rune.Value, language), colors.Count > 0 ? colors.Peek() : NoMark));
            }
            text = text[length..];
        }
    }

    public void Break(float maxWidth)
    {
        lines.Clear();
        (Width, SplitsWord) = (0, false);
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            Glyph glyph = letters[i].Glyph;
            if (glyph.CodePoint == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreak(letters[i - 1].Glyph.CodePoint, glyph.CodePoint)) lastBreak = i;
            width += glyph.Advance;
            if (width <= maxWidth || i == start || glyph.CodePoint == ' ') continue;

            SplitsWord |= lastBreak <= start;
            int end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }
        AddLine(start, letters.Count);
    }

    // Korean, like English, breaks between words; Chinese and Japanese between most characters.
    private static bool MayBreak(int before, int after) =>
        after != ' ' && (before == ' ' || ((IsIdeographic(before) || IsIdeographic(after))
            && !NeverStartsLine.Contains((char)after) && !NeverEndsLine.Contains((char)before)));

    private static bool IsIdeographic(int codePoint) => codePoint is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Glyph.CodePoint == ' ') end--;
        float width = 0;
        for (int i = start; i < end; i++) width += letters[i].Glyph.Advance;
        lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    /// <summary>The colour a mark gave a letter, if any.</summary>
    public Color? ColorOf(in Letter letter) => letter.Mark == NoMark ? null : marks[letter.Mark];

    /// <summary>A character and the mark that coloured it, as an index into the text's marks.</summary>
    public readonly record struct Letter(Glyph Glyph, int Mark);

    /// <summary>The letters from <paramref name="Start"/> up to, but not including, <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
