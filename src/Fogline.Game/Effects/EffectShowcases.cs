/*
 * Lays effects out in captioned grids for viewing, and gives each burst a showcase of its own.
 * Composites, signs and the oldest effects are each reduced to a name and a delegate that plays on
 * a given owner, so that one paging routine serves all three. A page opens with a camera and a
 * canvas, then places an owner in each cell and lets the delegate play there.
 */
namespace Fogline.Game;

/// <summary>Every effect caught in mid-play over fog, page by page, and each burst.</summary>
public sealed class EffectShowcases : IShowcases
{
    private const int Columns = 3, Rows = 5, MostCopies = 8;
    /// <summary>
    /// Five rows at 4.1 take 20.5 units, so the view height of 21.9 leaves a small margin; change
    /// these together.
    /// </summary>
    private const float Spacing = 4.1f, ViewHeight = 21.9f, BoardScale = 3, BossScale = 1.2f, BurstCanvasWidth = 640;

    // The wings spread from the player's shoulders at the size the speed-up asks for; any larger and they leave the cell.
    private static readonly Dictionary<string, float> GameScales = new() { ["eff_wing_on"] = 1, ["eff_wing_off"] = 1 };

    private delegate void Player(SceneObject owner);

    /// <summary>
    /// An alias in the composite file shares the array of the composite it names, so telling
    /// composites apart by their array shows each only once. The oldest effects are shown once for
    /// each texture, under the first name that uses it.
    /// </summary>
    public IEnumerable<Showcase> List() =>
    [
        .. Pages("composites", 0.35f, Composites()),
        .. Pages("signs", 0.35f, SkillSign.Catalogue.Keys.Select(Sign)),
        .. Pages("oldest", 0.15f, OldestEffect.Tables.DistinctBy(row => row.Value[0].Texture)
            .Select(row => Oldest(row.Key.Name, row.Value[0]))),
        .. Bursts.All.Select(burst => new Showcase($"effects/burst-{burst.Name}", game => game.Open(() => Throw(burst))
            .Seconds(0.4f))),
    ];

    // The flashes fill the screen, and would hide their neighbours.
    private static IEnumerable<(string, Player)> Composites() => CompositeStep.Composites.DistinctBy(composite => composite.Value)
        .Where(composite => !composite.Key.Name.StartsWith("screen_", StringComparison.Ordinal))
        .Select(composite => Composite(composite.Key.Group, composite.Key.Name));

    private static (string, Player) Composite(string group, string name) => (name, owner => PlayComposite(owner, group, name));

    private static void PlayComposite(SceneObject owner, string group, string name)
    {
        // A composite takes either a place in the world or one on its owner, and an owner at the origin serves both.
        V3eff_manager pool = new SceneObject("Pool").Add(new V3eff_manager { eff_max = MostCopies });
        (float angle, float scale) = group == "boss" ? (90, BossScale) : (0, GameScales.GetValueOrDefault(name, BoardScale));
        pool.Object.Add(new V3new_eff4chara { eff_manager = pool })
            .special_eff_order(group, name, default, 1, angle, scale, default, 0);
        // Attached only after the order was given at the origin. Keeping the local placement then
        // carries the pool, and what hangs on it, into the owner's cell.
        pool.Object.SetParent(owner, keepWorldPlacement: false);
    }

    private static (string, Player) Sign(string name) => (name, owner => PlaySign(owner, name));

    private static void PlaySign(SceneObject owner, string name)
    {
        // A sign with this follow mode takes its position as a place in the world, so it needs the
        // owner's; any other is relative to the owner and gets zero.
        bool inWorld = SkillSign.Catalogue[name].Follow == "all_off";
        owner.Add(new Vnew_eff4chara { eff_manager = owner.Add(new Veff_manager()) })
            .special_eff_order("effect", name, inWorld ? owner.Position : default, 1, 90, inWorld ? 1 : 0.2f);
    }

    private static (string, Player) Oldest(string name, OldestEffect effect) =>
        (name, owner => owner.Add(new eff_manager()).call_effect(owner, default, effect.Texture, "normal", 0, "in_follow", 1));

    /// <summary>
    /// Fifteen effects fill a page, so 32 make pages 1 to 3 with 15, 15 and 2.
    /// </summary>
    private static IEnumerable<Showcase> Pages(string name, float seconds, IEnumerable<(string, Player)> effects) => effects
        .Chunk(Columns * Rows)
        .Select((page, number) => new Showcase($"effects/{name}-{number + 1}", game => game.Open(() => LayOut(page))
            .Seconds(seconds)));

    private static void LayOut((string Name, Player Play)[] page)
    {
        Camera camera = new SceneObject("Camera").Add(new Camera { ViewHeight = ViewHeight, Background = Palette.Fog });
        SceneObject captions = Ui.Canvas();
        foreach ((int index, (string name, Player play)) in page.Index())
        {
            // Integer division gives the row, counted from the top: index 0 lands at (-4.1, 8.2),
            // index 7 at the centre and index 14 at (4.1, -8.2).
            Vector2 place = new Vector2(index % Columns - 1, Rows / 2 - index / Columns) * Spacing;
            // The owner is positioned before the effect plays, because a sign placed in the world
            // reads that position at once.
            play(new SceneObject(name) { Position = new(place, 0) });
            // The canvas is measured in pixels, so the point 1.845 units below the cell's centre
            // is converted by the camera's scale.
            Vector2 caption = (place - Vector2.UnitY * Spacing * 0.45f) * camera.PixelsPerUnit;
            captions.Text(name, caption.X, caption.Y, 13);
        }
    }

    private static void Throw(Template burst)
    {
        Ui.Canvas(width: BurstCanvasWidth);
        burst.Create();
    }
}
