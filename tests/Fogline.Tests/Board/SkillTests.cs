/*
 * Checks when a hero's skill slots fire: by trigger, threshold, chance and time. With opens a
 * board and writes the slots into the current character's entry in GlobalData2, and the tests then
 * walk, wait or ask checkHeroSkillCondition directly.
 */
using static Fogline.Game.HEROSKILL;
using static Fogline.Game.HEROSKILLCONDITION;

namespace Fogline.Tests;

public class SkillTests
{
    private static readonly string Field = ScriptedGame.PlainStage(26, 26, [(8, 2, '@'), (18, 18, '#'), (5, 5, 'r')]);

    /// <summary>
    /// The cut up column 8 captures one red jelly, which counts as 100: a threshold of 100 fires
    /// and 101 does not. A FILL slot with threshold 0 stays silent although the cut gains ground.
    /// </summary>
    [Theory]
    [InlineData(GETJELLYRED, "100", "100", true)]
    [InlineData(GETJELLYRED, "101", "100", false)]
    [InlineData(GETJELLYRED, "0", "0", false)]
    [InlineData(GETJELLYBLUE, "0", "100", false)]
    [InlineData(FILL, "0", "100", false)]
    public void ASlotFiresOnlyWhenItsTriggerThresholdAndChanceAllow(
        HEROSKILLCONDITION trigger, string threshold, string chance, bool fires)
    {
        using TestGame game = With((SHIELD, chance, trigger, threshold));
        game.Walk((8, 23)).Seconds(1);
        Assert.Equal(fires, game.Board.playerBase.shield);
    }

    /// <summary>
    /// The answer lists slot indexes: a gain of 12.5 reaches 5 but not 20, so only slot 0 is named.
    /// </summary>
    [Fact]
    public void AFillSlotMeasuresTheGain()
    {
        using TestGame game = With((STAMINAPLUS, "100", FILL, "5"), (STAMINAPLUS, "100", FILL, "20"));
        Assert.Equal([0], game.Board.checkHeroSkillCondition(FILL, "12.5"));
    }

    /// <summary>
    /// The 2 second slot starts the clock over before it can reach 3, so the shield slot never gets
    /// its turn.
    /// </summary>
    [Fact]
    public void TimedSlotsShareOneClock()
    {
        using TestGame game = With((TEAMSPEEDUP, "100", TIME, "2"), (SHIELD, "100", TIME, "3"));
        game.Seconds(5);
        Expect.Equal((4, false), (game.Board._moveSpeedBuff, game.Board.playerBase.shield));
    }

    /// <summary>
    /// The four lists are read side by side: one index is one slot, so they must have equal length.
    /// </summary>
    private static TestGame With(params (HEROSKILL Skill, string Chance, HEROSKILLCONDITION Trigger, string Threshold)[] slots)
    {
        var game = TestGame.OnBoard(Field);
        GameCharacterInfo hero = GlobalData2.characters[game.Board.currentCharacterName];
        hero.hero_skills = [.. slots.Select(slot => slot.Skill)];
        hero.hero_skills_value = [.. slots.Select(slot => slot.Chance)];
        hero.hero_skill_conditions = [.. slots.Select(slot => slot.Trigger)];
        hero.hero_skill_conditions_value = [.. slots.Select(slot => slot.Threshold)];
        return game;
    }
}
