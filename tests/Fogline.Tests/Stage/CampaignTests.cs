/*
 * Checks that stages and missions fit each other, first on a made-up board and then over the
 * stages listed in StageShowcases. The fault tests go through Checked, which registers a stage,
 * parses a mission and hands back whatever exception loading or checking the stage raises, or
 * null. The last test loads the listed stages and missions and compares them with each other and
 * with the known kinds.
 */
using static Fogline.Game.GameSystemMgr;

namespace Fogline.Tests;

public class CampaignTests
{
    /// <summary>
    /// The board holds candles 1 and 3 without a 2, so the run asked for by MCD,2 stops at 1. Two
    /// jellies can be collected, but the one at 10, 10 lies in the ice pocket and cannot help to
    /// break that ice, hence SODR only 1 for SODR:2.
    /// </summary>
    [Theory]
    [InlineData("MCD,2", "SLF,3", "MCD only 1")]
    [InlineData("MBM,2", "SLF,3", "MBM only 1")]
    [InlineData("MPCT,100", "SLF,3", null)]
    [InlineData("LC,3", "SMON,2", "SMON only 1")]
    [InlineData("LC,3", "SODR,3", "SODR only 2")]
    [InlineData("LC,3", "SODR,2", null)]
    [InlineData("LC,3", "SLF,3", "1 pockets", "SLC,1")]
    [InlineData("LC,3", "SLF,3", "SODR only 1", "SIC,SODR:2")]
    public void AMissionMayAskOnlyForWhatItsBoardHolds(string main, string sub, string? fault, string ice = "SIC,SODR:1")
    {
        Exception? thrown = Checked(main, sub, ice);

        if (fault is null) Assert.Null(thrown);
        else Assert.Contains(fault, Assert.IsType<ContentException>(thrown).Message);
    }

    [Fact]
    public void FogThatBlocksAloneWallInIsAFault()
    {
        (int, int, char)[] walledInCell = [(14, 15, '#'), (16, 15, '#'), (15, 14, '#'), (15, 16, '#')];

        // Closing the four sides is enough to cut the cell off; its diagonals stay open.
        Exception? thrown = Checked("LC,3", "SLF,3", "SIC,SODR:1", walledInCell);

        Assert.Contains("cannot reach column 15, row 15", Assert.IsType<ContentException>(thrown).Message);
    }

    private static Exception? Checked(string main, string sub, string ice, params (int, int, char)[] more)
    {
        using var game = new TestGame();
        Assets.StandIn(StageFile.PathOf(0, 7), ScriptedGame.PlainStage(24, 24,
            [(1, 1, '@'), (5, 5, 'r'), (7, 5, '1'), (9, 5, '3'), (10, 10, 'o'), .. more],
            "place:\n  - jelly_red 10 10\n  - DynamiteBomb 5 9\n  - Mon_cat 5 12\n  - Trap_Slow 5 15"));
        // Parsed outside Record.Exception, so a malformed mission fails the test instead of
        // passing for a fault of the board.
        var mission = new MissionFile(ScriptedGame.Mission($"{main},1,2", sub, ice), "m");
        return Record.Exception(() => new StageStock(StageFile.Load(0, 7)).Check(mission));
    }

    [Fact]
    public void NoTwoStagesAreAlikeAndTogetherTheyUseEverything()
    {
        using var game = new TestGame();
        StageFile[] stages = [.. StageShowcases.Stages.Select(place => StageFile.Load(place.Area, place.Stage))];
        MissionFile[] missions = [.. StageShowcases.Stages.Select(place => MissionFile.Load(place.Area, place.Stage))];

        Assert.Equal(InitData.StageCounts.Sum(), stages.Length);
        Assert.Distinct(stages.Select(stage => string.Concat(stage.Map.Cast<int>())));
        for (int language = 0; language < Texts.Languages.Length; language++)
            Assert.Distinct(missions.Select(mission => mission.Names[language]));

        // The typhoon is never placed: a stage's reapers are typhoons.
        IEnumerable<string> placed = stages.SelectMany(stage => stage.Placements).Select(thing => thing.Kind);
        Assert.Equal(["Typhoon"], Placement.Kinds.Keys.Except(placed));
        // A new quest kind that no mission uses makes this fail.
        Assert.Empty(Enum.GetValues<Quest>().Except(missions.Select(mission => mission.Quest)));
        Assert.Empty(Enum.GetValues<SubQuest>().Except(missions.SelectMany(mission => mission.SubQuests, (_, sub) => sub.Kind)));
    }
}
