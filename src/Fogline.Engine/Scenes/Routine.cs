namespace Fogline.Engine;

/// <summary>
/// Work that runs over several frames: an iterator of <see cref="Wait"/>s, started by <see cref="Component.Run"/>.
/// </summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal void Begin()
    {
        if (owner.IsGone || !owner.Object.ActiveInScene) return;
        IsRunning = true;
        Advance(null);
        if (IsRunning) World.Current.Routines.Add(this);
    }

    internal void Advance(Phase? phase)
    {
        try
        {
            if (phase is { } now && !steps.Current.IsOver(now)) return;
            if (!steps.MoveNext()) Stop();
        }
        catch (Exception exception) when (World.Current.ForgivesFaults)
        {
            Stop();
            Log.Fault(owner, exception);
        }
    }
}

/// <summary>The waiting routines, resumed in the order they began.</summary>
internal sealed class RoutineList
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(Phase phase)
    {
        // Routines begun during this pass wait for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning) routines[i].Advance(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
