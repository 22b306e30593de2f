/*
 * Opens a board with one monster and checks that the list filled by Runtime.Survey already names
 * pictures needed later: a result row, the trophy, the monster's icon and the letters of an
 * achievement text. The language is set before the survey, because glyphs are looked up by
 * language.
 */
namespace Fogline.Tests;

/// <summary>What a stage shows only once something happens is listed by its survey, so that it is made before play.</summary>
public sealed class StageSurveyTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("jp")]
    public void TheSurveyListsTheResultRowsTheAchievementCardAndTheMonstersIcons(string language)
    {
        using TestGame game = TestGame.OnBoard(
            ScriptedGame.PlainStage(26, 26, [(10, 2, '@')], "place:\n  - Mon_sub03 20 20 speed=0\n"), stamina: 40);
        Fonts.Language = language;
        var list = new DrawList();
        game.Runtime.Survey(list);
        HashSet<string?> surveyed = [.. list.Items.ToArray().Select(item => item.Quad.Picture?.Name)];

        EnemyBase monster = Assert.Single(Scenes.Find<EnemyMG>()!.GEnemyBases);
        string detail = Texts.Get($"achievement.{Achievement.THE_BEST_DISH}");
        // Spaces and control characters are left out; the rest is looked up rune by rune, so a
        // letter stored as two chars counts once.
        IEnumerable<string> letters = detail.EnumerateRunes().Where(letter => letter.Value > ' ')
            .Select(letter => Fonts.Glyph(letter.Value, language).Name);
        Assert.All(["hud_row", "icon_trophy", ResultListItem.IconOf(monster.Object.Name), .. letters],
            name => Assert.Contains(name, surveyed));
    }
}
