namespace Fogline.Game;

/// <summary>Keeps its object when another scene loads.</summary>
public sealed class DontDestroyObjectScript : Component
{
    protected override void OnStart() => Object.KeepAlive();
}
