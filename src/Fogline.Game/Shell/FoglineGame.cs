namespace Fogline.Game;

/// <summary>The game as a host sees it: its scenes, and how a run begins.</summary>
public static class FoglineGame
{
    public const string FirstScene = "logo";

    /// <summary>Readies a fresh <see cref="Runtime"/> and asks for a scene, which opens at the end of the first frame.</summary>
    public static void Start(string? scene = null)
    {
        Prepare();
        Scenes.Load(scene ?? FirstScene);
    }

    /// <summary>Readies a fresh <see cref="Runtime"/> without opening anything.</summary>
    public static void Prepare()
    {
        ResetState();
        RegisterScenes();
    }

    // Static state outlives a runtime, and tests and tools start many runs in one process.
    private static void ResetState()
    {
        Texts.Language = "en";
    }

    private static void RegisterScenes()
    {
    }
}
