namespace Fogline.Game;

/// <summary>A bare passage between the lobby and a stage: it goes on to the one the player did not come from.</summary>
public sealed class LoadingSceneScript : Component
{
    public static void DoManualAnimationCleanup()
    {
        foreach (Motion motion in Scenes.FindAll<Motion>()) motion.Clips.StopAll();
        foreach (Figure figure in Scenes.FindAll<Figure>()) figure.Clips.StopAll();
    }

    protected override void OnStart()
    {
        GC.Collect();
        Scenes.Load(Stores.Prefs.GetText(PrefKeys.BeforeScene) == "InGame" ? "lobby" : "InGame");
    }
}
