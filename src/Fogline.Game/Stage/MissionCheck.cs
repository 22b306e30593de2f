/*
 * Checks each mission file by itself, then compares the missions of the showcase stages with what
 * their boards hold. Loading already throws for text that cannot be parsed, so Check only adds
 * rules that span several values, and the first broken one ends that file's check.
 */
using static Fogline.Game.GameSystemMgr;

namespace Fogline.Game;

/// <summary>Finds mission files that cannot be read, and those that can but make no sense.</summary>
internal sealed class MissionCheck : IContentCheck
{
    public IEnumerable<ContentException> Faults() =>
    [
        .. IContentCheck.Each(Assets.Files(MissionFile.Folder, ".txt"), Check),
        .. IContentCheck.Each(StageShowcases.Stages, CheckAgainstBoard),
    ];

    private static void Check(string file)
    {
        MissionFile mission = MissionFile.Load(file);
        // The parser accepts surplus fields, so a sixth name is caught only here.
        if (mission.Names.Count != Texts.Languages.Length || mission.Names.Any(string.IsNullOrWhiteSpace))
            throw mission.Fault(MissionFile.NameLine, "expected the name in five languages");
        if (mission.StarScore2 > mission.StarScore3)
            throw mission.Fault(MissionFile.QuestLine, "the third star costs less than the second");
        // QuestUpdate updates ice only for a shown SIC slot.
        if (mission.IceBlocks.Count > 0
            && mission.SubQuests.Take(MissionFile.ShownSubQuests).All(quest => quest.Kind != SubQuest.SIC))
            throw mission.Fault(MissionFile.FirstSubQuestLine, "ice breaks only if one of the first two sub-quests is SIC");
        // ShowIceRow returns false for SIC, so such a block's met count stays below its number of
        // conditions.
        if (mission.IceBlocks.Values.Any(conditions => conditions.Exists(condition => condition.quest == SubQuest.SIC)))
            throw mission.Fault(MissionFile.FirstSubQuestLine, "an ice block with the condition SIC never breaks");
    }

    private static void CheckAgainstBoard((int Area, int Stage) place) =>
        new StageStock(StageFile.Load(place.Area, place.Stage)).Check(MissionFile.Load(place.Area, place.Stage));
}
