namespace Fogline.Game;

/// <summary>The hub between the lobby's controller, the planets, the map and the sky. It starts the chosen stage.</summary>
public sealed class area_total_manager : Component
{
    private const float LeaveSeconds = 0.3f;

    /// <summary>Its one element is the star total of the area shown.</summary>
    public readonly int[] area_all_data = [0];

    /// <summary>The <see cref="StarValue"/> of each stage of the area shown.</summary>
    public int[] area_data_01 = [];

    public required lobby_total_manager lobby_total_manager;
    public required lobby_sky_color lobby_sky_color;
    public required Motion planet_total_ani;
    public string now_mode = "area";
    public bool enter_stage;
    public int select_area, select_stage;

    public area_area_manager area_area_manager => lobby_total_manager.area_area_manager;

    public area_stage_manager area_stage_manager => lobby_total_manager.area_stage_manager;

    public void enter_stage_order(int area, int stage)
    {
        area_area_manager.exchanger_order("play", "stage_select", "enter");
        area_stage_manager.exchanger_order("play", "stage_select", "off");
        lobby_total_manager.exchanger_order("play", "loding", "on");
        (select_area, select_stage, enter_stage) = (area, stage, true);
        GlobalData2.currentStageNumber = stage;
        Run(loadScene());
    }

    private static IEnumerator<Wait> loadScene()
    {
        yield return Wait.Seconds(LeaveSeconds);
        Scenes.Load("InGame");
        Stores.Prefs.Set(PrefKeys.BeforeScene, Scenes.Current);
    }
}
