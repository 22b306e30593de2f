/*
 * Pairs each hazard's name with a builder that fills an empty object. For monsters, Stand hangs
 * the figure under Body, Feet and Model. Field or EightWay then adds the matching animator, and
 * Finish sets the shared stats and hands over to MonsterTemplates.Equip. Traps are no EnemyBase,
 * so Trap builds its own objects and skips those helpers.
 */
namespace Fogline.Game;

/// <summary>The bombs, shooters, reaper, portal and traps a stage can place. Each object is named like its figure.</summary>
public static class HazardTemplates
{
    private const float UnitSize = 0.011f;
    private const int HitPoints = 3, Gold = 1, Score = 5, MonsterEffectTable = 2;

    // A figure that stays put has its feet this far below the point where it is caught. One that walks stands on that
    // point, which is also the cell it reads for the open line.
    private const float FeetBelow = 0.46f;

    private const float PlacedFuse = 40, SummonedFuse = 12, BlastReach = 1.5f, SweepReach = 3, CountSize = 38;
    private const float CrabSight = 3.2f, CrabRest = 3, BeamStart = 1, BeamUnitSize = 0.01f, FlameUnitSize = 0.008f;
    private const float ReaperSlowness = 49.6f, BiteReach = 0.7f, BiteRest = 2.5f, SummonSeconds = 8;
    private const float SmallestAura = 1.1f, LargestAura = 1.8f, AuraStep = 0.006f, TrapUnitSize = 0.009f;

    // Nearer the camera than the monster, or further from it.
    private const float Over = -0.02f, Under = 0.02f;

    /// <summary>
    /// SummonedBomb has the same name as DynamiteBomb, because Bomb names a template by its kind
    /// and not by its fuse. It is left out of All, where that name would otherwise stand twice.
    /// </summary>
    public static readonly Template
        DynamiteBomb = Bomb(sweeps: false, PlacedFuse),
        DeleteItemBomb = Bomb(sweeps: true, PlacedFuse),
        SummonedBomb = Bomb(sweeps: false, SummonedFuse),
        Crab = new("Crab", obj => EightWay(obj, new MON_Crab { viewDistance = CrabSight, attackCoolTime = CrabRest })),
        Portal = new("Portal", obj => EightWay(obj, new PortalBase { icanRecall = true, recallTime = SummonSeconds })),
        Reaper = new("Reaper", obj =>
            EightWay(obj, new Mon_DBase { speed = ReaperSlowness, attackDistance = BiteReach, attackCoolTime = BiteRest }));

    /// <summary>
    /// Must stay below the fields it lists: static fields are set in the order they are written, so
    /// an array placed higher would hold nulls.
    /// </summary>
    public static readonly Template[] All =
    [
        DynamiteBomb, DeleteItemBomb, Crab, Portal, Reaper,
        Eye("BurningEye", BurningSpeedType.slow),
        Eye("BurningEye_Middle", BurningSpeedType.middle),
        Eye("BurningEye_Fast", BurningSpeedType.fast),
        Trap("Trap_Slow", SlowObj_Base.TrapType.SLOW, "slow"),
        Trap("Trap_Stamina", SlowObj_Base.TrapType.STAMINA, "tired"),
        Trap("Trap_Duel", SlowObj_Base.TrapType.DUEL, "twin"),
    ];

    /// <summary>A bomb with a fuse of so many seconds. Quests know the two kinds by these names.</summary>
    public static Template Bomb(bool sweeps, float seconds) => new(sweeps ? "DeleteItemBomb" : "DynamiteBomb", obj =>
    {
        Figure figure = Stand(obj, obj.Name);
        // The label is a child of the model, so it moves with the figure. It sits 0.322 above the
        // feet, which are 0.46 below the body's origin, and so 0.138 under that origin.
        SceneObject belly = figure.Object.Child("Count", 0, FeetBelow * 0.7f, Over);
        belly.LocalScale = new(UnitSize, UnitSize, 1);
        Field(obj, figure, new Mon_BombBase
        {
            text = belly.Text("", 0, 0, CountSize).Outlined(Palette.Gold),
            explosionItem = sweeps,
            explosionTime = seconds,
            attackDistance = sweeps ? SweepReach : BlastReach,
        });
    });

