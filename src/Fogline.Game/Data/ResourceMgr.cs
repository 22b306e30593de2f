/*
 * Finds a template by the name of its list and its own name, over lists that start empty.
 */
namespace Fogline.Game;

/// <summary>A scene's templates, in six named lists. The scene's builder fills those it needs.</summary>
public sealed class ResourceMgr : Component
{
    public List<Template> QOR_Monsters = [], QOR_Objects = [], QOR_Characters = [];
    public List<Template> QOR_Origin_Ingame = [], QOR_Origin_UI = [], QOR_Missions = [];

    /// <summary>
    /// The category is a field's own name, so renaming a list changes what callers must pass. An
    /// unknown or null category gives null, and so does a name the list lacks.
    /// </summary>
    public Template? Find(string? category, string name) => (category switch
    {
        nameof(QOR_Monsters) => QOR_Monsters,
        nameof(QOR_Objects) => QOR_Objects,
        nameof(QOR_Characters) => QOR_Characters,
        nameof(QOR_Origin_Ingame) => QOR_Origin_Ingame,
        nameof(QOR_Origin_UI) => QOR_Origin_UI,
        nameof(QOR_Missions) => QOR_Missions,
        _ => null,
    })?.Find(template => template.Name == name);
}
