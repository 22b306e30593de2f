/*
 * Turns the burst catalogue into templates that a throw can create without reading any data. The
 * rows are parsed on first use and kept, and both the templates and the list of picture names are
 * drawn from them, so asking for the names builds no template. Each template makes one interface
 * object with a particle burst for each style, and a component that retires it when the longest
 * style is over.
 */
namespace Fogline.Game;

/// <summary>The interface's particle bursts, in the order of their numbers.</summary>
public static class Bursts
{
    private const int PanelOrder = 50;

    private static readonly Lazy<(string Name, BurstStyle[] Styles)[]> rows = new(() =>
        [.. DataNode.Load("effects/bursts.yaml").Fields.Select(row => (row.Key, row.Value.Items.Select(ReadStyle).ToArray()))]);

    private static readonly Lazy<Template[]> all = new(() => [.. rows.Value.Select(row => Make(row.Name, row.Styles))]);

    public static IReadOnlyList<Template> All => all.Value;

    public static IEnumerable<string> Pictures => rows.Value.SelectMany(row => row.Styles).SelectMany(style => style.Pictures);

    // Bursts are thrown in play, so a throw builds only the object itself: no query, no closure.
    private static Template Make(string name, BurstStyle[] styles)
    {
        // The object must outlive its slowest style: durations 0 and 0.5 with Life.Y at 1.2 and
        // 0.9 give 1.4 seconds. A row without styles throws here, as Max needs at least one value.
        float deadtime = styles.Max(style => style.Duration + style.Life.Y);
        return new(name, obj =>
        {
            obj.Layer = Layer.Ui;
            obj.Add(new Panel { Order = PanelOrder });
            var bursts = new ParticleBurst[styles.Length];
            for (int i = 0; i < bursts.Length; i++) bursts[i] = obj.Add(new ParticleBurst(styles[i]));
            // Added once the array is filled, since this component sorts those bursts and starts
            // the countdown to removal.
            obj.Add(new parti_destroy_self { my_parti = bursts, deadtime = deadtime });
        });
    }

    private static BurstStyle ReadStyle(DataNode node)
    {
        node.Allowing("pictures", "colours", "count", "duration", "area", "life", "speed", "heading", "size", "spin", "end",
            "gravity", "drag");
        // Checked while reading, so that a misspelt name is reported against its own entry and not
        // met during play.
        if (node["pictures"].Words.FirstOrDefault(name => Art.Find(name) is null) is { } missing)
            throw node.Fault($"no picture \"{missing}\"");
        return new BurstStyle
        {
            Pictures = node["pictures"].Words,
            Colors = node.Optional("colours")?.Items.Select(colour => colour.Color).ToArray() ?? [Color.White],
            Count = node["count"].Int,
            Life = node["life"].Vector,
            Size = node["size"].Vector,
            Heading = node.Optional("heading")?.Vector ?? new(0, 360),
            Area = node.Optional("area")?.Vector ?? default,
            Speed = node.Optional("speed")?.Vector ?? default,
            Spin = node.Optional("spin")?.Vector ?? default,
            Duration = node.Optional("duration")?.Float ?? 0,
            EndScale = node.Optional("end")?.Float ?? 1,
            Gravity = node.Optional("gravity")?.Float ?? 0,
            Drag = node.Optional("drag")?.Float ?? 0,
        };
    }
}
