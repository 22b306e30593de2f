namespace Fogline.Game;

/// <summary>Shows the spin of a monster's body on its shell alone, eased, so that its face and shadow stay level.</summary>
public sealed class SpinningShell(Figure figure, SceneObject body) : Component
{
    private const float DegreesPerSecond = 300;

    private float shown;

    protected override void OnLateFrame()
    {
        float behind = MathF.IEEERemainder(body.Angle - shown, 360);
        shown = (shown + Maths.MoveTowards(0, behind, DegreesPerSecond * Clock.Delta)) % 360;
        figure.Object.Angle = -body.Angle;
        figure.SetRest("shell", Channel.Angle, shown);
    }
}
