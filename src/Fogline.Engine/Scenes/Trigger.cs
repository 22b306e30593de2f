namespace Fogline.Engine;

/// <summary>A disc in the plane that notices, after each fixed step, the triggers of objects with one tag.</summary>
public sealed class Trigger : Component
{
    private List<Trigger> touching = [], touched = [];

    /// <summary>In the object's own units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The tag this trigger looks out for; none when it is only there to be touched.</summary>
    public string? Watches { get; init; }

    /// <summary>Called once when an overlap begins.</summary>
    public Action<SceneObject>? Entered { get; set; }

    private float WorldRadius => Radius * Object.Matrix.Stretch().X;

    protected override void OnEnable() => World.Current.Contacts.Add(this);

    protected override void OnDisable()
    {
        World.Current.Contacts.Remove(this);
        touching.Clear();
    }

    internal void Meet(List<Trigger> candidates)
    {
        (touched, touching) = (touching, touched);
        touching.Clear();
        foreach (Trigger other in candidates)
        {
            if (other == this || !IsRunning || !other.IsRunning) continue;
            if (Vector2.Distance(Position.XY(), other.Position.XY()) >= WorldRadius + other.WorldRadius) continue;
            touching.Add(other);
            if (Entered is not null && !touched.Contains(other)) Guard(other.Object, Entered);
        }
    }
}

/// <summary>The running triggers, grouped by tag so that each watcher tests only what it cares for.</summary>
internal sealed class ContactList
{
    private readonly List<Trigger> all = [], watchers = [];
    private readonly Dictionary<string, List<Trigger>> byTag = [];

    public void Add(Trigger trigger) => all.Add(trigger);

    public void Remove(Trigger trigger) => all.Remove(trigger);

    public void Detect()
    {
        watchers.Clear();
        foreach (List<Trigger> group in byTag.Values) group.Clear();
        foreach (Trigger trigger in all)
        {
            Tagged(trigger.Object.Tag).Add(trigger);
            if (trigger.Watches is not null) watchers.Add(trigger);
        }
        foreach (Trigger watcher in watchers) watcher.Meet(Tagged(watcher.Watches!));
    }

    private List<Trigger> Tagged(string tag) => byTag.TryGetValue(tag, out List<Trigger>? group) ? group : byTag[tag] = [];
}
