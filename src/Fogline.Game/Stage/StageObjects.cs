namespace Fogline.Game;

/// <summary>The templates of what lies about on a board: jellies, items, candles, ice and scenery.</summary>
public static class StageObjects
{
    public const int MostCandles = 9;
    public const string CandlePrefix = "Flag_";

    private const float JellySize = 0.8f, KingJellySize = 1.05f, ItemSize = 1.05f, CoinSize = 0.65f;
    private const float CoinSeconds = 7, CoinReach = 0.35f, SpawnSeconds = 8;
    private const float CandleUnit = 0.0105f, DecorationUnit = 0.012f, UnderTheFog = BoardScenery.FogDepth + 0.1f;
    private const float IceCubeSize = 1, IceRowHeight = 0.66f;

    /// <summary>A picture's ground lies this share of its size below the object, so that it looks centred on its cell.</summary>
    private const float Foot = 0.42f;

    private static readonly Template IceRow = new("item", BuildIceRow);

    public static IReadOnlyDictionary<string, string> ItemPictures { get; } = new Dictionary<string, string>
    {
        ["SpeedItem"] = "item_speed",
        ["HealthItem"] = "item_health",
        ["AddTimeItem"] = "item_time",
        ["StunItem"] = "item_stun",
        ["ProtectItem"] = "item_protect",
    };

    /// <summary>Everything that is placed by its name and a cell alone.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Jelly("jelly_red"), Jelly("jelly_blue"), Jelly("jelly_green"), Jelly("jelly_yellow"),
        Jelly("jelly_rainbow", KingJellySize),
        .. ItemPictures.Select(item => Item(item.Key, item.Value)),
        .. Enumerable.Range(1, MostCandles).Select(Candle),
        Scenery<cook_aniplayer>("deco_cook"), Scenery<flower_face_con>("deco_flower"),
        Scenery<peterpan_bg_robot_con>("deco_robot"), Scenery<cat_ani_con>("deco_cat", "cat_idle"),
        Scenery<tinman_bird_mouth_con>("deco_bird"), Scenery<bg_chara_con>("deco_gingerbread"),
        new("JellySpawner", spawner => spawner.Add(new ItemCreateMgr { SpawnTime = SpawnSeconds })),
    ];

    /// <summary>What the spawner scatters.</summary>
    public static Template Star { get; } = Jelly("jelly_yellow");

    public static Template Coin { get; } = new("Coin", coin =>
    {
        Sprite picture = Stand(coin, "coin", CoinSize);
        picture.Object.Floating(0, 0.12f, 0.45f);
        GoldItem gold = coin.Add(new GoldItem { liveTime = CoinSeconds, myMeshRenderer = picture });
        coin.Add(new Trigger { Radius = CoinReach, Watches = CharacterMG.PlayerTag, Entered = gold.Touch });
    });

    public static void TakeOutOfPlay(SceneObject thing) => thing.Position = Cells.OutOfPlay;

    /// <summary>An ice block, counted from 1, to place on the middle of a pocket this many world units large.</summary>
    public static Template Ice(int number, Vector2 size) => new(MissionFile.IceKeyPrefix + number, block =>
    {
        block.Tag = "ice";
        block.Add(new TriggerQuestData { triggerItem = IceRow, height = IceRowHeight });

        Vector2 cubes = Vector2.Max(Vector2.Round(size / IceCubeSize), Vector2.One), cube = size / cubes;
        SceneObject sheet = block.Child("Sheet", (cube.X - size.X) / 2, (cube.Y - size.Y) / 2);
        for (int x = 0; x < cubes.X; x++)
            for (int y = 0; y < cubes.Y; y++)
                sheet.Image("ice_cube_1", x * cube.X, y * cube.Y, cube.X, cube.Y).Object.Add(new IceState());
    });

    private static Template Jelly(string name, float size = JellySize) => new(name, jelly =>
    {
        jelly.Tag = "Star";
        Stand(jelly, name, size).Object.Breathing(0.07f, 0.7f);
    });

    private static Template Item(string name, string picture) => new(name, item =>
    {
        item.Tag = "Items";
        Stand(item, picture, ItemSize).Object.Breathing(0.1f, 0.5f);
    });

    private static Template Candle(int number) => new(CandlePrefix + number, candle =>
    {
        candle.Tag = "Flag";
        SceneObject model = candle.Child("Model", 0, -0.3f);
        Figure figure = model.Add(new Figure("candle") { UnitSize = CandleUnit });
        figure.Clips.Play("candle_idle");
        model.Heading($"{number}", 0, 0.37f, 0.52f).Color = Palette.Gold;
        candle.Add(new candle_con { my_ani = figure });
    });

    private static Template Scenery<T>(string name, string clip = "idle") where T : Decoration, new() => new(name, scenery =>
    {
        scenery.LocalPosition = new(0, 0, UnderTheFog);
        scenery.Add(new Figure(name) { UnitSize = DecorationUnit }).Clips.Play(clip);
        scenery.Add(new T());
    });

    /// <summary>Before the bosses and behind the other monsters, so that each stays in sight where they meet.</summary>
    private static Sprite Stand(SceneObject owner, string picture, float size)
    {
        Sprite sprite = owner.Image(picture, 0, -Foot * size, size, size);
        sprite.Object.LocalPosition = sprite.Object.LocalPosition with { Z = StandingDepth.At(StandingDepth.Pickups, 0) };
        sprite.Pivot = new(0.5f, 0.1f);
        return sprite;
    }

    private static void BuildIceRow(SceneObject row)
    {
        // A row hangs from its place, which centres the whole list on the block.
        SceneObject plate = row.Image("ice_plate", 0, -IceRowHeight / 2, 1.8f, IceRowHeight).Object;
        row.Add(new TriggerItem
        {
            icon = plate.Icon("", -0.52f, -0.02f, 0.48f),
            text = plate.Heading("", 0.26f, -0.03f, 0.38f, 1.05f),
        });
    }
}
