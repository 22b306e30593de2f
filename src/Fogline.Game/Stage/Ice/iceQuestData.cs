namespace Fogline.Game;

/// <summary>One condition of an ice block, with its target as the mission file writes it.</summary>
public sealed record iceQuestData(GameSystemMgr.SubQuest quest, string value);
