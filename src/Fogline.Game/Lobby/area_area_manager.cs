/*
 * Takes its orders as words, planet_move_order for a turn and exchanger_order for showing and
 * hiding. A turn moves the planets and then runs CheckCentredPlanet, which loads the centred
 * area's stars, makes an open area the current one and, in the sky, chooses between the select
 * panel and the lock panel. area_ui_open and area_ui_lock remember which of the two is up, so that
 * a check replays nothing when the state is unchanged.
 */
namespace Fogline.Game;

/// <summary>The area picker: turns the carousel of planets and says whether the centred one may be entered.</summary>
public sealed class area_area_manager : Component
{
    private const string ActiveArrow = "ui_left_arrow", GreyArrow = "ui_left_arrow_off";
    private static readonly Color OpenOutline = new(0.09f, 0.373f, 0.604f), LockedOutline = new(0.3f, 0.3f, 0.3f);

    public bool area_ui_open, area_ui_lock;
    public required area_total_manager area_total_manager;
    public required planet_mover[] planets;
    /// <summary>
    /// True means that the area is locked.
    /// </summary>
    public required bool[] area_no_lock;
    public required nui_tween3_exchanger area_left_exchanger, area_right_exchanger;
    public required nui_tween3_exchanger area_left_shiny_exchanger, area_right_shiny_exchanger;
    public required nui_tween3_exchanger area_select_exchanger, area_lock_exchanger, exit_button_exchanger;
    public required nui_tween3_exchanger bottom_button_exchanger, bottom_shiny_exchanger;
    public required nui_tween3_exchanger left_chara_exchanger, right_chara_exchanger;
    public required nui_tween3_exchanger middle_txt_exchanger, middle_txt_label1_exchanger, middle_txt_label2_exchanger;
    public required Sprite area_left_img, area_right_img, bottom_button_img;
    public required nui_send_data area_select_senddata, bottom_button_senddata;
    public required HitBox area_left_box, area_right_box, area_select_box, bottom_button_box, exit_button_box;
    public required Label bottom_button_label, middle_txt_label1, middle_txt_label2;
    public required ProgressBar star_bar;

    private lobby_total_manager Lobby => area_total_manager.lobby_total_manager;

    private bool InSky => Lobby.main_scene == "area";

    public void planet_move_order(string order)
    {
        if (order is not ("left" or "right")) return;
        bool left = order == "left";
        // The planets move together, each told of its lock first. The checks below read mypos
        // straight afterwards, so they count on planet_move having changed it by then.
        for (int i = 0; i < planets.Length; i++)
        {
            planets[i].lock_area = area_no_lock[i];
            planets[i].planet_move(left ? "back" : "front");
        }
        exchanger_order("play", "area_select", "open_check");

        // Going left ends with the first planet in the centre, going right with the last. With
        // three planets, the third has then come from 2 down to 0.
        bool atEnd = left ? planets[0].mypos >= planets[0].my_backlimit : planets[^1].mypos <= planets[^1].my_frontlimit;
        (Sprite pressed, Sprite opposite) = left ? (area_left_img, area_right_img) : (area_right_img, area_left_img);
        // A further press at the end finds the arrow grey already and gives no flash; the press
        // that reaches the end still does.
        if (atEnd && pressed.SpriteName == GreyArrow) return;
        if (atEnd) pressed.SpriteName = GreyArrow;
        else opposite.SpriteName = ActiveArrow;
        (left ? area_left_shiny_exchanger : area_right_shiny_exchanger).exchage_01();
    }

    /// <summary>
    /// Steps are counted from the first planet, where the carousel must stand for areas 1 and 2:
    /// area 1 takes one step right and area 2 takes two. Area 0 takes a single step left.
    /// </summary>
    public void planet_move_no_order(int area)
    {
        planet_move_order(area == 0 ? "left" : "right");
        if (area is not (0 or 1)) planet_move_order("right");
    }

