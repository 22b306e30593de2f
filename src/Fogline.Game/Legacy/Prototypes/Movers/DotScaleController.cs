namespace Fogline.Game.Legacy;

/// <summary>Shrinks an enlarged object back to size 1, by one unit a second. A smaller one snaps to 1.</summary>
public sealed class DotScaleController : Component
{
    protected override void OnFixedStep()
    {
        if (Object.LocalScale.X == 1) return;
        Object.LocalScale -= Vector3.One * Clock.Delta;
        if (Object.LocalScale.X < 1) Object.LocalScale = Vector3.One;
    }
}
