/*
 * Runs the weather scene, where buttons change the weather or give answers and the sun, sky,
 * clouds and two animals react over many frames. The tests follow a reaction through its state
 * fields, such as now_doing and cloud_work, and compare colours or animation names once it has
 * ended.
 */
using Fogline.Game.Legacy;

namespace Fogline.Tests;

public class WeatherTests
{
    [Fact]
    public void NightDipsTheSunTintsTheSkyAndCloudsCross()
    {
        using var game = new TestGame();
        game.Open("weather").Click("Weather");
        (sun_mover sun, sky_changer sky) = (Scenes.Find<sun_mover>()!, Scenes.Find<sky_changer>()!);
        // Waiting for "up" first keeps the sun's rest before the dip from being taken for its end.
        // The sky must have finished its own colour change too.
        game.Until(() => sun.now_doing == "up").Until(() => sun.now_doing == "stop" && !sky.color_change_start);
        graphic_colors colors = sky.main_script.graphic_colors;
        Expect.Equal((colors.sky_night_top, colors.sky_night_down), (sky.my_mesh.Color, sky.my_mesh.BottomColor));

        cloud_mover cloud = Scenes.Find<cloud_mover>()!;
        // The cloud has to be seen working before its stop counts as a finished crossing.
        game.Until(() => cloud.cloud_work).Until(() => !cloud.cloud_work);
        Assert.True(cloud.Position.X > cloud.cloud_end_limit);
        game.Click("ResetWeather").Seconds(3);
        Assert.Equal(colors.sun_sunny, sun.now_color);
    }

    [Fact]
    public void ARightAnswerCutsInAndAMoodWaitsForItsEnd()
    {
        using var game = new TestGame();
        game.Open("weather").Click("WrongAnswer").Step(3);
        (cat_ani_base cat, byung_ani_base chick) = (Scenes.Find<cat_ani_base>()!, Scenes.Find<byung_ani_base>()!);
        Assert.Equal("wrong", cat.my_ani.Current());
        // The right answer replaces "wrong" at once, but the two clicks after it must not
        // interrupt "bingo". The mood shows once that has played out.
        game.Click("RightAnswer").Step(3).Click("WrongAnswer").Click("big_happy").Step(3);
        Expect.Equal(("bingo", "bingo", "normal"), (cat.my_ani.Current(), chick.my_ani.Current(), chick.wing_data));
        game.Seconds(1.5f);
        Expect.Equal(("idle_big_happy", "up"), (chick.my_ani.Current(), chick.wing_data));

        HashSet<string?> dances = [];
        // Add returns false for a name already seen, so the wait ends on the frame that brings the
        // last new dance.
        game.Until(() => dances.Add(cat.my_ani.Current()) && dances.Count == cat.max_big_happy);
        Assert.All(dances, dance => Assert.StartsWith("idle_big_happy_", dance));
    }

    [Fact]
    public void CloudsComeAsTheWeatherAsksAndAnUnknownWeatherOnlyDipsTheSun()
    {
        using var game = new TestGame();
        game.Open("weather").Step();
        (cloud_controller clouds, sun_mover sun) = (Scenes.Find<cloud_controller>()!, Scenes.Find<sun_mover>()!);
        // The pair of check time and percentage follows the weather: 3 and 50 at the start, 1 and
        // 30 after one click, 3 and 40 after two.
        Expect.Equal((3f, 50), (clouds.check_time, clouds.make_percent));
        game.Click("Weather").Step();
        Expect.Equal((1f, 30), (clouds.check_time, clouds.make_percent));
        game.Click("Weather").Until(() => sun.now_doing == "stop");
        Expect.Equal((3f, 40), (clouds.check_time, clouds.make_percent));

        // No colours or cloud values belong to "rain": the sun still goes down and stops again,
        // but ends in its sunny colour, and the clouds keep 3 and 40.
        sun.main_script.weather = "rain";
        game.Step(2);
        Assert.Equal("down", sun.now_doing);
        game.Until(() => sun.now_doing == "stop").Seconds(1);
        Expect.Equal((sun.main_script.graphic_colors.sun_sunny, 3f, 40), (sun.now_color, clouds.check_time, clouds.make_percent));
    }
}
