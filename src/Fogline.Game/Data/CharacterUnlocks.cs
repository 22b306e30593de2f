using static Fogline.Game.AchievementCondition;
using static Fogline.Game.GameCharacterInfo;

namespace Fogline.Game;

/// <summary>How characters join the collection.</summary>
public static class CharacterUnlocks
{
    /// <summary>Makes a character owned and new, in memory and in the save, and counts it.</summary>
    public static void Grant(string id)
    {
        GlobalData2.characters[id].state = HOLDSTATE.HAVE;
        Append(GlobalData2.playerInfo.haveCharacters, SaveKeys.HaveCharacters, id);
        Append(GlobalData2.playerInfo.newCharacters, SaveKeys.NewCharacters, id);
        GlobalData2.achievementInfo.haveCharacterCount++;
        GlobalData2.achievementInfo.once_HaveCharacterCount++;
        Log.Write($"신규 케릭터를 얻었습니다.{GlobalData2.currentAreaNumber}_{GlobalData2.currentStageNumber}:{id}");
    }

    /// <summary>Grants a condition's character if the threshold is met and the character is within reach.</summary>
    public static bool TryGrant(AchievementCondition condition, AchievementType counting)
    {
        if (AchievementInfo.CounterNamed(condition.name) is not { } counter) return false;
        ref float count =
            ref (counting == AchievementType.ONCE ? counter.ThisPlay : counter.Lifetime)(GlobalData2.achievementInfo);
        if (condition.value > count) return false;

        string id = condition.characterName;
        bool owned = IsListed(Stores.Save.GetText(SaveKeys.HaveCharacters), id);
        if (owned || GlobalData2.characters.GetValueOrDefault(id) is not { state: HOLDSTATE.HOLD })
        {
            if (counting == AchievementType.ONCE) count = 0;
            return false;
        }
        Grant(id);
        return true;
    }

    /// <summary>Brings the Unique twin of every owned character within reach.</summary>
    public static void MarkObtainableTwins()
    {
        List<string> owned = GlobalData2.playerInfo.haveCharacters;
        foreach ((string id, GameCharacterInfo character) in GlobalData2.characters)
        {
            if (!owned.Contains(id)) continue;
            string twin = $"{character.area}_{character.name}_Unique";
            if (!owned.Contains(twin)) GlobalData2.characters.GetValueOrDefault(twin)?.state = HOLDSTATE.HOLD;
        }
    }

    /// <summary>Whether a comma-separated list, as the save keeps the owned characters, names an id.</summary>
    public static bool IsListed(string list, string id)
    {
        foreach (Range entry in list.AsSpan().Split(','))
            if (list.AsSpan()[entry].SequenceEqual(id)) return true;
        return false;
    }

    private static void Append(List<string> list, string key, string id)
    {
        list.Add(id);
        Stores.Save.Set(key, $"{Stores.Save.GetText(key)},{id}");
    }
}
