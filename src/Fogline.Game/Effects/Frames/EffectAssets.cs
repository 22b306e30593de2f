/*
 * Loads every texture and frame list into one dictionary on first use and answers lookups by path
 * from it. An entry that is plain text describes a texture, and any other is baked into frames
 * with the shared recipes. Both kinds share one set of paths, and the typed lookups tell them
 * apart.
 */
namespace Fogline.Game;

/// <summary>A picture as an effect uses it: tinted, on a quad of a given width.</summary>
public sealed record EffectTexture(Drawing Picture, float Width, Color Tint);

/// <summary>The textures and frame lists of all effects, by resource path.</summary>
public static class EffectAssets
{
    private const string Folder = "effects/looks", RecipeFile = "effects/recipes.yaml";

    private static readonly Lazy<Dictionary<string, object>> resources = new(Load);

    public static int Count => resources.Value.Count;

    public static IEnumerable<Picture> Pictures =>
        resources.Value.Values.OfType<EffectTexture>().Select(texture => texture.Picture).Distinct();

    /// <summary>
    /// Null for an unknown path, and also for one that holds a frame list.
    /// </summary>
    public static EffectTexture? Texture(string path) => resources.Value.GetValueOrDefault(path) as EffectTexture;

    public static FrameList? Frames(string path) => resources.Value.GetValueOrDefault(path) as FrameList;

    private static Dictionary<string, object> Load()
    {
        Dictionary<string, object> found = [];
        var recipes = DataNode.Load(RecipeFile);
        // Root "a", folder "b" and name "c" give the path "a/b/c". If two entries arrive at the
        // same path, the one read later replaces the earlier.
        foreach (DataNode file in Assets.Files(Folder, ".yaml").Select(DataNode.Load))
            foreach ((string folder, DataNode contents) in file["folders"].Fields)
                foreach ((string name, DataNode entry) in contents.Fields)
                    found[$"{file["root"].Text}/{folder}/{name}"] =
                        entry.IsText ? ReadTexture(entry) : FrameRecipe.Bake(entry, recipes);
        return found;
    }

    /// <summary>
    /// The words are picture, width and colour, told apart by position, so a colour needs a width
    /// before it. A picture name alone gives width 1 and a white tint.
    /// </summary>
    private static EffectTexture ReadTexture(DataNode entry)
    {
        string[] words = entry.Words;
        Drawing picture = Art.Find(words.FirstOrDefault() ?? "") ?? throw entry.Fault($"no picture in \"{entry.Text}\"");
        Color tint = Color.White;
        if (words.Length > 2 && !Color.TryParse(words[2], out tint)) throw entry.Fault("expected a colour such as ffd518");
        return new(picture, words.Length > 1 ? entry.Number(words[1]) : 1, tint);
    }
}
