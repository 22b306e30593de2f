namespace Fogline.Engine;

/// <summary>What the devices did since the last frame, as a host reports it.</summary>
public record struct InputFrame
{
    /// <summary>In canvas pixels from the bottom left; it may lie outside the canvas.</summary>
    public Vector2 Pointer { get; set; }

    public bool PointerHeld { get; set; }

    /// <summary>The button went down since the last frame, even if it is up again.</summary>
    public bool PointerTapped { get; set; }

    /// <summary>Notches, positive away from the player.</summary>
    public float Wheel { get; set; }

    public KeySet KeysHeld { get; set; }

    /// <summary>Keys that went down since the last frame, even if they are up again.</summary>
    public KeySet KeysTapped { get; set; }

    public string? Typed { get; set; }
}
