/*
 * Builds the tutorial as a hidden panel with one inactive page per type and a single button shared
 * by them. The constructor reads the pages file and has BuildPage make the frame, the words and
 * the picture, which AddProp fills prop by prop. Nothing here opens a page: the owner raises the
 * panel's alpha, activates a page and attaches the button's action.
 */
namespace Fogline.Game;

/// <summary>Builds the tutorial's pages and their button, from content/tutorial/pages.yaml.</summary>
public sealed class TutorialBook
{
    private const string PagesFile = "tutorial/pages.yaml";
    private const int OverTheHud = 30;
    private const float CardWidth = 440, CardHeight = 560, PictureY = 104, WordsY = -98, ButtonY = -212;
    private const float LineWidth = 12, PopSeconds = 0.35f;

    /// <summary>
    /// The layout is measured for a canvas Screen.Width units wide; scale fits it to another width,
    /// as TutorialMgr does for the HUD.
    /// </summary>
    public TutorialBook(SceneObject canvas, float scale = 1)
    {
        SceneObject root = canvas.Child("Tutorial");
        root.LocalScale = new(scale);
        Panel = root.Add(new Panel { Order = OverTheHud });
        Panel.Alpha = 0;
        root.Dimmer();

        DataNode pictures = DataNode.Load(PagesFile);
        // Pages are found by their type's value, so their order must follow the enum. The file
        // needs an entry under each type's name.
        Pages = [.. PageTypes.Select(type => BuildPage(root, type, pictures[type.ToString()]))];
        Button = root.TextButton("TutorialButton", Texts.Get("tutorial.ok"), 0, ButtonY);
    }

    /// <summary>
    /// END has no page. It must stay the last enum value, or the values of later types would no
    /// longer match their places in Pages.
    /// </summary>
    public static IEnumerable<TutorialFlowType> PageTypes =>
        Enum.GetValues<TutorialFlowType>().Where(type => type != TutorialFlowType.END);

    public Panel Panel { get; }
    /// <summary>All switched off.</summary>
    public SceneObject[] Pages { get; }
    public Button Button { get; }

    private static SceneObject BuildPage(SceneObject root, TutorialFlowType type, DataNode props)
    {
        SceneObject page = root.Child(type.ToString());
        page.Active = false;
        // TutorialMgr.show requires this tween on the page and restarts it whenever the page is
        // shown.
        page.Add(new ScaleTween { From = new(0.85f), To = Vector3.One, Duration = PopSeconds, Curve = Ease.Overshoot });
        page.PopupFrame(Texts.Get($"tutorial.{type}.title"), CardWidth, CardHeight);
        page.Text(Texts.Get($"tutorial.{type}.text"), 0, WordsY, 22, 360, 136);

        SceneObject picture = page.Image("tutorial_board", 0, PictureY).Object;
        foreach (DataNode prop in props.Items) AddProp(picture, prop);
        return page;
    }

    private static void AddProp(SceneObject picture, DataNode prop)
    {
        Vector2 at = prop.Optional("at")?.Vector ?? default;
        (string kind, DataNode value) = prop.Fields.First();
        // The prop's first field names its kind and holds its main value, so the order of fields
        // in the file matters. Lines and fuses carry their own coordinates and ignore "at".
        switch (kind)
        {
            case "picture": AddPicture(picture, prop, at); break;
            case "figure":
                picture.Puppet(value.Text, at.X, at.Y, prop["scale"].Float, prop.Optional("clip")?.Text ?? "idle");
                break;
            case "label": picture.Heading(value.Text, at.X, at.Y, 26).Color = Palette.Gold; break;
            case "line" or "fuse": AddLine(picture, "tutorial_" + kind, value); break;
            default: throw prop.Fault($"\"{kind}\" is no part of a picture");
        }
    }

    private static void AddPicture(SceneObject picture, DataNode prop, Vector2 at)
    {
        (string name, DataNode size) = (prop["picture"].Text, prop["size"]);
        // One number gives an icon of that size; two give an image's width and height.
        Sprite sprite = size.Words.Length == 1
            ? picture.Icon(name, at.X, at.Y, size.Float)
            : picture.Image(name, at.X, at.Y, size.Vector.X, size.Vector.Y);
        sprite.Object.Angle = prop.Optional("angle")?.Float ?? 0;
        if (prop.Optional("alive")?.Bool == true) sprite.Object.Breathing(0.08f);
    }

    private static void AddLine(SceneObject picture, string sprite, DataNode path)
    {
        // The numbers are x and y in turn, and neighbouring corners are joined. "0 0 30 40 30 100"
        // gives three corners and two stretches, the first centred on (15, 20). A single corner
        // draws nothing.
        Vector2[] corners = [.. path.Words.Select(path.Number).Chunk(2).Select(pair => new Vector2(pair[0], pair[^1]))];
        foreach ((Vector2 from, Vector2 to) in corners.Zip(corners.Skip(1)))
        {
            (Vector2 middle, Vector2 run) = ((from + to) / 2, to - from);
            // The extra width lets a stretch reach half a line width past both corners, which
            // closes the joints. A run of (30, 40) is 50 long and drawn 62 long.
            Sprite stretch = picture.Image(sprite, middle.X, middle.Y, run.Length() + LineWidth, LineWidth);
            stretch.Object.Angle = MathF.Atan2(run.Y, run.X) * Maths.RadiansToDegrees;
        }
    }
}
