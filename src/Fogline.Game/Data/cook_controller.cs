namespace Fogline.Game;

/// <summary>Is told the player's mood ("idle", "happy", "sad" or "magic", with a detail). Nothing on screen follows it.</summary>
public sealed class cook_controller : Component
{
    private static readonly (Key Key, string Mood, string Detail)[] TestKeys =
    [
        (Key.Q, "idle", "idle"), (Key.W, "idle", "happy"), (Key.E, "idle", "sad"),
        (Key.R, "happy", "1"), (Key.T, "happy", "2"), (Key.Y, "happy", "3"),
        (Key.U, "sad", "1"), (Key.I, "sad", "2"), (Key.O, "sad", "3"),
    ];

    public bool key_test;

    /// <summary>The last mood that was recognised.</summary>
    public (string Mood, string Detail) Current { get; private set; } = ("idle", "idle");

    public void cook_order(string mood, string detail)
    {
        if ((mood, detail) is ("idle", "idle" or "happy" or "sad")
            or ("happy" or "sad", "1" or "2" or "3") or ("magic", "alive" or "2"))
            Current = (mood, detail);
    }

    protected override void OnFrame()
    {
        if (!key_test) return;
        foreach ((Key key, string mood, string detail) in TestKeys)
        {
            if (!Input.Pressed(key)) continue;
            cook_order(mood, detail);
            return;
        }
    }
}
