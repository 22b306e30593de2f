namespace Fogline.Game;

/// <summary>One step of a story script.</summary>
public abstract record VisualNovelScriptCommand;

/// <summary>A step that concerns the character in one slot.</summary>
public abstract record SlotCommand(int CharIndex) : VisualNovelScriptCommand;

/// <summary>A character fades in.</summary>
public sealed record CmdAppear(int CharIndex, string Name, string Expression, string Asset) : SlotCommand(CharIndex);

/// <summary>A character fades out.</summary>
public sealed record CmdDisappear(int CharIndex) : SlotCommand(CharIndex);

/// <summary>A character pulls another face.</summary>
public sealed record CmdExpression(int CharIndex, string Expression, string Asset) : SlotCommand(CharIndex);

/// <summary>A character moves to a point given in percent of the canvas.</summary>
public sealed record CmdPosition(int CharIndex, int Horizontal, int Vertical, float Duration) : SlotCommand(CharIndex);

/// <summary>A character is mirrored, or no longer.</summary>
public sealed record CmdReversal(int CharIndex, bool Reverse) : SlotCommand(CharIndex);

/// <summary>A line of dialogue.</summary>
public sealed record CmdSay(int CharIndex, string Dialogue, string Name) : SlotCommand(CharIndex);

/// <summary>Waits until every fade and move has ended.</summary>
public sealed record CmdWaitForTransition : VisualNovelScriptCommand;

/// <summary>A pause.</summary>
public sealed record CmdWaitForSeconds(float Seconds) : VisualNovelScriptCommand;

/// <summary>The talk boxes open, one after the other.</summary>
public sealed record CmdOpenTalkBox : VisualNovelScriptCommand;

/// <summary>The talk boxes close, one after the other.</summary>
public sealed record CmdCloseTalkBox : VisualNovelScriptCommand;

/// <summary>Lets the last fades and moves finish.</summary>
public sealed record CmdEnd : VisualNovelScriptCommand;
