/*
 * Parses mission texts given as strings and checks the quests, scores, names and ice conditions
 * read from them, or the line number carried by the ContentException. The tests append their sub
 * quests to the shared Head.
 */
using static Fogline.Game.GameSystemMgr;

namespace Fogline.Tests;

public class MissionFileTests
{
    private const string Head = "#\n하나,One,いち,一,壹\n#\n1-1\n#\nLC,12,150,300\n#\n-\n#\n-\n";

    [Fact]
    public void IceBlocksAreNumberedAmongThemselves()
    {
        // The ice in second place is still ice_1, and SLC:1 after the extra comma does not become
        // a condition of ice_2.
        var mission = new MissionFile(Head + "#\nSMON,10\n#\nSIC,SMON:5|SODR:3\n#\nSIC,SLF:2,SLC:1", "m");

        Expect.Equal((Quest.LC, "12", 150, 300), (mission.Quest, mission.Target, mission.StarScore2, mission.StarScore3));
        Assert.Equal([SubQuest.SMON, SubQuest.SIC, SubQuest.SIC], mission.SubQuests.Select(quest => quest.Kind));
        Assert.Equal([new(SubQuest.SMON, "5"), new(SubQuest.SODR, "3")], mission.IceBlocks["ice_1"]);
        Assert.Equal([new(SubQuest.SLF, "2")], mission.IceBlocks["ice_2"]);
    }

    [Fact]
    public void CarriageReturnsAndTrailingBlankLinesAreIgnored()
    {
        var mission = new MissionFile((Head + "#\nSLF,2\n#\nSSC,300\n\n\n").ReplaceLineEndings("\r\n"), "m");

        Assert.Equal([(SubQuest.SLF, "2"), (SubQuest.SSC, "300")], mission.SubQuests);
        Assert.Equal("壹", mission.Names[^1]);
    }

    [Theory]
    [InlineData("#\nSLF,2\n#\n", 14)]
    [InlineData("#\nslf,2\n#\nSSC,3", 12)]
    [InlineData("#\n1,2\n#\nSSC,3", 12)]
    [InlineData("#\nSLF,2\n#\nSSC,-3", 14)]
    [InlineData("#\nSLF\n#\nSSC,3", 12)]
    [InlineData("#\nSLF,2\n#\nSIC,SMON", 14)]
    [InlineData("#\nSIC,SLF:1|SLC:1|SSC:1|SCB:1\n#\nSSC,3", 12)]
    public void AFaultNamesItsLine(string subQuests, int line) =>
        Assert.Equal(line, Assert.Throws<ContentException>(() => new MissionFile(Head + subQuests, "m")).Line);
}
