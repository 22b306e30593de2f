namespace Fogline.Game;

/// <summary>
/// The field monsters a stage can place or pool, as content/enemies describes them. Each is named like its figure, which
/// the result list shows.
/// </summary>
public static class MonsterTemplates
{
    public const string KindsFile = "enemies/monsters.yaml", AreasFile = "enemies/areas.yaml";

    private const string ReaperKind = "Typhoon";
    private const float UnitSize = 0.009f, Reach = 0.5f, PatrolRange = 2.2f;
    private const int HitPoints = 3, Gold = 1, Score = 3, PoolSize = 4;

    // Just under two cells, so that the body points lie less than a cell apart and no column or row slips between them.
    private const float BodyWidth = 0.62f;

    // The class behind each family. Each reads its row once and then makes as many monsters as are wanted.
    private static readonly Dictionary<string, Func<DataNode, Func<FieldMonster>>> Families = new()
    {
        ["roam"] = row =>
        {
            ArrowNumber headings = Headings(row);
            return () => new FlyMon_Base { arrowNumber = headings };
        },
        ["bounce"] = _ => () => new CirclleMon_Base(),
        ["wobble"] = _ => () => new UFO_Base(),
        ["crawl"] = _ => () => new Sawtooth_Base(),
        ["jump"] = row =>
        {
            ArrowNumber headings = Headings(row);
            return () => new Jumper_Base { arrowNumber = headings };
        },
        ["typhoon"] = _ => () => new Typhoon_Base(),
        ["patrol"] = row =>
        {
            (SideMon_Base.ArrowNumber axis, bool opposite) = (Track(row), row.Optional("opposite")?.Bool ?? false);
            return () => new SideMon_Base { moveRange = PatrolRange, arrowNumber = axis, OppositeDirection = opposite };
        },
    };

    // Only these can arrive anywhere in the fog, so only these can make up a pool.
    private static readonly string[] PoolFamilies = ["roam", "bounce", "wobble", "jump"];

    private static readonly Lazy<ContentTable<MonsterKind>> kinds =
        new(() => ContentTable<MonsterKind>.Read(KindsFile, ReadKind));
    private static readonly Lazy<ContentTable<MonsterArea>> areas =
        new(() => ContentTable<MonsterArea>.Read(AreasFile, (number, row, index) => ReadArea(number, row, index, kinds.Value.Rows)));

    public static IReadOnlyList<Template> All => [.. kinds.Value.Rows.Select(kind => kind.Template)];

    /// <summary>The kind that comes for a player who dawdles.</summary>
    public static Template Typhoon => Named(ReaperKind, () => new ContentException(KindsFile, 0, $"no monster \"{ReaperKind}\", the reaper")).Template;

    /// <summary>By area, the four kinds that its summoning stage sets in place of the pool's.</summary>
    public static RecallEnemyData[] Summons =>
        [.. areas.Value.Rows.Select((area, index) => new RecallEnemyData($"{index + 1}-7", area.Summons))];

    /// <summary>The faults of the rows that could not be read, each with its file and line.</summary>
    public static IEnumerable<ContentException> Faults => kinds.Value.Faults.Concat(areas.Value.Faults);

    /// <summary>Reads a file of monster kinds such as <see cref="KindsFile"/>.</summary>
    public static ContentTable<MonsterKind> ReadKinds(DataNode file) => ContentTable<MonsterKind>.Read(file, ReadKind);

    /// <summary>Reads a file of areas such as <see cref="AreasFile"/>, whose pools are made of <paramref name="known"/>.</summary>
    public static ContentTable<MonsterArea> ReadAreas(DataNode file, IReadOnlyList<MonsterKind> known) =>
        ContentTable<MonsterArea>.Read(file, (number, row, index) => ReadArea(number, row, index, known));

    /// <summary>The four kinds of an area's ordinary pool.</summary>
    public static Template[] PoolOf(int area) => areas.Value.Rows[area % areas.Value.Rows.Count].Pool;

