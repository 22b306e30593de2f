namespace Fogline.Game.Legacy;

/// <summary>The earlier screens and prototypes by name. They run offline, on a new game in stores of their own.</summary>
public static class LegacyScenes
{
    public static readonly Dictionary<string, Action> Builders = new(PrototypeScenes.Builders())
    {
        // The screens of the food-themed game.
        [CarouselScene.StartName] = CarouselScene.BuildStart,
        [CarouselScene.AreaName] = CarouselScene.BuildAreaSelect,
        [StageSelectScene.Name] = StageSelectScene.Build,
        [DishProgressScene.Name] = DishProgressScene.Build,
        [OlderLobbyScene.Name] = OlderLobbyScene.Build,
        [SelectCharacterScene.Name] = SelectCharacterScene.Build,
        [RecipeScene.Name] = RecipeScene.Build,
        [MissionSelectScene.Name] = MissionSelectScene.Build,
        [WeatherScene.Name] = WeatherScene.Build,
    };

    public static void Register()
    {
        foreach ((string name, Action build) in Builders) Scenes.Register(name, () =>
        {
            EnterSandbox();

            // The prototype's pause may be left with the clock stopped.
            Clock.Scale = 1;
            build();
        });
    }

    /// <summary>Lasts for the rest of the run, so what one of these scenes stores is there for the next.</summary>
    public static void EnterSandbox()
    {
        if (Stores.IsIsolated) return;
        Stores.Isolate();
        ServiceSettings.Load(folder: null);
        GlobalData2.Reset();
        new AndroidManager().ChooseLanguage();
        InitData.LoadNow();
    }
}
