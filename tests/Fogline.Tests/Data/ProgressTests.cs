/*
 * Checks how progress is stored, read back, repaired and moved forward. InitData.LoadNow, or the
 * loading scene, turns Stores.Save into the static GlobalData2, where the tests look for results.
 * The frontier is the pair unlockArea and unlockStage; InitData.UnlockAreaData advances it from
 * the current stage, which Clear selects and scores first.
 */
namespace Fogline.Tests;

public class ProgressTests
{
    private const string Cat = GlobalData2.StartingCharacter, Wolf = "Area1_Wolf_Normal";

    [Fact]
    public void ASecondStartFindsWhatTheFirstLeft()
    {
        using var folder = new TemporaryFolder();
        // This block disposes the first game before the second opens the same folder, so the
        // second can know only what was stored there.
        using (var first = new TestGame(folder.Options))
        {
            first.Open(LoadingScene.Name).UntilScene("lobby");
            Assert.False(GlobalData2.InitData);
            Assert.Equal([50, 40, 40], GlobalData2.stageInfos.Values.Select(area => area.Count));
            // Puzzle parts change with the stage number: stage 4 gives 0, stage 5 gives 1 and
            // stage 11 gives 2.
            Assert.Equal([0, 1, 2], ((int[])[4, 5, 11]).Select(stage => GlobalData2.stageInfos[1][stage].puzzlePart));
            InitData.UnlockAreaData();
            CharacterUnlocks.Grant(Wolf);
            GlobalData2.achievementInfo.SaveCounters();
        }

        using var second = new TestGame(folder.Options);
        InitData.LoadNow();
        Expect.Equal((true, 1), (GlobalData2.InitData, GlobalData2.unlockStage));
        Assert.Equal(
            [StageInfo.Open, StageInfo.Locked], ((int[])[1, 2]).Select(stage => GlobalData2.stageInfos[0][stage].starScore));
        Assert.Equal([Cat, Wolf], GlobalData2.playerInfo.haveCharacters);
        // The entries match haveCharacters by position: Wolf was granted and is new, the starting
        // character is not.
        Assert.Equal(["", Wolf], GlobalData2.playerInfo.newCharacters);
        Assert.Equal(GameCharacterInfo.HOLDSTATE.HAVE, GlobalData2.characters[Wolf].state);
        // The lasting count comes back as 1, while the single-game count begins again at 0.
        Assert.Equal(
            (1, 0), (GlobalData2.achievementInfo.haveCharacterCount, GlobalData2.achievementInfo.once_HaveCharacterCount));
    }

    [Fact]
    public void APatchySaveIsMadeWhole()
    {
        using var game = new TestGame();
        Stores.Save.Set(SaveKeys.InitData, true);
        Stores.Save.Set(SaveKeys.UnlockArea, 7);
        Stores.Save.Set(SaveKeys.UnlockStage, 99);
        Stores.Save.Set(SaveKeys.CurrentStage, -3);
        Stores.Save.Set(SaveKeys.StarScore(0, 1), "three");
        Stores.Save.Set(SaveKeys.PartySlot(1), "Area9_Nobody_Normal");
        Stores.Save.Set(SaveKeys.PartySlot(3), Wolf);
        Stores.Save.Set(SaveKeys.HaveCharacters, $"{Cat},{Wolf}");

        InitData.LoadNow();

        // Each number is pulled to the nearest valid one: area 7 becomes 2, stage 99 becomes 39,
        // the last of that area's 40, and stage -3 becomes 0.
        Expect.Equal((2, 39, 0), (GlobalData2.unlockArea, GlobalData2.unlockStage, GlobalData2.currentStageNumber));
        Assert.Equal(StageInfo.Open, GlobalData2.stageInfos[2][39].starScore);
        Assert.Equal(StageInfo.Locked, GlobalData2.stageInfos[0][1].starScore);
        // Slot 1 names nobody known and slot 2 was not set, so both fall back to the starting
        // character; slot 3 keeps Wolf. The repair is also written back to the save.
        Assert.Equal([Cat, Cat, Wolf], GlobalData2.playerInfo.currentCharacters);
        Assert.Equal(Cat, Stores.Save.GetText(SaveKeys.PartySlot(1)));
        Assert.Equal([Cat, Wolf], GlobalData2.playerInfo.newCharacters);
        Assert.Equal($"{Cat},{Wolf}", Stores.Save.GetText(SaveKeys.NewCharacters));
    }

    [Fact]
    public void ClearingEveryStageWalksTheFrontierToTheLastAndLeavesItThere()
    {
        using var game = new TestGame();
        InitData.LoadNow();
        foreach ((int area, int count) in InitData.StageCounts.Index())
        {
            for (int stage = 0; stage < count; stage++)
            {
                // Checked before the clear, so each clear must have moved the frontier by exactly
                // one stage, or from an area's last stage to stage 0 of the next.
                Expect.Equal((area, stage), (GlobalData2.unlockArea, GlobalData2.unlockStage));
                Clear(area, stage);
                Assert.Equal(stage == count - 1, GlobalData2.isFinalStoryView);
                Assert.Equal(area > 0 || stage >= 9, GamesService.IsUnlocked(Achievement.MY_NAME_IS_MARIE));
                // Reset by hand, so that the next stage's check sees only what its own clear sets.
                GlobalData2.isFinalStoryView = false;
            }
        }
        Expect.Equal((2, 39, 3), (GlobalData2.unlockArea, GlobalData2.unlockStage, GlobalData2.CurrentStage.starScore));
        Assert.Equal(6, Enum.GetValues<Achievement>().Count(GamesService.IsUnlocked));
    }

    [Fact]
    public void AReplayOpensNothing()
    {
        using var game = new TestGame();
        InitData.LoadNow();
        for (int stage = 0; stage < 9; stage++) Clear(0, stage);
        // Nine clears, stages 0 to 8, bring the frontier to 9; clearing stage 2 again must not
        // push it to 10.
        Clear(0, 2);
        Assert.Equal(9, GlobalData2.unlockStage);
        Assert.Equal(StageInfo.Locked, GlobalData2.stageInfos[0][10].starScore);
    }

    private static void Clear(int area, int stage)
    {
        (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber) = (area, stage);
        GlobalData2.CurrentStage.starScore = 3;
        InitData.UnlockAreaData();
    }
}
