namespace Fogline.Game;

/// <summary>Builds the pad and the joystick under the board.</summary>
public static class ControlsBuilder
{
    private const float KeySize = 52, KeyDistance = 50, StickSize = 140, KnobSize = 72;

    /// <summary>The outer edge of the base's ring and of the knob's disc, outline included, as their art draws them.</summary>
    public const float RingRadius = StickSize * 67 / 144, KnobRadius = KnobSize * 31 / 72;

    /// <summary>A tenth of the way up the canvas.</summary>
    private const float CentreY = -0.4f * Screen.Height;

    /// <summary>Both start hidden; the stage's start shows one.</summary>
    public static PlayerInput Build(SceneObject canvas, GameSystemMgr board)
    {
        SceneObject pad = board.inputButtonObj = canvas.Child("Pad", 0, CentreY);
        pad.Icon("pad_plate", 0, 0, 156);
        Sprite[] keys = [.. Enumerable.Range(0, way4_control_pad_type1_con.Ways.Length).Select(i => PadKey(pad, 90 * i))];

        SceneObject stick = board.inputJoyPadObj = canvas.Child("Joystick", 0, CentreY);
        stick.Icon("stick_base", 0, 0, StickSize);
        pad.Active = stick.Active = false;

        return canvas.Add(new PlayerInput
        {
            RunOrder = InGameScene.InputOrder,
            pad_ani_con = pad.Add(new way4_control_pad_type1_con
            {
                pad_img = keys,
                pad_eff_ex = [.. keys.Select(key => key.Object.Exchanger().Scale(1, 0.82f, 1, 0.2f, curve: Ease.Overshoot))],
            }),
            moveJoystick = stick.Add(new Joystick
            {
                Box = stick.Add(new HitBox { Size = new(StickSize + 80, StickSize + 30) }),
                Base = stick,
                Knob = stick.Icon("stick_knob", 0, 0, KnobSize).Object,
                Radius = 40,
                KnobTravel = RingRadius - KnobRadius,
            }),
        });
    }

    private static Sprite PadKey(SceneObject pad, float turn)
    {
        Vector2 place = Maths.Direction(90 + turn) * KeyDistance;
        Sprite key = pad.Image("button_cream", place.X, place.Y, KeySize, KeySize);
        key.SliceScale = 0.7f;
        key.Object.Icon("pad_arrow", 0, 2, 26).Object.Angle = turn;
        return key;
    }
}
