/*
 * Reduces PlayerInput's four flags to one signed number each frame for the actor last given to
 * Update_PlayerInfo.
 */
namespace Fogline.Game;

/// <summary>Turns the player's model with the direction flags.</summary>
public sealed class InputMG : Component
{
    private const int Type2 = 2;

    private CharacterBase? characterBase;
    private bool steers;

    public void Update_PlayerInfo(CharacterBase actor) => characterBase = actor;

    protected override void OnStart() => steers = Stores.Prefs.GetInt("InType") != Type2;

    protected override void OnFrame()
    {
        (bool up, bool down, bool left, bool right) = PlayerInput._inputData;
        // Up counts 1 and right 3, their opposites negative, so up with right gives 4 and opposite
        // keys cancel.
        if (steers) characterBase?.Update_Direction((up ? 1 : 0) - (down ? 1 : 0) + 3 * ((right ? 1 : 0) - (left ? 1 : 0)));
    }
}
