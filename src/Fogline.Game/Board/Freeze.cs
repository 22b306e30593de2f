namespace Fogline.Game;

/// <summary>The flag that holds a stage still while a popup, a death or an arrival has the floor.</summary>
public static class Freeze
{
    private const string Key = PrefKeys.Break;

    public static bool IsOn
    {
        get => Stores.Prefs.GetInt(Key) == 1;
        set => Stores.Prefs.Set(Key, value ? 1 : 0);
    }
}
