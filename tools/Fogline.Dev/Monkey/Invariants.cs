namespace Fogline.Dev;

/// <summary>What must hold whatever the player does: progress is never lost, and there is always a way on.</summary>
internal sealed class Invariants
{
    /// <summary>Longer than any sequence, story or fade during which nothing can be pressed.</summary>
    private const int StuckFrames = 30 * Clock.FramesPerSecond;

    private int stars, characters, lastWayOn, scene;

    /// <summary>The middles of the buttons that a click would reach.</summary>
    public static List<Vector2> ReachableButtons() => [.. Scenes.FindAll<Button>()
        .Where(button => Screen.Bounds.Contains(button.Box.ScreenCentre) && HitBox.At(button.Box.ScreenCentre) == button.Box)
        .Select(button => button.Box.ScreenCentre)];

    /// <summary>What is wrong now; none if all is well.</summary>
    public string? Broken() => Stuck() ?? (GlobalData2.IsLoaded && !Stores.IsIsolated ? LostProgress() : null);

    private string? Stuck()
    {
        bool onMainRoad = Scenes.Current is InGameScene.Name or LobbyScene.Name or TitleScene.Name or LoadingScene.Name;
        if (!onMainRoad || scene != Scenes.LoadCount
            || (Clock.Frame - lastWayOn > StuckFrames / 4 && ReachableButtons().Count > 0))
            (lastWayOn, scene) = (Clock.Frame, Scenes.LoadCount);
        return Clock.Frame - lastWayOn > StuckFrames ? "nothing has been pressable for half a minute" : null;
    }

    private string? LostProgress()
    {
        (int starsBefore, int charactersBefore) = (stars, characters);
        stars = GlobalData2.stageInfos.Values.SelectMany(area => area.Values)
            .Sum(stage => stage.starScore is <= 3 and var won ? won : 0);
        characters = GlobalData2.playerInfo.haveCharacters.Distinct().Count();
        return stars < starsBefore ? "stars were lost"
            : characters < charactersBefore ? "a character was lost"
            : GlobalData2.stageInfos.GetValueOrDefault(GlobalData2.unlockArea)?.ContainsKey(GlobalData2.unlockStage) != true
                ? "the frontier is out of range"
            : null;
    }
}
