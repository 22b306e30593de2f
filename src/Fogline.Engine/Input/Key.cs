namespace Fogline.Engine;

/// <summary>The keys a game can ask about. Those from <see cref="Space"/> on are debug keys.</summary>
public enum Key
{
    Up, Down, Left, Right, Back, Enter, Backspace,
    Space, A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Semicolon,
}

/// <summary>A set of keys, one bit each.</summary>
public readonly record struct KeySet(ulong Bits)
{
    /// <summary>The keys that reach the game when debug keys are off.</summary>
    public static readonly KeySet ForPlayers = new(Bit(Key.Space) - 1);

    public bool Has(Key key) => (Bits & Bit(key)) != 0;

    public KeySet With(Key key) => new(Bits | Bit(key));

    public KeySet Without(Key key) => new(Bits & ~Bit(key));

    private static ulong Bit(Key key) => 1UL << (int)key;
}
