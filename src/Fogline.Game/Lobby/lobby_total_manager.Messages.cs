namespace Fogline.Game;

// What the player asks for: keys, swipes and the message box.
public sealed partial class lobby_total_manager
{
    protected override void OnFrame()
    {
        if (testkey) ReadTestKeys();
        // Not before the first view opens: the way back from a stage would bring up the village under the map.
        if (Input.Pressed(Key.Back) && drag_on && !GamesScreen.IsOpen) GoBack();
        if (Input.Pressed(Key.F6)) Log.Write($"{data_bank.data1},{data_bank.data2},{data_bank.data3}");
        if (drag_checker.work && drag_on) FollowSwipe();
        if (data_bank.work) ReadMessage();
    }

    private void ReadTestKeys()
    {
        if (Input.Pressed(Key.N)) ShowVisualNovel("area_1/story_10");
        else if (Input.Pressed(Key.Q)) exchanger_order("play", "story_mode", "on");
        else if (Input.Pressed(Key.W)) exchanger_order("play", "story_mode", "off");
        else if (Input.Pressed(Key.R)) start_where("stage_reflash");
    }

    /// <summary>Undoes the last message, where it has an opposite.</summary>
    private void GoBack()
    {
        switch (data_bank.data1, data_bank.data2, data_bank.data3)
        {
            case ("lobby", "option" or "recipe", "on"): data_bank.Post("lobby", data_bank.data2, "off"); break;
            case ("camera_move", "lobby_to_area", _): data_bank.Post("camera_move", "area_to_lobby", ""); break;
            case var _ when (main_scene, sub_scene) is ("area", "stage_menu"): area_stage_manager.stage_menu_off(); break;
            case ("area&stage", "back_area", _): data_bank.Post("camera_move", "area_to_lobby", ""); break;
            case ("area&stage", "enter_area", _):
            case ("none", "none", "none") when CameBackOntoMap:
                data_bank.Post("area&stage", "back_area", "");
                break;
            default: ToggleQuitDialog(); break;
        }
    }

    /// <summary>
    /// A stage led here and nothing has been asked since, and the map is open. A stage left by Home opens on the village,
    /// where the way back from the map would undo nothing for two presses.
    /// </summary>
    private bool CameBackOntoMap =>
        (main_scene, sub_scene) is ("area", "stage") && Stores.Prefs.GetText(PrefKeys.BeforeSceneName) == "InGame";

    private static void ToggleQuitDialog()
    {
        if (Scenes.Find(QuitPopup.ObjectName) is { } dialog) dialog.Destroy();
        else QuitPopup.Template.Create(Scenes.Find(LobbyScene.CanvasName));
    }

    private void FollowSwipe()
    {
        drag_checker.work = false;
        if (GamesScreen.IsOpen || Scenes.Find(QuitPopup.ObjectName) is not null) return;
        switch (main_scene, sub_scene, drag_checker.where)
        {
            case ("lobby", "lobby", InputControllerMgr.Downward): visual_event("camera_move", "lobby_to_area"); break;
            case ("area", "area", InputControllerMgr.Leftward): area_area_manager.planet_move_order("right"); break;
            case ("area", "area", InputControllerMgr.Rightward): area_area_manager.planet_move_order("left"); break;
            case ("area", "area", InputControllerMgr.Upward):
                visual_event("camera_move", "area_to_lobby");
                area_area_manager.exchanger_order("play", "stage_select", "on");
                break;
            default: return;
        }
        if (IsTapOfThisRelease()) data_bank.work = false;
    }

    /// <summary>
    /// The release that ends a swipe also taps a button that the swipe began and ended on, and that tap's message may wait
    /// in the box. The swipe has left the view the button belonged to: a planet tapped as the carousel turns from it would
    /// open its map over the stars of the next. A back key written since is the player's, and the skip button stands over
    /// every view.
    /// </summary>
    private bool IsTapOfThisRelease() =>
        data_bank is { work: true, sender: { } button } && button.Object == Input.PressedBox?.Object
        && (data_bank.data1, data_bank.data2) is not ("story", "skip");

    private void ReadMessage()
    {
        data_bank.work = false;
        if ((data_bank.data1, data_bank.data2) is ("story", "skip")) SkipStory();
        if (nui_data_off) data_bank.data1 = data_bank.data2 = data_bank.data3 = "";
        switch (data_bank.data1, data_bank.data2)
        {
            case ("test", "up"): visual_event("camera_move", "lobby_to_area"); break;
            case ("test", "down"): visual_event("camera_move", "area_to_lobby"); break;
            case ("test", "left" or "right"): area_area_manager.planet_move_order(data_bank.data2); break;
            case ("camera_move", "lobby_to_area"):
                soundMgr.PlaySound("4_SceneChange");
                visual_event("camera_move", "lobby_to_area");
                break;
            case ("camera_move", "area_to_lobby"): BackToVillage(); break;
            case ("area&stage", var action): ReadAreaMessage(action, data_bank.data3); break;
            case ("lobby", var panel): ReadPanelMessage(panel, data_bank.data3); break;
        }
    }

    private void ReadAreaMessage(string action, string argument)
    {
        soundMgr.PlaySound("3_Button");
        switch (action)
        {
            case "select_area": area_area_manager.planet_move_order(argument); break;
            case "enter_area" when int.TryParse(argument, out int area): EnterArea(area); break;
            case "back_area": BackToPlanets(); break;
        }
    }

    private void ReadPanelMessage(string panel, string argument)
    {
        bool on = argument == "on";
        switch (panel, argument)
        {
            case ("recipe", "on"): OpenBook(); break;
            case ("recipe", "off"): CloseBook(); break;
            case ("shop", "on" or "off"): ShowPanel(panel, dummy_shop_exchanger, dummy_shop_box, on); break;
            case ("option", "on" or "off"):
                ShowPanel(panel, dummy_option_exchanger, dummy_option_box, on);
                if (on) qor_option_script.open_set();
                break;
            case ("popup", "on" or "off"): ShowMessagePopup(on); break;
            case ("gamecenter", _): ShowGamesService(argument); break;
        }
    }

    private static void ShowGamesService(string screen)
    {
        Log.Write("click gamecenter!");
        if (!GamesService.IsSignedIn) GameCenterMgr.Login();
        if (screen is "achievement" or "leaderboard") Log.Write($"{screen}!!");
        if (screen == "achievement") GamesService.ShowAchievements();
        else if (screen == "leaderboard") GamesService.ShowLeaderboard();
    }
}
