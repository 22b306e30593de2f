namespace Fogline.Game;

/// <summary>Sets its object's depth by its height, so that what stands lower is drawn in front.</summary>
public sealed class pg_obj_tran_z : Component
{
    private const float DepthPerUnit = 0.01f;

    public float z_origin = -200;

    protected override void OnFixedStep() => Position = Position with { Z = z_origin + Position.Y * DepthPerUnit };
}
