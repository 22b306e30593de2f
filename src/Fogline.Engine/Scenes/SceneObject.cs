namespace Fogline.Engine;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private bool active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Attach(parent);
        ActiveInScene = parent?.ActiveInScene ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }

    /// <summary>Fades this object and everything below it. At 0 they take no clicks either.</summary>
    public float Alpha { get; set; } = 1;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>True once the object has been destroyed, which happens at the end of a frame.</summary>
    public bool IsGone { get; private set; }

    /// <summary>The object's own switch. Switching it off ends the routines of everything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>This object and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    public float FinalAlpha => Alpha * (Parent?.FinalAlpha ?? 1);
    public Layer FinalLayer => Layer != Layer.Inherit ? Layer : Parent?.FinalLayer ?? Layer.World;
    public string Path => $"{Parent?.Path}/{Name}";

    internal bool SurvivesLoads { get; private set; }
    internal List<SceneObject> ChildList => children;

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject Child(string name, float x = 0, float y = 0, float z = 0) =>
        new(name, this) { LocalPosition = new(x, y, z) };

    /// <summary>The descendant at a path of child names such as "Panel/Title", active or not.</summary>
    public SceneObject? Find(string path)
    {
        SceneObject? found = this;
        foreach (string step in path.Split('/')) found = found?.children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>This object and everything below it, active or not: parents first, then in child order.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, keeping either its world or its local placement.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (IsGone || parent == Parent) return;
        Vector3 position = Position;
        Vector2 scale = WorldScale;
        float angle = WorldAngle;
        Detach();
        Attach(parent);
        Moved();
        if (keepWorldPlacement) Place(position, scale, angle);
        RefreshActivity();
    }

    /// <summary>Keeps this object's whole tree when another scene loads.</summary>
    public void KeepAlive() => (Parent is null ? this : Root()).SurvivesLoads = true;

    /// <summary>Removes the object and everything below it at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => World.Current.DestroyLater(this, afterSeconds);

    /// <summary>
    /// Deactivates the object at the end of the frame in which the delay runs out, where <see cref="Destroy"/> would remove
    /// it, so that a pool can take it up again.
    /// </summary>
    public void Deactivate(float afterSeconds) => World.Current.DeactivateLater(this, afterSeconds);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsGone) return;
        Active = false;
        Detach();
        foreach (SceneObject node in Tree().ToList())
        {
            foreach (Component component in node.components.ToList()) component.DestroyNow();
            node.IsGone = true;
        }
    }

    private SceneObject Root() => Parent?.Root() ?? this;

    private void Attach(SceneObject? parent) => ((Parent = parent)?.children ?? World.Current.Roots).Add(this);

    private void Detach() => (Parent?.children ?? World.Current.Roots).Remove(this);

    private void RefreshActivity()
    {
        // Settle the whole tree before any hook runs, so that a hook finds its children already active.
        if (SettleActivity()) NotifyActivity();
    }

    private bool SettleActivity()
    {
        bool now = active && !IsGone && (Parent?.ActiveInScene ?? true);
        if (now == ActiveInScene) return false;
        ActiveInScene = now;
        foreach (SceneObject child in children) child.SettleActivity();
        return true;
    }

    private void NotifyActivity()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++) children[i].NotifyActivity();
    }
}
