namespace Fogline.Game.Legacy;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen, in canvas pixels.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
