/*
 * Steers a drink sprite's colour through a small state machine whose mode lives in the
 * preferences, so other code starts a flash by storing a number. Each frame reads the mode, moves
 * the colour towards its target and, once near, stores the next mode. Flashes pass through
 * Settling into BreathingIn, which then alternates with BreathingOut.
 */
namespace Fogline.Game;

/// <summary>
/// A soda that breathes between two blues and flashes at what happens in play. Anyone may store a mode under its key.
/// </summary>
public sealed class food_color_changer : Component
{
    public const string ModeKey = PrefKeys.BgFoodColor;
    public const int Settling = 0, LifeLost = 1, MonsterCaptured = 2, ItemCaptured = 3, BreathingOut = 10, BreathingIn = 11;

    /// <summary>
    /// Has no entry in Modes; it only fills the field until OnStart enters BreathingIn.
    /// </summary>
    private const int NoMode = 99;
    private const float FlashStep = 0.2f, FlashNear = 0.2f, BreathStep = 0.008f;
    private static readonly Color color01 = new(0.3333f, 0.6157f, 0.8941f), color02 = new(0.3333f, 0.9f, 0.8941f);

    /// <summary>
    /// Each frame covers <c>Step</c> of the way to <c>Target</c>; nearer than <c>Near</c>, <c>Next</c> takes over.
    /// </summary>
    private static readonly Dictionary<int, (Color Target, float Step, float Near, int Next)> Modes = new()
    {
        [Settling] = (color01, FlashStep, FlashNear, BreathingIn),
        [LifeLost] = (new(1, 0, 0), FlashStep, FlashNear, Settling),
        [MonsterCaptured] = (new(1, 0.92156863f, 0.015686275f), FlashStep, FlashNear, Settling),
        [ItemCaptured] = (new(0, 1, 0), FlashStep, FlashNear, Settling),
        [BreathingOut] = (color01, BreathStep, 0.01f, BreathingIn),
        [BreathingIn] = (color02, BreathStep, 0.05f, BreathingOut),
    };

    public bool color_key;
    public required Sprite my_mat;
    public int mode = NoMode;

    /// <summary>Stands the glass on a canvas.</summary>
    public static food_color_changer Build(SceneObject canvas, float x, float y)
    {
        SceneObject soda = canvas.Child("Soda", x, y).Breathing(0.02f, 1.6f);
        Sprite drink = soda.Image("soda_drink");
        soda.Image("soda_glass");
        return soda.Add(new food_color_changer { my_mat = drink });
    }

    protected override void OnStart()
    {
        my_mat.Color = color01;
        // Overwrites a mode left in the preferences, so an old flash is not replayed.
        Enter(BreathingIn);
    }

    protected override void OnFrame()
    {
        if (color_key) ReadDebugKeys();
        // The stored value wins: a mode written to the field alone is lost here.
        mode = Stores.Prefs.GetInt(ModeKey);
        // An unknown number holds the colour still until a known mode is stored.
        if (!Modes.TryGetValue(mode, out var rule)) return;

        Color before = my_mat.Color;
        my_mat.Color = Color.Lerp(before, rule.Target, rule.Step);
        // Measures from the colour before this frame's step, without alpha. From color01 to
        // color02 only green differs, by 0.2843; at 0.008 a frame the gap drops below 0.05 after
        // 217 steps.
        if (Vector3.Distance(Rgb(before), Rgb(rule.Target)) < rule.Near) Enter(rule.Next);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private void Enter(int next) => Stores.Prefs.Set(ModeKey, mode = next);

    private void ReadDebugKeys()
    {
        if (Input.Pressed(Key.A)) Enter(LifeLost);
        if (Input.Pressed(Key.S)) Enter(MonsterCaptured);
        if (Input.Pressed(Key.D)) Enter(ItemCaptured);
    }
}
