/*
 * Builds an index of drawings from the content folder's SVG files on first need and keeps it from
 * then on. Index has the files read in parallel by Read, which yields one drawing for the whole
 * file or one for each symbol, and Cut wraps each as a Drawing whose text is composed only on
 * request. A file that cannot be read loses its own pictures but does not stop the rest; its fault
 * joins the shared list, as do clashes of names.
 */
using System.Xml.Linq;

namespace Fogline.Engine;

/// <summary>Every picture in the content folder, by name.</summary>
public static class Art
{
    private static readonly List<ContentException> faults = [];
    private static readonly Lazy<Dictionary<string, Drawing>> drawings = new(Index);

    public static IEnumerable<Drawing> All => drawings.Value.Values;

    /// <summary>What is wrong with the files that could not be read.</summary>
    public static IReadOnlyList<ContentException> Faults
    {
        get
        {
            // Faults are gathered only while the index is built, so it is forced first; otherwise
            // an early caller would find the list empty.
            _ = drawings.Value;
            return faults;
        }
    }

    /// <summary>A picture, or else the figure of that name at rest. None, without complaint, if there is neither.</summary>
    public static Drawing? Find(string name) => drawings.Value.GetValueOrDefault(name) ?? Rig.Find(name)?.Portrait;

    /// <summary>Like <see cref="Find"/>, but a name that is not empty and leads nowhere is reported as missing.</summary>
    public static Drawing? Get(string name)
    {
        Drawing? found = name.Length == 0 ? null : Find(name);
        if (found is null && name.Length > 0) Assets.ReportMissing("picture", name);
        return found;
    }

    private static Dictionary<string, Drawing> Index()
    {
        Dictionary<string, Drawing> index = [];
        // AsOrdered keeps the listed order despite the parallel reads, so the first file listed
        // wins a shared name. ToList ends those reads before the loop below adds to the faults
        // without a lock.
        IEnumerable<Drawing> all = Assets.Files("", ".svg")
            .Where(file => file != SvgFile.PaletteFile && !file.StartsWith(Rig.Folder + "/", StringComparison.Ordinal))
            .AsParallel().AsOrdered().SelectMany(Read).ToList();
        foreach (Drawing drawing in all)
            if (!index.TryAdd(drawing.Name, drawing))
                faults.Add(new(drawing.File, 1, $"the picture \"{drawing.Name}\" is also in {index[drawing.Name].File}"));
        return index;
    }

    private static List<Drawing> Read(string file)
    {
        try
        {
            var svg = new SvgFile(file, SvgFile.Parse(file));
            List<XElement> symbols = [.. svg.Root.Elements().Where(element => element.Name.LocalName == "symbol")];
            if (symbols.Count > 0)
                return symbols.ConvertAll(symbol =>
                    Cut(svg, symbol, symbol.Attribute("id")?.Value ?? throw svg.Fault(symbol, "a symbol needs an id")));

            // So art/ui/leaf.svg is named "leaf", while maps/leaf.svg keeps its folder as
            // "maps/leaf".
            bool underArt = file.StartsWith("art/", StringComparison.Ordinal);
            return [Cut(svg, svg.Root, underArt ? Path.GetFileNameWithoutExtension(file) : Path.ChangeExtension(file, null))];
        }
        catch (ContentException fault)
        {
            // Several reads may fail at once, and the list does not guard itself.
            lock (faults) faults.Add(fault);
            Log.Error(fault.Message);
            return [];
        }
    }

    private static Drawing Cut(SvgFile svg, XElement element, string name)
    {
        Rect box = svg.ViewBox(element);
        return new Drawing(name, box, () => svg.Compose(box, [SvgFile.Group(element, element.Elements().Where(SvgFile.IsDrawn))]))
        {
            File = svg.File,
            Slices = svg.Numbers(element, "data-slice", 4) is { } slices ? new Vector4(slices) : default,
        };
    }
}
