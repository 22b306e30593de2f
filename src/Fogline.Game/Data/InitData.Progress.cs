namespace Fogline.Game;

// Reading the save. A new game is the case in which every key takes its starting value.
public sealed partial class InitData
{
    private const int StagesPerPuzzlePart = 6;

    private bool isNewGame;

    public void Init()
    {
        GlobalData2.InitData = Stores.Save.GetBool(SaveKeys.InitData);
        isNewGame = !GlobalData2.InitData;
        LoadStages();
        LoadPosition();
        LoadCounters();
        LoadCollection();
        GlobalData2.puzzleParts = [];
        GlobalData2.checkStoryView = LoadList(SaveKeys.ShownStories, "");
        LoadText(SaveKeys.PuzzleParts, "");
        foreach (string option in (string[])[SaveKeys.MusicVol, SaveKeys.SoundVol, SaveKeys.Vibrate]) LoadInt(option, 1);
        // A frame's values reach the disk together, so the marker never stands there without the rest.
        Stores.Save.Set(SaveKeys.InitData, true);
    }

    private void LoadStages()
    {
        GlobalData2.stageInfos = [];
        for (int area = 0; area < stageCountInArea.Length; area++)
        {
            GlobalData2.stageInfos[area] = [];
            for (int stage = 0; stage < stageCountInArea[area]; stage++)
                GlobalData2.stageInfos[area][stage] = LoadStage(area, stage);
        }
    }

    private StageInfo LoadStage(int area, int stage)
    {
        int part = Math.DivRem(stage + 1, StagesPerPuzzlePart, out int past);
        return new StageInfo
        {
            bestTotalScore = LoadInt(SaveKeys.BestTotalScore(area, stage), 0),
            currentTotalScore = LoadInt(SaveKeys.CurrentTotalScore(area, stage), 0),
            starScore = LoadInt(SaveKeys.StarScore(area, stage), stage == 0 ? StageInfo.Open : StageInfo.Locked),
            puzzlePart = LoadInt(SaveKeys.PuzzlePart(area, stage), past == 0 ? part : 0),
            bestPercent = LoadInt(SaveKeys.BestPercent(area, stage), 0),
        };
    }

    private void LoadPosition()
    {
        (GlobalData2.unlockArea, GlobalData2.unlockStage) = LoadPlace(SaveKeys.UnlockArea, SaveKeys.UnlockStage);
        (GlobalData2.unlockArea2, GlobalData2.unlockStage2) = LoadPlace(SaveKeys.UnlockArea2, SaveKeys.UnlockStage2);
        (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber) = LoadPlace(SaveKeys.CurrentArea, SaveKeys.CurrentStage);

        // A frontier whose record was lost would otherwise be locked, and the game could not go on.
        StageInfo? frontier = GlobalData2.stageInfos[GlobalData2.unlockArea].GetValueOrDefault(GlobalData2.unlockStage);
        if (frontier is { starScore: StageInfo.Locked }) OpenFrontier();
    }

    private (int Area, int Stage) LoadPlace(string areaKey, string stageKey)
    {
        int area = Math.Clamp(LoadInt(areaKey, 0), 0, stageCountInArea.Length - 1);
        return (area, Math.Clamp(LoadInt(stageKey, 0), 0, Math.Max(0, stageCountInArea[area] - 1)));
    }

    private void LoadCounters()
    {
        AchievementInfo info = GlobalData2.achievementInfo = new();
        foreach (AchievementInfo.Counter counter in AchievementInfo.Counters)
            counter.Lifetime(info) = isNewGame ? 0 : Stores.Save.GetFloat(counter.SaveKey);
        info.SaveCounters();
    }

    private void LoadCollection()
    {
        PlayerInfo player = GlobalData2.playerInfo = new();
        player.haveCharacters = LoadList(SaveKeys.HaveCharacters, GlobalData2.StartingCharacter);
        // A save from before the new list was kept has shown none of its characters in the book yet.
        string unseen = isNewGame ? "" : Stores.Save.GetText(SaveKeys.HaveCharacters);
        player.newCharacters = LoadList(SaveKeys.NewCharacters, unseen);
        // Every life is played by its slot, so a lost or unknown slot takes the empty-slot id rather than
        // shortening the party.
        for (int slot = 1; slot <= PlayerInfo.PartySize; slot++)
        {
            string id = LoadText(SaveKeys.PartySlot(slot), GlobalData2.StartingCharacter);
            if (resourceMgr.Find(nameof(ResourceMgr.QOR_Characters), id) is null) id = GlobalData2.StartingCharacter;
            Stores.Save.Set(SaveKeys.PartySlot(slot), id);
            player.currentCharacters.Add(id);
        }
    }

    private int LoadInt(string key, int atFirst)
    {
        if (isNewGame || !Stores.Save.Has<int>(key)) Stores.Save.Set(key, atFirst);
        return Stores.Save.GetInt(key);
    }

    private string LoadText(string key, string atFirst)
    {
        if (isNewGame || !Stores.Save.Has<string>(key)) Stores.Save.Set(key, atFirst);
        return Stores.Save.GetText(key);
    }

    private List<string> LoadList(string key, string atFirst)
    {
        string text = LoadText(key, atFirst);
        return isNewGame && text == "" ? [] : [.. text.Split(',')];
    }
}
