using System.Collections.Concurrent;
using System.Reflection;

namespace Fogline.Engine;

/// <summary>The moments at which a component is called.</summary>
internal enum Hook { Create, Enable, Start, FixedStep, Frame, LateFrame, Disable, Destroy }

/// <summary>The started components that override one repeating hook, in the order they run.</summary>
internal sealed class HookList(Hook hook)
{
    /// <summary>As <see cref="InRunOrder"/>; sorting by a comparer would make a delegate of it each time.</summary>
    public static readonly Comparison<Component> RunsBefore =
        static (a, b) => (a.RunOrder, a.Sequence).CompareTo((b.RunOrder, b.Sequence));

    public static readonly Comparer<Component> InRunOrder = Comparer<Component>.Create(RunsBefore);

    private static readonly Hook[] Repeating = [Hook.FixedStep, Hook.Frame, Hook.LateFrame];

    // Worked out once for every world, as reflection leaves garbage in the frame that first starts a kind.
    private static readonly ConcurrentDictionary<(Type Type, Hook Hook), bool> overrides = new();

    private readonly List<Component> members = [];

    /// <summary>Made, wanting this hook, and not offered yet; at most, as some never start.</summary>
    private int coming;

    /// <summary>Works out ahead which repeating hooks each kind of component overrides.</summary>
    public static void Learn(IEnumerable<Type> kinds)
    {
        foreach (Type kind in kinds.Where(kind => kind.IsSubclassOf(typeof(Component)) && !kind.IsAbstract))
            foreach (Hook hook in Repeating) Overrides(kind, hook);
    }

    /// <summary>
    /// Makes room for a component as it is made. Something built ahead and shown later then costs the frame that shows
    /// it neither the look-up of its type nor a longer list.
    /// </summary>
    public void Expect(Component component)
    {
        if (!Overrides(component.GetType(), hook)) return;
        coming++;
        members.EnsureCapacity(members.Count + coming);
    }

    public void Offer(Component component)
    {
        if (!Overrides(component.GetType(), hook)) return;
        coming = Math.Max(coming - 1, 0);
        members.Insert(~members.BinarySearch(component, InRunOrder), component);
    }

    /// <summary>Forgets the components that were made and never started, when a scene goes.</summary>
    public void ForgetComing() => coming = 0;

    public void CallAll()
    {
        foreach (Component member in members)
            if (member.IsRunning) member.Call(hook);
    }

    private static bool Overrides(Type kind, Hook hook) => overrides.GetOrAdd((kind, hook), static key =>
        key.Type.GetMethod($"On{key.Hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component));

    public void DropGone() => members.RemoveAll(static member => member.IsGone);
}
