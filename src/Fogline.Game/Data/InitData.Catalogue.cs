/*
 * Builds GlobalData2.characters from the templates and files each unlock rule where play will look
 * for it: a stage rule on that stage's record, a counter rule in the achievement list. LoadData
 * must run after Init, because Entry reads the saved party and collection and a stage rule needs
 * an existing record. Running Init again replaces those records and the achievement info, so
 * LoadData has to follow it once more.
 */
using System.Globalization;
using static Fogline.Game.AchievementCondition;
using static Fogline.Game.GameCharacterInfo;

namespace Fogline.Game;

// Turning the character templates into the catalogue.
public sealed partial class InitData
{
    private const string InOnePlay = "단판";

    public void LoadData()
    {
        GlobalData2.characters = [];
        GlobalData2.achievementInfo.achievementConditionList = [];
        // Template order carries over to the rule list, where it matters: CheckAchivementInfo
        // tests in list order, and a ONCE rule can empty the counter for those after it.
        foreach (CharacterTemplate hero in resourceMgr.QOR_Characters.OfType<CharacterTemplate>())
        {
            // A repeated id keeps the first entry, and the second one's rule is not read.
            if (!GlobalData2.characters.TryAdd(hero.Name, Entry(hero))) Log.Error($"{hero.Name} is in the catalogue twice.");
            else if (!TryAddRule(hero.Name, hero.unlockCondition))
                Log.Error($"{hero.Name} cannot be won by \"{hero.unlockCondition}\".");
        }
    }

    private static GameCharacterInfo Entry(CharacterTemplate hero)
    {
        string[] parts = hero.Name.Split('_');
        // The party is tested before the collection, so a character in both becomes LINEUP.
        var entry = new GameCharacterInfo
        {
            state = GlobalData2.playerInfo.currentCharacters.Contains(hero.Name) ? HOLDSTATE.LINEUP
                : GlobalData2.playerInfo.haveCharacters.Contains(hero.Name) ? HOLDSTATE.HAVE
                : HOLDSTATE.LOCK,
            area = parts[0],
            name = parts[1],
            grade = hero.grade,
            speed = hero.speed,
            dotcount = hero.moveGauge,
            nickName = hero.name.Chosen,
            info = hero.info.Chosen,
            status = hero.status.Chosen,
            required = hero.required.Chosen,
            hero_skills = hero.hero_skills,
            hero_skills_value = hero.hero_skills_value,
            hero_skill_conditions = hero.hero_skill_conditions,
            hero_skill_conditions_value = hero.hero_skill_conditions_value,
        };
        (entry.nickName_kr, entry.nickName_en, entry.nickName_jp, entry.nickName_cs, entry.nickName_ct) = hero.name;
        (entry.info_kr, entry.info_en, entry.info_jp, entry.info_cs, entry.info_ct) = hero.info;
        (entry.status_kr, entry.status_en, entry.status_jp, entry.status_cs, entry.status_ct) = hero.status;
        (entry.required_kr, entry.required_en, entry.required_jp, entry.required_cs, entry.required_ct) = hero.required;
        return entry;
    }

    /// <summary>False for a rule that is malformed. A text that is no rule at all is passed over.</summary>
    private static bool TryAddRule(string id, string rule) => rule.Split(':') switch
    {
        ["unlock", var stage, ..] => TryGrantByStage(id, stage.Split(',')),
        ["condition", var condition, ..] => TryGrantByCounter(id, condition.Split(',')),
        ["unlock" or "condition"] => false,
        _ => true,
    };

    private static bool TryGrantByStage(string id, string[] arguments)
    {
        if (arguments is not [var first, var second, ..]) return false;
        if (!int.TryParse(first, out int area) || !int.TryParse(second, out int stage)) return false;
        // Rules count from 1 and the records from 0: "unlock:2,5" lands on stageInfos[1][4]. A
        // place outside the table gives null, and so false.
        StageInfo? record = GlobalData2.stageInfos.GetValueOrDefault(area - 1)?.GetValueOrDefault(stage - 1);
        record?.characterUnlock = id;
        return record is not null;
    }

    private static bool TryGrantByCounter(string id, string[] arguments)
    {
        if (arguments is not [var kind, var counter, var number, ..]) return false;
        if (!float.TryParse(number, CultureInfo.InvariantCulture, out float threshold)) return false;
        // "condition:단판,늑대,3" becomes a ONCE rule with value 3; a kind other than InOnePlay counts
        // as CUMULATIVE. The counter's name is not checked here.
        GlobalData2.achievementInfo.achievementConditionList.Add(new AchievementCondition
        {
            type = kind == InOnePlay ? AchievementType.ONCE : AchievementType.CUMULATIVE,
            name = counter,
            value = threshold,
            characterName = id,
        });
        return true;
    }
}
