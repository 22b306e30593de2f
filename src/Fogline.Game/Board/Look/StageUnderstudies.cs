namespace Fogline.Game;

/// <summary>What a stage only brings on during play: the rest of the party, effects, bursts, the HUD's other faces, the result's rows and the card of an achievement.</summary>
public static class StageUnderstudies
{
    /// <summary>An effect's picture, in world units to each of its own; most are about four cells wide.</summary>
    private const float EffectUnitSize = 0.01f;

    private static readonly string[] HudPictures =
    [
        new_ingame_ui.StaminaRed, new_ingame_ui.StaminaWhite, "score_percent_bar_star_on", "check", "x_img", "heart",
        "result_star_on", "result_star_off", "hud_row", .. Enumerable.Range(0, 10).Select(digit => $"num2_{digit}"),
    ];

    public static void Build(SceneObject world, SceneObject canvas)
    {
        IEnumerable<string> party =
            Enumerable.Range(1, PlayerInfo.PartySize).Select(slot => Stores.Save.GetText(SaveKeys.PartySlot(slot)));
        world.Add(new Understudies(Understudies.PartsOf(party)) { UnitSize = player_type1_con.BoardUnitSize });
        world.Add(new Understudies(EffectAssets.Pictures) { UnitSize = EffectUnitSize });
        canvas.Add(new Understudies(HudPictures.Concat(Bursts.Pictures).Select(Art.Get)));
        canvas.Add(new Understudies(ResultListItem.ExpectedIcons().Concat(Notices.ExpectedCard())));
    }
}
