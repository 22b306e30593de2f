/*
 * Builds one scene for each of the prototype's loose components: a list, dragging, pinching, map
 * scrolling, fog and grid steps. Every builder calls Bench first, which makes the backdrop, the
 * main camera and a titled canvas, then adds its own objects and wires the component under trial.
 * Objects on the canvas are measured in pixels, while those outside it are in world units, a
 * hundred pixels each. Tool adds the buttons that drive a trial.
 */
namespace Fogline.Game.Legacy;

/// <summary>Composes the small scenes in which the prototype's components can be tried.</summary>
public static class PrototypeBenches
{
    /// <summary>The world of a bench is seen at a hundred pixels a unit.</summary>
    private const float Pixel = 0.01f;

    /// <summary>
    /// TestUI gets its rows from BuildRow through the item handed to it, and the show button starts
    /// it. Rows are 114 high in slots of 124, which leaves a gap of 10 between them.
    /// </summary>
    public static void List()
    {
        SceneObject canvas = Bench("list"), gradient = new("Gradient");
        gradient.Add(VertexMesh.Sheet(Screen.Size * Pixel, 2, 2, Color.White));
        gradient.Add(new bgalpha());

        canvas.Image("panel_popup", 0, 30, 420, 540);
        SceneObject list = canvas.Child("List", 0, 30), view = list.Child("Scroll View");
        Panel window = view.Add(new Panel { Order = 1, ClipSize = new(380, 470), ClipSoftness = new(0, 12) });
        view.Add(new ScrollView { Panel = window });
        view.Child("Grid", 0, 168).Add(new UIWrapContent2 { itemHeight = 124, itemWidth = 350 });
        list.Child("Backup Spot");
        TestUI test = canvas.Add(new TestUI { item = new("Row", BuildRow), scrollViewUI = list.Add(new ScrollViewUI()) });
        Tool(canvas, "show").OnClick(test.Show);
    }

    public static void Drag()
    {
        Bench("drag");
        var toys = new SceneObject("Toys");
        toys.Image("title_meadow", 0, -1.67f, 4.8f, 5.2f);
        foreach ((int i, string jelly) in ((string[])["jelly_red", "jelly_yellow", "jelly_blue"]).Index())
        {
            // With i from 0 to 2 the toys stand at x -1.4, 0 and 1.4. The height is i % 2 - 1.6,
            // so the middle one starts at -0.6 and its neighbours at -1.6. The shadow holder
            // itself stays at the origin, and test_box is given both transforms.
            SceneObject shadow = toys.Child("Shadow"), toy = toys.Icon(jelly, 1.4f * (i - 1), i % 2 - 1.6f, 1.3f).Object;
            shadow.Icon(jelly, 0, 0, 1.3f).Color = Color.Black.Faded(0.2f);
            shadow.Add(new test_box { my_transform = shadow, top_transform = toy });
            toy.Add(new qor_drag_object());
            toy.Add(new Button { Box = toy.Add(new HitBox { Size = new(1.1f) }) }).OnClick(() => toy.LocalScale = new(1.4f));
            toy.Add(new DotScaleController());
            toy.Add(new VelocityBody { GravityScale = 1 });
            toy.Add(new TempRePosition());
        }
    }

    public static void Pinch()
    {
        SceneObject canvas = Bench("pinch");
        Sprite pad = canvas.Image("area1_picture_1", 0, 80, 360, 440);
        canvas.Image("area1_frame", 0, 80, 386, 466);
        pad.Object.Add(new HitBox { Size = pad.Size });
        pad.Object.Add(new ButtonCheck());
        qor_touch_manager manager = canvas.Add(new qor_touch_manager());

        canvas.Image("panel_cream", 0, -212, 440, 104);
        (string Name, Func<bool> IsLit)[] flags =
        [
            ("pressed", () => manager.firstClick), ("moving", () => manager.moveCamera),
            ("in", () => manager.zoomin), ("out", () => manager.zoomout),
        ];
        // Each lamp is paired with a function rather than a value, so the display can read the
        // manager's flags afresh at any time. The lamps stand at x -153, -51, 51 and 153. The
        // spread into an array matters: Lamp creates objects, and a query left lazy would create
        // them again on each pass.
        GestureDisplay display = canvas.Add(new GestureDisplay
        {
            RunOrder = -1,
            manager = manager,
            centre = Screen.Size / 2 + pad.Position.XY(),
            lamps = [.. flags.Select((flag, i) => (Lamp(flag.Name, 102 * i - 153), flag.IsLit))],
            fingers = [canvas.Icon("stick_knob", 0, 0, 64).Object, canvas.Icon("stick_knob", 0, 0, 64).Object],
        });
        Tool(canvas, "mouse", -105).OnClick(() => display.UseFingers(false));
        Tool(canvas, "fingers", 105).OnClick(() => display.UseFingers(true));

        // Writes the caption below and hands back the star alone, as that is the part that has to
        // change.
        Sprite Lamp(string name, float x)
        {
            canvas.Text(Texts.Get($"prototype.{name}"), x, -234, 17, 96, 24);
            return canvas.Icon("icon_star_empty", x, -196, 44);
        }
    }

