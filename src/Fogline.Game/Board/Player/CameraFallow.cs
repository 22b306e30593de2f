/*
 * Moves its object in height only, by a share of the remaining gap at each fixed step, so it slows
 * as it nears the target. The limits must be set as well as the target: minY and maxY start at 0
 * and would hold the height there.
 */
namespace Fogline.Game;

/// <summary>Eases its object's height after a target, between two limits. Until it has a target it stays put.</summary>
public sealed class CameraFallow : Component
{
    private const float GentleAccel = 1.3f, QuickAccel = 1.8f, BackgroundAccel = 3.4f;

    public SceneObject? Target;
    public bool fallow, UpCamera, FallCamera, bgMove, fallChange;
    public float accel, bgPosAceel, minY, maxY;

    public void Update_Target(SceneObject target) => (Target, fallow) = (target, true);

    public void Set_FallCamera() => (UpCamera, FallCamera, fallChange) = (false, true, true);

    public void Init_Camera() => (accel, UpCamera, FallCamera) = (GentleAccel, true, false);

    public void Set_UpCamera() => (accel, UpCamera, FallCamera) = (QuickAccel, true, false);

    public void Set_FallChange() => fallChange = true;

    public void set_BgMove(bool moves) => bgMove = moves;

    public void Load_GameData() => bgPosAceel = BackgroundAccel;

    protected override void OnStart()
    {
        // Replaces an accel that Init_Camera set before the start.
        accel = QuickAccel;
        Set_FallCamera();
        Load_GameData();
    }

    protected override void OnFixedStep()
    {
        if (!fallow || Target is null) return;
        // With a step of 0.02 s and an accel of 1.8 the share is 0.036, so a gap of 10 shrinks by
        // 0.36.
        float height = Maths.Lerp(Position.Y, Target.Position.Y, Clock.Delta * accel);
        Position = Position with { Y = MathF.Min(MathF.Max(height, minY), maxY) };
    }
}
