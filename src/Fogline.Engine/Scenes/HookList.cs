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

    /// <summary>Works out ahead which repeating hooks each kind of component overrides.</summary>
    public static void Learn(IEnumerable<Type> kinds)
    {
        foreach (Type kind in kinds.Where(kind => kind.IsSubclassOf(typeof(Component)) && !kind.IsAbstract))
            foreach (Hook hook in Repeating) Overrides(kind, hook);
    }

    public void Offer(Component component)
    {
        if (Overrides(component.GetType(), hook)) members.Insert(~members.BinarySearch(component, InRunOrder), component);
    }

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
