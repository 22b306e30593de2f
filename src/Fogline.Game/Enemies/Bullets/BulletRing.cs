namespace Fogline.Game;

/// <summary>The ring of shots that the crab and the bosses fire, clockwise from straight down.</summary>
public static class BulletRing
{
    public const int Shots = 12;

    // The aims are world points, so far off that the ring looks the same from anywhere. A start is relative to the shooter.
    private static readonly (Vector2 Aim, Vector2 Start)[] Ring =
    [
        (new(0, -200), new(0, 1)), (new(-150, -200), new(0.5f, -1)), (new(-200, -150), new(-1, -0.5f)),
        (new(-200, 0), new(-2, 0)), (new(-200, 150), new(-2, 1.5f)), (new(-150, 200), new(-1.5f, 2)),
        (new(0, 200), new(0, 2)), (new(150, 200), new(1.5f, 2)), (new(200, 150), new(2, 1.5f)),
        (new(200, -150), new(2, -0.5f)), (new(150, -200), new(0.5f, -1)), (new(0, -200), new(0, -1)),
    ];

    public static (Vector3 Start, Vector3 Aim) Shot(int number, Vector3 shooter) =>
        (shooter + new Vector3(Ring[number].Start, 0), new Vector3(Ring[number].Aim, 0));
}
