/*
 * Opens the lobby on the village or on an area's map, then carries the player between village,
 * planets and map. The place is kept in main_scene and sub_scene, while
 * area_total_manager.now_mode tells separately whether the planets or a map are up, so a move has
 * to keep the two in step. OnStart unlocks areas and, after a delay, OpenFirstView picks the
 * start. EnterArea goes down to a map through DiveOnto; BackToPlanets and BackToVillage come up
 * again through CloseMap. The area, stage and camera objects do the showing, on orders given as
 * strings.
 */
namespace Fogline.Game;

/// <summary>Runs the lobby scene: it owns the screen state and moves between the village, the planets and the maps.</summary>
public sealed partial class lobby_total_manager : Component
{
    private const float OpeningDelay = 0.6f;
    private const float FirstMapScroll = 1180, LaterMapScroll = 900;

    public bool testkey, gamecenter, drag_on;
    public string main_scene = "lobby", sub_scene = "lobby";
    public int selected_planet_no;
    public LobbySettingMgr lobbySettingMgr = null!;
    public SoundMgr soundMgr = null!;
    public area_total_manager area_total_manager = null!;
    public area_area_manager area_area_manager = null!;
    public area_stage_manager area_stage_manager = null!;
    public required nui_data_bank data_bank;
    public required lobby_cam_con lobby_cam;
    public required InputControllerMgr drag_checker;

    /// <summary>
    /// "lobby" and "stage" set up a whole view, while "stage_reflash" only repeats the order that
    /// shows the stage selection. Other words do nothing.
    /// </summary>
    public void start_where(string order)
    {
        switch (order)
        {
            case "lobby": OpenOnVillage(); break;
            case "stage": OpenOnMap(); break;
            case "stage_reflash": area_stage_manager.exchanger_order("play", "stage_select", "on"); break;
        }
    }

    /// <summary>Counts every stage of the area shown: the points on the map may still be another area's.</summary>
    public void star_count() => area_total_manager.area_all_data[0] = area_total_manager.area_data_01.Sum(StarValue.Shown);

    /// <summary>
    /// Both words must match a case, or nothing happens. Leaving the village does not yet change
    /// the scene names: they stay as they are until "area_ui_start" arrives.
    /// </summary>
    public void visual_event(string order, string order2)
    {
        switch (order, order2)
        {
            case ("camera_move", "lobby_to_area"):
                OrderVillage("off");
                lobby_cam.move(lobby_cam_con.ToSky);
                break;
            case ("camera_move", "area_to_lobby"):
                (main_scene, sub_scene) = ("lobby", "lobby");
                visual_event("area_event", "area_ui_stop");
                OrderVillage("on");
                lobby_cam.move(lobby_cam_con.ToVillage);
                break;
            case ("area_event", "area_ui_start"):
                (main_scene, sub_scene) = ("area", "area");
                area_area_manager.exchanger_order("play", "area_select", "on");
                break;
            case ("area_event", "area_ui_stop"):
                area_area_manager.exchanger_order("play", "area_select", "off");
                break;
            case ("area_event", "stage_ui_start"):
                (main_scene, sub_scene) = ("area", "stage");
                area_area_manager.ShowSurroundings(true);
                break;
        }
    }

    protected override void OnStart()
    {
        interpreter = Scenes.Find(StoryStage.Path)?.Get<VisualNovelInterpreter>();
        soundMgr = SoundMgr.FindOrCreate();
        bool[] locks = area_area_manager.area_no_lock;
        // The limit is inclusive: an unlockArea of 1 opens areas 0 and 1. The second test keeps a
        // number beyond the last area from running off the array.
        for (int i = 0; i <= GlobalData2.unlockArea && i < locks.Length; i++) locks[i] = false;
        After(OpeningDelay, OpenFirstView);
        character_New_Obj.Active = GlobalData2.isNewCharacter;
    }

    /// <summary>
    /// With no stored state the village opens. Otherwise the planet number and its road map data
    /// are set first, because OpenOnMap reads selected_planet_no to choose the map.
    /// </summary>
    private void OpenFirstView()
    {
        if (Stores.Prefs.GetText("nextSceneState", "lobby") == "lobby")
        {
            start_where("lobby");
            return;
        }
        selected_planet_no = GlobalData2.currentAreaNumber;
        lobbySettingMgr.SetRoadMapData(selected_planet_no);
        start_where("stage");
        soundMgr.PlayBGM("2_BGM_Lobby");
    }

