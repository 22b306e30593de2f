namespace Fogline.Game;

/// <summary>
/// The bosses a stage can place, as content/enemies describes them, from the gentlest to the fiercest. Object, class and
/// figure share one name.
/// </summary>
public static class BossTemplates
{
    public const string KindsFile = "enemies/bosses.yaml";

    private const float UnitSize = 0.0165f, Reach = 1.2f;
    private const int HitPoints = 100, Gold = 10;

    // In hundreds, as the result list prices them.
    private const int PigScore = 5, OtherScore = 1;

    // The class of each boss that a row may name.
    private static readonly Dictionary<string, Func<BossBase>> Classes = new()
    {
        [nameof(Mold_Base)] = () => new Mold_Base(),
        [nameof(Boss_StrawberryPig)] = () => new Boss_StrawberryPig(),
        [nameof(Boss_CreamPig)] = () => new Boss_CreamPig(),
        [nameof(Boss_GreenPig)] = () => new Boss_GreenPig(),
        [nameof(Boss_BlackPig)] = () => new Boss_BlackPig(),
        [nameof(Boss_Tree)] = () => new Boss_Tree(),
    };

    private static readonly Lazy<ContentTable<Kind>> kinds = new(() => ContentTable<Kind>.Read(KindsFile, Read));
    private static readonly Lazy<Template[]> all =
        new(() => [.. kinds.Value.Rows.Select(kind => new Template(kind.Name, obj => Build(obj, kind)))]);

    public static IReadOnlyList<Kind> Kinds => kinds.Value.Rows;

    public static IReadOnlyList<Template> All => all.Value;

    /// <summary>The faults of the rows that could not be read, each with its file and line.</summary>
    public static IReadOnlyList<ContentException> Faults => kinds.Value.Faults;

    /// <summary>Reads a file of bosses such as <see cref="KindsFile"/>.</summary>
    public static ContentTable<Kind> ReadKinds(DataNode file) => ContentTable<Kind>.Read(file, Read);

    private static Kind Read(string name, DataNode row, int index)
    {
        row.Allowing("speed", "patterns");
        Func<BossBase> make = Classes.GetValueOrDefault(name)
            ?? throw row.Fault($"\"{name}\" is none of {string.Join(", ", Classes.Keys)}");
        float speed = row["speed"].Float;
        if (speed <= 0) throw row["speed"].Fault("a speed is more than 0");
        DataNode patterns = row["patterns"];
        SkillPattern[] skills = [.. patterns.Words.Select(word => Enum.TryParse(word, out SkillPattern skill)
            && Enum.IsDefined(skill) ? skill : throw patterns.Fault($"\"{word}\" is no skill pattern"))];
        if (skills.Length == 0) throw patterns.Fault($"{name} has no skill patterns");
        return new Kind(name, make, speed, skills);
    }

    private static void Build(SceneObject obj, Kind kind)
    {
        BossBase boss = kind.Make();
        (boss.speed, boss.skillPattern, boss.attackDistance) = (kind.Speed, kind.Patterns, Reach);
        (boss.myGold, boss.resultScore) = (Gold, boss is Boss_Tree or Mold_Base ? OtherScore : PigScore);
        boss.nowHp = boss.maxHp = HitPoints;

        SceneObject model = boss.BodayTrans = obj.Child("Model");
        Figure figure = boss.myMaterial = model.Add(new Figure(kind.Name) { UnitSize = UnitSize });
        boss.MonsterAniplayer = model.Add<BossModel>(
            boss is Mold_Base ? new pig_boss5_con { my_ani = figure } : new boss_type1_con { my_ani = figure });
        obj.Child("Footprint", z: BodyFootprint.Behind).Add(new BodyFootprint(boss, figure, pointsApart: true));
        MonsterTemplates.Equip(obj, boss);
    }

    /// <summary>A boss's class, its speed and the patterns it draws from.</summary>
    public sealed record Kind(string Name, Func<BossBase> Make, float Speed, SkillPattern[] Patterns);
}
