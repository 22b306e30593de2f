/*
 * Builds figures from SVG files and keeps one for each name. Find looks the file up, Inherit lays
 * it over its chain of bases, and the constructor walks the merged document with Read, which turns
 * marked elements into bones and the shapes between them into cut-outs. Bones are referred to by
 * their index in one list, from cut-outs, from child bones and from the clips' pose slots, so that
 * list must keep its order.
 */
using System.Xml.Linq;

namespace Fogline.Engine;

/// <summary>What all copies of a figure share: its bones, the cut-outs that hang on them, and its clips.</summary>
public sealed class Rig
{
    public const string Folder = "figures";

    /// <summary>
    /// Guarded by its own lock. A rig whose constructor throws is not stored, so the next Find
    /// reads the file again.
    /// </summary>
    private static readonly Dictionary<string, Rig> loaded = [];
    /// <summary>
    /// Listed once, on first use. Where two files share a name, the first listed wins.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> files = new(() => Assets.Files(Folder, ".svg")
        .GroupBy(file => Path.GetFileNameWithoutExtension(file)).ToDictionary(same => same.Key, same => same.First()));

    private readonly SvgFile svg;
    /// <summary>
    /// Index 0 is the root, the only bone without a parent; shapes outside any marked element hang
    /// on it.
    /// </summary>
    private readonly List<Bone> bones = [new("root", -1, default, 1, null)];
    private readonly List<CutOut> cutOuts = [];

    public Rig(string name, string file, XElement document)
    {
        svg = new SvgFile(file, document);
        (Name, ViewBox) = (name, svg.ViewBox(document));
        // Fills the bone list, so it has to run before the clips are fitted to the bones' names.
        Read(document, 0);
        IEnumerable<string> clipFiles = Words(document, "data-clips") ?? [];
        Clips = new ClipSet(name, clipFiles.SelectMany(Clip.Load), bones.ConvertAll(bone => bone.Name));
        Portrait = new Drawing(name, ViewBox, () => svg.Compose(ViewBox, cutOuts.Where(ShowsAtRest).Select(cutOut => cutOut.Ink))) { File = file };
    }

    public static IEnumerable<string> Names => files.Value.Keys;

    public string Name { get; }

    /// <summary>In the drawing's units, y down.</summary>
    public Rect ViewBox { get; }

    /// <summary>The whole figure at rest, as one picture.</summary>
    public Drawing Portrait { get; }

    public ClipSet Clips { get; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<CutOut> CutOuts => cutOuts;

    /// <exception cref="ContentException">The figure exists but cannot be read.</exception>
    public static Rig? Find(string name)
    {
        if (!files.Value.TryGetValue(name, out string? file)) return null;
        lock (loaded)
            return loaded.GetValueOrDefault(name) ?? (loaded[name] = new Rig(name, file, Inherit(file, [name])));
    }

    private static string[]? Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static bool IsBone(XElement element) => element.Attribute("data-pivot") is not null;

    /// <summary>The file's document laid over that of its base, if it names one.</summary>
    private static XElement Inherit(string file, HashSet<string> descendants)
    {
        XElement own = SvgFile.Parse(file);
        if (own.Attribute("data-base")?.Value is not { } baseName) return own;
        // The set holds each figure on the way down the chain, so a base that leads back to one of
        // them is refused instead of recursing forever.
        if (!files.Value.TryGetValue(baseName, out string? baseFile) || !descendants.Add(baseName))
            throw new ContentException(file, 1, $"\"{baseName}\" cannot be this figure's base");

        XElement merged = Inherit(baseFile, descendants);
        foreach (XAttribute attribute in own.Attributes()) merged.SetAttributeValue(attribute.Name, attribute.Value);
        // Children of defs are taken one by one, so that a figure can replace a single definition
        // and keep the rest of its base's.
        foreach (XElement element in own.Elements().SelectMany(top => top.Name.LocalName == "defs" ? top.Elements() : [top]))
        {
            string? id = element.Attribute("id")?.Value;
            // A match by id, at any depth, is replaced whole but keeps its place in the drawing
            // order. Anything else goes to the end, and a definition gets a new defs element round
            // it.
            if (merged.Descendants().FirstOrDefault(old => id is not null && old.Attribute("id")?.Value == id) is { } replaced)
                replaced.ReplaceWith(element);
            else
                merged.Add(element.Parent == own ? element : new XElement(element.Parent!.Name, element));
        }
        return merged;
    }

    /// <summary>
    /// Depth first in document order, which puts cut-outs back to front and parents before
    /// children. Shapes a and b, a bone, then shape c give one cut-out of a and b, those of the
    /// bone, and one of c.
    /// </summary>
    private void Read(XElement group, int bone)
    {
        List<XElement> run = [];
        foreach (XElement element in group.Elements().Where(SvgFile.IsDrawn))
        {
            if (!element.DescendantsAndSelf().Any(IsBone))
            {
                run.Add(element);
                continue;
            }
            // A pivot is read as plain drawing coordinates, with no transform applied to it.
            if (element.Attribute("transform") is not null)
                throw svg.Fault(element, "a bone, or a group round one, takes no transform");
            // Ends the run before going down, so that the shapes met so far lie behind the bone's
            // own.
            Cut(group, bone, run);
            // A plain group round a bone adds no joint; what is inside stays with the current
            // bone.
            Read(element, IsBone(element) ? AddBone(element, bone) : bone);
        }
        Cut(group, bone, run);
    }

    private int AddBone(XElement element, int parent)
    {
        string name = element.Attribute("id")?.Value ?? throw svg.Fault(element, "a bone needs an id");
        float[] pivot = svg.Numbers(element, "data-pivot", 2)!;
        // SVG counts y downwards, hence the minus sign.
        bones.Add(new Bone(name, parent, new(pivot[0], -pivot[1]), svg.Numbers(element, "opacity", 1)?[0] ?? 1,
            Words(element, "data-look")));
        return bones.Count - 1;
    }

    /// <summary>Makes one cut-out of the shapes that lie between two bones.</summary>
    private void Cut(XElement group, int bone, List<XElement> run)
    {
        if (run.Count == 0) return;
        // Ancestors come nearest first, so the shapes are wrapped from the inside out up to the
        // document.
        XElement ink = group.Ancestors().Aggregate(SvgFile.Group(group, run), (inner, outer) => SvgFile.Group(outer, [inner]));
        var picture = new Drawing($"{Name}/{bones[bone].Name}.{cutOuts.Count}", ViewBox, () => svg.Compose(ViewBox, [ink]))
        {
            File = svg.File,
            IsSparse = true,
        };
        cutOuts.Add(new CutOut(bone, picture, ink));
        run.Clear();
    }

    private bool ShowsAtRest(CutOut cutOut)
    {
        // One hidden bone on the way up to the root hides everything below it.
        for (int bone = cutOut.Bone; bone >= 0; bone = bones[bone].Parent)
            if (bones[bone].RestAlpha <= 0 || !bones[bone].ShowsIn(Figure.NormalLook)) return false;
        return true;
    }

    /// <summary>A joint. Its pivot is in the drawing's units with y up; without looks it shows in all of them.</summary>
    public sealed record Bone(string Name, int Parent, Vector2 Pivot, float RestAlpha, string[]? Looks)
    {
        /// <summary>
        /// A look must match exactly. An attribute that is present but blank gives an empty list,
        /// which shows in no look.
        /// </summary>
        public bool ShowsIn(string look) => Looks is null || Array.IndexOf(Looks, look) >= 0;
    }

    /// <summary>The shapes that move with one bone.</summary>
    public sealed record CutOut(int Bone, Drawing Picture, XElement Ink);
}
