/*
 * Parses an SVG content file and cuts documents from it that need nothing outside themselves. The
 * constructor indexes the ids and style classes of the whole tree. Compose then copies the chosen
 * elements, turns their classes into plain attributes, and pulls in the definitions they refer to,
 * and those that these refer to in turn. Names are looked up in the file itself first and then in
 * the shared palette file. What cannot be resolved or read is thrown as a ContentException that
 * points to a line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Fogline.Engine;

/// <summary>A parsed SVG content file, from which stand-alone documents are cut.</summary>
internal sealed partial class SvgFile
{
    public const string PaletteFile = "art/palette.svg";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Parsed only when a file lacks a name it uses. A failure is kept by the Lazy and thrown again
    /// at each later use.
    /// </summary>
    private static readonly Lazy<SvgFile> palette = new(() => new SvgFile(PaletteFile, Parse(PaletteFile)));

    private readonly Dictionary<string, XElement> byId = [];
    private readonly Dictionary<string, (string Name, string Value)[]> classes = [];

    public SvgFile(string file, XElement root)
    {
        (File, Root) = (file, root);
        foreach (XElement element in root.Descendants())
        {
            // The first element with an id keeps it, whereas a class that is written twice takes
            // its last rule.
            if (element.Attribute("id") is { } id) byId.TryAdd(id.Value, element);
            if (element.Name.LocalName == "style") ReadClasses(element.Value);
        }
    }

    public string File { get; }
    public XElement Root { get; }

    public static XElement Parse(string file)
    {
        try
        {
            return XElement.Parse(Assets.Read(file) ?? throw new ContentException(file, 0, "no such file"),
                LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new ContentException(file, e.LineNumber, e.Message);
        }
    }

    /// <summary>Whether an element puts ink on the page, rather than declare something for others to use.</summary>
    public static bool IsDrawn(XElement element) => element.Name.LocalName
        is not ("defs" or "style" or "symbol" or "clipPath" or "linearGradient" or "radialGradient" or "title" or "desc");

    /// <summary>A group round <paramref name="content"/> with the paint that <paramref name="container"/> hands down.</summary>
    public static XElement Group(XElement container, IEnumerable<XElement> content) => new(Svg + "g",
        container.Attributes().Where(a => a.Name.LocalName.Split('-')[0] is "class" or "fill" or "stroke" or "clip" or "color"),
        content);

    public ContentException Fault(XElement element, string message) => new(File, ((IXmlLineInfo)element).LineNumber, message);

    /// <summary>An attribute that holds a fixed count of numbers; none when it is absent.</summary>
    public float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        // A word that is not a number becomes NaN rather than being dropped, so "0 0 x 5" fails
        // the finite check below instead of passing as a shorter list.
        float[] numbers =
            [.. words.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float n) ? n : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"{attribute} needs {count} numbers");
    }

    /// <summary>
    /// An absent viewBox gives null, which fails the pattern just as a zero or negative size does,
    /// so both end in the same fault.
    /// </summary>
    public Rect ViewBox(XElement element) =>
        Numbers(element, "viewBox", 4) is [var x, var y, > 0 and var width, > 0 and var height]
            ? new Rect(x, y, width, height)
            : throw Fault(element, "a viewBox with a width and a height is needed");

    /// <summary>A document of these elements alone, with their classes written out and the definitions they refer to.</summary>
    public string Compose(Rect box, IEnumerable<XElement> content)
    {
        var defs = new XElement(Svg + "defs");
        // The elements are copied because the loop below rewrites attributes, and the parsed tree
        // must stay intact for the next document cut from it.
        var document = new XElement(Svg + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"{box.X} {box.Y} {box.Width} {box.Height}")),
            new XAttribute("width", box.Width), new XAttribute("height", box.Height),
            defs, content.Select(element => new XElement(element)));

        HashSet<string> present = [.. Ids(document)];
        // A borrowed definition may need others, such as a gradient that takes its stops from
        // another by href, so each one is queued to be read as well.
        var unread = new Queue<XElement>([document]);
        while (unread.TryDequeue(out XElement? part))
        {
            // The list is fixed before the loop, because defs belongs to the document and grows
            // while its elements are being visited.
            foreach (XElement element in part.DescendantsAndSelf().ToList())
            {
                // Classes come first, since one may bring in a value such as url(#glow) that
                // References finds only as an attribute.
                WriteOutClasses(element);
                foreach (string id in References(element).Where(id => !present.Contains(id)))
                {
                    var borrowed = new XElement(byId.GetValueOrDefault(id) ?? palette.Value.byId.GetValueOrDefault(id)
                        ?? throw Mention($"#{id}", $"nothing has the id \"{id}\""));
                    // Ids nested in the borrowed element count too. Marking them before it is read
                    // means that nothing is borrowed twice and that definitions which refer to
                    // each other do not loop for ever.
                    present.UnionWith(Ids(borrowed));
                    defs.Add(borrowed);
                    unread.Enqueue(borrowed);
                }
            }
        }
        return document.ToString(SaveOptions.DisableFormatting);
    }

    private static IEnumerable<string> Ids(XElement tree) => tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Both href="#glow" and fill="url(#glow)" give "glow". A url counts only at the very start of
    /// the value.
    /// </summary>
    private static IEnumerable<string> References(XElement element)
    {
        foreach (XAttribute attribute in element.Attributes())
        {
            if (attribute.Name.LocalName == "href") yield return attribute.Value.TrimStart('#');
            else if (attribute.Value.StartsWith("url(#", StringComparison.Ordinal))
                yield return attribute.Value[5..].TrimEnd(')');
        }
    }

    /// <summary>
    /// Searches the parsed tree for the text, because the copies in a composed document carry no
    /// line numbers. The root stands in when nothing mentions it.
    /// </summary>
    private ContentException Mention(string text, string message) =>
        Fault(Root.Descendants().FirstOrDefault(element => element.Attributes().Any(a => a.Value.Contains(text))) ?? Root,
            message);

    private void ReadClasses(string css)
    {
        foreach (Match rule in ClassRule().Matches(css))
        {
            // From ".warm { fill: #fc8; stroke: none; }" comes warm with (fill, #fc8) and (stroke,
            // none). The empty piece after the last semicolon has no second half and is dropped.
            classes[rule.Groups[1].Value] = [.. rule.Groups[2].Value.Split(';')
                .Select(declaration => declaration.Split(':', 2, StringSplitOptions.TrimEntries))
                .Where(halves => halves.Length == 2)
                .Select(halves => (halves[0], halves[1]))];
        }
    }

    private void WriteOutClasses(XElement element)
    {
        if (element.Attribute("class") is not { } attribute) return;
        attribute.Remove();
        // Backwards, so that a later class wins over an earlier one and the element's own attribute over both.
        foreach (string name in Enumerable.Reverse(attribute.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            var declarations = classes.GetValueOrDefault(name) ?? palette.Value.classes.GetValueOrDefault(name)
                ?? throw Mention(name, $"there is no class \"{name}\"");
            // Only gaps are filled, which is what gives the backward order its effect: whatever is
            // set first stays.
            foreach ((string property, string value) in declarations)
                if (element.Attribute(property) is null) element.SetAttributeValue(property, value);
        }
    }

    [GeneratedRegex(@"\.([\w-]+)\s*\{([^}]*)\}")]
    private static partial Regex ClassRule();
}
