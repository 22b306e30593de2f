namespace Fogline.Game;

/// <summary>The wobbling drifter: a drift builds up on its course until the next bounce.</summary>
public sealed class UFO_Base : TumblingMonster
{
    private const float DriftPerFrame = 0.001f;

    protected override Vector3 NextStep()
    {
        Vector3 step = movePos + new Vector3(accelX, accelY, 0);
        accelX += MathF.Cos(movePos.X * angle) * DriftPerFrame;
        accelY += MathF.Sin(movePos.Y * angle) * DriftPerFrame;
        return step;
    }

    protected override void Bounced() => accelX = accelY = 0;
}
