using System.Globalization;
using static Fogline.Game.GameSystemMgr;

namespace Fogline.Game;

/// <summary>A stage's name, quests and star scores, as its mission file gives them. See docs/stages.md.</summary>
public sealed class MissionFile
{
    public const string Folder = "QOR/QOR_MissionData";
    public const string IceKeyPrefix = "ice_";
    public const int ShownSubQuests = 2, MostIceConditions = 3;

    // Counted from 0; the even lines between are free text.
    public const int NameLine = 1, LabelLine = 3, QuestLine = 5, FirstSubQuestLine = 11;

    /// <summary>The order of the names on their line.</summary>
    private static readonly string[] NameLanguages = ["ko", "en", "jp", "cn", "tw"];

    private readonly string[] lines;

    /// <exception cref="ContentException">The text is no usable mission.</exception>
    public MissionFile(string text, string file)
    {
        (File, lines) = (file, text.Replace("\r", "").TrimEnd().Split('\n'));
        Names = Fields(NameLine, NameLanguages.Length);
        Label = Fields(LabelLine, 1)[0];

        string[] main = Fields(QuestLine, 4);
        (Quest, Target) = (Kind<Quest>(main[0], QuestLine), Count(main[1], QuestLine));
        (StarScore2, StarScore3) = (Score(main[2]), Score(main[3]));

        for (int line = FirstSubQuestLine; line < lines.Length || SubQuests.Count < ShownSubQuests; line += 2) ReadSubQuest(line);
    }

    public string File { get; }
    /// <summary>Korean, English, Japanese, Simplified and Traditional Chinese.</summary>
    public IReadOnlyList<string> Names { get; }
    /// <summary>The name in the player's language.</summary>
    public string Name => Names[Array.IndexOf(NameLanguages, NameLanguages.Contains(Texts.Language) ? Texts.Language : "en")];
    /// <summary>Such as "1-3".</summary>
    public string Label { get; }
    public Quest Quest { get; }
    public string Target { get; }
    public int StarScore2 { get; }
    public int StarScore3 { get; }
    /// <summary>At least two.</summary>
    public List<(SubQuest Kind, string Value)> SubQuests { get; } = [];
    /// <summary>The conditions of each ice block, under "ice_1", "ice_2" and so on.</summary>
    public Dictionary<string, List<iceQuestData>> IceBlocks { get; } = [];

    /// <summary>The file of an area and a stage that are counted from 0.</summary>
    public static string PathOf(int area, int stage) => $"{Folder}/area_{area + 1}/stage_{stage + 1}.txt";

    public static bool Exists(int area, int stage) => Assets.Read(PathOf(area, stage)) is not null;

    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static MissionFile Load(int area, int stage) => Load(PathOf(area, stage));

    public static MissionFile Load(string file) =>
        new(Assets.Read(file) ?? throw new ContentException(file, 0, "no such file"), file);

    /// <summary>A fault on a line counted from 0, reported as an editor counts it.</summary>
    public ContentException Fault(int line, string message) => new(File, line + 1, message);

    private void ReadSubQuest(int line)
    {
        string[] fields = Fields(line, 2);
        SubQuest kind = Kind<SubQuest>(fields[0], line);
        SubQuests.Add((kind, kind == SubQuest.SIC ? fields[1] : Count(fields[1], line)));
        if (kind != SubQuest.SIC) return;

        List<iceQuestData> conditions = [.. fields[1].Split('|').Select(condition => IceCondition(condition, line))];
        if (conditions.Count > MostIceConditions) throw Fault(line, $"an ice block holds at most {MostIceConditions} conditions");
        IceBlocks[IceKeyPrefix + (IceBlocks.Count + 1)] = conditions;
    }

    private iceQuestData IceCondition(string text, int line) => text.Split(':') is [var kind, var target]
        ? new(Kind<SubQuest>(kind, line), Count(target, line))
        : throw Fault(line, $"\"{text}\" is no condition such as SMON:5");

    private string[] Fields(int line, int atLeast)
    {
        if (line >= lines.Length) throw Fault(line, "the file ends before this line");
        string[] fields = lines[line].Split(',');
        return fields.Length >= atLeast ? fields : throw Fault(line, $"expected {atLeast} fields");
    }

    private T Kind<T>(string word, int line) where T : struct, Enum => Enum.GetNames<T>().Contains(word)
        ? Enum.Parse<T>(word)
        : throw Fault(line, $"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    private string Count(string word, int line) => int.TryParse(word, CultureInfo.InvariantCulture, out int count) && count >= 0
        ? word
        : throw Fault(line, $"\"{word}\" is no whole number from 0 up");

    private int Score(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out int score)
        ? score
        : throw Fault(QuestLine, $"\"{word}\" is no whole number");
}
