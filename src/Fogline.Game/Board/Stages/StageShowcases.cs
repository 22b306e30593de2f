namespace Fogline.Game;

/// <summary>Every stage as its play begins, and the check that each can be read and built.</summary>
public sealed class StageShowcases : IShowcases, IContentCheck
{
    /// <summary>Counted from 0, as far as their files exist.</summary>
    public static IEnumerable<(int Area, int Stage)> Stages => InitData.StageCounts
        .SelectMany((count, area) => Enumerable.Range(0, count).Select(stage => (area, stage)))
        .Where(place => StageFile.Exists(place.area, place.stage));

    public IEnumerable<Showcase> List() => Stages.Select(place =>
        new Showcase($"stage/{place.Area + 1}-{place.Stage + 1}", game => Begin(game, place.Area, place.Stage)));

    public IEnumerable<ContentException> Faults() => IContentCheck.Each(Stages, place =>
        StageFile.Load(place.Area, place.Stage).Placements.ForEach(placement => _ = placement.Template));

    /// <exception cref="ContentException">The stage cannot be read, and so the game would go back to the lobby.</exception>
    private static void Begin(ScriptedGame game, int area, int stage)
    {
        InGameScene.Read(area, stage);
        game.OpenStage(area, stage).BeginPlay();

        // As if the player had come this far, so that a win leads on to the following stage.
        (GlobalData2.unlockArea, GlobalData2.unlockStage, GlobalData2.CurrentStage.starScore) = (area, stage, StarValue.Open);

        // She blinks when she has just arrived.
        game.Seconds(1).Until(() => game.Board.playerBase.PlayerAniplayer.my_ani.Visible);
    }
}
