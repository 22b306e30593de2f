namespace Fogline.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    internal List<Component> Components => components;

    // Asked for every object in every frame's drawing, so kept rather than searched for.
    internal Panel? Panel { get; private set; }
    internal bool HasVisuals { get; private set; }

    /// <summary>
    /// Attaches a component, whose creation hook runs at once unless the object is inactive or still being composed.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        Panel ??= component as Panel;
        HasVisuals |= component is Visual;
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The component that the scene's builder is known to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public IEnumerable<T> AllInChildren<T>() where T : class => Tree().SelectMany(node => node.components).OfType<T>();
}
