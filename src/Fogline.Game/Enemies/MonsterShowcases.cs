/*
 * Lists showcases built from the kinds in MonsterTemplates, so a new row there needs no change
 * here. LineUp draws posed puppets on a canvas, while OpenZoo writes a stage text that places the
 * kinds and starts play on it for the other two showcases.
 */
namespace Fogline.Game;

/// <summary>The field monsters side by side in every pose, and loose on a stage.</summary>
public sealed class MonsterShowcases : IShowcases
{
    private static readonly string[] Poses = ["idle", "action", "idle_hurt", "dead"];

    public IEnumerable<Showcase> List() =>
    [
        new("enemies/poses", game => game.Open(LineUp).Seconds(0.1f)),
        new("enemies/stage", game => OpenZoo(game).Seconds(2).Hold(Key.Up).Seconds(1)),
        new("enemies/stunned", game =>
        {
            OpenZoo(game).Seconds(2);
            Scenes.Find<EnemyMG>()!.Update_allStun(5);
            game.Board.playerBase.SetShield(true);
            game.Board.playerBase.ShowEffect("eff_wing_on", CharacterBase.Shoulders, 1);
            game.Seconds(1.5f);
        }),
    ];

    private static ScriptedGame OpenZoo(ScriptedGame game)
    {
        // Three to a row: index 4 lands at 8 + 1 * 10 = 18 across and 15 + 1 * 7 = 22 along. The
        // Typhoon is left out because the stage text below places it at a spot of its own.
        IEnumerable<string> placements = MonsterTemplates.All.Where(kind => kind != MonsterTemplates.Typhoon)
            .Select((kind, index) => $"  - {kind.Name} {8 + index % 3 * 10} {15 + index / 3 * 7}\n");
        string stage = ScriptedGame.PlainStage(36, 44, [(18, 2, '@')], $"place:\n  - Typhoon 2 30\n{string.Concat(placements)}");
        return game.OpenStage(stage).BeginPlay();
    }

    private static void LineUp()
    {
        SceneObject canvas = Ui.Canvas();
        canvas.Image("sky_day", 0, 0, Screen.Width, Screen.Height);
        // A kind with no rig under its own name is skipped, so it leaves no gap in the rows.
        IEnumerable<string> figures = MonsterTemplates.All.Select(kind => kind.Name).Where(name => Rig.Find(name) is not null);
        foreach ((int row, string figure) in figures.Index())
            foreach ((int column, string pose) in Poses.Index())
                canvas.Puppet(figure, -165 + column * 110, 372 - row * 93, 0.8f, pose);
    }
}
