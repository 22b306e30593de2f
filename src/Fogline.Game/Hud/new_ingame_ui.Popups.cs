/*
 * Fills and opens the popups that stand before, during and after a stage. ShowMission writes the
 * quests into every popup at load time, long before the later ones open. The start and clear
 * popups run as a handshake: OpenAnnouncement sets the first step on a sender, whose reports
 * StepStart or StepClear answer by setting the next. Game over takes two commands, ExplainGameOver
 * for the reason and OpenGameOver for the popup itself.
 */
using static Fogline.Game.GameSystemMgr;

namespace Fogline.Game;

// The start, clear, pause and game-over popups.
public sealed partial class new_ingame_ui
{
    /// <summary>
    /// Index into over_icons, just after the three quests.
    /// </summary>
    private const int LivesIcon = 3;
    private const float StartMainScale = 0.6f, StartSubScale = 0.45f, EndIconScale = 0.7f;

    /// <summary>
    /// The names of the enum members serve as game-over reasons, sprite names and parts of text
    /// keys, so renaming a member touches all three.
    /// </summary>
    private static readonly string[] QuestNames = Enum.GetNames<Quest>();

    public nui_tween3_exchanger black_block_ani = null!;

    public SceneObject info_obj = null!;
    public nui_tween3_exchanger info_ani = null!, info_ani_sub = null!, info_button_ani = null!;
    public HitBox info_button_box = null!;
    /// <summary>
    /// data2 holds the step that will be reported when the current tween ends, so it has to be set
    /// before the tween is played.
    /// </summary>
    public nui_send_data info_data = null!;
    /// <summary>
    /// Slot 0 is the main quest and the sub quests follow from 1.
    /// </summary>
    public Sprite[] info_icon = [];
    public Label info_stage = null!, info_name = null!, info_label1 = null!;
    /// <summary>
    /// Sub quests only, so slot 1 is found at index 0.
    /// </summary>
    public Label[] info_sub_labels = [];

    public SceneObject clear_info_obj = null!;
    public nui_tween3_exchanger clear_info_ani = null!, clear_info_ani_sub = null!;
    public nui_send_data clear_info_data = null!;
    public Sprite[] info_result_icon = [];

    public SceneObject pause_obj = null!;
    public Panel pause_panel = null!;
    public nui_tween3_exchanger pause_ani = null!;
    public nui_collider_changer pause_collider_changer = null!;
    public Label pause_stage_info = null!, pause_stage_name = null!;
    public qor_option qor_option_script = null!;

    public SceneObject over_obj = null!, over_obj2 = null!;
    public Panel over_panel = null!;
    public nui_tween3_exchanger over_ani = null!, over_ani2 = null!, over_detail_ani = null!;
    public nui_collider_changer over_box = null!;
    public Label over_data_label = null!, over_label = null!;

    /// <summary>The three quests, then the lives, which take the main quest's place when they were what ran out.</summary>
    public Sprite[] over_icons = [];
    public Sprite[] over_x_icons = [];
    public bool isGameOver;

    public SceneObject characterGetPopupObj = null!;
    public nui_tween3_exchanger characterGetPopupEx = null!;
    public Sprite characterGetPopupSprite = null!;
    public Label characterGetPopupName = null!;

    public SceneObject openfoodTrans = null!, openfoodBackImage = null!, recipeUnlockImage = null!;

    // The box, then what comes out of it.
    public SceneObject[] foodImages = [], cockImages = [];

    /// <summary>Opens a popup whose sender reports the end of each of its tweens.</summary>
    private void OpenAnnouncement(SceneObject popup, nui_send_data sender, nui_tween3_exchanger exchanger)
    {
        PlayStageSound("6_Popup");
        (popup.Active, sender.data2) = (true, "start_1");
        // Played last: the popup must be active and the step set before the tween can report its
        // end.
        exchanger.Play(Show);
    }

    private void ShowMission(MissionFile mission)
    {
        pause_stage_name.Text = info_name.Text = mission.Name;
        pause_stage_info.Text = info_stage.Text = Texts.Format("hud.stage", mission.Label);

        // A percentage quest with target 80 starts as "0/80%", any other as "0/80".
        ShowQuest(0, mission.Quest.ToString(), mission.Quest == Quest.MPCT ? $"0/{mission.Target}%" : $"0/{mission.Target}");
        info_label1.Text = Texts.Format($"hud.goal.{mission.Quest}", mission.Target);

        for (int slot = 1; slot <= MissionFile.ShownSubQuests; slot++)
        {
            (SubQuest kind, string target) = mission.SubQuests[slot - 1];
            // The target written in the mission is replaced by the number of ice blocks the stage
            // really holds.
            if (kind == SubQuest.SIC) target = $"{mission.IceBlocks.Count}";
            // SLF starts full, as "3/3" for a target of 3, SSC and SCB show the bare target, and
            // the rest count up from 0.
            ShowQuest(slot, kind.ToString(), kind switch
            {
                SubQuest.SLF => $"{target}/{target}",
                SubQuest.SSC or SubQuest.SCB => target,
                _ => $"0/{target}",
            });
            // A quest that starts full is met from the outset, so it gets its mark now;
            // "failedCheckSprite" can still turn it to failed.
            if (kind == SubQuest.SLF) MarkQuest(slot, true);
            // An SSC target is a score in hundreds, so "50" reads "5000" in the goal text.
            string goal = kind == SubQuest.SSC ? ScoreText.Shown(target) : target;
            info_sub_labels[slot - 1].Text = Texts.Format($"hud.goal.{kind}", goal);
        }
    }

