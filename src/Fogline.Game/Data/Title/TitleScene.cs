/*
 * Builds the title's objects and connects them to the component that runs it. The scenery comes
 * first and returns the fog's tween, whose end lets the panels appear and sets off the bursts.
 * Panels, popup and cover are then made in their resting state, and their tweens and hit boxes are
 * passed to qor_new_start_ui, which decides what is shown. BuildSky is shared with the loading
 * scene.
 */
namespace Fogline.Game;

/// <summary>The title: the fog sinks from a meadow where the cat and her friends are dancing.</summary>
public static class TitleScene
{
    public const string Name = "new_start";

    private const float CoverSeconds = 0.5f, FogSeconds = 1.2f, FogTop = 10, FogBottom = -372;

    /// <summary>
    /// Drift is the sideways amount given to Floating. The signs are mixed so that the clouds do
    /// not all move alike.
    /// </summary>
    private static readonly (string Picture, float X, float Y, float Drift)[] Clouds =
        [("cloud_2", -170, 385, 40), ("cloud_3", 175, 392, -30), ("cloud_1", 170, 92, -36), ("cloud_3", -150, 70, 44)];

    /// <summary>From the back row to the front. Those right of the middle turn to the cat.</summary>
    private static readonly (string Figure, float X, float Y, float Size, string Clip)[] Cast =
    [
        ("Area2_Penguin_Normal", -74, -122, 0.62f, "idle"),
        ("Area3_Fox_Normal", 74, -122, 0.62f, "idle"),
        ("Area1_Bear_Normal", -182, -186, 0.86f, "idle"),
        ("Area2_Frog_Normal", 188, -186, 0.82f, "idle"),
        ("Area1_Wolf_Normal", -118, -214, 0.9f, "dance"),
        ("Area1_Bunny_Normal", 118, -222, 0.9f, "dance"),
        (GlobalData2.StartingCharacter, 0, -236, 1.25f, "dance"),
    ];

    private static readonly (string Picture, float X, float Y)[] Jellies =
        [("jelly_red", -196, -292), ("jelly_yellow", -160, -308), ("jelly_blue", 192, -296)];

    private static readonly BurstStyle Sparkles = new()
    {
        Pictures = ["sparkle"],
        Count = 18,
        Area = new(360, 120),
        Speed = new(60, 200),
        Size = new(16, 36),
        Life = new(0.7f, 1.3f),
        Drag = 2,
    };

    /// <summary>
    /// Area, speed, size, life and drag are taken over from the sparkles, so changing them there
    /// changes the stars too.
    /// </summary>
    private static readonly BurstStyle Stars =
        Sparkles with { Pictures = ["icon_star"], Count = 10, Gravity = 160, Spin = new(-200, 200) };

    public static void Build()
    {
        SceneObject canvas = Ui.Canvas("UI Root");
        Tween opening = BuildScenery(canvas);
        SceneObject start = canvas.Child("StartPanel", 0, -322), exit = canvas.Child("ExitPanel", 0, -318);
        // The cover is made last of these children, although it is filled further down, so keep
        // its place when adding panels.
        SceneObject login = canvas.Child("Login", 0, 20), popup = canvas.Child("Popup"), cover = canvas.Child("Cover");

        Button startButton = start.TextButton("Start", Texts.Get("title.start"), 0, 0, 250, 84);
        startButton.Object.Breathing();
        exit.Image("panel_cream", 0, 0, 400, 150);
        exit.Text(Texts.Get("title.offline"), 0, 36, 21, 350, 40);
        Button exitButton = exit.TextButton("Exit", Texts.Get("quit.leave"), 0, -24, picture: "button_red");
        // The exit panel stays inactive until the network is found missing; the step that brings
        // it in also activates it.
        exit.Active = false;

        // The popup is present but unseen from the start. Its button's box is switched off as
        // well, since transparency alone is no bar to a tap; popup_on turns it on.
        popup.Alpha = 0;
        popup.Dimmer();
        popup.PopupFrame(Texts.Get("title.notice"), 390, 260);
        Button okButton = popup.TextButton("Ok", Texts.Get("title.ok"), 0, -66);
        okButton.Box.Enabled = false;
        cover.Add(new Wash { Size = Screen.Size, Color = Palette.Dusk });

        // The cover's tween serves twice: it plays now to uncover the title, and Leave plays it
        // backwards to hide it again.
        qor_new_start_ui ui = canvas.Add(new qor_new_start_ui
        {
            my_particle = [Burst(Sparkles), Burst(Stars)],
            eff_target = canvas.Child("Effects", 0, 250),
            block_alpha = cover.Add(new AlphaTween { From = 1, To = 0, Duration = CoverSeconds, IsPlaying = true }),
            button_box = startButton.Box,
            popup_alpha = popup.Add(new AlphaTween { To = 1, Duration = 0.2f }),
            popup_scale = popup.Add(new ScaleTween { From = new(0.6f), To = new(1), Duration = 0.3f, Curve = Ease.Overshoot }),
            popup_label = popup.Text("", 0, 22, 22, 320, 90),
            popup_box = okButton.Box,
            id_input = Field(login, "Id", 28),
            pass_input = Field(login, "Password", -28),
            id_pass_obj = login,
            start_exchange = start.Pops(),
            exit_exchange = exit.Pops(),
            exit_obj = exit,
        });
        // Both wait for the fog to sink, so no panel comes up in the first 1.2 seconds, even if
        // the network check has already answered.
        opening.Finished += ui.start_check;
        opening.Finished += ui.start_effect;
        startButton.OnClick(ui.start_game);
        exitButton.OnClick(ui.game_exit);
        okButton.OnClick(ui.popup_off);

        var services = new SceneObject("Services");
        services.Add(new ClientLog());
        services.Add(new GameCenterMgr());
        services.Add(new PushMessageEventListener());
    }

