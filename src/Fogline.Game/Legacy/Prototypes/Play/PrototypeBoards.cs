/*
 * Turns board files into playable scenes, listed by name with a builder for each. A build writes
 * area, stage and party to shared state, loads the level around the board, hides most of its HUD
 * and lays the prototype's screen and referee on top. Mission scenes take the same path, then give
 * the returned referee a handler that saves stars.
 */
namespace Fogline.Game.Legacy;

/// <summary>The test boards and the Mission scenes: the real board under the prototype's screen.</summary>
public static class PrototypeBoards
{
    public const string MissionPath = $"{Folder}/mission.txt";

    private const string Folder = "prototypes";
    private const int MissionAreas = 10, BossMission = 6, BossStars = 5;

    /// <summary>Where the rules take these boards to be: a stage without tutorial pages or lessons.</summary>
    private const int StageNumber = 7;

    /// <summary>What stays of the game's own HUD page. The prototype has a top bar and popups of its own.</summary>
    private static readonly string[] KeptOfHud = ["Assistant", "Banners", "BallPoints"];

    public static IEnumerable<string> Names => MainUI.Maps.Prepend(MainUI.MainBoard);

    public static IEnumerable<(string Name, Action Build)> All =>
    [
        .. Names.Select(name => (name, (Action)(() => Build(name)))),
        .. from area in Enumerable.Range(1, MissionAreas)
           from mission in Enumerable.Range(1, BossMission)
           select ($"Mission{area}_{mission}", (Action)(() => BuildMission(area, mission))),
    ];

    public static StageFile Load(string board) => new(DataNode.Load($"{Folder}/{board}.yaml"));

    /// <summary>
    /// Mission 1 takes the first of Names, mission 2 the second. Areas wrap round: with four stage
    /// counts, area 5 gives (5 - 1) % 4 = 0. The larger of the old and new stars is stored, so a
    /// poorer replay cannot lower a result, and a win of mission 6 counts as 5.
    /// </summary>
    private static void BuildMission(int area, int mission)
    {
        string key = $"{area}/{mission}";
        Build(Names.ElementAt(mission - 1), (area - 1) % InitData.StageCounts.Count()).Won = stars =>
            Stores.Prefs.Set(key, Math.Max(Stores.Prefs.GetInt(key), mission == BossMission ? BossStars : stars));
    }

    private static PrototypeReferee Build(string name, int area = 0)
    {
        (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber) = (area, StageNumber);
        // A stored choice of 2 or 3 picks character 1 or 2; any other value falls back to
        // character 0.
        string hero = Menu.Characters[Stores.Prefs.GetInt(Menu.ChoiceKey) is (2 or 3) and var choice ? choice - 1 : 0].Id;
        for (int slot = 1; slot <= BasicHero.Lives; slot++) Stores.Save.Set(SaveKeys.PartySlot(slot), hero);

        GameSystemMgr board = InGameScene.Build(Load(name), area, StageNumber, MissionFile.Load(MissionPath), isTrial: true);
        board.moveSpeed = GlobalData2.characters[hero].speed;
        StowHud(board.ingameUI_Mgr);
        InGameUIMg screen = PrototypeScreen.Build(board);
        return screen.Object.Add(new PrototypeReferee { screen = screen });
    }

    private static void StowHud(new_ingame_ui hud)
    {
        SceneObject page = hud.Object.Find("Page")!;
        // Listed before Stowed is created, so the holder is not moved into itself, and the loop
        // below does not walk a list it is changing.
        SceneObject[] unwanted = [.. page.Children.Where(child => !KeptOfHud.Contains(child.Name))];
        SceneObject stowed = page.Child("Stowed");
        foreach (SceneObject child in unwanted) child.SetParent(stowed);
        stowed.Active = false;
    }
}
