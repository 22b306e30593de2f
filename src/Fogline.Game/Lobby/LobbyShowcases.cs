/*
 * Lists named sights of the lobby, each a recipe that sets up a player's progress, opens the scene
 * and clicks its way to a view. Arrive writes that progress into the global data and the
 * preferences before it opens the scene, so the lobby starts from it. OpenBook grants some
 * characters first and then goes through Arrive. Listing the sights sets nothing up; the work is
 * done when a recipe is run.
 */
namespace Fogline.Game;

/// <summary>The lobby's sights, and the roads to them that tests share.</summary>
public sealed class LobbyShowcases : IShowcases
{
    private static readonly string[] Friends =
        ["Area1_Wolf_Normal", "Area1_Bunny_Normal", "Area1_Bear_Normal", "Area1_Bear_Unique"];

    /// <summary>The best score of every stage passed: a good clear of an early stage, as its record popup shows it.</summary>
    private const int BestScore = 8200;

    /// <summary>Opens the lobby, on the village or on the frontier's map, for a player who has come as far as a stage.</summary>
    public static HeadlessHost Arrive(ScriptedGame game, int area = 0, int stage = 0, bool onMap = false)
    {
        // Skipped when the data is in already, as after OpenBook, whose granted characters must
        // outlast this call.
        if (!GlobalData2.IsLoaded) InitData.LoadNow();
        (GlobalData2.unlockArea, GlobalData2.unlockStage, GlobalData2.currentAreaNumber) = (area, stage, area);
        for (int passed = 0; passed <= area; passed++)
        {
            GlobalData2.checkStoryView.Add($"area_{passed + 1}/story_0");
            // Areas before the last are passed whole, the last one up to but not including the
            // given stage. Stars go 3, 2, 1 in turn: stage 0 gets 3 - 0, stage 1 gets 3 - 1 and
            // stage 2 gets 3 - 2.
            foreach ((int number, StageInfo record) in GlobalData2.stageInfos[passed].Where(entry =>
                passed < area || entry.Key < stage))
                (record.starScore, record.bestPercent, record.bestTotalScore) = (StarValue.Full - number % 3, 85, BestScore);
        }
        // The stage reached is open and has no stars yet. It must have a record, or the lookup
        // throws.
        GlobalData2.stageInfos[area][stage].starScore = StarValue.Open;
        Stores.Prefs.Set(PrefKeys.NextSceneState, onMap ? "stage" : "lobby");
        return game.Open(LobbyScene.Name).Seconds(3);
    }

    /// <summary>Opens the book of a player who has won some characters.</summary>
    public static HeadlessHost OpenBook(ScriptedGame game)
    {
        // Loading comes before the grants, so that they are added to the loaded data.
        InitData.LoadNow();
        foreach (string id in Friends) CharacterUnlocks.Grant(id);
        return Arrive(game).Click("Book").Seconds(1);
    }

    /// <summary>
    /// Arrive counts stages from 0 and the map's buttons count from 1. Arrive(game, 0, 2) passes
    /// stages 0 and 1 and opens the one behind Stage3, so Stage1 shows a record and Stage5 lies
    /// beyond what has been reached.
    /// </summary>
    public IEnumerable<Showcase> List() =>
    [
        new("lobby/village", game => Arrive(game).Seconds(6)),
        new("lobby/options", game => Arrive(game).Click("Options").Seconds(1).Click("Vibration").Seconds(1)),
        new("lobby/quit", game => Arrive(game).Tap(Key.Back).Seconds(1)),
        new("lobby/planet-1", game => Arrive(game, 0, 12).Click("Start").Seconds(2)),
        new("lobby/planet-2", game => Arrive(game, 1, 30).Click("Start").Click("AreaRight").Seconds(1)),
        new("lobby/planet-3", game =>
            Arrive(game, 2, 3).Click("Start").Click("AreaRight").Seconds(1).Click("AreaRight").Seconds(1)),
        new("lobby/planet-locked", game => Arrive(game).Click("Start").Click("AreaRight").Seconds(1)),
        new("lobby/map-1", game => Arrive(game, 0, 7).Click("Start").Click("EnterArea").Seconds(3)),
        new("lobby/map-1-top", game => Arrive(game, 0, 49, onMap: true)),
        new("lobby/map-2", game => Arrive(game, 1, 14, onMap: true)),
        new("lobby/map-2-top", game => Arrive(game, 1, 38, onMap: true)),
        new("lobby/map-3", game => Arrive(game, 2, 4, onMap: true)),
        new("lobby/map-3-top", game => Arrive(game, 2, 36, onMap: true)),
        new("lobby/stage-new", game => Arrive(game, 0, 2, onMap: true).Click("Stage3").Seconds(1)),
        new("lobby/stage-record", game => Arrive(game, 0, 2, onMap: true).Click("Stage1").Seconds(1)),
        new("lobby/stage-locked", game => Arrive(game, 0, 2, onMap: true).Click("Stage5").Seconds(1)),
        new("lobby/stage-boss", game => Arrive(game, 0, 2, onMap: true).Click("Stage10").Seconds(1)),
        new("book/cards", game => OpenBook(game).Click("Slot_1").Click("Area1_Wolf_Normal").Click("Slot_2").Seconds(1)),
        new("book/info", game => OpenBook(game).Click("Area1_Bear_Unique").Seconds(1)),
        new("book/friend", game => OpenBook(game).Click("Area1_Wolf_Normal").Seconds(1)),
        new("book/condition", game => OpenBook(game).Click("Area1_Wolf_Unique").Seconds(1)),
        new("book/unknown", game => OpenBook(game).Click("Area3_Owl_Normal").Seconds(1)),
        new("book/nobody", game => Arrive(game).Click("Book").Seconds(1).Click("Slot_1").Seconds(1)),
    ];
}
