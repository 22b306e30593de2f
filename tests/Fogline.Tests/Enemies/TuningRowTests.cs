/*
 * Checks that a bad row in the monster, area or boss table is reported with its file, line and
 * reason. Each test parses a short text with DataNode, gives it to one reader and expects a single
 * entry in Faults. Area rows refer to monsters by name, so their test reads the kinds first and
 * passes them on.
 */
namespace Fogline.Tests;

public class TuningRowTests
{
    private const string Kinds = """
        Roamer: { family: roam, speed: 1.1, arrows: 8 }
        Crawler: { family: crawl, speed: 1.5 }
        """;

    [Theory]
    [InlineData("Odd: { family: roll, speed: 1 }", 3, "\"roll\" is none of roam")]
    [InlineData("Odd: { family: roam, speed: 0 }", 3, "a speed is more than 0")]
    [InlineData("Odd: { family: roam, speed: fast }", 3, "\"fast\" is no number")]
    [InlineData("Odd: { family: jump, speed: 1, arrows: 6 }", 3, "the arrows are 4 or 8")]
    [InlineData("Odd: { family: patrol, speed: 1, axis: sideways }", 3, "the axis is across or upright")]
    [InlineData("Odd: { family: roam, sped: 1 }", 3, "unknown name \"sped\"")]
    public void ABadMonsterRowIsReportedAtItsLineAndTheOthersStillRead(string row, int line, string fault)
    {
        ContentTable<MonsterKind> table = MonsterTemplates.ReadKinds(DataNode.Parse($"{Kinds}\n{row}", "monsters.yaml"));

        ContentException reported = Assert.Single(table.Faults);
        Expect.Equal(("monsters.yaml", line), (reported.File, reported.Line));
        Assert.Contains(fault, reported.Message);
        // Only the bad row is dropped; the good ones stay, in the order of the text.
        Assert.Equal(["Roamer", "Crawler"], table.Rows.Select(kind => kind.Template.Name));
    }

    /// <summary>
    /// A known name is not enough: Ghost does not exist, while Crawler exists but cannot be pooled.
    /// Each list needs exactly four kinds, and the first row must be area 1, so a key of 2 there is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("1: { pool: Roamer Roamer Roamer Ghost, summons: Roamer Roamer Roamer Roamer }", "no monster \"Ghost\"")]
    [InlineData("1: { pool: Roamer Roamer Roamer, summons: Roamer Roamer Roamer Roamer }", "expected 4 kinds, found 3")]
    [InlineData("1: { pool: Roamer Roamer Roamer Crawler, summons: Roamer Roamer Roamer Roamer }", "no pool can hold it")]
    [InlineData("2: { pool: Roamer Roamer Roamer Roamer, summons: Roamer Roamer Roamer Roamer }", "expected area 1 here")]
    public void AnAreaRowNamesOnlyKindsThatCanComeOutOfTheFog(string row, string fault)
    {
        IReadOnlyList<MonsterKind> kinds = MonsterTemplates.ReadKinds(DataNode.Parse(Kinds, "monsters.yaml")).Rows;

        ContentException reported = Assert.Single(MonsterTemplates.ReadAreas(DataNode.Parse(row, "areas.yaml"), kinds).Faults);
        Expect.Equal(("areas.yaml", 1), (reported.File, reported.Line));
        Assert.Contains(fault, reported.Message);
    }

    /// <summary>
    /// An empty pattern list is a fault of its own, separate from a pattern that is not known.
    /// </summary>
    [Theory]
    [InlineData("Boss_Tree: { speed: 1.6, patterns: move telepot }", "\"telepot\" is no skill pattern")]
    [InlineData("Boss_Tree: { speed: 1.6, patterns: \"\" }", "Boss_Tree has no skill patterns")]
    [InlineData("Boss_Twig: { speed: 1.6, patterns: move }", "\"Boss_Twig\" is none of Mold_Base")]
    public void ABadBossRowIsReportedAtItsLine(string row, string fault)
    {
        ContentException reported = Assert.Single(BossTemplates.ReadKinds(DataNode.Parse($"# bosses\n{row}", "b.yaml")).Faults);

        Expect.Equal(("b.yaml", 2), (reported.File, reported.Line));
        Assert.Contains(fault, reported.Message);
    }
}
