/*
 * Builds the stage maps and the menu that opens on a stage, and wires both into one
 * area_stage_manager. BuildMaps reads MapsFile and calls BuildMap for each area, which calls
 * BuildPoint for each stage. BuildStageMenu then fills in the menu fields of the manager it is
 * given, so it comes after BuildMaps. The canvas, hub, lobby and message box are used directly and
 * have to exist before either runs.
 */
namespace Fogline.Game;

// The three maps and the stage menu.
public sealed partial class LobbyScene
{
    /// <summary>
    /// Stages 10, 20 and 30 are bosses, numbered 0, 1 and 2 by boss_stage_no. The list of needed
    /// stars follows the same order: 9, 19, 29.
    /// </summary>
    private const int BossEvery = 10;

    /// <summary>Each area's map, with a point for each of its stages in stage order.</summary>
    public const string MapsFile = "lobby/maps.yaml";

    /// <summary>A map's picture is cut into strips, which overlap a little to hide their seams.</summary>
    private const float StripHeight = 500, FirstStripY = -348;

    private area_stage_manager BuildMaps()
    {
        SceneObject root = canvas.Child("StageMap"), scrolled = root.Child("Scrolled");
        // An area's number is its position in the file, counted from 0, so reordering the entries
        // renumbers the areas. Object names count from 1.
        stage_point_total[] maps = [.. DataNode.Load(MapsFile).Items.Select((map, area) =>
            BuildMap(scrolled, map, area))];

        SceneObject arrow = scrolled.Child("CurrentStage"), pin = arrow.Child("Pin", 0, 58);
        // Movement is split over three nested objects: the arrow travels between stages, the pin
        // pops and its picture floats. On a single object these animations would compete.
        pin.Image("map_pin").Object.Floating(0, 9, 0.5f).Puppet(GlobalData2.StartingCharacter, 0, -12, 0.42f);
        Button back = canvas.IconButton("MapBack", "icon_back", -198, 384).Sends(box, "area&stage", "back_area");

        area_stage_manager manager = root.Add(new area_stage_manager
        {
            area_total_manager = hub,
            bg_map_exchanger = root.Fades().Alpha(1, 0, 1, 0.3f, delay: 0.2f),
            back_button_exchanger = back.Object.Slides(-80, 0),
            back_button_box = back.Box,
            stage_map_object = [.. maps.Select(map => map.Object)],
            stage_point_total = maps,
            // One star for each stage on the way, so whoever gets to a boss has enough.
            boss_need_star =
                [.. Enumerable.Range(1, InitData.StageCounts.Max() / BossEvery).Select(boss => boss * BossEvery - 1)],
            stage_arrow_exchanger = pin.Pops(),
            arrow_position_tw = arrow.Add(new PositionTween()),
            qor_lobby_ScrollMap = scrolled.Add(new qor_lobby_ScrollMap { lobby_total_manager = lobby }),
        });
        // Hooked to the end of the fade, so map_onoff runs once the alpha has finished changing.
        manager.bg_map_exchanger.t_alpha!.Finished += manager.map_onoff;
        return manager;
    }

    private stage_point_total BuildMap(SceneObject parent, DataNode data, int area)
    {
        SceneObject map = parent.Child($"Map{area + 1}");
        // The maps share one parent, and each starts switched off so that they don't all show at
        // once.
        map.Active = false;
        // Strips are stacked upward from the lowest one: -348, 152, 652 and so on.
        for (int i = 0; i < data["strips"].Int; i++) map.Image($"map{area + 1}_strip_{i + 1}", 0, FirstStripY + i * StripHeight);
        foreach ((string figure, DataNode spot) in data["residents"].Fields)
            map.Puppet(figure, spot.Vector.X, spot.Vector.Y, 0.5f);
        return map.Add(new stage_point_total
        {
            my_area = area,
            stage_point_manager = [.. data["points"].Items.Select((spot, stage) => BuildPoint(map, stage + 1, spot.Vector))],
        });
    }