    private void OpenOnVillage()
    {
        area_area_manager.planet_move_no_order(selected_planet_no);
        star_count();
        OrderVillage("on");
        exchanger_order("play", "full_block", "off");
        // Dragging is allowed only once the view is in place; OpenOnMap does the same.
        drag_on = true;
    }

    private void OpenOnMap()
    {
        area_stage_manager.ShowMapOf(selected_planet_no);
        area_area_manager.planet_move_no_order(selected_planet_no);
        star_count();
        lobby_cam.move(lobby_cam_con.JumpToSky);
        area_area_manager.middle_txt_label2_exchanger.exchage_01();
        // DiveOnto runs only from the planets, so a map that is already up is not dived into
        // twice. The fast clip and order suit a scene that opens straight on the map.
        if (area_total_manager.now_mode == "area") DiveOnto(selected_planet_no, "to_stage_fast", "fast_on");
        exchanger_order("play", "full_block", "off");
        (main_scene, sub_scene, drag_on) = ("area", "stage", true);
        OfferStory();
    }

    /// <summary>
    /// The area is stored in GlobalData2 as well, which is where OpenFirstView looks for it when
    /// the lobby next opens on a map.
    /// </summary>
    private void EnterArea(int area)
    {
        soundMgr.PlaySound("4_SceneChange");
        GlobalData2.currentAreaNumber = area;
        area_stage_manager.ShowMapOf(area);
        area_area_manager.bottom_shiny_exchanger.exchage_01();
        if (area_total_manager.now_mode == "area") DiveOnto(area, "to_stage", "on");
        // Last, because opening the map brings up the back button that a story must put away.
        OfferStory();
    }

    /// <summary>Also on coming back from a stage, so that the map scrolls within its own limits under its own sky.</summary>
    private void DiveOnto(int area, string planetClip, string pickerOrder)
    {
        // Changing the mode here is what makes the callers' test for "area" fail until CloseMap
        // sets it back.
        area_total_manager.now_mode = "stage";
        qor_lobby_ScrollMap scroller = area_stage_manager.qor_lobby_ScrollMap;
        (scroller.maxPosY, scroller.maxPos_mY) = (0, area == 0 ? FirstMapScroll : LaterMapScroll);
        // Areas from 2 upward share the third sky. The scroll limits above split differently: area
        // 0 may go down to -1180, the others to -900.
        string sky = area switch { 0 => "area_01_color", 1 => "area_02_color", _ => "area_03_color" };
        area_total_manager.lobby_sky_color.sky_color_order(sky);
        area_total_manager.planet_total_ani.Clips.Play(planetClip);
        (main_scene, sub_scene) = ("area", "stage");
        area_stage_manager.exchanger_order("play", "stage_select", "on");
        area_area_manager.exchanger_order("play", "stage_select", pickerOrder);
    }

    /// <summary>
    /// Undoes the mode, sky, planet clip and stage selection of DiveOnto, but leaves the scene
    /// names to the caller, since the way back may end at the planets or the village.
    /// </summary>
    private void CloseMap()
    {
        area_total_manager.now_mode = "area";
        area_total_manager.lobby_sky_color.sky_color_order("area_color");
        area_total_manager.planet_total_ani.Clips.Play("to_area");
        area_stage_manager.map_on = false;
        area_stage_manager.exchanger_order("play", "stage_select", "off");
    }

    private void BackToPlanets()
    {
        area_stage_manager.map_on = false;
        soundMgr.PlaySound("4_SceneChange");
        // When no map is up, only the sound and the map_on flag are affected.
        if (area_total_manager.now_mode != "stage") return;
        // The menu is closed before the scene names change, because sub_scene is the only sign
        // here that it is open.
        if (sub_scene == "stage_menu") area_stage_manager.stage_menu_off();
        CloseMap();
        (main_scene, sub_scene) = ("area", "area");
        area_area_manager.exchanger_order("play", "stage_select", "off");
    }

    private void BackToVillage()
    {
        // This test has to come before visual_event, which overwrites sub_scene with "lobby" and
        // would leave an open menu unnoticed.
        if (sub_scene == "stage_menu") area_stage_manager.stage_menu_off();
        soundMgr.PlaySound("4_SceneChange");
        visual_event("camera_move", "area_to_lobby");
        if (area_total_manager.now_mode == "stage") CloseMap();
        else area_area_manager.exchanger_order("play", "stage_select", "on");
    }
}
