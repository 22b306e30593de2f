namespace Fogline.Game;

/// <summary>What a stage's star value means on the map, beyond the one to three stars of a clear.</summary>
public static class StarValue
{
    public const int Open = 0, Full = 3, Locked = 6, Gold = 7;

    /// <summary>Never stored: it resets a point when its map closes.</summary>
    public const int Reset = 444;

    public static int Shown(int value) => value == Gold ? Full : Earned(value);

    public static int Earned(int value) => value is > Open and <= Full ? value : 0;
}
