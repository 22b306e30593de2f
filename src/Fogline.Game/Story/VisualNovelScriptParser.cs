/*
 * Turns script text into a list of commands and a set of the pictures they need. ReadScript cuts
 * the text into lines, and ParseLine picks a method by the first word, which checks its words and
 * adds a command through Add. Two tables carry state from line to line: the characters defined so
 * far and who last appeared in each slot. A character must therefore be defined before it appears,
 * and appear before it changes its face or speaks. Because of that state, a checker can feed one
 * parser line by line.
 */
using System.Globalization;

namespace Fogline.Game;

/// <summary>Reads a story script: a command a line, in Korean keywords. Any other first word makes a comment.</summary>
public sealed class VisualNovelScriptParser
{
    private readonly Dictionary<string, VNChar> charTable = [];
    /// <summary>
    /// Names who last appeared in each slot. Leaving does not clear the entry, so the character can
    /// still speak from there.
    /// </summary>
    private readonly Dictionary<int, VNChar> parseCharDictionary = [];

    public List<VisualNovelScriptCommand> CommandBuf { get; } = [];

    public HashSet<string> PreloadAssets { get; } = [];

    public static bool TryParsePercent(string text, out int percent)
    {
        percent = 0;
        // The sign is required: "-7%" gives -7, while "7" is refused.
        return text.EndsWith('%') && TryParseInt(text[..^1], out percent);
    }

    public static bool CheckError(string[] tokens, int count)
    {
        // The count leaves out the keyword, so a command with 3 arguments must have 4 tokens.
        if (tokens.Length != count + 1) Log.Write("Script error");
        return tokens.Length == count + 1;
    }

    public VNChar? FindChar(string name) => charTable.GetValueOrDefault(name);

    public VNChar? FindParsedChar(int slot) => parseCharDictionary.GetValueOrDefault(slot);

    /// <summary>Stops at the first bad line, and keeps the commands before it.</summary>
    public bool ReadScript(string? script)
    {
        if (script is null) return false;
        // A "\r\n" ending yields an extra empty line, which passes as a comment.
        foreach (string written in script.Split('\n', '\r'))
        {
            // Drops leading control characters such as tabs, which would otherwise cling to the
            // keyword.
            string line = string.Concat(written.SkipWhile(letter => letter < ' '));
            if (ParseLine(line)) continue;
            Log.Error($"Script error ({line})");
            return false;
        }
        return true;
    }

    public bool ParseLine(string line)
    {
        // A word of nothing but a tab or another blank counts as no word, so that an invisible stray blank never cuts a
        // story short.
        string[] tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // A blank line has no first word and falls through to true, like a comment.
        return tokens.FirstOrDefault() switch
        {
            "인물설정" => ParseCmdCharDefine(tokens),
            "등장" => ParseCmdAppear(tokens),
            "표정" => ParseCmdExpression(tokens),
            "위치" => ParseCmdPosition(tokens),
            "반전" => ParseCmdReversal(tokens),
            "대기" => ParseCmdWait(tokens),
            "대사창열기" => ParseCmdOpenTalkBox(tokens),
            "대사창닫기" => ParseCmdCloseTalkBox(tokens),
            "대사" => ParseCmdSay(tokens, line),
            "퇴장" => ParseCmdDisappear(tokens),
            "끝" => ParseCmdEnd(tokens),
            _ => true,
        };
    }