    /// <summary>
    /// Adds a monster of any family to its object, with the tag, depth and effect holders that all of them need.
    /// </summary>
    public static T Equip<T>(SceneObject obj, T monster) where T : EnemyBase
    {
        obj.Tag = EnemyBase.Tag;
        obj.Add(new Trigger());
        obj.LocalPosition = obj.LocalPosition with { Z = EnemyBase.Depth };
        float band = monster is BossBase ? StandingDepth.Bosses : StandingDepth.Monsters;
        monster.myMaterial?.Object.Add(new StandingDepth { Band = band });
        monster.V3newEff4charaBase = obj.Add(new V3new_eff4chara());
        monster.VnewEff4charaBase = obj.Add(new Vnew_eff4chara());
        return obj.Add(monster);
    }

    private static MonsterKind ReadKind(string name, DataNode row, int index)
    {
        row.Allowing("family", "speed", "arrows", "axis", "opposite", "figure");
        string family = row["family"].Text;
        Func<FieldMonster> make = Families.GetValueOrDefault(family)?.Invoke(row)
            ?? throw row["family"].Fault($"\"{family}\" is none of {string.Join(", ", Families.Keys)}");
        float speed = row["speed"].Float;
        if (speed <= 0) throw row["speed"].Fault("a speed is more than 0");
        string figure = row.Optional("figure")?.Text ?? name;
        return new MonsterKind(new Template(name, obj => Dress(obj, figure, make(), speed)), family);
    }

    private static MonsterArea ReadArea(string number, DataNode row, int index, IReadOnlyList<MonsterKind> known)
    {
        row.Allowing("pool", "summons");
        if (number != $"{index + 1}") throw row.Fault($"expected area {index + 1} here, found \"{number}\"");
        return new MonsterArea(Pool(row["pool"], known), Pool(row["summons"], known));
    }

    private static Template[] Pool(DataNode value, IReadOnlyList<MonsterKind> known)
    {
        string[] names = value.Words;
        if (names.Length != PoolSize) throw value.Fault($"expected {PoolSize} kinds, found {names.Length}");
        return [.. names.Select(name => known.FirstOrDefault(kind => kind.Template.Name == name)
                ?? throw value.Fault($"no monster \"{name}\" in {KindsFile}"))
            .Select(kind => PoolFamilies.Contains(kind.Family)
                ? kind.Template
                : throw value.Fault($"{kind.Template.Name} cannot arrive anywhere in the fog, so no pool can hold it"))];
    }

    private static MonsterKind Named(string name, Func<ContentException> missing) =>
        kinds.Value.Rows.FirstOrDefault(kind => kind.Template.Name == name) ?? throw missing();

    private static SideMon_Base.ArrowNumber Track(DataNode row) => row["axis"].Text switch
    {
        "across" => SideMon_Base.ArrowNumber.LeftRight,
        "upright" => SideMon_Base.ArrowNumber.UpDown,
        _ => throw row["axis"].Fault("the axis is across or upright"),
    };

    private static ArrowNumber Headings(DataNode row) => row.Optional("arrows")?.Int switch
    {
        null or 4 => ArrowNumber.ARROW4,
        8 => ArrowNumber.ARROW8,
        _ => throw row["arrows"].Fault("the arrows are 4 or 8"),
    };

    // A copy is named like its figure, which is what the result list shows of it.
    private static void Dress(SceneObject obj, string figureName, FieldMonster monster, float speed)
    {
        obj.Name = figureName;
        monster.speed = speed;
        monster.nowHp = monster.maxHp = HitPoints;
        (monster.myGold, monster.resultScore, monster.attackDistance) = (Gold, Score, Reach);
        monster.moveSize = BodyWidth - obj.LocalScale.X;

        monster.BodayTrans = obj.Child("Body");
        SceneObject model = monster.BodayTrans.Child("Model");
        Figure figure = monster.myMaterial = model.Add(new Figure(figureName) { UnitSize = UnitSize });
        model.Add(new SpinningShell(figure, monster.BodayTrans));
        monster.common_enemy_controller = model.Add(new common_enemy_con { my_mesh = figure, spin_monster = true });
        if (monster.FeelsTheLineWithItsBody)
        {
            figure.SetRest("shadow", Channel.Alpha, 0);
            obj.Child("Footprint", z: BodyFootprint.Behind).Add(new BodyFootprint(monster, figure));
        }
        Equip(obj, monster);
    }
}

/// <summary>A kind of field monster and the family that moves it.</summary>
public sealed record MonsterKind(Template Template, string Family);

/// <summary>The kinds of an area's ordinary pool, and those that take their place on its summoning stage.</summary>
public sealed record MonsterArea(Template[] Pool, Template[] Summons);
