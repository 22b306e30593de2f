using static Fogline.Game.SkillPattern;

namespace Fogline.Game;

/// <summary>The bosses a stage can place, from the gentlest to the fiercest. Object, class and figure share one name.</summary>
public static class BossTemplates
{
    private const float UnitSize = 0.0165f, Reach = 1.2f;
    private const int HitPoints = 100, Gold = 10;

    // In hundreds, as the result list prices them.
    private const int PigScore = 5, OtherScore = 1;

    public static readonly Kind[] Kinds =
    [
        Of<Mold_Base>(1.3f, [move, move, speedUp, teleport, recallBomb, showtime]),
        Of<Boss_StrawberryPig>(1.4f, [move, move, attackRush, bullet360, speedUp, showtime]),
        Of<Boss_CreamPig>(1.4f, [move, move, attackRush, bullet8, bullet8, recallBomb, sizeUp]),
        Of<Boss_GreenPig>(1.6f, [move, teleport, attackSlow, reacllEnemy, bullet8, speedUp]),
        Of<Boss_BlackPig>(1.8f, [move, attackRush, Bomb, straightBeam, bullet360, teleport]),
        Of<Boss_Tree>(1.6f, [move, straightBeam, attackRush, attackSlow, bullet360, bullet8, teleport, reacllEnemy, recallSasin]),
    ];

    public static readonly Template[] All = Array.ConvertAll(Kinds, kind => new Template(kind.Name, obj => Build(obj, kind)));

    private static Kind Of<T>(float speed, SkillPattern[] patterns) where T : BossBase, new() =>
        new(typeof(T).Name, () => new T(), speed, patterns);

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