    public void exchanger_order(string order, string order2, string order3)
    {
        if (order != "play") return;
        switch (order2, order3)
        {
            case ("area_select", "open_check"): CheckCentredPlanet(); break;
            case ("area_select", "on"):
                ShowControls(true);
                CheckCentredPlanet();
                ShowSurroundings(true);
                break;
            case ("area_select", "off"):
                ShowControls(false);
                if (planets[0].mypos == 0) ShowSelectPanel(false);
                ShowSurroundings(false);
                break;
            case ("stage_select", "on"): MakeWayForMap(); break;
            case ("stage_select", "fast_on"):
                middle_txt_label2_exchanger.Show(true);
                middle_txt_exchanger.Show(true);
                break;
            case ("stage_select", "off"):
                ShowControls(true);
                // MakeWayForMap put the name on the plate for the map; back in the sky the bottom
                // button shows it again.
                if (InSky) middle_txt_label2_exchanger.Show(false);
                CheckCentredPlanet();
                exit_button_exchanger.Show(true, exit_button_box);
                break;
            case ("stage_select", "enter"):
                Lobby.exchanger_order("play", "full_block", "on");
                exit_button_exchanger.Show(false, exit_button_box);
                Lobby.soundMgr.PlaySound("3_Button");
                break;
        }
    }

    /// <summary>The name plate, the two onlookers and the way home.</summary>
    public void ShowSurroundings(bool on)
    {
        middle_txt_exchanger.Show(on);
        left_chara_exchanger.Show(on);
        right_chara_exchanger.Show(on);
        exit_button_exchanger.Show(on, exit_button_box);
    }

    /// <summary>
    /// The bottom button is shown without its hit box, which ShowSelectPanel switches, so over a
    /// locked planet it can be seen but not pressed.
    /// </summary>
    private void ShowControls(bool on)
    {
        area_left_exchanger.Show(on, area_left_box);
        area_right_exchanger.Show(on, area_right_box);
        bottom_button_exchanger.Show(on);
    }

    private void ShowSelectPanel(bool on)
    {
        area_ui_open = bottom_button_box.Enabled = on;
        area_select_exchanger.Show(on, area_select_box);
        middle_txt_label1_exchanger.Show(on);
    }

    private void ShowLockPanel(bool on)
    {
        if (area_ui_lock != on) area_lock_exchanger.Show(area_ui_lock = on);
    }

    private void MakeWayForMap()
    {
        ShowControls(false);
        // Has to come before ShowSelectPanel(false), which clears area_ui_open.
        if (area_ui_open && InSky) middle_txt_label2_exchanger.Show(true);
        ShowSelectPanel(false);
        ShowLockPanel(false);
        exit_button_exchanger.Show(false, exit_button_box);
    }

    private void CheckCentredPlanet()
    {
        // With no planet at 0 the index is -1: the texts and the send data stay as they were, and
        // the rest goes on with area 0.
        int area = Array.FindLastIndex(planets, planet => planet.mypos == 0);
        if (area >= 0)
        {
            area_select_senddata.data3 = bottom_button_senddata.data3 = $"{area}";
            bottom_button_label.Text = middle_txt_label2.Text = Texts.Get($"lobby.area_{area + 1}");
        }
        area = Math.Max(area, 0);
        // Must come before Choose, which needs this area's stage list in area_data_01 and a star
        // total that has been set back to 0.
        Lobby.lobbySettingMgr.SetRoadMapData(area);

        bool isOpen = !area_no_lock[area];
        if (isOpen) Choose(area);
        else Log.Write($"{area} is locked");
        // Outside the sky the current area and its stars are brought up to date, but the panels
        // are left as they are.
        if (!InSky) return;
        ShowLockPanel(!isOpen);
        if (area_ui_open != isOpen) ShowSelectPanel(isOpen);
        bottom_button_img.SpriteName = isOpen ? "ui_blue_button" : "ui_grey_button";
        bottom_button_label.OutlineColor = isOpen ? OpenOutline : LockedOutline;
    }

    private void Choose(int area)
    {
        GlobalData2.currentAreaNumber = area_total_manager.area_stage_manager.now_area = area;
        Lobby.star_count();
        // With 45 stars in an area of 30 stages, the label reads 045/90 and the bar stands at 0.5.
        // The cast to float keeps the division from being cut down to a whole number.
        int stars = area_total_manager.area_all_data[0], most = StarValue.Full * area_total_manager.area_data_01.Length;
        middle_txt_label1.Text = $"{stars:000}/{most}";
        star_bar.Value = stars / (float)most;
    }
}
