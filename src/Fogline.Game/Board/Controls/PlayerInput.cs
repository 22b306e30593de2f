namespace Fogline.Game;

/// <summary>Turns the arrow keys, the pad or the joystick into the one direction the board reads.</summary>
public sealed class PlayerInput : Component
{
    public const string ControlKey = PrefKeys.ControlCheck;
    public const int JoystickControl = 1, PadControl = 2;

    private const float StickDeadZone = 0.3f;

    /// <summary>The ring round the pad's centre in which a touch steers, in canvas pixels.</summary>
    private const float PadDeadZone = 20, PadReach = 150;

    public static InputData _inputData;
    public static string _inputArrow = "";
    public static float JoyX, JoyY;

    /// <summary>The pointer is held; an arrow key is held.</summary>
    public static bool isJoyInput, isKeyboard;

    /// <summary>Despite its name, true locks the input.</summary>
    public static bool unlockInput;

    public required Joystick moveJoystick;
    public required way4_control_pad_type1_con pad_ani_con;

    private string _beforeInputArrow = "";

    /// <summary>The pad's centre in canvas pixels. It is wherever the pad is drawn.</summary>
    public Vector2 startControllerPosition => Camera.Of(pad_ani_con.Object)!.WorldToScreen(pad_ani_con.Position);

    protected override void OnCreate() => (unlockInput, _inputData, _inputArrow, JoyX, JoyY) = (false, default, "", 0, 0);

    protected override void OnFrame()
    {
        if (unlockInput)
        {
            (_inputData, JoyX, JoyY) = (default, 0, 0);
            return;
        }

        var keys = new InputData(Input.Held(Key.Up), Input.Held(Key.Down), Input.Held(Key.Left), Input.Held(Key.Right));
        (isKeyboard, isJoyInput) = (keys != default, Input.PointerHeld);
        _inputData = isKeyboard ? keys : Stores.Prefs.GetInt(ControlKey) switch
        {
            JoystickControl => Leaning(moveJoystick.Axis, StickDeadZone, float.MaxValue),
            PadControl when isJoyInput => Leaning(Input.Pointer - startControllerPosition, PadDeadZone, PadReach),
            PadControl => default,
            _ => isJoyInput ? _inputData : default,
        };
        (_inputArrow, JoyX, JoyY) = _inputData switch
        {
            { up: true } => ("up", 0, 1),
            { right: true } => ("right", 1, 0),
            { down: true } => ("down", 0, -1),
            { left: true } => ("left", -1, 0),
            _ => (_inputArrow, 0, 0),
        };

        string lit = _inputData == default ? "off" : _inputArrow;
        if (lit != _beforeInputArrow) pad_ani_con.select_way_order(_beforeInputArrow = lit);
    }

    private static InputData Leaning(Vector2 lean, float from, float to)
    {
        return new(Leads(lean.Y, lean.X), Leads(-lean.Y, lean.X), Leads(-lean.X, lean.Y), Leads(lean.X, lean.Y));

        bool Leads(float along, float across) => along > from && along < to && MathF.Abs(across) < along;
    }

    /// <summary>The four direction flags of a frame.</summary>
    public record struct InputData(bool up, bool down, bool left, bool right);
}
