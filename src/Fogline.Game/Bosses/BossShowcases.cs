/*
 * Lists named scenes that show the bosses: line-ups on a plain sky, and one boss on a board in the
 * middle of a skill. List pairs each name with an action that waits until it is handed a game.
 * LineUp and Models fill a canvas directly, while Launch builds a stage from Arena, waits, starts
 * a skill and leaves it to the caller to run the clock on.
 */
namespace Fogline.Game;

/// <summary>The bosses in their poses, each on a board, and every one of their patterns as it threatens.</summary>
public sealed class BossShowcases : IShowcases
{
    private static readonly string[] Poses = ["walk", "action_02", "attack", "idle_hurt"];
    private static readonly string[] CatOrders =
        ["idle", "idle_happy", "idle_sad", "hurt", "action_01", "action_02", "action_03", "dead"];
    private static readonly string[] CatSets = ["pepper_badend", "pan"];
    private static readonly string[] AliceOrders = ["idle", "idle_happy", "idle_sad", "ingame_magic_alive"];

    /// <summary>
    /// Distinct keeps a pattern that a boss's row repeats from giving two showcases of the same
    /// name.
    /// </summary>
    public IEnumerable<Showcase> List() =>
    [
        new("bosses/poses", game => game.Open(LineUp).Seconds(0.3f)),
        new("bosses/models", game => game.Open(Models).Seconds(0.4f)),
        new("bosses/beam_fired", game => Launch(game, nameof(Boss_Tree), SkillPattern.straightBeam).Seconds(1.65f)),
        new("bosses/blast", game => Launch(game, nameof(Boss_BlackPig), SkillPattern.Bomb).Seconds(3.2f)),
        new("bosses/dash", game => Launch(game, nameof(Boss_BlackPig), SkillPattern.attackRush).Seconds(1.7f)),
        .. BossTemplates.Kinds.SelectMany(boss => boss.Patterns.Distinct().Select(pattern =>
            new Showcase($"bosses/{boss.Name}_{pattern}", game => Launch(game, boss.Name, pattern).Seconds(PeakOf(pattern))))),
    ];

    /// <summary>An open board with pools for every summon, and a boss in its middle.</summary>
    public static string Arena(string boss, string settings = "") =>
        ScriptedGame.PlainStage(36, 44, [(4, 2, '@'), (32, 40, '#')],
            $"pool: 3 1 1 1 1\nreapers: 1\nplace:\n  - {boss} 18 22 {settings}");

    /// <summary>
    /// How many seconds the game runs on after Skill_Load. A pattern without a case gets 0.7, which
    /// for attackRush is well before the 1.7 that "bosses/dash" waits.
    /// </summary>
    private static float PeakOf(SkillPattern pattern) => pattern switch
    {
        SkillPattern.sizeUp => 3.3f,
        SkillPattern.recallBomb => 1.5f,
        SkillPattern.bullet360 or SkillPattern.bullet8 => 0.3f,
        _ => 0.7f,
    };

    private static ScriptedGame Launch(ScriptedGame game, string name, SkillPattern pattern)
    {
        game.OpenStage(Arena(name, "speed=0")).BeginPlay();

        // A player who has just arrived blinks, and would be missing from half the pictures.
        game.Until(() => !game.Board.playerBase.GetUnbeatableState());
        BossBase boss = Scenes.Find<BossBase>()!;
        // The stage places the boss with speed=0, so it gets the speed of its row only now, after
        // the wait and before the skill. Single throws if no row, or more than one, has the name.
        boss.speed = BossTemplates.Kinds.Single(kind => kind.Name == name).Speed;
        boss.Skill_Load(pattern);
        return game;
    }

    private static void LineUp()
    {
        SceneObject canvas = Sky();
        foreach ((int row, Template boss) in BossTemplates.All.Index())
        {
            foreach ((int column, string pose) in Poses.Index())
            {
                // Columns stand at x -177, -59, 59 and 177; each boss is 138 lower than the one
                // before, from y 335.
                Figure figure = canvas.Puppet(boss.Name, -177 + column * 118, 335 - row * 138, 0.66f, pose);
                if (pose == "action_02") figure.Look = "warning";
            }
        }
    }

    private static void Models()
    {
        SceneObject canvas = Sky();
        int placed = 0;
        foreach (string order in CatOrders) Pose(puding_cat_con.Model, model => model.ingame_character_ani_order(order));
        foreach (string order in AliceOrders) Pose(alice_ani_con.Model, model => model.ingame_character_ani_order(order));
        foreach (string set in CatSets) Pose(puding_cat_con.Model, model => model.ani_set_order(set));

        void Pose(Template template, Action<OrderedModel> order)
        {
            // Four to a row, by whole division: the sixth copy has placed = 5, so column 1 and row
            // 1, which is (-59, 55).
            SceneObject copy = template.Create(canvas, new(-177 + placed % 4 * 118, 250 - placed / 4 * 195, 0));
            OrderedModel model = copy.Require<OrderedModel>();
            model.my_ani.UnitSize = 0.75f;
            // The order must follow the model's OnCreate, which starts the idle clip and resets
            // the slots. Before that the tints are still empty, and a set that tints a tool would
            // index past their end.
            model.After(0, () => order(model));
            placed++;
        }
    }

    private static SceneObject Sky()
    {
        SceneObject canvas = Ui.Canvas();
        canvas.Image("sky_day", 0, 0, Screen.Width, Screen.Height);
        return canvas;
    }
}
