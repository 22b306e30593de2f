namespace Fogline.Game.Legacy;

/// <summary>The cover that lifts as an earlier screen opens, and falls before it leaves.</summary>
public static class SceneCover
{
    public const float LeaveSeconds = 0.5f;

    private const float FadeSeconds = 0.4f;
    private const int AboveEverything = 100;

    public static AlphaTween Cover(this SceneObject canvas)
    {
        SceneObject cover = canvas.Dimmer(1).Object;
        cover.Add(new Panel { Order = AboveEverything });
        return cover.Add(new AlphaTween { From = 1, To = 0, Duration = FadeSeconds, IsPlaying = true });
    }

    /// <summary>Fades out and loads a scene. An unknown one is logged, and the cover lifts again.</summary>
    public static IEnumerator<Wait> LeaveFor(this AlphaTween cover, string scene)
    {
        cover.PlayReverse();
        yield return WaitToLeave();
        if (!Scenes.Load(scene)) cover.PlayForward();
    }

    /// <summary>Restarts a stopped clock, on which the wait would never end.</summary>
    public static Wait WaitToLeave()
    {
        if (Clock.Scale == 0) Clock.Scale = 1;
        return Wait.Seconds(LeaveSeconds);
    }
}
