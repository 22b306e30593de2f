/*
 * Takes the player out of a stage to the lobby, the next stage or a restart. Leave serves the
 * result and pause popups and LeaveGameOver the game-over popup; both store which lobby view to
 * open and then call FadeOut. FadeOut covers the screen and runs next_scene, which waits, then
 * loads the scene. Only Leave changes and saves the current stage, and it does so before the fade.
 */
namespace Fogline.Game;

// The ways out of a stage.
public sealed partial class new_ingame_ui
{
    public const float ExitSeconds = 0.5f;

    private const string LobbyViewKey = PrefKeys.NextSceneState;

    /// <summary>Played forwards it uncovers the screen, and in reverse it covers it.</summary>
    public AlphaTween full_block = null!;

    /// <summary>The stage that the lobby or the next game opens on after the current one.</summary>
    public static int StageToContinueAt(bool moveOn)
    {
        (int area, int stage) = (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber);
        // An area without stage data gives the current stage back unchanged and unclamped.
        if (!GlobalData2.stageInfos.TryGetValue(area, out Dictionary<int, StageInfo>? stages)) return stage;
        int last = stages.Count - 1;
        // The newest area counts as unfinished while its last stage is locked or merely open.
        // Stages are keyed from 0, so the last key is Count - 1, and an area must hold at least
        // one.
        bool isFrontierArea = area == GlobalData2.unlockArea && stages[last].starScore is StageInfo.Locked or StageInfo.Open;
        // In the unfinished area the newest unlocked stage wins whatever moveOn says. Elsewhere,
        // with ten stages, moving on from 3 gives 4, and from 9 stays at 9.
        return Math.Clamp(isFrontierArea ? GlobalData2.unlockStage : moveOn ? stage + 1 : stage, 0, last);
    }

    /// <summary>
    /// An unknown area has a null Count, and comparing with null gives false.
    /// </summary>
    private static bool IsLastStageOfArea =>
        GlobalData2.currentStageNumber + 1 >= GlobalData2.stageInfos.GetValueOrDefault(GlobalData2.currentAreaNumber)?.Count;

    public IEnumerator<Wait> next_scene(string data)
    {
        // The wait leaves time for the cover to close before the scene changes.
        yield return Wait.Seconds(ExitSeconds);
        if (data is not ("restart" or "next" or "exit")) yield break;
        Clock.Scale = 1;
        if (data != "exit") Log.Write($"load scene - stage {data}");
        Scenes.Find("SystemObjs")?.Destroy();
        Scenes.Load(data == "exit" ? LobbyScene.Name : InGameScene.Name);
    }

    private void Leave(nui_collider_changer buttons, string choice)
    {
        // There is no next stage to load here, so the player is sent to the stage map instead.
        if (choice == "next" && IsLastStageOfArea) choice = "map";
        if (choice != "restart")
        {
            // StageToContinueAt reads the current stage, so it is worked out before being
            // overwritten, and both saves then store the new value. A restart skips this and keeps
            // the stage.
            GlobalData2.currentStageNumber = StageToContinueAt(moveOn: choice == "next");
            Stores.Save.Set(SaveKeys.CurrentArea, GlobalData2.currentAreaNumber);
            Stores.Save.Set(SaveKeys.CurrentStage, GlobalData2.currentStageNumber);
        }
        if (choice is "exit" or "map") Stores.Prefs.Set(LobbyViewKey, choice == "map" ? "stage" : "lobby");
        // next_scene does not know "map": the map is the lobby scene opened on another view, which
        // the stored preference chooses.
        FadeOut(buttons, choice == "map" ? "exit" : choice);
    }

    private void LeaveGameOver(string choice, string place)
    {
        // With any other place, the stored view stays as it was.
        if (choice == "exit" && place is "map" or "lobby") Stores.Prefs.Set(LobbyViewKey, place == "map" ? "stage" : "lobby");
        FadeOut(over_box, choice);
    }

    private void FadeOut(nui_collider_changer buttons, string destination)
    {
        // The buttons are switched off first so that no second choice is taken during the fade;
        // clearing isPlaying also makes CanPause refuse a pause.
        buttons.buttons_on(false);
        (isPlaying, Clock.Scale) = (false, 1);
        full_block.PlayReverse();
        Run(next_scene(destination));
    }

    /// <summary>
    /// Reads the values at the moment of the call, which ReadMessage makes on a "result" message,
    /// before the choice is carried out.
    /// </summary>
    private static Dictionary<string, object> PlayRecord() => new()
    {
        ["name"] = GameLogMgr.name,
        ["date"] = GameLogMgr.date,
        ["stage"] = GameLogMgr.stage,
        ["type"] = GameLogMgr.type,
        ["stage_play_time"] = GameLogMgr.stage_play_time,
        ["score"] = GameLogMgr.score,
        ["star"] = GameLogMgr.star,
        ["main"] = GameLogMgr.main,
        ["sub1"] = GameLogMgr.sub1,
        ["sub2"] = GameLogMgr.sub2,
        ["fail_type"] = GameLogMgr.fail_type,
        ["life_miss_count"] = GameLogMgr.life_miss_count,
        ["life_miss_1"] = GameLogMgr.life_miss_1,
        ["life_miss_2"] = GameLogMgr.life_miss_2,
        ["life_miss_3"] = GameLogMgr.life_miss_3,
        ["life_miss_4"] = GameLogMgr.life_miss_4,
        ["life_miss_5"] = GameLogMgr.life_miss_5,
    };
}
