namespace Fogline.Game;

/// <summary>One stage's button on the map.</summary>
public sealed class stage_point_manager : Component
{
    public required area_total_manager area_total_manager;
    public required nui_tween3_exchanger body_exchanger, shiny_exchanger;
    public required Label my_no;
    public required HitBox body_box;
    public required Sprite my_child_sprite;
    public required Sprite[] my_star;
    public int my_area, my_stage, boss_stage_no;
    public bool boss_stage, im_open;

    /// <summary>A locked boss for which the area's stars are too few, and how many it asks for.</summary>
    public bool boss_lock;
    public string boss_lock_data = "";

    /// <summary>Marks the current stage for one set-up.</summary>
    public bool my_turn;

    /// <summary>Takes the look of a <see cref="StarValue"/> and pops in.</summary>
    public void set_point(int value)
    {
        im_open = value is not (StarValue.Locked or StarValue.Reset);
        area_stage_manager map = area_total_manager.area_stage_manager;
        boss_lock = boss_stage && value == StarValue.Locked && map.my_star < map.boss_need_star[boss_stage_no];
        boss_lock_data = boss_lock ? $"{map.boss_need_star[boss_stage_no]}" : "";
        int stars = StarValue.Shown(value);
        string look = !im_open ? "disable" : stars == StarValue.Full ? "gold" : my_turn && stars == 0 ? "current" : "cleared";
        my_child_sprite.SpriteName = (boss_stage ? "ui_middle_bossstage_" : "ui_middle_stage_") + look;
        for (int i = 0; i < my_star.Length; i++) my_star[i].Enabled = i < stars;
        body_box.Enabled = value != StarValue.Reset;
        if (im_open) my_turn = false;
        body_exchanger.exchage_01();
    }

    public void call_stage()
    {
        area_stage_manager map = area_total_manager.area_stage_manager;
        // The map follows the pointer, so a drag that starts on a point also ends on it.
        if (area_total_manager.lobby_total_manager.nui_data_off || map.qor_lobby_ScrollMap.WasDragged) return;
        map.point_box_order(0);
        (map.now_stage, map.im_open, map.boss_lock, map.boss_lock_data) = (my_stage, im_open, boss_lock, boss_lock_data);
        shiny_exchanger.exchage_01();
        map.stage_menu_on();
    }
}
