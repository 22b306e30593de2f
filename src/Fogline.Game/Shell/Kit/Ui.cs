namespace Fogline.Game;

/// <summary>The pieces every screen is built from, in the game's look. Each makes a child object at a local position.</summary>
public static class Ui
{
    public const float OutlineEms = 0.14f;

    /// <summary>A button's picture has a lip along its bottom, so what stands on it is lifted by this much.</summary>
    private const float Lip = 3;


    /// <summary>
    /// An interface root with a camera of its own, its origin in the middle of a canvas <paramref name="width"/> units wide.
    /// </summary>
    public static SceneObject Canvas(string name = "UI", float width = Screen.Width, Layer layer = Layer.Ui)
    {
        var root = new SceneObject(name) { Layer = layer };
        root.Child("Camera").Add(new Camera
        {
            Layers = layer,
            Order = CameraOrder(layer),
            ViewHeight = Screen.Height * width / Screen.Width,
            Background = Palette.Dusk,
        });
        return root;
    }

    /// <summary>A board's camera has 0. Its controls lie under the HUD, so that popups cover them.</summary>
    private static int CameraOrder(Layer layer) => layer switch
    {
        Layer.Backdrop => -10,
        Layer.Underlay => -5,
        Layer.Controls => 5,
        Layer.Overlay => 20,
        Layer.System => 30,
        _ => 10,
    };

    /// <summary>A picture, at its natural size or stretched over the one given.</summary>
    public static Sprite Image(this SceneObject parent, string picture, float x = 0, float y = 0, float width = 0,
        float height = 0) =>
        parent.Child(picture, x, y).Add(new Sprite { SpriteName = picture, Size = new(width, height) });

    /// <summary>A picture, or a figure at rest, fitted into a square.</summary>
    public static Sprite Icon(this SceneObject parent, string picture, float x, float y, float size) =>
        parent.Child(picture, x, y).Add(new Sprite { SpriteName = picture, Size = new(size), KeepsAspect = true });

    /// <summary>Chocolate text that wraps and shrinks into its box; a side of 0 sets no limit.</summary>
    public static Label Text(this SceneObject parent, string text, float x, float y, float fontSize, float width = 0,
        float height = 0) =>
        parent.Child("Label", x, y)
            .Add(new Label { Text = text, FontSize = fontSize, Size = new(width, height), Color = Palette.Chocolate });

    /// <summary>One line of white text with the chocolate outline.</summary>
    public static Label Heading(this SceneObject parent, string text, float x, float y, float fontSize, float width = 0)
    {
        Label label = parent.Text(text, x, y, fontSize, width).Outlined(Color.White);
        label.Wraps = false;
        return label;
    }

    public static Label Outlined(this Label label, Color fill)
    {
        (label.Color, label.Outline, label.OutlineColor) = (fill, OutlineEms, Palette.Chocolate);
        return label;
    }

    /// <summary>Starts the text at the object's position instead of centring it there.</summary>
    public static Label FromLeft(this Label label)
    {
        label.Pivot = label.Alignment = new(0, 0.5f);
        return label;
    }

    public static Label FromRight(this Label label)
    {
        label.Pivot = label.Alignment = new(1, 0.5f);
        return label;
    }

    /// <summary>A figure standing at a point, playing a clip on unscaled time.</summary>
    public static Figure Puppet(this SceneObject parent, string figure, float x, float y, float unitSize = 1,
        string clip = "idle")
    {
        Figure puppet = parent.Child(figure, x, y).Add(new Figure(figure) { UnitSize = unitSize, Unscaled = true });
        puppet.Clips.Play(clip);
        return puppet;
    }

    /// <summary>A silent button that squashes; put what it shows on its <see cref="Button.Face"/>.</summary>
    public static Button PlainButton(this SceneObject parent, string name, string picture, float x, float y, float width,
        float height)
    {
        SceneObject holder = parent.Child(name, x, y), face = holder.Child("Face");
        return holder.Add(new Button
        {
            Box = holder.Add(new HitBox { Size = new(width, height) }),
            Face = face,
            Image = face.Add(new Sprite { SpriteName = picture, Size = new(width, height) }),
        });
    }

    public static Button TextButton(this SceneObject parent, string name, string text, float x, float y,
        float width = 180, float height = 64, string picture = "button_green")
    {
        Button button = parent.PlainButton(name, picture, x, y, width, height);
        button.Caption = button.Face!.Heading(text, 0, Lip, height * 0.4f, width - height * 0.45f);
        if (picture == "button_cream") (button.Caption.Color, button.Caption.Outline) = (Palette.Chocolate, 0);
        return button;
    }

    public static Button IconButton(this SceneObject parent, string name, string icon, float x, float y,
        float size = 60, string picture = "button_gold")
    {
        Button button = parent.PlainButton(name, picture, x, y, size, size);
        button.Face!.Icon(icon, 0, Lip, size * 0.62f);
        return button;
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Posts a message to a screen's message box at each click.</summary>
    public static Button Sends(this Button button, nui_data_bank box, string data1, string data2 = "none",
        string data3 = "none") =>
        button.OnClick(button.Object.Add(new nui_send_data { data_bank = box, data1 = data1, data2 = data2, data3 = data3 })
            .send_data);

    /// <summary>Darkens everything beneath and keeps clicks from it.</summary>
    public static Wash Dimmer(this SceneObject parent, float alpha = 0.55f)
    {
        // Far larger than any canvas, so that it still covers while its popup is small or off centre.
        var size = new Vector2(Screen.Height * 8);
        SceneObject dimmer = parent.Child("Dimmer");
        dimmer.Add(new HitBox { Size = size });
        return dimmer.Add(new Wash { Size = size, Color = Palette.Dusk.Faded(alpha) });
    }

    /// <summary>A popup's biscuit frame with its title on a ribbon across the top edge. Returns the title.</summary>
    public static Label PopupFrame(this SceneObject card, string title, float width, float height)
    {
        card.Image("panel_popup", 0, 0, width, height);
        float ribbon = MathF.Min(width - 30, 360);
        card.Image("ribbon", 0, height / 2 - 8, ribbon, 64);
        return card.Heading(title, 0, height / 2 - 3, 27, ribbon - 110);
    }

    /// <summary>Lets an object swell and sink for ever.</summary>
    public static SceneObject Breathing(this SceneObject target, float amount = 0.05f, float seconds = 0.9f)
    {
        target.Add(Swaying(new ScaleTween { From = target.LocalScale, To = target.LocalScale * (1 + amount) }, seconds));
        return target;
    }

    /// <summary>Lets an object drift to an offset and back for ever.</summary>
    public static SceneObject Floating(this SceneObject target, float x, float y, float seconds = 1.6f)
    {
        target.Add(Swaying(new PositionTween { From = target.LocalPosition, To = target.LocalPosition + new Vector3(x, y, 0) },
            seconds));
        return target;
    }

    public static SceneObject Spinning(this SceneObject target, float secondsPerTurn)
    {
        target.Add(new RotationTween { To = new(0, 0, -360), Duration = secondsPerTurn, Style = TweenStyle.Loop, IsPlaying = true });
        return target;
    }

    private static Tween Swaying(Tween tween, float seconds)
    {
        (tween.Duration, tween.Style, tween.Curve, tween.IsPlaying) = (seconds, TweenStyle.PingPong, Ease.InOut, true);
        tween.Progress = Dice.Ornament.NextSingle();
        return tween;
    }
}
