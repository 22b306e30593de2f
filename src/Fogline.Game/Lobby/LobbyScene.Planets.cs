/*
 * Builds the planets and the widgets of the picker that turns them, and wires both into one
 * area_area_manager. BuildPicker makes the buttons and the name plate, then calls BuildPlanets,
 * which hangs the carousel under the hub's planet motion, so the hub must exist beforehand. The
 * arrows send "select_area", the planet and the button below it "enter_area", through the data
 * bank. The manager shows and hides the widgets through the exchangers and boxes given to it here.
 */
namespace Fogline.Game;

// The carousel of planets and the picker's widgets.
public sealed partial class LobbyScene
{
    private const float CarouselScale = 0.33f, PlanetSize = 14.5f;

    private planet_mover[] BuildPlanets()
    {
        SceneObject carousel = hub.planet_total_ani.Object.Child("Carousel");
        // Mirrored, so that the next planet waits on the right and follows a swipe instead of running against it.
        carousel.LocalScale = new(-CarouselScale, CarouselScale, CarouselScale);
        carousel.Floating(0, 0.12f, 2.2f);
        SceneObject rays = carousel.Image("sunburst", 0, 0, 19, 19).Object.Spinning(60);
        rays.Alpha = 0.5f;
        return [.. Enumerable.Range(0, AreaCount).Select(area =>
        {
            SceneObject planet = carousel.Child($"Planet{area + 1}");
            Mesh mesh = planet.Add(new Mesh());
            // Starts at the right edge and has a negative width, from 7.25 back to -7.25, which
            // turns the picture round once more so that the carousel's mirroring does not show in
            // it.
            var unmirrored = new Rect(PlanetSize / 2, -PlanetSize / 2, -PlanetSize, PlanetSize);
            mesh.Quads.Add(new Quad(Art.Get($"planet{area + 1}"), unmirrored, Color.White));
            // mypos counts places from the centre, where 0 is the planet in front, and the limits
            // are its values at the two ends of the row. With three planets the first runs from 0
            // down to -2 and the last from 2 down to 0.
            return planet.Add(new planet_mover
            {
                planet_mesh = mesh,
                my_ani = planet.Add(new Motion("planet")),
                lock_area = area > 0,
                mypos = area,
                my_backlimit = area,
                my_frontlimit = area - (AreaCount - 1),
            });
        })];
    }

    /// <summary>The name plate is built apart from <paramref name="root"/>, because it stays in sight above the map.</summary>
    private area_area_manager BuildPicker(SceneObject root)
    {
        // The "0" sent here and by EnterArea is a starting value: CheckCentredPlanet overwrites
        // data3 of both with the index of the centred planet.
        Button select = root.PlainButton("Planet", "", 0, 20, 260, 300).Sends(box, "area&stage", "enter_area", "0");
        foreach ((float x, float y) in ((float, float)[])[(-150, 150), (160, 120), (-130, -150), (140, -170)])
            select.Face!.Icon("sparkle", x, y, 30).Object.Breathing(0.5f);
        Button left = root.PlainButton("AreaLeft", "ui_left_arrow", -200, -90, 64, 80)
            .Sends(box, "area&stage", "select_area", "left");
        Button right = root.PlainButton("AreaRight", "ui_left_arrow", 200, -90, 64, 80)
            .Sends(box, "area&stage", "select_area", "right");
        // The right arrow is the left arrow's picture flipped, so both can share the active and
        // grey sprite names.
        right.Object.LocalScale = new(-1, 1, 1);
        Button enter = root.TextButton("EnterArea", "", 0, -270, 310, 80, "ui_blue_button")
            .Sends(box, "area&stage", "enter_area", "0");
        Button exit = root.IconButton("ExitArea", "icon_home", -198, 384).Sends(box, "camera_move", "area_to_lobby");

        SceneObject locked = root.Child("AreaLock");
        locked.Icon("icon_lock", 0, 0, 110).Object.Breathing();
        locked.Image("panel_cream", 0, -170, 310, 84).Object.Text(Texts.Get("lobby.area_locked"), 0, 2, 20, 270, 60);

        SceneObject plate = canvas.Child("NamePlate", 0, 384);
        SceneObject name = plate.Image("ribbon", 10, 0, 330, 64).Object;
        SceneObject stars = plate.Image("panel_cream", 0, -8, 240, 84).Object;
        stars.Icon("icon_star", -80, 3, 54);
        stars.Image("bar_back", 28, -16, 150, 18);
        Sprite fill = stars.Image("bar_white", -47, -16, 150, 18);
        // Pivoting on the left edge keeps that edge in place as the bar fills. It lies at -47 to
        // match the bar behind, which is centred at 28 and 150 wide: 28 - 75 = -47.
        fill.Pivot = new(0, 0.5f);
        fill.Object.Add(new slider_color_changer { sprite = fill });

        // True in area_no_lock means locked, in spite of its name, so the first area alone starts
        // open.
        return root.Add(new area_area_manager
        {
            area_total_manager = hub,
            planets = BuildPlanets(),
            area_no_lock = [.. Enumerable.Range(0, AreaCount).Select(area => area > 0)],
            area_left_exchanger = left.Object.Slides(-80, 0),
            area_right_exchanger = right.Object.Slides(80, 0),
            area_left_shiny_exchanger = Flash(left.Object, 130, 130),
            area_right_shiny_exchanger = Flash(right.Object, 130, 130),
            area_left_img = left.Image!,
            area_right_img = right.Image!,
            area_left_box = left.Box,
            area_right_box = right.Box,
            area_select_exchanger = select.Object.Fades(),
            area_select_senddata = select.Object.Require<nui_send_data>(),
            area_select_box = select.Box,
            area_lock_exchanger = locked.Pops(),
            exit_button_exchanger = exit.Object.Slides(-80, 0),
            exit_button_box = exit.Box,
            bottom_button_exchanger = enter.Object.Pops(),
            bottom_shiny_exchanger = Flash(enter.Object, 400, 160),
            bottom_button_senddata = enter.Object.Require<nui_send_data>(),
            bottom_button_img = enter.Image!,
            bottom_button_label = enter.Caption!,
            bottom_button_box = enter.Box,
            middle_txt_exchanger = plate.Slides(0, 90),
            middle_txt_label1_exchanger = stars.Pops(),
            middle_txt_label1 = stars.Text("", 28, 14, 27),
            middle_txt_label2_exchanger = name.Pops(),
            middle_txt_label2 = name.Heading("", 0, 5, 25, 225),
            star_bar = fill.Object.Add(new ProgressBar(fill)),
            left_chara_exchanger = root.Puppet("Area1_BlackCat_Normal", -178, -400, 0.8f).Object.Slides(-120, 0),
            right_chara_exchanger = root.Puppet("assistant", 182, -404, 0.56f, "wave").Object.Slides(120, 0),
        });
    }
}
