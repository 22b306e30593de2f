namespace Fogline.Engine;

/// <summary>Moves and turns its object at a steady rate, under gravity if asked.</summary>
public sealed class VelocityBody : Component
{
    private const float Gravity = -9.81f;

    public Vector2 Velocity { get; set; }
    public float AngularVelocity { get; set; }
    public float GravityScale { get; set; }

    protected override void OnFixedStep()
    {
        Velocity += new Vector2(0, Gravity * GravityScale * Clock.Delta);
        Position += new Vector3(Velocity * Clock.Delta, 0);
        Object.Angle += AngularVelocity * Clock.Delta;
    }
}
