/*
 * Opens and closes the map of one area's stage points and places the arrow on the furthest
 * unlocked stage. Orders arrive through exchanger_order; Open picks the stage, takes the area's
 * points, hands each its star value and scrolls to the current one, and Close resets the same
 * points. The star values belong to area_total_manager, so they and now_area must be set before
 * the map opens. The menu shares now_area, now_stage and Stars with it.
 */
namespace Fogline.Game;

/// <summary>An area's map of stage points, and the menu that a point opens.</summary>
public sealed partial class area_stage_manager : Component
{
    private const float FirstPopDelay = 0.5f, PopInterval = 0.02f, PopSeconds = 0.2f;
    private const float ArrowWalkSeconds = 1, ArrowWalkDelay = 2;

    public required area_total_manager area_total_manager;
    public required nui_tween3_exchanger back_button_exchanger, bg_map_exchanger, stage_arrow_exchanger;
    public required HitBox back_button_box;
    public nui_tween3_exchanger skip_button_exchanger = null!;
    public HitBox skip_button_box = null!;
    public required SceneObject[] stage_map_object;
    public required stage_point_total[] stage_point_total;
    public required PositionTween arrow_position_tw;
    public required qor_lobby_ScrollMap qor_lobby_ScrollMap;
    public stage_point_manager[] stage_point_manager = [];
    public int stage_point_select, now_area, now_stage, my_star;
    public bool map_on, im_open, boss_lock;
    public string boss_lock_data = "";

    /// <summary>The stars that each boss of an area asks for.</summary>
    public required int[] boss_need_star;

    /// <summary>The next opening walks the arrow up from the stage before.</summary>
    public bool new_stage;

    private lobby_total_manager Lobby => area_total_manager.lobby_total_manager;

    private int[] Stars => area_total_manager.area_data_01;

    /// <summary>
    /// Acts only on "play" orders, and pairs not listed do nothing. A story swaps the back button
    /// for the skip button and shows the black cover; its end reverses all three.
    /// </summary>
    public void exchanger_order(string order, string order2, string order3)
    {
        if (order != "play") return;
        switch (order2, order3)
        {
            case ("stage_select", "on"): Open(); break;
            case ("stage_select", "off"): Close(); break;
            case ("story_mode", "on" or "off"):
                bool telling = order3 == "on";
                back_button_exchanger.Show(!telling, back_button_box);
                skip_button_exchanger.Show(telling, skip_button_box);
                Lobby.dummy_black_exchanger.Show(telling);
                break;
        }
    }

    /// <summary>
    /// Sets map_on as well, which keeps map_onoff from hiding the map just shown.
    /// </summary>
    public void ShowMapOf(int area)
    {
        map_on = true;
        for (int i = 0; i < stage_map_object.Length; i++) stage_map_object[i].Active = i == area;
    }

    public void map_onoff()
    {
        if (map_on) return;
        foreach (SceneObject map in stage_map_object) map.Active = false;
    }

    /// <summary>
    /// Counts the unlocked stages up to the first locked one. Two cleared stages, an open one and a
    /// locked one give 3, so index 2 is selected; Math.Max keeps the index at 0 when the first
    /// stage is locked.
    /// </summary>
    public void checke_last_stage() =>
        stage_point_select = Math.Max(0, Stars.TakeWhile(value => value != StarValue.Locked).Count() - 1);

    /// <summary>
    /// Counts only as many stages as the area has points, so stage_point_manager must already be
    /// that of the current area.
    /// </summary>
    public void star_count() => my_star = Stars.Take(stage_point_manager.Length).Sum(StarValue.Earned);

    /// <summary>
    /// Zero disables the points' hit boxes; any other number enables them.
    /// </summary>
    public void point_box_order(int order)
    {
        foreach (stage_point_manager point in stage_point_manager) point.body_box.Enabled = order != 0;
    }

    /// <summary>
    /// Staggers the points by their place: place 0 waits 0.52 seconds, place 1 waits 0.54.
    /// </summary>
    private static void DelayPop(nui_tween3_exchanger body, int place)
    {
        body.re_alpha[1].Delay = body.re_scale[1].Delay = FirstPopDelay + PopInterval * (place + 1);
        body.re_scale[1].Duration = PopSeconds;
    }

    /// <summary>
    /// The order matters: the selected index is needed to mark the current point, and star_count
    /// reads the point array assigned just before it.
    /// </summary>
    private void Open()
    {
        checke_last_stage();
        bg_map_exchanger.Show(true);
        back_button_exchanger.Show(true, back_button_box);
        stage_point_manager = stage_point_total[now_area].stage_point_manager;
        stage_point_manager[stage_point_select].my_turn = true;
        star_count();

        // The points and the star values may differ in number, so only places found in both are
        // set.
        int count = Math.Min(stage_point_manager.Length, Stars.Length);
        for (int i = 0; i < count; i++)
        {
            DelayPop(stage_point_manager[i].body_exchanger, i);
            stage_point_manager[i].set_point(Stars[i]);
        }
        // The arrow takes the place after the last point and so pops last: with 20 points it waits
        // 0.92 seconds.
        DelayPop(stage_arrow_exchanger, count);

        Vector3 current = stage_point_manager[stage_point_select].Object.LocalPosition;
        PlaceArrow(current);
        qor_lobby_ScrollMap.ScrollTo(-current.Y);
        stage_arrow_exchanger.Show(true);
    }

    private void PlaceArrow(Vector3 current)
    {
        // Stopped first, so that a walk still running from an earlier opening can't move the arrow
        // off its new place.
        arrow_position_tw.Stop();
        arrow_position_tw.Object.LocalPosition = current;
        if (!new_stage) return;
        // Cleared at once, so the walk plays for one opening only. On the first stage both ends
        // are the same point and the arrow stays put.
        new_stage = false;
        arrow_position_tw.From = stage_point_manager[Math.Max(0, stage_point_select - 1)].Object.LocalPosition;
        (arrow_position_tw.To, arrow_position_tw.Duration, arrow_position_tw.Delay) = (current, ArrowWalkSeconds, ArrowWalkDelay);
        arrow_position_tw.Restart();
    }

    /// <summary>
    /// Before the first opening the point array is empty, and the loop does nothing.
    /// </summary>
    private void Close()
    {
        bg_map_exchanger.Show(false);
        back_button_exchanger.Show(false, back_button_box);
        foreach (stage_point_manager point in stage_point_manager) point.set_point(StarValue.Reset);
        stage_arrow_exchanger.Show(false);
    }
}
