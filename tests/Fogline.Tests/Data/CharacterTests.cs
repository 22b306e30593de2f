/*
 * Checks the table of characters and the rules that unlock them, from the whole cast down to one
 * broken rule. The state under test is static: InitData fills GlobalData2, the unlocking code
 * changes it, and the asserts read it back there or from Stores.Save. Each test therefore opens
 * its own TestGame before it touches either.
 */
using static Fogline.Game.GameCharacterInfo;

namespace Fogline.Tests;

public class CharacterTests
{
    [Fact]
    public void TheCastUsesEverySkillAndCounterAndCanAllBeWon()
    {
        using var game = new TestGame();
        Assert.Empty(new CharacterCheck().Faults());
        Assert.Equal(24, GlobalData2.characters.Count);
        Assert.Equal(
            Enum.GetValues<HEROSKILL>(), GlobalData2.characters.Values.SelectMany(hero => hero.hero_skills).Distinct().Order());
        Assert.Equal(11, GlobalData2.achievementInfo.achievementConditionList.DistinctBy(condition => condition.name).Count());
        Assert.Equal(3, GlobalData2.stageInfos[0].Count(stage => stage is { Key: < 10, Value.characterUnlock: not null }));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ATwinIsGrantedOnceWhenWithinReachAndAtItsThreshold()
    {
        const string twin = "Area1_BlackCat_Unique";
        using var game = new TestGame();
        InitData.LoadNow();
        AchievementInfo counters = GlobalData2.achievementInfo;
        AchievementCondition stars = counters.achievementConditionList.Single(condition => condition.characterName == twin);

        // The counter already stands at the threshold, yet the first TryGrant refuses: the twin
        // must first be put in HOLD, which MarkObtainableTwins does.
        counters.starCount = stars.value;
        Assert.False(CharacterUnlocks.TryGrant(stars, stars.type));
        CharacterUnlocks.MarkObtainableTwins();
        Assert.Equal([twin], GlobalData2.characters.Where(hero => hero.Value.state == HOLDSTATE.HOLD).Select(hero => hero.Key));
        // One star below the threshold is refused and the exact value is granted, so the
        // comparison includes the threshold itself.
        counters.starCount--;
        Assert.False(CharacterUnlocks.TryGrant(stars, stars.type));
        counters.starCount++;
        Assert.True(CharacterUnlocks.TryGrant(stars, stars.type));

        // The twin is already owned, so this grant is refused although its counter is high enough;
        // the call still sets the single-game counter back to 0, and the saved list names the twin
        // once.
        counters.once_StarCount = stars.value;
        Assert.False(CharacterUnlocks.TryGrant(stars, AchievementCondition.AchievementType.ONCE));
        Assert.Equal(0, counters.once_StarCount);
        Assert.Equal($"{GlobalData2.StartingCharacter},{twin}", Stores.Save.GetText(SaveKeys.HaveCharacters));
    }

    [Fact]
    public void AGrantAtGameOverIsAnnouncedAndSavedWithItsCounters()
    {
        using var game = new TestGame();
        InitData.LoadNow();
        var box = new nui_data_bank();
        var board = new GameSystemMgr { ingameUI_Mgr = new() { data_bank = box } };
        GlobalData2.achievementInfo.starCount = 400;

        // Both calls are needed: the first leaves the box idle, and only the second announces the
        // twin.
        board.CheckAchivementInfo();
        Assert.False(box.work);
        board.CheckAchivementInfo();

        Expect.Equal(("character_get_popup", "on", "Area1_BlackCat_Unique"), (box.data1, box.data2, box.data3));
        Assert.True(GlobalData2.isNewCharacter);
        // The character count is saved as 1, so the grant is counted before the counters are
        // written.
        Expect.Equal((400, 1), (Stores.Save.GetFloat("starCount"), Stores.Save.GetFloat("haveCharacterCount")));
    }

    [Theory]
    [InlineData("unlock:4,1")]
    [InlineData("unlock:1")]
    [InlineData("condition:단판,별,many")]
    public void ABrokenRuleIsReportedAndTheCharacterStays(string rule)
    {
        using var game = new TestGame();
        var text = new Translations("", "", "", "", "");
        var hero = new CharacterTemplate("Area1_Newt_Normal")
        {
            Source = DataNode.Parse("", "newt"),
            unlockCondition = rule,
            name = text,
            info = text,
            status = text,
            required = text,
        };
        // This hero is the whole cast the loader gets, so one error and one entry in the table
        // show that its rule was reported and the hero kept.
        var loader = new InitData { resourceMgr = new ResourceMgr { QOR_Characters = [hero] } };
        loader.Init();
        loader.LoadData();
        Assert.Single(game.Errors);
        Assert.Single(GlobalData2.characters);
    }
}
