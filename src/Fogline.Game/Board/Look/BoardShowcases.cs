namespace Fogline.Game;

/// <summary>
/// A board in the thick of play: a corner uncovered and a second line on its way; the player at either side; a monster
/// that stands just clear of the open line.
/// </summary>
public sealed class BoardShowcases : IShowcases
{
    public IEnumerable<Showcase> List() =>
    [
        new("board/line", game =>
        {
            game.OpenStage(0, 0).BeginPlay();
            foreach ((Key key, float seconds) in (ReadOnlySpan<(Key, float)>)
                [(Key.Up, 2.1f), (Key.Left, 2), (Key.Up, 0.5f), (Key.Right, 1.5f), (Key.Up, 0.6f)])
                game.Hold(key).Seconds(seconds);
        }),
        new("board/left", game => game.OpenStage(0, 0).BeginPlay().Hold(Key.Left).Seconds(4)),
        new("board/right", game => game.OpenStage(0, 0).BeginPlay().Hold(Key.Right).Seconds(4)),
        new("board/near-line", game =>
        {
            string stage = ScriptedGame.PlainStage(36, 44, [(12, 2, '@')], "place: [Mon_Star_Bread 14 8 speed=0]");
            game.OpenStage(stage).BeginPlay().Hold(Key.Up).Seconds(1.5f).ReleaseKeys().Seconds(0.5f);
        }),
    ];
}
