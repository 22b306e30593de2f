namespace Fogline.Game;

/// <summary>A deadline on the scene clock. Its owner polls it; it never fires by itself.</summary>
public sealed class ZuTimeCheck
{
    public float timeCount { get; private set; }
    public float timeCheck { get; private set; }

    public void Set_timeCount(float set) => timeCount = set;

    public void Set_timeCheck(float set) => timeCheck = set;

    public void Update_TimeCheck() => timeCheck = Clock.SinceSceneLoad + timeCount;

    /// <summary>Restarts with up to <paramref name="ran"/> seconds more or less, unless that leaves no wait.</summary>
    public void Update_TimeCheck(float ran)
    {
        float interval = timeCount + Dice.Range(-ran, ran);
        timeCheck = Clock.SinceSceneLoad + (interval > 0 ? interval : timeCount);
    }

    public bool TimeCheck() => timeCheck < Clock.SinceSceneLoad;
}
