namespace Fogline.Engine;

/// <summary>The scenes by name, and look-ups in the one that is open.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> builders = [];
    private static string? requested;
    private static SceneLoad? background;

    /// <summary>Raised when a scene has been built and started.</summary>
    public static event Action? Opened;

    public static string Current { get; private set; } = "";
    public static IEnumerable<string> Names => builders.Keys;

    /// <summary>How many scenes have opened; tells a reload from the scene before it.</summary>
    public static int LoadCount { get; private set; }

    public static void Register(string name, Action build) => builders[name] = build;

    public static bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the scene at the end of this frame. An unknown name is logged and refused.</summary>
    public static bool Load(string name)
    {
        if (!IsKnown(name)) return false;
        requested = name;
        return true;
    }

    /// <summary>Replaces the scene a few frames on, while the present one keeps running. None for an unknown name.</summary>
    public static SceneLoad? LoadInBackground(string name) => IsKnown(name) ? background = new SceneLoad(name) : null;

    /// <summary>Builds several objects as one: no creation hook runs until all are wired.</summary>
    public static void Compose(Action build) => World.Current.Compose(build);

    /// <summary>
    /// The first active object with a name, a path such as "Panel/Title", or a path from the top such as "/Hud/Panel".
    /// </summary>
    public static SceneObject? Find(string path)
    {
        bool fromTop = path.StartsWith('/');
        string[] steps = path.TrimStart('/').Split('/', 2);
        foreach (SceneObject start in Search(node => node.Name == steps[0] && (!fromTop || node.Parent is null)))
            if ((steps.Length == 1 ? start : start.Find(steps[1])) is { ActiveInScene: true } found) return found;
        return null;
    }

    public static T? Find<T>() where T : class => Search(node => node.Get<T>() is not null).FirstOrDefault()?.Get<T>();

    public static List<T> FindAll<T>() where T : class => [.. Search(_ => true).SelectMany(node => node.Components).OfType<T>()];

    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    /// <summary>The active objects with a tag: parents first, then in the order they were added.</summary>
    public static List<SceneObject> FindAllTagged(string tag) => Search(node => node.Tag == tag);

    internal static void Reset()
    {
        builders.Clear();
        (requested, background, Opened, Current, LoadCount) = (null, null, null, "", 0);
    }

    internal static void OpenRequested()
    {
        if (background?.Advance() == true) requested ??= background.Name;
        if (requested is not { } name) return;
        background?.Finish();
        (requested, background, Current) = (null, null, name);

        Stores.FlushPrefs();
        World.Current.Clear(keepSurvivors: true);
        Clock.BeginScene();
        Compose(builders[name]);
        World.Current.StartNewcomers();
        LoadCount++;
        Opened?.Invoke();
    }

    private static bool IsKnown(string name)
    {
        if (!Has(name)) Log.Error($"There is no scene \"{name}\".");
        return Has(name);
    }

    private static List<SceneObject> Search(Predicate<SceneObject> matches)
    {
        List<SceneObject> found = [];
        Visit(World.Current.Roots);
        return found;

        void Visit(List<SceneObject> nodes)
        {
            foreach (SceneObject node in nodes)
            {
                if (!node.ActiveInScene) continue;
                if (matches(node)) found.Add(node);
                Visit(node.ChildList);
            }
        }
    }
}
