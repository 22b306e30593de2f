namespace Fogline.Dev.Play;

/// <summary>The characters the bot takes into a stage.</summary>
internal static class Party
{
    private const float DotsPerSpeed = 8, DotsPerRefill = 14;

    /// <summary>
    /// The best of those that every player owns on reaching the stage, with the first character in empty slots.
    /// </summary>
    public static string[] For(StageId stage) =>
    [
        .. CharacterTemplate.All
            .Where(hero => hero.unlockCondition.Split(':', ',') is ["unlock", var area, var number]
                && new StageId(int.Parse(area) - 1, int.Parse(number) - 1).IsBefore(stage))
            .OrderByDescending(hero =>
                hero.moveGauge + hero.speed * DotsPerSpeed
                + (hero.hero_skills.Contains(HEROSKILL.STAMINAPLUS) ? DotsPerRefill : 0))
            .Select(hero => hero.Name)
            .Concat(Enumerable.Repeat(GlobalData2.StartingCharacter, PlayerInfo.PartySize))
            .Take(PlayerInfo.PartySize),
    ];

    /// <summary>
    /// Writes the save of a player who has reached the stage and chosen that party, for a game that has not loaded yet.
    /// </summary>
    public static void WriteSave(StageId stage)
    {
        string[] party = For(stage);
        Stores.Save.Set(SaveKeys.InitData, true);
        Stores.Save.Set(SaveKeys.UnlockArea, stage.Area);
        Stores.Save.Set(SaveKeys.UnlockStage, stage.Stage);
        Stores.Save.Set(SaveKeys.HaveCharacters, string.Join(',', party.Prepend(GlobalData2.StartingCharacter).Distinct()));
        foreach ((int slot, string id) in party.Index()) Stores.Save.Set(SaveKeys.PartySlot(slot + 1), id);
    }
}