    /// <summary>
    /// One slot number addresses the start, game-over and result popups and the HUD in play, so
    /// their arrays must keep the same order.
    /// </summary>
    private void ShowQuest(int slot, string icon, string progress)
    {
        SetIcon(info_icon[slot], icon, slot == 0 ? StartMainScale : StartSubScale);
        SetIcon(over_icons[slot], icon, EndIconScale);
        SetIcon(result_icons[slot], icon, EndIconScale);
        SetQuestIcon(slot, icon);
        SetQuestLabel(slot, progress);
    }

    /// <summary>
    /// Puts the two pictures side by side, the candle at -30 and the bomb at 30, or 60 either way
    /// in the clear popup. It must run after "load_stage", which writes the main quest's picture
    /// into the first icon.
    /// </summary>
    private void ShowCandleAndBomb()
    {
        for (int i = 0; i < 2; i++)
        {
            (string picture, int side) = i == 0 ? ("candle_icon", -1) : ("bomb_icon", 1);
            SetIcon(info_icon[i], picture, 0.4f);
            info_icon[i].Object.LocalPosition = new(30 * side, 42, 0);
            SetIcon(info_result_icon[i], picture, EndIconScale);
            info_result_icon[i].Object.LocalPosition = new(60 * side, -70, 0);
        }
    }

    private void OpenClearPopup()
    {
        // The box has one slot: a click could overwrite a step of the handshake, and the result would never come.
        (isPlaying, pause_on.Enabled) = (false, false);
        // The choice of controls is shut off for the same reason, since its clicks also arrive as
        // messages.
        control_select.button_onoff_order(false);
        OpenAnnouncement(clear_info_obj, clear_info_data, clear_info_ani);
        bottom_right.Play(Hide);
        bottom_right.Enabled = false;
    }

    /// <summary>
    /// Only shows the popup. SetPause, which calls it through ui_order, does the freezing and
    /// switches the buttons on.
    /// </summary>
    private void OpenPausePopup()
    {
        pause_obj.Active = pause_panel.Enabled = true;
        qor_option_script.open_set();
        pause_ani.Play(Show);
    }

    private void ExplainGameOver(string reason, string finalScore)
    {
        bool questFailed = QuestNames.Contains(reason);
        // Just one of the two icons stays visible: a failed quest hides the lives, and any other
        // reason hides the main quest.
        over_icons[questFailed ? LivesIcon : 0].Color = Color.Clear;
        if (questFailed) (over_icons[0].SpriteName, over_x_icons[0].Enabled) = (reason, true);
        // Reasons without a text of their own, lost lives among them, fall to the DEAD message.
        over_data_label.Text = reason switch
        {
            nameof(Quest.MCD) => GlobalTextData.OverMessageFailedMCD,
            nameof(Quest.MBM) => GlobalTextData.OverMessageFailedMBM,
            nameof(Quest.LC) => GlobalTextData.OverMessageFailedLC,
            nameof(Quest.MPCT) or nameof(Quest.CB) => GlobalTextData.OverMessageFailedMPCT,
            _ => GlobalTextData.OverMessageFailedDEAD,
        };
        over_label.Text = Texts.Format("hud.score", ScoreText.Shown(finalScore));
    }

    private void OpenGameOver()
    {
        PlayStageSound("18_Gameover");
        black_block_ani.Play(Show);
        // The panels of the HUD in play are put away before the popup is shown over the darkened
        // stage.
        ShowPanels(false);
        over_obj.Active = over_obj2.Active = over_panel.Enabled = true;
        over_ani.Play(Show);
        over_ani2.Play(Show);
        over_detail_ani.Play(Show);
        over_box.buttons_on(true);
        (isGameOver, isPlaying) = (true, false);
        Burst("over_rain", qor_ball_control.Middle);
        // Achievements and the stage log need a real game behind the HUD, so they are left out
        // without one.
        if (only_ui_work) return;
        gameSystemMgr.CheckAchivementInfo();
        HttpWebHelper.Instance.SendStageLog("gameover");
    }

    private void ShowWonCharacter(string id)
    {
        characterGetPopupSprite.SpriteName = id;
        // An unknown id gives an empty name, and the popup still opens.
        characterGetPopupName.Text = GlobalData2.characters.GetValueOrDefault(id)?.nickName ?? "";
        characterGetPopupObj.Active = true;
        characterGetPopupEx.Play(Show);
        PlaySound("5_GetCharacter");
    }

    /// <summary>
    /// The box, its content and both food sets share one holder and backdrop, so hiding any item
    /// takes those away too.
    /// </summary>
    private void ShowFood(SceneObject item, bool shown) => openfoodTrans.Active = openfoodBackImage.Active = item.Active = shown;
}