    private stage_point_manager BuildPoint(SceneObject map, int number, Vector2 spot)
    {
        SceneObject holder = map.Child($"Stage{number}", spot.X, spot.Y);
        SceneObject body = holder.Child("point_body"), face = body.Child("bg");
        // The hit box sits on the holder while body_exchanger animates the child, so popping the
        // body leaves the touch area alone. The face is what the button gets to show a press.
        Button button = holder.Add(new Button { Box = holder.Add(new HitBox { Size = new(68) }), Face = face });
        stage_point_manager point = holder.Add(new stage_point_manager
        {
            area_total_manager = hub,
            boss_stage = number % BossEvery == 0,
            boss_stage_no = (number - 1) / BossEvery,
            body_box = button.Box,
            body_exchanger = body.Pops(),
            my_child_sprite = face.Add(new Sprite()),
            my_no = face.Heading("", 0, 0, 22),
            my_star =
                [face.Icon("icon_star", -21, -25, 25), face.Icon("icon_star", 0, -31, 27), face.Icon("icon_star", 21, -25, 25)],
            shiny_exchanger = Flash(holder, 130, 130),
        });
        button.Clicked += point.call_stage;
        return point;
    }

    private void BuildStageMenu(area_stage_manager menu)
    {
        SceneObject card = canvas.Child("StageMenu");
        card.Dimmer();
        menu.stage_menu_lock_number = card.PopupFrame("", 410, 520);

        // Open and Locked are alternative sets of parts. What is put straight on the card, such as
        // the goals and labels, belongs to both.
        SceneObject open = menu.stage_menu_normal_obj = card.Child("Open");
        SceneObject locked = menu.stage_menu_lock_obj = card.Child("Locked");
        // PopupFrame makes this title on the card, so it is moved under Locked to appear and
        // vanish with that set.
        menu.stage_menu_lock_number.Object.SetParent(locked);
        menu.stage_number_sprite = [open.Image("num_0", -16, 257, 37, 45), open.Image("num_0", 16, 257, 37, 45)];
        menu.stage_menu_star_img = [open.Icon("", -84, 168, 74), open.Icon("", 0, 176, 90), open.Icon("", 84, 168, 74)];
        menu.stage_menu_lock_img = locked.Icon("icon_lock", 0, 172, 88);
        locked.Puppet("assistant", 0, -226, 0.46f, "sad");
        menu.stage_menu_info_label = card.Text("", 0, 105, 22, 340, 44);

        // Slots -1, 0 and 1 put the three goals at x -114, 0 and 114.
        SceneObject[] goals = [.. Enumerable.Range(-1, 3).Select(slot =>
            card.Image("panel_inset", slot * 114, 28, 106, 104).Object)];
        menu.stage_menu_icon_img = [.. goals.Select(goal => goal.Icon("", 0, 15, 54))];
        menu.stage_menu_icon_no = [.. goals.Select(goal => goal.Text("", 0, -29, 22, 92, 28))];
        // The first goal stays readable on a locked stage. The other two are covered by locks at
        // the same x, which belong to Locked and so go away with it; Order 1 is meant to lift them
        // over the goal's own icon.
        foreach (SceneObject hidden in goals[1..]) locked.Icon("icon_lock", hidden.LocalPosition.X, 28, 44).Order = 1;

        menu.stage_menu_down_title_label = card.Text("", 0, -50, 19, 330, 26);
        menu.stage_menu_down_title_label.Color = Palette.Caramel;
        menu.stage_menu_data_label = card.Text("", 0, -98, 25, 330, 66);
        menu.stage_menu_100per_obj = card.Icon("icon_crown", 148, -84, 52).Object.Breathing();

        Button play = card.TextButton("StartStage", Texts.Get("lobby.play"), 0, -182, 230, 76).OnClick(menu.stage_menu_enter);
        Button close = card.IconButton("CloseStageMenu", "icon_close", 188, 232, 54, "button_red").OnClick(menu.stage_menu_off);
        menu.stage_menu_enter_button = play.Object;
        // Both buttons' boxes go to one changer, so a button added to this menu has to be listed
        // here too.
        menu.stage_menu_collider = card.Add(new nui_collider_changer { buttons = [play.Box, close.Box] });
        card.Add(new Panel { Order = 1 });
        menu.stage_menu_exchanger = card.Pops();
    }
}