    private static Template Eye(string name, BurningSpeedType speed) => new(name, obj =>
    {
        // The new name has to be set before Stand is called with obj.Name. It makes the three
        // speeds share one figure.
        obj.Name = "BurningCandy";
        SceneObject pivot = obj.Child("Pivot", z: Under), body = pivot.Child("Beam");
        // The Y scale is the beam's length, which BurningEye_Base reads and writes as BeamLength.
        // Head sits at local height 1, so it follows the tip: at a scale of 2.4 it is 2.4 from the
        // pivot. The beam starts at 1 and can grow to 3.
        body.LocalScale = new(1, BeamStart, 1);
        beam_control control = pivot.Add(new beam_control
        {
            beam = body.Add(new Figure("beam") { UnitSize = BeamUnitSize }),
            fire_up = pivot.Child("FireUp").Add(new Figure("beam_fire") { UnitSize = FlameUnitSize }),
            fire_down = pivot.Child("FireDown", 0, FeetBelow).Add(new Figure("beam_fire") { UnitSize = FlameUnitSize }),
        });
        body.Add(new beam_data { beam_con = control });
        Field(obj, Stand(obj, obj.Name), new BurningEye_Base
        {
            BurningSpeed = speed,
            BeamControl = control,
            BeamAngleTrans = pivot,
            BeamBodyTrans = body,
            BeamHeadTrans = body.Child("Head", 0, 1),
            BeamBottomTrans = body.Child("Bottom"),
        });
    });

    private static Template Trap(string name, SlowObj_Base.TrapType type, string look) => new(name, obj =>
    {
        obj.Tag = "Trap";
        SceneObject aura = obj.Child("Aura", z: Under);
        // Starts at the same size that is passed on as maxScale, the upper end of the aura's
        // range.
        aura.LocalScale = new(LargestAura, LargestAura, 1);
        aura.Add(new Sprite { SpriteName = $"trap_ring_{look}", Size = new(2) });
        obj.Child("Model", 0, -FeetBelow / 2).Add(new Figure(name) { UnitSize = TrapUnitSize }).Clips.Play("idle");
        obj.Add(new SlowObj_Base
        {
            type = type,
            auraTrans = aura,
            minScale = SmallestAura,
            maxScale = LargestAura,
            speed = AuraStep,
            V3newEff4charaBase = obj.Add(new V3new_eff4chara()),
        });
    });

    /// <summary>
    /// For monsters driven through common_enemy_controller, here the bombs and the eyes. The
    /// controller goes on the model's own object, and Stand must have run first to supply the
    /// figure.
    /// </summary>
    private static void Field(SceneObject obj, Figure figure, EnemyBase monster)
    {
        monster.common_enemy_controller = figure.Object.Add(new common_enemy_con { my_mesh = figure });
        Finish(obj, figure, monster);
    }

    private static void EightWay(SceneObject obj, EightWayMonster monster)
    {
        // Feet go at the body's origin, since a walker's position is also the cell it reads. The
        // figure is chosen by obj.Name, so the object must already carry its template's name.
        Figure figure = Stand(obj, obj.Name, feetBelow: 0);
        monster.AngelAniplayer = figure.Object.Add(new pgch_aniplayer
        {
            my_skin_render = figure,
            bool_hurt_skin = true,
            set_head_view = true,
            head_view = ["head_90", "head_45", "head_0", "head_m45"],
        });
        // The parent here is the Feet object that Stand made, one level above the Model that the
        // animator moves.
        monster.AngelAniplayer.eff4chara = figure.Object.Parent!.Add(
            new pgch_eff4chara { aniplayer = monster.AngelAniplayer, chara_type = MonsterEffectTable });
        Finish(obj, figure, monster);
    }

    // The bomb moves its body and the animator its model, both about their origins, so the drop lies between them.
    private static Figure Stand(SceneObject obj, string figure, float feetBelow = FeetBelow) =>
        obj.Child("Body").Child("Feet", 0, -feetBelow).Child("Model").Add(new Figure(figure) { UnitSize = UnitSize });

    /// <summary>
    /// Needs the Body child from Stand, as Find looks it up by name. Equip comes last, so it
    /// receives a monster whose stats, figure and body are already set.
    /// </summary>
    private static void Finish(SceneObject obj, Figure figure, EnemyBase monster)
    {
        monster.nowHp = monster.maxHp = HitPoints;
        (monster.myGold, monster.resultScore, monster.myMaterial, monster.BodayTrans) = (Gold, Score, figure, obj.Find("Body")!);
        MonsterTemplates.Equip(obj, monster);
    }
}