    /// <summary>The sky, with its sun and drifting clouds.</summary>
    public static void BuildSky(SceneObject canvas, float sunY)
    {
        canvas.Image("sky_day");
        canvas.Image("sunburst", 0, sunY, 900, 900).Object.Spinning(70).Alpha = 0.45f;
        foreach ((string picture, float x, float y, float drift) in Clouds)
            canvas.Image(picture, x, y).Object.Floating(drift, 0, 7);
    }

    /// <summary>Returns the tween that ends the opening.</summary>
    private static Tween BuildScenery(SceneObject canvas)
    {
        BuildSky(canvas, 240);
        canvas.Image("title_meadow", 0, -167);
        canvas.Image("logo_line", -164, -229);
        foreach ((string figure, float x, float y, float size, string clip) in Cast)
        {
            Figure friend = canvas.Puppet(figure, x, y, size, clip);
            // Each friend starts at a random point of the clip, or those with the same clip would
            // move in step.
            friend.Clips.Advance(Dice.Ornament.NextSingle());
            // A negative X scale mirrors the figure: the fox at 74 is turned, the penguin at -74
            // and the cat at 0 are not.
            if (x > 0) friend.Object.LocalScale = new(-1, 1, 1);
        }
        foreach ((string picture, float x, float y) in Jellies) canvas.Icon(picture, x, y, 52).Object.Breathing(0.1f, 0.5f);

        SceneObject fog = canvas.Child("Fog");
        fog.Image("title_fog").Object.Floating(26, 0, 4);
        // Pivoted at its top edge, this wash hangs down from the fog bank and hides what lies
        // below it. Being a child of the fog, it sinks along with it.
        fog.Child("Depths", 0, -74).Add(new Wash { Size = Screen.Size, Pivot = new(0.5f, 1), Color = Palette.DeepFog });

        Wordmark.Build(canvas, 0, 258);
        // The last of the seven letters starts at 0.2 + 6 * 0.1 = 0.8 seconds, so the tagline
        // follows just after it.
        SceneObject tagline = canvas.Child("Tagline", 0, 128).SpringingUp(0.9f);
        tagline.Image("ribbon", 0, 0, 400, 60);
        tagline.Heading(Texts.Get("title.tagline"), 0, 5, 22, 290);

        // The fog sinks by 382 and rests at -372, the height at which the loading scene places the
        // same picture. Change both together, or the fog will jump between the scenes.
        return fog.Add(new PositionTween
        {
            From = new(0, FogTop, 0),
            To = new(0, FogBottom, 0),
            Duration = FogSeconds,
            Curve = Ease.InOut,
            IsPlaying = true,
        });
    }

    private static Template Burst(BurstStyle style) => new("Burst", root => root.Add(new ParticleBurst(style)));

    /// <summary>
    /// The frame carries picture, hit box and input on one object. With rows at 28 and -28 and a
    /// height of 48, the two fields are 8 apart.
    /// </summary>
    private static TextInput Field(SceneObject panel, string name, float y)
    {
        Sprite frame = panel.Child(name, 0, y).Image("panel_inset", 0, 0, 260, 48);
        frame.Object.Add(new HitBox { Size = frame.Size });
        return frame.Object.Add(new TextInput { Label = frame.Object.Text("", 0, 0, 20, 236, 36) });
    }
}
