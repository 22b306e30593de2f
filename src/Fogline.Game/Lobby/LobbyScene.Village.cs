/*
 * Sets up the sky and the street as objects in the world, and the village's buttons on the canvas.
 * World pictures go through Scenery, which turns canvas pixels into world units, while the puppets
 * are placed in world units directly. The buttons hand their exchangers to the lobby manager and
 * send their orders through the data bank, so both must exist before BuildVillageButtons runs; the
 * clouds and the street need neither.
 */
namespace Fogline.Game;

// The village street, its sky and its buttons.
public sealed partial class LobbyScene
{
    /// <summary>The clouds that stay, from the rooftops up to the planets: position in canvas pixels, and size.</summary>
    private static readonly (float X, float Y, float Size)[] CloudBank =
    [
        (-170, 170, 0.9f), (190, 225, 0.7f), (-190, 380, 0.8f), (130, 520, 1.4f), (-140, 680, 1.7f), (150, 800, 1.5f),
        (-170, 925, 2), (175, 920, 2.3f), (0, 890, 2.2f), (-175, 1590, 0.9f), (170, 1550, 0.8f),
    ];

    /// <summary>
    /// High wisps over the rooftops: where they float and how tall their band is, in canvas pixels, and their drift in
    /// texture units a second.
    /// </summary>
    private const float WispsY = 215, WispsHeight = 96, WispsDrift = 0.004f;

    private static void BuildClouds()
    {
        // The camera stands at depth -10, so depth 10 puts the sky behind the village.
        var sky = new SceneObject("Clouds") { LocalPosition = new(0, 0, 10) };
        BuildWisps(sky);
        // The remainder of the index deals out three pictures and three float timings in turn:
        // entry 4 gets cloud_2 and a 5, so neighbours in the list do not move alike.
        foreach ((int i, (float x, float y, float size)) in CloudBank.Index())
            Scenery(sky, $"cloud_{i % 3 + 1}", x, y, size).Floating(0.25f, 0, 4 + i % 3);
        // The limits are in world units, unlike the pixel numbers of CloudBank: 17 is 1700 pixels,
        // above the highest fixed cloud at 1590.
        sky.Add(new lobby_cloud_con
        {
            work = true,
            cloud_start_limit = -4.4f,
            cloud_end_limit = 4.4f,
            cloud_down_limit = 1.5f,
            cloud_up_limit = 17,
            cloud1 = new Template("Cloud", cloud =>
            {
                Scenery(cloud, $"cloud_{Dice.Ornament.Next(1, 4)}", 0, 0, 0.7f);
                cloud.Add(new lobby_cloud_mover { moving_speed = 0.005f, moving_speed_factor = 0.002f });
            }),
        });
    }

    /// <summary>A band of thin clouds the width of the screen, drifting slowly to the left behind the other clouds.</summary>
    private static void BuildWisps(SceneObject sky)
    {
        SceneObject wisps = sky.Child("Wisps", 0, WispsY * Pixel);
        float width = Screen.Width * Pixel, height = WispsHeight * Pixel;
        var band = new Rect(-width / 2, -height / 2, width, height);
        // Half the texture's width shows at a time, and uvRepeat is that same half. At 0.004 units
        // a second, a shift of 0.5 takes 125 seconds.
        wisps.Add(new Mesh()).Quads.Add(new Quad(Art.Get("cloud_band"), band, new Rect(0, 0, 0.5f, 1), Color.White));
        wisps.Add(new test_uv_ani { uvAnimationRate = new(WispsDrift, 0), uvRepeat = new(0.5f, 0) });
    }

    /// <summary>A picture in the world, placed and sized in canvas pixels.</summary>
    private static SceneObject Scenery(SceneObject parent, string picture, float x, float y, float size = 1)
    {
        // Position and size are both scaled: at 0.01 units to a pixel, the balloon's (-160, 150)
        // becomes (-1.6, 1.5) and its size of 0.8 a scale of 0.008.
        SceneObject scenery = parent.Image(picture, x * Pixel, y * Pixel).Object;
        scenery.LocalScale = new(size * Pixel);
        return scenery;
    }

