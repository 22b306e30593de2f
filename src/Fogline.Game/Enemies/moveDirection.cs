namespace Fogline.Game;

/// <summary>The eight facings, clockwise from up.</summary>
public enum moveDirection { none, up, upright, right, downright, down, downleft, left, upleft }
