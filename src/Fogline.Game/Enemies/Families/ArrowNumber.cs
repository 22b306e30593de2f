namespace Fogline.Game;

/// <summary>Whether a wandering monster keeps to the four axes or takes the diagonals too.</summary>
public enum ArrowNumber { ARROW4, ARROW8 }
