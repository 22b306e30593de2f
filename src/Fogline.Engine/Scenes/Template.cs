namespace Fogline.Engine;

/// <summary>A named recipe for an object. Each copy is fully built and placed before its creation hooks run.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a copy named like the template, at a world position when one is given.</summary>
    public SceneObject Create(SceneObject? parent = null, Vector3? position = null)
    {
        var copy = new SceneObject(name, parent);
        Scenes.Compose(() =>
        {
            build(copy);
            if (position is { } place) copy.Position = place;
        });
        return copy;
    }
}
