namespace Fogline.Engine;

/// <summary>An on-screen stick: while its hit box is pressed, the knob leans from the base towards the pointer.</summary>
public sealed class Joystick : Component
{
    public required HitBox Box { get; init; }
    public required SceneObject Base { get; init; }

    /// <summary>A child of the base.</summary>
    public required SceneObject Knob { get; init; }

    /// <summary>How far from the base the pointer must be for a full lean, in the base's units.</summary>
    public float Radius { get; init; } = 50;

    /// <summary>How far the knob moves at full lean, so that its disc stays within the base. The lean does not use it.</summary>
    public float KnobTravel { get; init; } = 50;

    /// <summary>The lean, at most 1 long; zero when the stick is let go.</summary>
    public Vector2 Axis
    {
        get
        {
            if (!IsRunning || !Box.IsPressed || Camera.Of(Base) is not { } camera) return default;
            Vector2 lean = Base.ToLocal(camera.ScreenToWorld(Input.Pointer)).XY() / Radius;
            return lean.Length() > 1 ? lean.Normalized() : lean;
        }
    }

    protected override void OnFrame() => Knob.LocalPosition = new(Axis * KnobTravel, Knob.LocalPosition.Z);
}
