/*
 * Fills the menu for the stage at now_area and now_stage, shows or hides it, and starts the stage.
 * stage_menu_on fills the panel before it slides in; stage_menu_data_setting draws the stars and
 * number first, then hands the mission it reads to ShowGoals and ShowRecord, or calls
 * ShowUnavailable when there is none. now_area, now_stage, im_open, boss_lock and boss_lock_data
 * are only read here, so they must be set before the menu opens.
 */
namespace Fogline.Game;

// The stage menu.
public sealed partial class area_stage_manager
{
    private const string FixedShareTarget = GameSystemMgr.FixedClearPercent;

    public nui_tween3_exchanger stage_menu_exchanger = null!;
    public nui_collider_changer stage_menu_collider = null!;
    public Label stage_menu_info_label = null!, stage_menu_data_label = null!, stage_menu_down_title_label = null!;
    public Label stage_menu_lock_number = null!;
    public Sprite[] stage_menu_star_img = [], stage_menu_icon_img = [], stage_number_sprite = [];
    public Label[] stage_menu_icon_no = [];
    public Sprite stage_menu_lock_img = null!;
    public SceneObject stage_menu_100per_obj = null!, stage_menu_enter_button = null!;
    public SceneObject stage_menu_normal_obj = null!, stage_menu_lock_obj = null!;

    /// <summary>
    /// The scene pair set here is what the lobby's GoBack matches to close the menu, and it matches
    /// none of the views that FollowSwipe reacts to.
    /// </summary>
    public void stage_menu_on()
    {
        (Lobby.main_scene, Lobby.sub_scene) = ("area", "stage_menu");
        stage_menu_data_setting();
        stage_menu_exchanger.Show(true);
        stage_menu_collider.buttons_on(true);
    }

    /// <summary>
    /// Puts back the pair ("area", "stage"), which a waiting story checks before it is told, and
    /// enables the points' hit boxes so that another stage can be tapped.
    /// </summary>
    public void stage_menu_off()
    {
        (Lobby.main_scene, Lobby.sub_scene) = ("area", "stage");
        stage_menu_exchanger.Show(false);
        stage_menu_collider.buttons_on(false);
        point_box_order(1);
        Lobby.soundMgr.PlaySound("3_Button");
    }

    public void stage_menu_enter()
    {
        // The buttons go off first: the scene loads only after a short wait, and a second press in
        // that time would start a second load.
        stage_menu_collider.buttons_on(false);
        area_total_manager.enter_stage_order(now_area, now_stage);
        Lobby.soundMgr.PlaySound("3_Button");
    }

    public void stage_menu_data_setting()
    {
        Lobby.soundMgr.PlaySound("3_Button");
        // now_stage counts from zero and the player from one: now_stage 11 is shown as 12, with
        // the sprites num_1 and num_2.
        int number = now_stage + 1;
        for (int i = 0; i < stage_menu_star_img.Length; i++)
            stage_menu_star_img[i].SpriteName = i < StarValue.Shown(Stars[now_stage]) ? "result_star_on" : "result_star_off";
        (stage_number_sprite[0].SpriteName, stage_number_sprite[1].SpriteName) = ($"num_{number / 10}", $"num_{number % 10}");
        stage_menu_normal_obj.Active = im_open;
        stage_menu_lock_obj.Active = stage_menu_lock_img.Enabled = !im_open;
        stage_menu_lock_number.Text = Texts.Format("lobby.stage_number", number);

        MissionFile? mission = ReadMission();
        // An open stage whose mission can't be read gets no enter button, so it can't be started
        // from here.
        stage_menu_enter_button.Active = im_open && mission is not null;
        if (mission is null)
        {
            ShowUnavailable();
            return;
        }
        stage_menu_info_label.Text = Texts.Format("lobby.stage_name", mission.Name, mission.Label);
        ShowGoals(mission);
        ShowRecord(mission);
    }

