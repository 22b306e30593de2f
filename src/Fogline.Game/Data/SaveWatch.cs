namespace Fogline.Game;

/// <summary>Tells the player when the save was found damaged, and each time that writing it begins to fail.</summary>
public sealed class SaveWatch : Component
{
    private bool wasFailing;

    public static void Begin() => new SceneObject(nameof(SaveWatch)).Add(new SaveWatch()).Object.KeepAlive();

    protected override void OnStart()
    {
        if (Stores.SaveWasLost) Warn("save.lost");
        else if (Stores.SaveWasDamaged) Warn("save.damaged");
    }

    protected override void OnFrame()
    {
        if (Stores.SaveIsFailing && !wasFailing) Warn("save.failing");
        wasFailing = Stores.SaveIsFailing;
    }

    internal static void Warn(string text) => Notices.Show("icon_heart_empty", Texts.Get(text), Texts.Get($"{text}.detail"));
}
