namespace Fogline.Game.Legacy;

/// <summary>The stars won, in the preferences under "dish/stage". Arguments count from 0, keys from 1.</summary>
public static class DishProgress
{
    public const int Dishes = 10, Stages = 6, DishStage = Stages - 1, IngredientStars = 3, DishStars = 5;

    /// <summary>Stands where a number of stars would, for what cannot be played yet.</summary>
    public const int Locked = 6;

    public static int Stars(int dish, int stage) => Math.Clamp(Stores.Prefs.GetInt(Key(dish, stage)), 0, MostStars(stage));

    public static void SetStars(int dish, int stage, int stars) => Stores.Prefs.Set(Key(dish, stage), stars);

    public static int MostStars(int stage) => stage == DishStage ? DishStars : IngredientStars;

    /// <summary>Each stage opens with a star in the one before it, and each dish with a star for the dish before it.</summary>
    public static bool IsOpen(int dish, int stage = 0) =>
        stage > 0 ? Stars(dish, stage - 1) > 0 : dish == 0 || Stars(dish - 1, DishStage) > 0;

    public static string SceneOf(int dish, int stage) => $"Mission{dish + 1}_{stage + 1}";

    private static string Key(int dish, int stage) => $"{dish + 1}/{stage + 1}";
}
