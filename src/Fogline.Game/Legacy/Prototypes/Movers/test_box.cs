namespace Fogline.Game.Legacy;

/// <summary>Keeps one object half a cell below and to the left of another.</summary>
public sealed class test_box : Component
{
    private static readonly Vector3 Offset = new(-Cells.Size / 2, -Cells.Size / 2, 0);

    public required SceneObject my_transform, top_transform;

    protected override void OnFrame() => my_transform.Position = top_transform.Position + Offset;
}
