namespace Fogline.Game.Legacy;

/// <summary>The backdrop and the trimmings that the food-themed screens share.</summary>
public static class Diner
{
    private const float TopBar = 378;

    /// <summary>A canvas showing the diner's wall and counter, with its tune playing.</summary>
    public static SceneObject Canvas(string name = "UI")
    {
        SceneObject canvas = Ui.Canvas(name);
        canvas.Image("diner");
        canvas.Add(new Jukebox());
        return canvas;
    }

    public static Label Banner(this SceneObject parent, string title)
    {
        parent.Image("ribbon", 0, TopBar, 320, 64);
        return parent.Heading(title, 0, TopBar + 5, 26, 216);
    }

    public static Button BackButton(this SceneObject parent, string name = "Back") =>
        parent.IconButton(name, "icon_back", -202, TopBar + 4, 58);

    public static Button CloseButton(this SceneObject card, string name, float width, float height) =>
        card.IconButton(name, "icon_close", width / 2 - 18, height / 2 - 44, 52, "button_red");

    public static Button Arrow(this SceneObject parent, string name, float x, float y)
    {
        Button arrow = parent.PlainButton(name, "ui_left_arrow", x, y, 56, 70);
        if (x > 0) arrow.Object.LocalScale = new(-1, 1, 1);
        return arrow;
    }

    public static Sprite Scaled(this Sprite sprite, float scale)
    {
        sprite.Object.LocalScale = new(scale);
        return sprite;
    }

    /// <summary>Shows another picture at that picture's own size.</summary>
    public static void ShowNatural(this Sprite sprite, string picture)
    {
        sprite.SpriteName = picture;
        sprite.UseNaturalSize();
    }

    /// <summary>Starts the tune once the sound manager is awake, which it is not while a scene is being built.</summary>
    private sealed class Jukebox : Component
    {
        protected override void OnStart() => SoundMgr.FindOrCreate().PlayBGM("2_BGM_Lobby");
    }
}
