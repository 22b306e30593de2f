namespace Fogline.Game;

/// <summary>The field monsters a stage can place or pool. Each is named like its figure, which the result list shows.</summary>
public static class MonsterTemplates
{
    private const float UnitSize = 0.009f, Reach = 0.5f, PatrolRange = 2.2f;
    private const int HitPoints = 3, Gold = 1, Score = 3;

    // Just under two cells, so that the body points lie less than a cell apart and no column or row slips between them.
    private const float BodyWidth = 0.62f;

    /// <summary>The roaming monster of each area.</summary>
    public static readonly Template[] Roamers =
    [
        Kind("Mon_Star_Bread", () => new FlyMon_Base { speed = 1.1f }),
        Kind("Mon_sub01", () => new FlyMon_Base { speed = 1.1f, arrowNumber = ArrowNumber.ARROW8 }),
        Kind("Mon_sub02", () => new FlyMon_Base { speed = 1.4f, arrowNumber = ArrowNumber.ARROW8 }),
    ];

    public static readonly Template
        Bouncer = Kind("Mon_sub03", () => new CirclleMon_Base { speed = 1.3f }),
        Wobbler = Kind("Mon_sub04", () => new UFO_Base { speed = 0.9f }),
        Crawler = Kind("Mon_sub05", () => new Sawtooth_Base { speed = 1.5f }),
        Jumper = Kind("Mon_cat", () => new Jumper_Base { speed = 1.2f, arrowNumber = ArrowNumber.ARROW8 }),
        Typhoon = Kind("Typhoon", () => new Typhoon_Base { speed = 1.2f });

    public static readonly Template[] Patrollers =
    [
        Patroller("Mon_dog", SideMon_Base.ArrowNumber.LeftRight, opposite: false),
        Patroller("Mon_dog_left", SideMon_Base.ArrowNumber.LeftRight, opposite: true),
        Patroller("Mon_dog_up", SideMon_Base.ArrowNumber.UpDown, opposite: false),
        Patroller("Mon_dog_down", SideMon_Base.ArrowNumber.UpDown, opposite: true),
    ];

    public static readonly Template[] All = [.. Roamers, Bouncer, Wobbler, Crawler, Jumper, Typhoon, .. Patrollers];

    /// <summary>By area, the four kinds that its seventh stage summons.</summary>
    public static readonly RecallEnemyData[] Summons =
    [
        new("1-7", [Bouncer, Roamers[0], Bouncer, Jumper]),
        new("2-7", [Bouncer, Roamers[1], Jumper, Wobbler]),
        new("3-7", [Jumper, Roamers[2], Bouncer, Wobbler]),
    ];

    /// <summary>
    /// The four kinds of an area's ordinary pool. Only families that can arrive anywhere in the fog belong here.
    /// </summary>
    public static Template[] PoolOf(int area) => [Roamers[area % Roamers.Length], Bouncer, Jumper, Wobbler];

    /// <summary>
    /// Adds a monster of any family to its object, with the tag, depth and effect holders that all of them need.
    /// </summary>
    public static T Equip<T>(SceneObject obj, T monster) where T : EnemyBase
    {
        obj.Tag = EnemyBase.Tag;
        obj.Add(new Trigger());
        obj.LocalPosition = obj.LocalPosition with { Z = EnemyBase.Depth };
        monster.V3newEff4charaBase = obj.Add(new V3new_eff4chara());
        monster.VnewEff4charaBase = obj.Add(new Vnew_eff4chara());
        return obj.Add(monster);
    }

    private static Template Patroller(string name, SideMon_Base.ArrowNumber axis, bool opposite) => new(name, obj =>
        Dress(obj, "Mon_dog",
            new SideMon_Base { speed = 1.3f, moveRange = PatrolRange, arrowNumber = axis, OppositeDirection = opposite }));

    private static Template Kind(string name, Func<FieldMonster> family) => new(name, obj => Dress(obj, name, family()));

    private static void Dress(SceneObject obj, string name, FieldMonster monster)
    {
        obj.Name = name;
        monster.nowHp = monster.maxHp = HitPoints;
        (monster.myGold, monster.resultScore, monster.attackDistance) = (Gold, Score, Reach);
        monster.moveSize = BodyWidth - obj.LocalScale.X;

        monster.BodayTrans = obj.Child("Body");
        SceneObject model = monster.BodayTrans.Child("Model");
        Figure figure = monster.myMaterial = model.Add(new Figure(name) { UnitSize = UnitSize });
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
