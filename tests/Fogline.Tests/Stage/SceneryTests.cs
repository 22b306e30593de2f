/*
 * Watches stage scenery move by itself: the soda's colour and modes, and the clips of decorations.
 * Both tests build one object in an open scene and let game time run until a condition holds,
 * mostly within a time limit.
 */
namespace Fogline.Tests;

public class SceneryTests
{
    [Fact]
    public void TheSodaFlashesAndGoesBackToBreathing()
    {
        using var game = new TestGame();
        game.Open(() => food_color_changer.Build(Ui.Canvas(), 0, 0));
        food_color_changer soda = Scenes.Find<food_color_changer>()!;

        // Writing this preference is the only signal the test gives; the soda has to notice it by
        // itself.
        Stores.Prefs.Set(food_color_changer.ModeKey, food_color_changer.LifeLost);
        game.Until(() => soda.my_mat.Color is { R: > 0.8f, B: < 0.2f }, atMostSeconds: 0.5f);
        game.Until(() => soda.mode == food_color_changer.BreathingIn, atMostSeconds: 0.5f);
        game.Until(() => soda.mode == food_color_changer.BreathingOut);
        Assert.True(soda.my_mat.Color.G > 0.8f);
    }

    [Theory]
    [InlineData("deco_flower", "face2")]
    [InlineData("deco_robot", "face_6")]
    [InlineData("deco_bird", "mouth_2")]
    [InlineData("deco_cat", "cat_ani2")]
    [InlineData("deco_cook", "face_eat2")]
    public void ADecorationsBodyClipBringsOnItsOtherClips(string name, string clip)
    {
        using var game = new TestGame();
        game.Open(() => StageObjects.All.Single(template => template.Name == name).Create());
        ClipPlayer clips = Scenes.Find<Figure>()!.Clips;

        // The body clip decides when the other clip starts, hence the long limit; once begun, it
        // must end within five seconds.
        game.Until(() => clips.IsPlaying(clip), atMostSeconds: 300).Until(() => !clips.IsPlaying(clip), atMostSeconds: 5);
        Assert.Empty(Assets.Missing);
    }
}