    /// <summary>What clears the stage, by its own mission: not every stage is won by claiming the board.</summary>
    private static string ConditionOf(MissionFile mission) => mission.Quest switch
    {
        GameSystemMgr.Quest.MCD => Texts.Format("lobby.goal_candles", mission.Target),
        GameSystemMgr.Quest.MBM => Texts.Format("lobby.goal_bombs", mission.Target),
        GameSystemMgr.Quest.LC => Texts.Format("lobby.goal_lines", mission.Target),
        GameSystemMgr.Quest.CB => Texts.Format("lobby.goal_share", FixedShareTarget),
        _ => Texts.Format("lobby.goal_share", mission.Target),
    };

    /// <summary>
    /// Turns a ContentException into a logged error and null, which the caller shows as
    /// unavailable. Other exceptions pass through.
    /// </summary>
    private MissionFile? ReadMission()
    {
        try
        {
            return MissionFile.Load(now_area, now_stage);
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }

    /// <summary>
    /// Empties each slot and label, because the menu's objects are reused and would otherwise still
    /// show the stage opened before.
    /// </summary>
    private void ShowUnavailable()
    {
        for (int slot = 0; slot < stage_menu_icon_img.Length; slot++) ShowGoal(slot, "", "");
        stage_menu_info_label.Text = stage_menu_down_title_label.Text = "";
        stage_menu_data_label.Text = Texts.Get("lobby.unavailable");
        stage_menu_100per_obj.Active = false;
    }

    private string WhyLocked()
    {
        // The zero-based now_stage is also the shown number of the stage before: stage 6 has
        // now_stage 5 and asks for stage 5 to be cleared.
        string clearFirst = Texts.Format("lobby.clear_first", now_stage);
        if (!boss_lock) return clearFirst;
        string needStars = Texts.Format("lobby.need_stars", boss_lock_data);
        // A boss names only the missing stars once the stage before has earned any; until then it
        // names both conditions. This reads now_stage - 1, so a boss lock needs now_stage of at
        // least 1.
        return StarValue.Earned(Stars[now_stage - 1]) > 0 ? needStars : $"[ff1a35]{needStars}\n{clearFirst}";
    }

    private void ShowGoals(MissionFile mission)
    {
        // Only a share of the board is a percentage, on a locked stage as on an open one.
        ShowGoal(0, $"{mission.Quest}", mission.Quest switch
        {
            GameSystemMgr.Quest.MPCT => mission.Target + "%",
            GameSystemMgr.Quest.CB => FixedShareTarget + "%",
            _ => mission.Target,
        });
        // Slot 0 holds the main quest, so slot n shows sub-quest n - 1. With two sub-quests, slots
        // 1 and 2 are filled and later ones blanked; a locked stage blanks them all.
        for (int slot = 1; slot < stage_menu_icon_img.Length; slot++)
        {
            if (!im_open || slot > mission.SubQuests.Count)
            {
                ShowGoal(slot, "", "");
                continue;
            }
            (GameSystemMgr.SubQuest kind, string value) = mission.SubQuests[slot - 1];
            // An ice goal's value lists the block's conditions; the goal itself is that one block.
            ShowGoal(slot, $"{kind}", kind == GameSystemMgr.SubQuest.SIC ? "1" : value);
        }
    }

    private void ShowGoal(int slot, string icon, string target) =>
        (stage_menu_icon_img[slot].SpriteName, stage_menu_icon_no[slot].Text) = (icon, target);

    /// <summary>
    /// The lock is tested first, then whether the stage is open but not yet cleared; only what
    /// remains shows the best result. The title is a text key until Texts.Get looks it up.
    /// </summary>
    private void ShowRecord(MissionFile mission)
    {
        StageInfo record = GlobalData2.stageInfos[now_area][now_stage];
        string share = Texts.Format("lobby.goal_share", record.bestPercent);
        (string title, stage_menu_data_label.Text) =
            !im_open ? ("lobby.locked", WhyLocked())
            : Stars[now_stage] == StarValue.Open ? ("lobby.condition", ConditionOf(mission))
            : ("lobby.best", $"{share}\n{Texts.Format("lobby.best_score", record.bestTotalScore)}");
        stage_menu_down_title_label.Text = Texts.Get(title);
        stage_menu_100per_obj.Active = im_open && record.starScore == StarValue.Full;
    }
}
