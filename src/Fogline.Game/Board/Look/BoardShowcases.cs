namespace Fogline.Game;

/// <summary>
/// A board in the thick of play: a corner uncovered and a second line on its way; the player at either side; a monster
/// that stands just clear of the open line.
/// </summary>
public sealed class BoardShowcases : IShowcases
{
    /// <summary>Near the strongest the glow of an open line swells to.</summary>
    private const float BrightGlow = 0.53f;

    public IEnumerable<Showcase> List() =>
    [
        new("board/line", game =>
        {
            game.OpenStage(0, 0).BeginPlay();
            foreach ((Key key, float seconds) in (ReadOnlySpan<(Key, float)>)
                [(Key.Up, 2.1f), (Key.Left, 2), (Key.Up, 0.5f), (Key.Right, 1.5f), (Key.Up, 0.2f)])
                game.Hold(key).Seconds(seconds);
            // She walks on until her glow is near its brightest, so that she plainly reads as drawing.
            game.Until(() => game.Board.playerBase.PlayerAniplayer.my_ani.Glow.A >= BrightGlow);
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