    public static void Scroll()
    {
        Bench("scroll");
        var map = new SceneObject("Map");
        // These are world units: 13.5 by 16.5 covers 1350 by 1650 pixels at the bench's scale.
        map.Image("area1_picture_2", 0, 0, 13.5f, 16.5f);
        map.Add(new ScrollMap { maxPosX = 3, maxPosY = 2.5f, rebound = 0.4f });
    }

    public static void Fog()
    {
        SceneObject canvas = Bench("fog"), board = canvas.Child("Board", 0, 40);
        // The picture's own size is reused for the fog sheet, the frame and the hit box, so
        // changing it here keeps all of them aligned.
        Vector2 size = board.Image("area1_picture_3", 0, 0, 400, 490).Size;
        fog_test fog = board.Child("Fog").Add(new fog_test
        {
            filter = board.Child("Sheet").Add(VertexMesh.Sheet(size, 13, 16, Palette.Fog.Faded(0.8f), liesFlat: true)),
        });
        board.Image("area1_frame", 0, 0, size.X + 26, size.Y + 26);

        board.Add(new Button { Box = board.Add(new HitBox { Size = size }) }).OnClick(() =>
        {
            // Turns the pointer into a share of the picture, from 0 to 1 on each axis. Subtracting
            // the screen's centre and the board's offset of 40 gives a distance from the picture's
            // middle, and the added half moves the origin to its lower left corner. A click 100
            // right of the middle gives 100 / 400 + 0.5 = 0.75 across.
            Vector2 share = (Input.Pointer - Screen.Size / 2 - board.Position.XY()) / size + new Vector2(0.5f);
            // The first index runs from left to right and the second from the top down, hence 1 -
            // share.Y. Scaling by the count less one keeps a click on the far edge on the last
            // index instead of one past it.
            fog.SetAlpha((int)MathF.Round(share.X * (fog.height - 1)), (int)MathF.Round((1 - share.Y) * (fog.width - 1)));
            fog.Flush();
        });
        Tool(canvas, "lift", -105).OnClick(() => fog.Run(fog.test()));
        // Loading the current scene again builds a new sheet, which brings back the fog that was
        // lifted.
        Tool(canvas, "replay", 105).OnClick(() => Scenes.Load(Scenes.Current));
    }

    public static void Steps()
    {
        Bench("steps");
        var meadow = new SceneObject("Meadow");
        meadow.Image("area1_picture_4", 0, 0, 10.8f, 13.2f);
        SceneObject walker = meadow.Puppet(GlobalData2.StartingCharacter, 0, -1, Pixel, "walk").Object;
        walker.Add(new GridMove { gridSize = 0.5f, allowDiagonals = true, correctDiagonalSpeed = true });
        // Bench has created the camera under this name, so the lookup must come after it. The
        // limits keep the followed height between -2 and 2.
        Scenes.Find("Main Camera")!.Add(new CameraFallow { minY = -2, maxY = 2 }).Update_Target(walker);
    }

    /// <summary>The sky, a camera on the world, and an interface canvas with the bench's name and a hint.</summary>
    private static SceneObject Bench(string name)
    {
        Ui.Canvas("Backdrop", layer: Layer.Backdrop).Image("sky_day");
        new SceneObject("Main Camera").Add(new Camera { ViewHeight = Screen.Height * Pixel });
        SceneObject canvas = Ui.Canvas();
        canvas.Image("ribbon", 0, 372, 340, 64);
        // The name doubles as a text key, so a new bench needs both prototype.name and
        // prototype.name.hint in the texts.
        canvas.Heading(Texts.Get($"prototype.{name}"), 0, 377, 27, 230);
        canvas.Image("panel_cream", 0, -382, 456, 70);
        canvas.Text(Texts.Get($"prototype.{name}.hint"), 0, -380, 19, 416, 48);
        return canvas;
    }

    /// <summary>
    /// The name serves as the object's name and as its text key. Scripted showcases click buttons
    /// by such names, as with lift, so renaming one means changing them too.
    /// </summary>
    private static Button Tool(SceneObject canvas, string name, float x = 0) =>
        canvas.TextButton(name, Texts.Get($"prototype.{name}"), x, -304, 196, 62, "button_blue");

    private static void BuildRow(SceneObject row)
    {
        row.Image("panel_cream", 0, 0, 350, 114);
        row.Icon("jelly_rainbow", -114, 6, 88);
        row.Text(Texts.Get("prototype.row"), -58, 22, 24, 210, 34).FromLeft();
        for (int star = 0; star < 3; star++) row.Icon("icon_star", 38 * star - 42, -18, 34);
    }
}
