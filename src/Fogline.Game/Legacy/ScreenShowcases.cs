/*
 * Pairs names such as legacy/dishes with scripts that open a scene, click buttons by name and let
 * time run until the sight is ready. List holds the scripts. Those that need progress start from
 * Cleared, which presses AllClear on the stage selector, and then click further there or open
 * another scene.
 */
namespace Fogline.Game.Legacy;

/// <summary>The sights of the food-themed screens and the weather scene.</summary>
public sealed class ScreenShowcases : IShowcases
{
    /// <summary>
    /// In dishes-last a Step parts the two PageRight clicks, since the selector takes at most one
    /// message a frame from its data bank; the page goes from 1 to 3.
    /// </summary>
    public IEnumerable<Showcase> List() =>
    [
        new("legacy/start", game => game.Open(CarouselScene.StartName).Seconds(1)),
        new("legacy/area-select", game => game.Open(CarouselScene.AreaName).Click("Left").Seconds(1)),
        new("legacy/dishes", game => game.Open(StageSelectScene.Name).Seconds(1)),
        new("legacy/dishes-last", game => Cleared(game).Click("PageRight").Step().Click("PageRight").Seconds(1)),
        new("legacy/stages", game => game.Open(StageSelectScene.Name).Click("Dish1").Seconds(1)),
        new("legacy/stages-cleared", game => Cleared(game).Click("Dish4").Seconds(1)),
        new("legacy/progress", game => game.Open(DishProgressScene.Name).Seconds(2)),
        new("legacy/progress-cleared", game => Cleared(game).Open(DishProgressScene.Name).Seconds(2)),
        new("legacy/lobby", game => game.Open(OlderLobbyScene.Name).Seconds(1)),
        new("legacy/lobby-areas", game => game.Open(OlderLobbyScene.Name).Click("Area").Seconds(1)),
        new("legacy/lobby-stars", game => Cleared(game).Open(OlderLobbyScene.Name).Click("Stars").Seconds(1)),
        new("legacy/lobby-options", game => game.Open(OlderLobbyScene.Name).Click("Options").Seconds(1)),
        new("legacy/store", game => game.Open(SelectCharacterScene.Name).Seconds(1)),
        new("legacy/recipes", game => Cleared(game).Open(RecipeScene.Name).Seconds(1)),
        new("legacy/recipe-cook", game => game.Open(RecipeScene.Name).Click("Recipe1").Seconds(1)),
        new("legacy/recipe-manager", game => Cleared(game).Open(RecipeScene.Name).Click("Recipe1").Click("StepNext").Seconds(1)),
        new("legacy/missions", game => game.Open(MissionSelectScene.Name).Seconds(5)),
        new("legacy/weather-day", game => game.Open(WeatherScene.Name).Click("big_happy").Seconds(25.8f)),
        new("legacy/weather-night", game => game.Open(WeatherScene.Name).Click("Weather").Click("sad").Seconds(12)),
    ];

    /// <summary>
    /// The press goes through the data bank to the selector and on to StageSelectMgr, which writes
    /// the stars in its own OnFrame, hence the steps before a script goes on. Cards that are not
    /// open ignore clicks.
    /// </summary>
    private static HeadlessHost Cleared(ScriptedGame game) => game.Open(StageSelectScene.Name).Click("AllClear").Step(2);
}