    private static bool TryParseInt(string text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Float parsing also accepts NaN and infinity, which would make a wait or a move without a
    /// usable end.
    /// </summary>
    private static bool TryParseSeconds(string text, out float seconds) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && float.IsFinite(seconds);

    private static bool HasSlot(string[] tokens, int count, out int slot)
    {
        slot = 0;
        // Only the form of the number is checked here. StoryScriptCheck and the interpreter's
        // Begin test whether the slot exists.
        return CheckError(tokens, count) && TryParseInt(tokens[1], out slot);
    }

    private bool Add(VisualNovelScriptCommand command, string? asset = null)
    {
        CommandBuf.Add(command);
        // The set keeps one entry for a picture used many times, so it is looked up once when
        // loading.
        if (asset is not null) PreloadAssets.Add(asset);
        return true;
    }

    private bool ParseCmdCharDefine(string[] tokens)
    {
        if (!CheckError(tokens, 3)) return false;
        // Keeps a character that is already there, so that several lines can each add an
        // expression. Defining the same expression again replaces its picture. No command is
        // added.
        charTable.TryAdd(tokens[1], new VNChar(tokens[1]));
        charTable[tokens[1]].ResourceMap[tokens[2]] = tokens[3];
        return true;
    }

    private bool ParseCmdAppear(string[] tokens)
    {
        if (!HasSlot(tokens, 3, out int slot) || FindChar(tokens[2]) is not { } character) return false;
        // Later expression and dialogue lines name only the slot, and find their character through
        // this entry.
        parseCharDictionary[slot] = character;
        return character.FindResource(tokens[3]) is { } asset
            && Add(new CmdAppear(slot, character.Name, tokens[3], asset), asset);
    }

    private bool ParseCmdExpression(string[] tokens) => HasSlot(tokens, 2, out int slot)
        && FindParsedChar(slot)?.FindResource(tokens[2]) is { } asset && Add(new CmdExpression(slot, tokens[2], asset), asset);

    private bool ParseCmdPosition(string[] tokens) => HasSlot(tokens, 4, out int slot)
        && TryParsePercent(tokens[2], out int x) && TryParsePercent(tokens[3], out int y)
        && TryParseSeconds(tokens[4], out float seconds) && Add(new CmdPosition(slot, x, y, seconds));

    private bool ParseCmdReversal(string[] tokens) =>
        HasSlot(tokens, 2, out int slot) && bool.TryParse(tokens[2], out bool reverse) && Add(new CmdReversal(slot, reverse));

    /// <summary>
    /// Alone, the keyword waits for running fades and moves; with a number, it pauses for that many
    /// seconds.
    /// </summary>
    private bool ParseCmdWait(string[] tokens) => tokens switch
    {
        [_] => Add(new CmdWaitForTransition()),
        [_, var word] => TryParseSeconds(word, out float seconds) && Add(new CmdWaitForSeconds(seconds)),
        _ => false,
    };

    private bool ParseCmdOpenTalkBox(string[] tokens) => CheckError(tokens, 0) && Add(new CmdOpenTalkBox());

    private bool ParseCmdCloseTalkBox(string[] tokens) => CheckError(tokens, 0) && Add(new CmdCloseTalkBox());

    private bool ParseCmdDisappear(string[] tokens) => HasSlot(tokens, 1, out int slot) && Add(new CmdDisappear(slot));

    private bool ParseCmdEnd(string[] tokens) => CheckError(tokens, 0) && Add(new CmdEnd());

    private bool ParseCmdSay(string[] tokens, string line)
    {
        // Three tokens are the least a spoken line can have, so CheckError always fails here and
        // serves to log the error.
        if (tokens.Length < 3) return CheckError(tokens, 2);
        if (!TryParseInt(tokens[1], out int slot)) return false;
        // The dialogue keeps its spacing, so it is cut from the line and not joined from the tokens.
        string[] pieces = line.Trim().Split(' ');
        // Splitting at single spaces turns extra spaces into empty pieces, which are skipped to
        // reach the slot. "대사  0 Hi  there" has its slot at index 2, and joining the pieces after
        // it gives back "Hi  there" with both spaces.
        int slotAt = Array.FindIndex(pieces, 1, piece => piece != "");
        if (slotAt < 0 || !TryParseInt(pieces[slotAt], out int written)) return false;
        // The slot is read in two ways, and the line is refused unless both agree.
        if (written != slot)
        {
            Log.Error("!?!? Parser error");
            return false;
        }
        if (FindParsedChar(slot) is not { } speaker) return false;
        // A backslash and an n typed in the script become a line break, since a real one would end
        // the command.
        string dialogue = string.Join(' ', pieces.Skip(slotAt + 1)).Replace("\\n", "\n");
        return Add(new CmdSay(slot, dialogue, speaker.Name));
    }

    /// <summary>A character of the script, and the picture of each of its expressions.</summary>
    public sealed record VNChar(string Name)
    {
        public Dictionary<string, string> ResourceMap { get; } = [];

        public string? FindResource(string expression) => ResourceMap.GetValueOrDefault(expression);
    }
}
