/*
 * Copies the stage's mission into the scene's settings component and leads the board up to play.
 * LoadSettingData has to run before GameStart, because MainQuest, ShowMission and OpenPlayLog all
 * read currentMissionSettingData. GameStart fills the HUD, freezes the game and, outside a trial,
 * opens the play log, shows a tutorial page or the start popup, and sets the input mode after a
 * delay.
 */
namespace Fogline.Game;

// Placing the stage, reading its mission, and the sequence that leads up to play.
public sealed partial class GameSystemMgr
{
    private const string NoArgument = "none";
    private const float ControlsDelay = 1;
    private const int NoControls = -1;

    /// <summary>The score bar runs past the third star by a share between these.</summary>
    private const float LeastBarSpare = 0.1f, MostBarSpare = 0.25f;

    /// <summary>The stage's mission, read once when the scene was composed.</summary>
    public MissionFile mission = null!;

    /// <summary>Whether the board is played outside the campaign, where its own screen starts play and chooses the controls.</summary>
    public bool isTrial;

    private Quest MainQuest => currentMissionSettingData.Quests[0];

    /// <summary>
    /// Quests and QuestValues are written in place, so both must already have a first element,
    /// while the sub-quest arrays are replaced whole. MissionFile refuses a mission with fewer than
    /// two sub-quests, which is why the HUD and the play log index the first two without a check.
    /// The ice dictionary is the mission's own, not a copy.
    /// </summary>
    public void LoadSettingData()
    {
        MissionSettingData data = currentMissionSettingData = Scenes.Find("MissionSettingObj")!.Require<MissionSettingData>();
        (data.Quests[0], data.QuestValues[0]) = (mission.Quest, mission.Target);
        (data.starScore2, data.starScore3) = (mission.StarScore2, mission.StarScore3);
        data.SubQuests = [.. mission.SubQuests.Select(quest => quest.Kind)];
        data.SubQuestValues = [.. mission.SubQuests.Select(quest => quest.Value)];
        data.iceQuestDatas = mission.IceBlocks;
    }

    /// <summary>Readies the HUD and freezes the game until the first character arrives.</summary>
    public IEnumerator<Wait> GameStart()
    {
        MarkNextCandle();
        playerBase.SetActiveCharacter(0);
        TellHud("now_bar_off");
        ShowMission();
        Freeze.IsOn = true;
        // A trial ends here with the game still frozen, leaving the play log, the tutorial and the
        // input mode untouched.
        if (isTrial) yield break;

        string stageKey = $"{GlobalData2.currentAreaNumber}_{GlobalData2.currentStageNumber}";
        OpenPlayLog(stageKey);
        TutorialMgr tutorial = ingameUI_Mgr.tutorialMgr;
        TutorialFlowType firstPage = tutorial.getType(stageKey);
        if (firstPage == TutorialFlowType.END) tutorial.OpenStartPopup();
        else tutorial.show(firstPage, isStart: true);

        yield return Wait.Seconds(ControlsDelay);
        SetInputMode(PlayerInput.PadControl);
    }

    protected override void OnCreate()
    {
        Scenes.Find("SystemObjs")?.KeepAlive();
        Stores.Prefs.Set(PrefKeys.BeforeSceneName, Scenes.Current);
        // Numbers in this name count from 1, while the stage key in GameStart counts from 0: area
        // 0, stage 2 gives "Mission1_3" here and "0_2" there.
        string name = $"Mission{GlobalData2.currentAreaNumber + 1}_{GlobalData2.currentStageNumber + 1}";
        resourceMgr.Find(nameof(ResourceMgr.QOR_Missions), name)!.Create();
    }

    private void ShowMission()
    {
        MissionSettingData data = currentMissionSettingData;
        TellHud("questSprite", MainSlot, MainQuest.ToString());
        for (int i = 0; i < SubSlots.Length; i++) TellHud("questSprite", SubSlots[i], data.SubQuests[i].ToString());
        QuestUpdate();

        // The bar ends beyond the third star, so reaching that star does not fill it: a score of
        // 1000 with a draw of 0.2 gives 1200. The cast drops the fraction of the spare.
        int barEnd = data.starScore3 + (int)(data.starScore3 * Dice.Range(LeastBarSpare, MostBarSpare));
        TellHud("star_bar_data", $"{data.starScore2}", $"{data.starScore3}", $"{barEnd}");
    }

    private void OpenPlayLog(string stageKey)
    {
        SubQuest[] subQuests = currentMissionSettingData.SubQuests;
        GameLogMgr.Init();
        (GameLogMgr.stage, GameLogMgr.date) = (stageKey, GameLogMgr.Now);
        (GameLogMgr.main, GameLogMgr.sub1, GameLogMgr.sub2) = ($"{MainQuest}", $"{subQuests[0]}", $"{subQuests[1]}");
    }

    private void TellHud(string order, string first = NoArgument, string second = NoArgument, string third = NoArgument) =>
        ingameUI_Mgr.ui_order(order, first, second, third);

    private void PlayEffect(string group, string name, Vector3 position, float scale) =>
        playerBase.v3new_eff4charaBase.special_eff_order(group, name, position, 1, 0, scale, Layer.World, 0);
}
