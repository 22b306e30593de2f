/*
 * Paints the sky as stacked bands whose vertex colours come from a palette of top, middle and
 * bottom colours. sky_color_order sets a target that OnFixedStep approaches step by step, while
 * sky_color_order_now paints it at once. Both end in change_color, which refills the vertex
 * colours and rebuilds the mesh.
 */
namespace Fogline.Game;

/// <summary>A gradient sky painted from named palettes of three colours, which it can fade between.</summary>
public sealed class lobby_sky_color : Component
{
    /// <summary>
    /// Each fixed step covers 8% of the distance left, so a distance of 1 falls below 0.005 after
    /// 64 steps.
    /// </summary>
    private const float FadeShare = 0.08f, CloseEnough = 0.005f;

    /// <summary>The mesh from the top down: each row's vertices, its height as a share of the sky, its palette entry.</summary>
    private static readonly (int First, int Last, float Height, int Entry)[] Rows =
        [(0, 2, 0.5f, 0), (8, 11, 0.35f, 0), (3, 7, -0.05f, 1), (12, 13, -0.5f, 2)];

    public bool testkey, not_set_color;
    /// <summary>
    /// Each palette needs exactly three colours: CopyTo throws on a longer one, and a shorter one
    /// would leave old entries in the target.
    /// </summary>
    public required Color[] area_color, stage_color, area_01_color, area_02_color, area_03_color;
    public required Mesh my_mesh;
    /// <summary>
    /// Sized by the last row, which must therefore hold the highest vertex index: 13 gives 14
    /// colours.
    /// </summary>
    public readonly Color[] colors = new Color[Rows[^1].Last + 1];
    public bool color_change_start;
    /// <summary>
    /// Separate copies, so that fading overwrites these entries and not the named palettes.
    /// </summary>
    public readonly Color[] now_color = new Color[3], target_color = new Color[3];

    /// <summary>A sky that fills a canvas, behind whatever is added to it later.</summary>
    public static lobby_sky_color Build(SceneObject canvas)
    {
        DataNode skies = DataNode.Load("lobby/skies.yaml");
        SceneObject sky = canvas.Child("Sky");
        return sky.Add(new lobby_sky_color
        {
            my_mesh = sky.Add(new Mesh()),
            area_color = Read("area_color"),
            stage_color = Read("stage_color"),
            area_01_color = Read("area_01_color"),
            area_02_color = Read("area_02_color"),
            area_03_color = Read("area_03_color"),
        });

        Color[] Read(string name) => [.. skies[name].Items.Select(item => item.Color)];
    }

    public void sky_color_order(string name)
    {
        // An unknown name changes nothing, and a fade under way keeps its target.
        if (Named(name) is not { } palette) return;
        palette.CopyTo(target_color, 0);
        color_change_start = true;
    }

    public void sky_color_order_now(string name)
    {
        if (Named(name) is not { } palette) return;
        palette.CopyTo(target_color, 0);
        Paint(target_color);
    }

    public void change_color(Color main, Color second, Color third)
    {
        ReadOnlySpan<Color> palette = [main, second, third];
        foreach ((int first, int last, _, int entry) in Rows) colors.AsSpan(first..(last + 1)).Fill(palette[entry]);

        // Each call adds all the bands again, and a fade calls this on every step, so the old
        // quads must go first.
        my_mesh.Quads.Clear();
        // Four rows make three bands. The top two rows share entry 0, so the upper 15% of the sky
        // is one flat colour; the next 40% blends into the second colour and the last 45% into the
        // third.
        for (int i = 1; i < Rows.Length; i++)
        {
            var (above, below) = (Rows[i - 1], Rows[i]);
            // Heights are shares measured from the screen's centre: on a screen 1000 high, the
            // first band starts at 350 and is 150 high.
            var band = new Rect(-Screen.Width / 2f, below.Height * Screen.Height,
                Screen.Width, (above.Height - below.Height) * Screen.Height);
            // The quad starts in the upper row's colour; giving A and B the lower row's colours
            // makes the gradient.
            var quad = new Quad(null, band, colors[above.First]);
            (quad.A, quad.B) = (quad.A with { Color = colors[below.First] }, quad.B with { Color = colors[below.Last] });
            my_mesh.Quads.Add(quad);
        }
    }

    protected override void OnCreate()
    {
        area_color.CopyTo(now_color, 0);
        area_color.CopyTo(target_color, 0);
        // With not_set_color the mesh stays unpainted until an order comes, but a first fade still
        // starts from area_color.
        if (!not_set_color) Paint(area_color);
    }

    protected override void OnFixedStep()
    {
        if (testkey) ReadTestKeys();
        if (!color_change_start) return;
        // The first colour alone decides when the fade ends. On that step all three take the
        // target exactly, which Lerp by a fixed share would only approach.
        color_change_start = Vector4.Distance(AsVector(now_color[0]), AsVector(target_color[0])) > CloseEnough;
        for (int i = 0; i < now_color.Length; i++)
            now_color[i] = color_change_start ? Color.Lerp(now_color[i], target_color[i], FadeShare) : target_color[i];
        Paint(now_color);
    }

    private static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);

    private void ReadTestKeys()
    {
        if (Input.Held(Key.Digit1)) sky_color_order_now("area_01_color");
        else if (Input.Held(Key.Digit2)) sky_color_order_now("area_02_color");
        else if (Input.Held(Key.Digit3)) sky_color_order_now("area_03_color");
    }

    private void Paint(Color[] palette) => change_color(palette[0], palette[1], palette[2]);

    private Color[]? Named(string name) => name switch
    {
        "area_color" => area_color,
        "stage_color" => stage_color,
        "area_01_color" => area_01_color,
        "area_02_color" => area_02_color,
        "area_03_color" => area_03_color,
        _ => null,
    };
}
