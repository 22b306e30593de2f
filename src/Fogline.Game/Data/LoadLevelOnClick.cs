namespace Fogline.Game;

/// <summary>Opens a scene for a button, and notes the one it left.</summary>
public sealed class LoadLevelOnClick : Component
{
    public string? levelName;

    public void OnClick()
    {
        if (string.IsNullOrEmpty(levelName)) return;
        Stores.Prefs.Set(PrefKeys.BeforeSceneName, Scenes.Current);
        Scenes.Load(levelName);
    }

    protected override void OnCreate() => Object.Get<Button>()?.Clicked += OnClick;
}
