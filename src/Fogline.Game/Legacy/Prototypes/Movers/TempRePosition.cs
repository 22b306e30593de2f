/*
 * Clears spin, velocity and gravity scale anew each frame, because other code may set them in
 * between.
 */
namespace Fogline.Game.Legacy;

/// <summary>Keeps its object's physics body still.</summary>
public sealed class TempRePosition : Component
{
    protected override void OnFrame()
    {
        VelocityBody body = Object.Require<VelocityBody>();
        (body.AngularVelocity, body.Velocity, body.GravityScale) = (0, default, 0);
    }
}