    private static void BuildVillage()
    {
        var village = new SceneObject("Village");
        Scenery(village, "village_balloon", -160, 150, 0.8f).Floating(0.1f, 0.3f, 3.5f);
        Scenery(village, "village", 0, 0);
        Scenery(village, "village_sails", 152, 97).Spinning(14);
        StreetFigure(village.Puppet("assistant", -1.55f, -1.45f, 0.42f * Pixel).Object);
        Wanderer("bunny_back", "Area1_Bunny_Normal", 3.2f, -1.6f, 0.62f);
        Wanderer("wolf_back", "Area1_Wolf_Normal", -3.2f, -1.78f, 0.66f);
        Wanderer(CharAnimationMgr.Cook, "cook", -0.6f, -2.45f, 0.85f);
        StreetFigure(village.Puppet("Area1_BlackCat_Normal", 0.75f, -2.65f, 0.85f * Pixel).Object);
        village.Add(new CharAnimationMgr { minPosX = -3.3f, maxPosX = 3.3f, spawnTime = 6, eventPosition = new(1.5f, 0, 0) });

        void Wanderer(string name, string figure, float x, float y, float size)
        {
            // The wanderers get a name and FigureTag; the assistant and the black cat go without,
            // though they are sorted by depth like the rest.
            SceneObject walker = StreetFigure(village.Puppet(figure, x, y, size * Pixel).Object);
            (walker.Name, walker.Tag) = (name, CharAnimationMgr.FigureTag);
        }

        // Whoever stands lower on the street is nearer, whatever walks past whom.
        static SceneObject StreetFigure(SceneObject figure)
        {
            figure.Add(new pg_obj_tran_z());
            return figure;
        }
    }

    private void BuildVillageButtons()
    {
        SceneObject root = canvas.Child("VillageButtons");
        lobby.left_wall_exchanger = root.Image("village_left", -205, -340).Object.Slides(-160, 0);
        lobby.right_wall_exchanger = root.Image("village_right", 205, -340).Object.Slides(160, 0);

        // Sign and Start send the same order, so either one takes the player up to the planets.
        Button sign = root.PlainButton("Sign", "village_sign", 0, 356, 340, 160).Sends(box, "camera_move", "lobby_to_area");
        sign.Face!.Heading(Texts.Get("lobby.title"), 0, -25, 54, 270);
        (lobby.sign_button_exchanger, lobby.sign_button_box) = (sign.Object.Slides(0, 170), sign.Box);

        Button start = root.TextButton("Start", Texts.Get("lobby.start"), 0, -360, 216, 84)
            .Sends(box, "camera_move", "lobby_to_area");
        (lobby.start_button_exchanger, lobby.start_button_box) = (start.Object.Slides(0, -120), start.Box);
        // Hung on the sign, the arrows slide in and out with it.
        BuildGuideArrows(sign.Object.Child("Guide", 0, -108));

        Button book = CornerButton(root, "Book", "icon_book", "lobby.book", -178).Sends(box, "lobby", "recipe", "on");
        (lobby.recipe_button_exchanger, lobby.recipe_button_box) = (book.Object.Slides(0, -120), book.Box);
        lobby.character_New_Obj = book.Face!.Image("button_red", 26, 40, 58, 32).Object.Breathing(0.12f, 0.5f);
        lobby.character_New_Obj.Heading(Texts.Get("lobby.new"), 0, 2, 15);

        Button options = CornerButton(root, "Options", "icon_gear", "lobby.options", 178).Sends(box, "lobby", "option", "on");
        (lobby.option_button_exchanger, lobby.option_button_box) = (options.Object.Slides(0, -120), options.Box);

        lobby.leaderboard_button_exchanger = ServiceButton("Leaderboard", "icon_crown", -1, "leaderboard");
        lobby.gamecenter_button_exchanger = ServiceButton("Achievements", "icon_trophy", 1, "achievement");

        // A side of -1 is left and 1 is right, which sets both the place and the way out: -1
        // stands at -200 and slides by -80. The lobby is given no hit box for these two, unlike
        // the buttons above.
        nui_tween3_exchanger ServiceButton(string name, string icon, int side, string screen) => root
            .IconButton(name, icon, side * 200, 384, 58, "button_cream").Sends(box, "lobby", "gamecenter", screen)
            .Object.Slides(side * 80, 0).SwitchingBoxes();
    }

    /// <summary>
    /// The caption is a key for Texts.Get, not the words to show.
    /// </summary>
    private static Button CornerButton(SceneObject parent, string name, string icon, string caption, float x)
    {
        Button button = parent.IconButton(name, icon, x, -356, 76);
        button.Face!.Heading(Texts.Get(caption), 0, -44, 19, 100);
        return button;
    }

    private static void BuildGuideArrows(SceneObject guide)
    {
        auto_arrow_con chain = guide.Add(new auto_arrow_con());
        // Steps -1, 0 and 1 put three arrows at heights -16, 0 and 16, so the lowest comes first
        // in the array. The chain is made before them because each arrow keeps a reference to it.
        chain.auto_arrow = [.. Enumerable.Range(-1, 3).Select(step =>
            guide.Image("guide_arrow", 0, step * 16, 39, 24)).Select(arrow =>
            arrow.Object.Add(new auto_arrow_sub
            {
                main_script = chain,
                my_sprite = arrow,
                my_ani = arrow.Object.Add(new Motion("guide_arrow")),
            }))];
    }
}
