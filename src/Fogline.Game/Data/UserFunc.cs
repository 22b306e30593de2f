namespace Fogline.Game;

/// <summary>Searches in an object tree.</summary>
public static class UserFunc
{
    /// <summary>The parent itself or its first descendant of that name, active or not.</summary>
    public static SceneObject? FindChildObject(SceneObject parent, string name) =>
        parent.Tree().FirstOrDefault(node => node.Name == name);
}
