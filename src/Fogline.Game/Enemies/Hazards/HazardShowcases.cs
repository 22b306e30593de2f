/*
 * Builds five named scenes from scripted games. Four of them open one stage, filled from the
 * Menagerie text, through Play, and then run it for a set time or until a comet reaches a wanted
 * state. The last needs no stage: LineUp draws bare puppets on a canvas, so its poses don't depend
 * on any monster's behaviour.
 */
namespace Fogline.Game;

/// <summary>Every hazard on one board, at the moments when it threatens, and the eight-way figures in their poses.</summary>
public sealed class HazardShowcases : IShowcases
{
    private const string Menagerie = """
        pool: 2 2 2 0 0
        comets: 3 4
        place:
          - DynamiteBomb 8 37 explosionTime=99
          - DeleteItemBomb 17 37 explosionTime=9
          - Portal 27 37
          - BurningEye 9 28
          - BurningEye_Fast 26 28
          - Trap_Slow 8 18
          - Trap_Stamina 18 19
          - Trap_Duel 28 18
          - Crab 16 9 viewDistance=9 attackCoolTime=0
          - Reaper 31 40 speed=49.95
        """;

    private static readonly string[] Figures = ["Crab", "Reaper", "Portal"];
    private static readonly string[] Poses = ["idle_m90", "walk_0", "idle_attack_m90", "stun_m90", "faint"];

    public IEnumerable<Showcase> List() =>
    [
        new("hazards/board", game => Play(game).Seconds(1)),
        new("hazards/comet_warning", game => UntilComets(game, GBulletBase.GBulletState.ready).Seconds(0.5f)),
        new("hazards/comets", game => UntilComets(game, GBulletBase.GBulletState.fire).Seconds(0.7f)),
        new("hazards/stunned", game =>
        {
            Play(game).Seconds(1);
            // The stun of 5 outlasts the 2.5 seconds run after it, so the scene ends with the stun
            // still on.
            Scenes.Find<EnemyMG>()!.Update_allStun(5);
            game.Seconds(2.5f);
        }),
        new("hazards/poses", game => game.Open(LineUp).Seconds(0.4f)),
    ];

    private static ScriptedGame Play(ScriptedGame game) =>
        game.OpenStage(ScriptedGame.PlainStage(36, 44, [(18, 1, '@'), (18, 28, '#')], Menagerie)).BeginPlay();

    /// <summary>
    /// Tests only the one comet that Find returns, so the others may be in a different state when
    /// the wait ends.
    /// </summary>
    private static HeadlessHost UntilComets(ScriptedGame game, GBulletBase.GBulletState state) =>
        Play(game).Until(() => Scenes.Find<GBulletBase>()!.myGBulletState == state);

    private static void LineUp()
    {
        SceneObject canvas = Ui.Canvas();
        canvas.Image("sky_day", 0, 0, Screen.Width, Screen.Height);
        // Columns fall at x -155, 0 and 155, and rows step down by 160 from y 280 to -360.
        foreach ((int column, string figure) in Figures.Index())
            foreach ((int row, string pose) in Poses.Index())
                canvas.Puppet(figure, -155 + column * 155, 280 - row * 160, 0.85f, pose);
    }
}
