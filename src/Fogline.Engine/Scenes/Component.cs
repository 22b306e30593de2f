using System.Diagnostics.CodeAnalysis;

namespace Fogline.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the hooks it needs.</summary>
public abstract class Component
{
    private bool enabled = true, created, startQueued;
    private List<Routine>? routines;

    /// <summary>The object that carries this component; there from the moment it is added.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>Lower goes first in every kind of hook; equals go in the order they were added.</summary>
    public int RunOrder { get; init; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null) Refresh();
        }
    }

    public bool IsGone { get; private set; }

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal long Sequence { get; private set; }
    internal bool Held { get; set; }

    /// <summary>
    /// Works out which hooks each kind of component in the assembly overrides, so that the first of a kind to start in play
    /// need not. Safe on any thread.
    /// </summary>
    public static void LearnKinds(System.Reflection.Assembly assembly) => HookList.Learn(assembly.GetTypes());

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends with this component, or when its object is switched off.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        (routines ??= []).RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Does something once after a scaled delay.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        if (routines is null) return;
        foreach (Routine routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Remove() => World.Current.RemoveLater(this);

    /// <summary>Once, as soon as the object is active and fully composed.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the creating call has returned and before the first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every 0.02 scaled seconds, before the frame hooks.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Sixty times a second, whatever the time scale.</summary>
    protected virtual void OnFrame() { }

    /// <summary>After every frame hook and routine of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        Sequence = World.Current.Admit(this);
        Refresh();
    }

    internal void Refresh()
    {
        if (Held) return;
        if (!Object.ActiveInScene) StopRoutines();
        if (!created && !IsGone && Object.ActiveInScene)
        {
            created = true;
            Call(Hook.Create);
        }

        bool running = created && enabled && !IsGone && Object.ActiveInScene;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running && !startQueued)
        {
            startQueued = true;
            World.Current.QueueStart(this);
        }
        Call(running ? Hook.Enable : Hook.Disable);
    }

    /// <summary>False when the component was switched off before its turn; it queues again when it comes back.</summary>
    internal bool TryStart()
    {
        if (!IsRunning) return startQueued = false;
        Call(Hook.Start);
        return true;
    }

    internal void DestroyNow()
    {
        if (IsGone) return;
        Enabled = false;
        if (created) Call(Hook.Destroy);
        IsGone = true;
        StopRoutines();
        Object.Components.Remove(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception) when (World.Current.ForgivesFaults)
        {
            Log.Fault(this, exception);
        }
    }

    /// <summary>Runs a callback on this component's behalf, with the same care for exceptions as its hooks get.</summary>
    internal void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception) when (World.Current.ForgivesFaults)
        {
            Log.Fault(this, exception);
        }
    }
}

/// <summary>Tests a reference that may be missing or destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };
}
