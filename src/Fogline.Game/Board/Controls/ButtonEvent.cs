/*
 * Copies its own pressed state each frame into one flag of the shared PlayerInput._inputData,
 * leaving the rest of that value as it stands.
 */
namespace Fogline.Game;

/// <summary>An on-screen button that holds one direction flag while it is pressed.</summary>
public sealed class ButtonEvent : PointerHandler
{
    public ButtonType buttonType;
    public bool buttonPress;

    public enum ButtonType { UP, DOWN, LEFT, RIGHT }

    protected override void OnPress(bool down) => buttonPress = down;

    /// <summary>
    /// Written while the button is up too, so that a release clears the flag.
    /// </summary>
    protected override void OnFrame() => PlayerInput._inputData = buttonType switch
    {
        ButtonType.UP => PlayerInput._inputData with { up = buttonPress },
        ButtonType.DOWN => PlayerInput._inputData with { down = buttonPress },
        ButtonType.LEFT => PlayerInput._inputData with { left = buttonPress },
        _ => PlayerInput._inputData with { right = buttonPress },
    };
}
