/*
 * Runs the frame for components that are handed in through Admit. A component made during a
 * Compose is held until the outermost build ends; once queued by QueueStart, it is offered to the
 * three hook lists when TryStart succeeds. Step takes the stages in a fixed order: fixed steps
 * with contacts, pointer, frames, late frames, resuming the routines of each phase and starting
 * newcomers in between. The Later methods only queue their requests, and Sweep carries them out
 * after the last stage, so objects are not pulled out from under a running stage by them.
 */
namespace Fogline.Engine;

/// <summary>Every living object, and the order in which a frame visits them.</summary>
internal sealed class World
{
    private readonly HookList fixedSteps = new(Hook.FixedStep), frames = new(Hook.Frame), lateFrames = new(Hook.LateFrame);
    private readonly List<Component> held = [], starting = [], removing = [];
    private readonly List<(SceneObject Object, double Due)> doomed = [], resting = [];
    private long sequence;
    private int composing;

    public static World Current { get; set; } = new();

    /// <summary>Whether an exception in one component is logged and the frame goes on.</summary>
    public bool ForgivesFaults { get; init; }

    public List<SceneObject> Roots { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public RoutineList Routines { get; } = new();
    public ContactList Contacts { get; } = new();
    public PointerRouter Pointer { get; } = new();

    public long Admit(Component component)
    {
        component.Held = composing > 0;
        if (component.Held) held.Add(component);
        fixedSteps.Expect(component);
        frames.Expect(component);
        lateFrames.Expect(component);
        return sequence++;
    }

    /// <summary>Holds back creation hooks until <paramref name="build"/> has wired everything it makes.</summary>
    public void Compose(Action build)
    {
        composing++;
        try { build(); }
        finally { composing--; }
        // Only the outermost build releases the held components: a Compose inside another brings
        // the count from 2 to 1 and returns here.
        if (composing > 0) return;

        // The batch is a copy because Refresh may run code that composes again and so refills the
        // held list.
        Component[] batch = [.. held.Order(HookList.InRunOrder)];
        held.Clear();
        foreach (Component component in batch)
        {
            component.Held = false;
            component.Refresh();
        }
    }

    public void QueueStart(Component component) => starting.Add(component);

    public void RemoveLater(Component component) => removing.Add(component);

    public void DestroyLater(SceneObject target, float delay) => doomed.Add((target, Clock.ExactNow + delay));

    public void DeactivateLater(SceneObject target, float delay) => resting.Add((target, Clock.ExactNow + delay));

    public void Step()
    {
        StartNewcomers();
        while (Clock.TakeFixedStep())
        {
            fixedSteps.CallAll();
            // Contacts come after the fixed-step hooks, so they test the positions those hooks
            // have just set.
            Contacts.Detect();
            Routines.Resume(Phase.FixedStep);
            StartNewcomers();
        }
        Pointer.Route();
        StartNewcomers();
        frames.CallAll();
        Routines.Resume(Phase.Frame);
        StartNewcomers();
        lateFrames.CallAll();
        Routines.Resume(Phase.EndOfFrame);
        StartNewcomers();
        Sweep();
    }

    public void StartNewcomers()
    {
        while (starting.Count > 0)
        {
            // Components queued while this batch starts land beyond the count, so they survive the
            // RemoveRange and are sorted and started in the next pass.
            int count = starting.Count;
            starting.Sort(HookList.RunsBefore);
            for (int i = 0; i < count; i++)
            {
                Component component = starting[i];
                if (!component.TryStart()) continue;
                fixedSteps.Offer(component);
                frames.Offer(component);
                lateFrames.Offer(component);
            }
            starting.RemoveRange(0, count);
        }
    }

    public void Clear(bool keepSurvivors)
    {
        // Iterates over a copy, since destroying a root may change Roots.
        foreach (SceneObject root in Roots.ToList())
            if (!(keepSurvivors && root.SurvivesLoads)) root.DestroyNow();
        DropGone();
        foreach (HookList list in (HookList[])[fixedSteps, frames, lateFrames]) list.ForgetComing();
    }

    private void Sweep()
    {
        bool anyGone = removing.Count > 0;
        // Indexing rather than foreach lets destruction queue further removals, which this same
        // loop then reaches.
        for (int i = 0; i < removing.Count; i++) removing[i].DestroyNow();
        removing.Clear();
        for (int i = 0; i < doomed.Count; i++)
        {
            if (!Clock.HasReached(Clock.ExactNow, doomed[i].Due)) continue;
            doomed[i].Object.DestroyNow();
            anyGone = true;
        }
        // Entries still waiting are packed to the front: if only the second of three is due, the
        // third moves to index 1 and the last slot is cut.
        int waiting = 0;
        for (int i = 0; i < resting.Count; i++)
        {
            if (!Clock.HasReached(Clock.ExactNow, resting[i].Due)) resting[waiting++] = resting[i];
            else if (!resting[i].Object.IsGone) resting[i].Object.Active = false;
        }
        resting.RemoveRange(waiting, resting.Count - waiting);
        if (anyGone) DropGone();
    }

    private void DropGone()
    {
        doomed.RemoveAll(static entry => entry.Object.IsGone);
        fixedSteps.DropGone();
        frames.DropGone();
        lateFrames.DropGone();
    }
}
