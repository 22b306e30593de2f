/*
 * Reads the playable characters from YAML into templates, one for each top-level field of a file,
 * with the field's key as the id. The list is built on the first use of All and then shared. Read
 * turns one row into a template and keeps the row as Source, through which CharacterCheck raises
 * its faults.
 */
namespace Fogline.Game;

/// <summary>A playable character from content/characters. Its name is the id, and a copy is its figure.</summary>
public sealed class CharacterTemplate(string id) : Template(id, root => root.Add(new Figure(id)).Clips.Play("idle"))
{
    /// <summary>
    /// The exception of a failed read is cached as well, so a later use of All rethrows it instead
    /// of reading the files again.
    /// </summary>
    private static readonly Lazy<List<CharacterTemplate>> all = new(() =>
        [.. Assets.Files("characters", ".yaml").SelectMany(file => DataNode.Load(file).Fields)
            .Select(row => Read(row.Key, row.Value))]);

    public float speed;
    public int moveGauge;
    public string grade = "", unlockCondition = "";
    public required Translations name, info, status, required;
    /// <summary>
    /// This array and the three after it run in parallel: the same index in each is one skill slot.
    /// </summary>
    public HEROSKILL[] hero_skills = [];
    public string[] hero_skills_value = [];
    public HEROSKILLCONDITION[] hero_skill_conditions = [];
    public string[] hero_skill_conditions_value = [];

    public required DataNode Source { get; init; }

    /// <summary>In the order of the book.</summary>
    public static IReadOnlyList<CharacterTemplate> All => all.Value;

    private static CharacterTemplate Read(string id, DataNode row)
    {
        row.Allowing("grade", "speed", "gauge", "unlock", "skills", "name", "info", "status", "required");
        // Exactly three parts are demanded, because InitData.Entry takes the first two as area and
        // name, and MarkObtainableTwins builds the twin's id from them.
        if (id.Split('_') is not [_, _, "Normal" or "Unique"]) throw row.Fault($"\"{id}\" is not like Area1_Wolf_Normal");
        DataNode[] skills =
            [.. (row.Optional("skills")?.Items ?? []).Select(slot => slot.Allowing("skill", "chance", "on", "after"))];
        return new CharacterTemplate(id)
        {
            Source = row,
            grade = row["grade"].Text,
            speed = row["speed"].Float,
            moveGauge = row["gauge"].Int,
            unlockCondition = row.Optional("unlock")?.Text ?? "",
            name = Translations.Read(row["name"]),
            info = Translations.Read(row["info"]),
            status = Translations.Read(row["status"]),
            required = Translations.Read(row["required"]),
            hero_skills = [.. skills.Select(slot => slot["skill"].As<HEROSKILL>())],
            hero_skills_value = [.. skills.Select(slot => $"{slot["chance"].Float}")],
            hero_skill_conditions = [.. skills.Select(slot => slot["on"].As<HEROSKILLCONDITION>())],
            hero_skill_conditions_value = [.. skills.Select(slot => $"{slot.Optional("after")?.Float ?? 0}")],
        };
    }
}
