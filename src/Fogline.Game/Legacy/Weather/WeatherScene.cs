/*
 * Assembles the scene in one call to Build: the controller, a camera, the scenery and actors under
 * World, and a canvas of buttons. The parts meet in the controller, whose fields the buttons
 * change and the followers and actors read at their fixed steps. Scenery takes positions in screen
 * pixels, while Child is given world units.
 */
namespace Fogline.Game.Legacy;

/// <summary>Builds the weather scene: the village by day and night, two actors, and their buttons.</summary>
public static class WeatherScene
{
    public const string Name = "weather";

    /// <summary>
    /// Pixel is the height of one screen pixel in world units, so a picture laid out in pixels fits
    /// a view 26 units high.
    /// </summary>
    private const float ViewHeight = 26, Pixel = ViewHeight / Screen.Height, CloudReach = 10;

    // Depths, from far to near.
    private const float SkyZ = 30, StarsZ = 25, SunZ = 20, CloudsZ = 10, VillageZ = 5;

    /// <summary>
    /// Each word becomes the controller's emotion, part of a text key and part of an idle clip's
    /// name, so the three must agree.
    /// </summary>
    private static readonly string[] Moods = ["normal", "happy", "big_happy", "sad"];

    private static readonly graphic_colors Colors = new(
        sun_sunny: Color.Hex(0xffd84a), sun_night: Color.Hex(0xeef2ff),
        sky_sunny_top: Color.Hex(0x5cc4f2), sky_sunny_down: Color.Hex(0xfff3dc),
        sky_night_top: Color.Hex(0x1d1145), sky_night_down: Color.Hex(0x9a6cc4),
        cl_sunny: Color.White, cl_night: Color.Hex(0x9a92d2),
        all_sunny: Color.White, all_night: Color.Hex(0x8580c8));

    public static void Build()
    {
        graphic_event_controller controller =
            new SceneObject(graphic_event_controller.ObjectName).Add(new graphic_event_controller { graphic_colors = Colors });
        new SceneObject("WorldCamera").Add(new Camera { ViewHeight = ViewHeight });
        var world = new SceneObject("World");
        BuildSky(world);
        BuildVillage(world.Child("Village", z: VillageZ));
        Actor(world.Child("Chick", -2.6f, -7), "weather_chick", 1.3f).Add(new byung_ani_base());
        Actor(world.Child("Cat", 2.6f, -7), "weather_cat", 1.3f).Add(new cat_ani_base());
        BuildButtons(Ui.Canvas(), controller);
    }

    /// <summary>
    /// Adds an animated figure to a place and returns that place, so that a follower can be chained
    /// on. Without a clip the figure is left for its own component to start, as MoodActor does.
    /// </summary>
    private static SceneObject Actor(SceneObject place, string figure, float size, string? clip = null)
    {
        Figure actor = place.Add(new Figure(figure) { UnitSize = size * Pixel });
        if (clip is not null) actor.Clips.Play(clip);
        return place;
    }

    private static SceneObject Scenery(SceneObject parent, string picture, float x, float y) =>
        parent.Image(picture, x * Pixel, y * Pixel).Scaled(Pixel).Object;

    private static void BuildSky(SceneObject world)
    {
        SceneObject sky = world.Child("Sky", z: SkyZ);
        // The inner Add runs first and gives the changer the very Wash it is to paint.
        sky.Add(new sky_changer { my_mesh = sky.Add(new Wash { Size = Screen.Size * Pixel }) });
        Scenery(world.Child("Stars", z: StarsZ), "weather_stars", 0, 227).Add(new star_mover { night_color = Palette.Cream });
        // The sun hangs from Horizon because sun_mover sets its local position: 7.5 above and 10
        // below a horizon at 1.9 come to heights of 9.4 and -8.1 in World.
        Actor(world.Child("Horizon", 1, 1.9f, SunZ).Child("Sun"), "weather_sun", 1, "action").Add(new sun_mover());
        world.Child("Clouds", z: CloudsZ).Add(new cloud_controller
        {
            work = true,
            cloud_start_limit = -CloudReach,
            cloud_end_limit = CloudReach,
            cloud1 = Cloud(1),
            cloud2 = Cloud(0.7f),
        });

        static Template Cloud(float size) =>
            new("Cloud", cloud => Actor(cloud, "weather_cloud", size, "action").Add(new cloud_mover()));
    }

    private static void BuildVillage(SceneObject village)
    {
        Scenery(village, "village", 0, 0).Add(new ani_n_color());
        Scenery(village, "village_sails", 152, 97).Spinning(14).Add(new ani_n_color());
        Actor(village.Child("Pinwheel", -6.1f, -7.6f), "weather_pinwheel", 1, "action").Add(new ani_n_color { has_ani = true });
        SceneObject gusty = Actor(village.Child("Pinwheel", 6.1f, -7.6f), "weather_pinwheel", 1, "action_1");
        // This clip's pace belongs to obj_random_speed, so the ani_n_color below keeps has_ani
        // false and supplies the tint alone.
        gusty.Add(new obj_random_speed { my_ani = gusty.Require<Figure>().Clips });
        gusty.Add(new ani_n_color());
    }

    private static void BuildButtons(SceneObject canvas, graphic_event_controller controller)
    {
        canvas.TextButton("Weather", Texts.Get("legacy.day_night"), -136, 384, 188, 58, "button_blue")
            .OnClick(controller.Update_Weather);
        canvas.IconButton("ResetWeather", "icon_restart", 200, 384, 58).OnClick(controller.Init_Weather);
        // Subtracting 1.5 centres the four buttons: their x runs -175.5, -58.5, 58.5, 175.5.
        foreach ((int i, string mood) in Moods.Index())
            canvas.TextButton(mood, Texts.Get($"legacy.mood_{mood}"), (i - 1.5f) * 117, -316, 114, 54, "button_cream")
                .OnClick(() => controller.emotion = mood);
        canvas.TextButton("RightAnswer", Texts.Get("legacy.right"), -104, -384, 196).OnClick(() => controller.ok_number++);
        canvas.TextButton("WrongAnswer", Texts.Get("legacy.wrong"), 104, -384, 196, 64, "button_red")
            .OnClick(() => controller.no_number++);
        canvas.Cover();
    }
}
