namespace Fogline.Game;

/// <summary>The points of one area's map, in stage order. It numbers them.</summary>
public sealed class stage_point_total : Component
{
    public int my_area;
    public required stage_point_manager[] stage_point_manager;

    protected override void OnCreate()
    {
        foreach ((int stage, stage_point_manager point) in stage_point_manager.Index())
            (point.my_area, point.my_stage, point.my_no.Text) = (my_area, stage, $"{stage + 1}");
    }
}
