namespace Fogline.Game;

/// <summary>One drawn cell of the open line, and whether a fuse has burnt it.</summary>
public record struct LinePiece(GameSystemMgr.gridLine Cell, bool Burnt = false);
