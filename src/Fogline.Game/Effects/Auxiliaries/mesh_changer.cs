/*
 * On start, writes the ten points of one set, chosen by the flag, to the debug log with their
 * indexes and a fixed third coordinate of 0.
 */
namespace Fogline.Game;

/// <summary>A diagnostic that writes one of two sets of points to the debug log.</summary>
public sealed class mesh_changer : Component
{
    private static readonly Vector2[] vertices_set1 =
    [
        new(-1.43655f, -0.04602f), new(2.69358f, -1.04025f), new(3.565943f, -0.0552f), new(1.2423f, -1.03626f),
        new(-4.983068f, 0.9400951f), new(5.39718f, 0.93057f), new(-4.983068f, 2.899312f), new(5.39727f, 2.908838f),
        new(-4.983068f, 4.75494f), new(5.397352f, 4.7547f),
    ];

    /// <summary>
    /// Differs from the first set only at indexes 0, 1 and 5, and so keeps its length. It must stay
    /// declared below that set, because static fields are initialised from top to bottom.
    /// </summary>
    private static readonly Vector2[] vertices_set2 =
    [
        new(-3.43655f, -3.04602f), new(302.69357f, -301.04025f), .. vertices_set1[2..5], new(6005.397f, 6000.9307f),
        .. vertices_set1[6..],
    ];

    public bool mesh_checker;

    protected override void OnStart()
    {
        foreach ((int index, Vector2 point) in (mesh_checker ? vertices_set1 : vertices_set2).Index())
            Log.Write($"{index} = ( {point.X} , {point.Y} , 0 )");
    }
}
