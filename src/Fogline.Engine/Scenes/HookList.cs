using System.Reflection;

namespace Fogline.Engine;

/// <summary>The moments at which a component is called.</summary>
internal enum Hook { Create, Enable, Start, FixedStep, Frame, LateFrame, Disable, Destroy }

/// <summary>The started components that override one repeating hook, in the order they run.</summary>
internal sealed class HookList(Hook hook)
{
    public static readonly Comparer<Component> InRunOrder =
        Comparer<Component>.Create((a, b) => (a.RunOrder, a.Sequence).CompareTo((b.RunOrder, b.Sequence)));

    private readonly List<Component> members = [];
    private readonly Dictionary<Type, bool> overrides = [];

    /// <summary>Made, wanting this hook, and not offered yet; at most, as some never start.</summary>
    private int coming;

    /// <summary>
    /// Makes room for a component as it is made. Something built ahead and shown later then costs the frame that shows
    /// it neither the look-up of its type nor a longer list.
    /// </summary>
    public void Expect(Component component)
    {
        if (!Wants(component.GetType())) return;
        coming++;
        members.EnsureCapacity(members.Count + coming);
    }

    public void Offer(Component component)
    {
        if (!Wants(component.GetType())) return;
        coming = Math.Max(coming - 1, 0);
        members.Insert(~members.BinarySearch(component, InRunOrder), component);
    }

    /// <summary>Forgets the components that were made and never started, when a scene goes.</summary>
    public void ForgetComing() => coming = 0;

    private bool Wants(Type type)
    {
        if (!overrides.TryGetValue(type, out bool wanted))
        {
            MethodInfo? method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            overrides[type] = wanted = method?.DeclaringType != typeof(Component);
        }
        return wanted;
    }

    public void CallAll()
    {
        foreach (Component member in members)
            if (member.IsRunning) member.Call(hook);
    }

    public void DropGone() => members.RemoveAll(static member => member.IsGone);
}
