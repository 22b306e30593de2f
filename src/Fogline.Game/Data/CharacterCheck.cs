/*
 * Loads the game's data through InitData.LoadNow and then tests each character template against
 * it, throwing a content fault at the first rule a template breaks. The load comes first because
 * CanBeWon reads the stage unlocks and counter rules that it leaves in GlobalData2. If the load
 * itself faults, those faults are returned alone and no template is tested.
 */
using static Fogline.Game.HEROSKILL;

namespace Fogline.Game;

/// <summary>
/// Finds characters that could not be drawn or won, untrue figures on a card, and skills that could never fire.
/// </summary>
public sealed class CharacterCheck : IContentCheck
{
    public IEnumerable<ContentException> Faults()
    {
        List<ContentException> unreadable = IContentCheck.Each([InitData.LoadNow], (Action load) => load());
        return unreadable.Count > 0 ? unreadable : IContentCheck.Each(CharacterTemplate.All, Check);
    }

    private static void Check(CharacterTemplate hero)
    {
        if (Rig.Find(hero.Name) is null) throw hero.Source.Fault($"{hero.Name} has no figure");
        if (hero.grade is not ("s" or "a" or "b" or "c")) throw hero.Source.Fault("the grade is none of s, a, b and c");
        if (!CanBeWon(hero.Name)) throw hero.Source.Fault($"{hero.Name} can never be won");
        (string kr, string en, string jp, string cs, string ct) = hero.status;
        if (!Array.TrueForAll([kr, en, jp, cs, ct], text => StatesItsFigures(hero, text)))
            throw hero.Source.Fault($"the status of {hero.Name} does not give its speed and gauge");
        foreach ((HEROSKILL skill, HEROSKILLCONDITION trigger) in hero.hero_skills.Zip(hero.hero_skill_conditions))
        {
            // FILL goes only with STAMINAPLUS, COMBOPLUS only with GETCOMBO, and HEROSPAWN only
            // with the four skills listed; a pairing outside these arms passes.
            if ((trigger, skill) is (HEROSKILLCONDITION.FILL, not STAMINAPLUS)
                or (not HEROSKILLCONDITION.GETCOMBO, COMBOPLUS)
                or (HEROSKILLCONDITION.HEROSPAWN, not (SHIELD or SPEED or STUN or RESURRECTION)))
                throw hero.Source.Fault($"{trigger} never fires {skill}");
        }
    }

    /// <summary>
    /// With speed 1.5 and moveGauge 4 the text must contain " 1.5" and end in " 4"; the invariant
    /// format keeps the decimal point whatever the machine's culture.
    /// </summary>
    private static bool StatesItsFigures(CharacterTemplate hero, string status) =>
        status.Contains(FormattableString.Invariant($" {hero.speed:0.0}"))
        && status.EndsWith($" {hero.moveGauge}", StringComparison.Ordinal);

    private static bool CanBeWon(string id)
    {
        if (id == GlobalData2.StartingCharacter) return true;
        if (GlobalData2.stageInfos.Values.SelectMany(area => area.Values).Any(stage => stage.characterUnlock == id)) return true;

        List<AchievementCondition> all = GlobalData2.achievementInfo.achievementConditionList;
        if (all.Find(condition => condition.characterName == id) is not { } own) return false;
        // An earlier rule on the same per-play counter empties it, and nothing raises the wolf's.
        bool starved = own.type == AchievementCondition.AchievementType.ONCE
            && (own.name == "늑대" || all.Find(other => (other.type, other.name) == (own.type, own.name)) != own);
        // The id must be a Unique one because MarkObtainableTwins moves only those to HOLD, the
        // state that TryGrant requires.
        return id.EndsWith("_Unique", StringComparison.Ordinal) && AchievementInfo.CounterNamed(own.name) is not null && !starved;
    }
}
