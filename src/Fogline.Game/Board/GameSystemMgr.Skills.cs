/*
 * Fires the skills of the playing character. A slot is one index into four arrays of Character:
 * trigger, trigger value, skill and skill value. checkSkill and FireSkills walk the slots,
 * IsTriggered compares the event with the trigger, checkHeroSkill lets through a skill the caller
 * allows, and useHeroSkill rolls the chance and applies the effect.
 */
using System.Globalization;

namespace Fogline.Game;

public sealed partial class GameSystemMgr
{
    /// <summary>What a trigger without a measure of its own is compared with.</summary>
    public const float FullTrigger = 100;

    private const float SkillStunSeconds = 5, SkillSpeedSeconds = 6;

    private static readonly HEROSKILL[] AnySkill = Enum.GetValues<HEROSKILL>();
    private static readonly HEROSKILL[] RandomItems = [HEROSKILL.SHIELD, HEROSKILL.SPEED, HEROSKILL.STUN];

    private float skillConditionTime;

    private GameCharacterInfo? Character => GlobalData2.characters.GetValueOrDefault(currentCharacterName);

    /// <summary>Fires every slot of the playing character that has this trigger.</summary>
    public void checkSkill(HEROSKILLCONDITION condition) => FireSkills(condition, FullTrigger, AnySkill);

    /// <summary>Fires the slots whose trigger the value reaches, as far as their skill is one of those allowed here.</summary>
    public void FireSkills(HEROSKILLCONDITION condition, float value, ReadOnlySpan<HEROSKILL> allowed)
    {
        // For an unknown character the length is null, the comparison is false and no slot is
        // tried.
        for (int slot = 0; slot < Character?.hero_skill_conditions.Length; slot++)
        {
            if (!IsTriggered(condition, value, slot)) continue;
            foreach (HEROSKILL skill in allowed) checkHeroSkill(skill, slot);
        }
    }

    /// <summary>
    /// The slots that an event of this size sets off. Asking restarts the clock of the timed slots, as firing does.
    /// </summary>
    public List<int> checkHeroSkillCondition(HEROSKILLCONDITION condition, string val) =>
        [.. Enumerable.Range(0, Character?.hero_skill_conditions.Length ?? 0)
            .Where(slot => IsTriggered(condition, Number(val), slot))];

    public void checkHeroSkill(HEROSKILL skill, int addNumber)
    {
        if (addNumber < Character?.hero_skills.Length && Character.hero_skills[addNumber] == skill)
            useHeroSkill(skill, addNumber);
    }

    public void useHeroSkill(HEROSKILL skill, int number)
    {
        float chance = Number(Character!.hero_skills_value[number]);
        // The value is a percentage tested against a draw from 1 to 100, so 0, as from unreadable
        // text, never fires.
        if (chance < Dice.Range(1f, 100f)) return;
        if (skill != HEROSKILL.STAMINAPLUS)
        {
            playerBase.ShowEffect("chara_skill", -Vector3.UnitZ, 3);
            playerBase.ShowEffect("chara_skill_under", Vector3.UnitZ, 3);
        }
        switch (skill == HEROSKILL.RANDOMITEM ? RandomItems[Dice.Range(0, RandomItems.Length)] : skill)
        {
            // Whole-number draws leave out the upper bound, so the bonus is 100 to 1000 in
            // hundreds.
            case HEROSKILL.SCOREBONUS: totalScore += 100 * Dice.Range(1, 11); break;
            case HEROSKILL.SHIELD: playerBase.SetShield(true); break;
            case HEROSKILL.RESURRECTION: playerBase.resurrection = true; break;
            case HEROSKILL.STUN: tileController.enemyMG.Update_allStun(SkillStunSeconds); break;
            case HEROSKILL.SPEED: Run(SetSpeed(SkillSpeedSeconds)); break;
            // The same number is chance and amount: 20 adds 0.2, and repeated firings add up.
            case HEROSKILL.TEAMSPEEDUP: _moveSpeedBuff += chance / 100; break;
            // CloseLine zeroes plusCombo before it fills, so an extra gained earlier does not
            // outlast the next close.
            case HEROSKILL.COMBOPLUS: tileController.plusCombo++; break;
            case HEROSKILL.DODGE: playerBase.Update_UnbeatableState(true); break;
            case HEROSKILL.STAMINAPLUS:
                addDot(FullRefill);
                playerBase.ShowEffect("good_get_heart", playerPosition.LocalPosition + CharacterBase.Chest, 4);
                break;
        }
        soundMgr.PlaySound("30_PlayerSkill");
    }

    /// <summary>
    /// The invariant culture reads 0.5 alike under every regional setting. Text that is no number
    /// gives 0, a threshold that any value from 0 up reaches.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : 0;

    private bool IsTriggered(HEROSKILLCONDITION condition, float value, int slot)
    {
        if (Character!.hero_skill_conditions[slot] != condition) return false;
        float threshold = Number(Character.hero_skill_conditions_value[slot]);
        // NONE ignores the threshold. checkSkill passes 100, so a higher threshold is not reached
        // through it.
        if (condition != HEROSKILLCONDITION.TIME) return condition == HEROSKILLCONDITION.NONE || value >= threshold;

        // All timed slots share one clock.
        bool due = Clock.Now > skillConditionTime + threshold;
        // With slots of 10 and 20 seconds, the first comes due and restarts the wait of the
        // second.
        if (due) skillConditionTime = Clock.Now;
        return due;
    }
}
