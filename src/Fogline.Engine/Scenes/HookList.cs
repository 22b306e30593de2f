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

    public void Offer(Component component)
    {
        Type type = component.GetType();
        if (!overrides.TryGetValue(type, out bool wanted))
        {
            MethodInfo? method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            overrides[type] = wanted = method?.DeclaringType != typeof(Component);
        }
        if (wanted) members.Insert(~members.BinarySearch(component, InRunOrder), component);
    }

    public void CallAll()
    {
        foreach (Component member in members)
            if (member.IsRunning) member.Call(hook);
    }

    public void DropGone() => members.RemoveAll(static member => member.IsGone);
}
