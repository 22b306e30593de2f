/*
 * Joins the menus, benches and boards into one table of scene builders, and uses the same names to
 * drive showcases and checks. A showcase opens a scene by name and then plays scripted steps in
 * it. The check reads the board and mission files without building any scene.
 */
namespace Fogline.Game.Legacy;

/// <summary>The prototype's scenes by name, their showcases, and the check of its boards.</summary>
public sealed class PrototypeScenes : IShowcases, IContentCheck
{
    private static readonly (string Name, Action Build)[] Screens =
    [
        (PrototypeMenus.Title, PrototypeMenus.BuildTitle),
        (PrototypeMenus.Launcher, PrototypeMenus.BuildLauncher),
        ("list_test", PrototypeBenches.List),
        ("drag_test", PrototypeBenches.Drag),
        ("pinch_test", PrototypeBenches.Pinch),
        ("scroll_test", PrototypeBenches.Scroll),
        ("fog_test", PrototypeBenches.Fog),
        ("grid_move_test", PrototypeBenches.Steps),
    ];

    /// <summary>
    /// A name that occurs twice makes ToDictionary throw, so board names must differ from the
    /// screens' names and from the Mission names.
    /// </summary>
    public static Dictionary<string, Action> Builders() => Screens.Concat(PrototypeBoards.All).ToDictionary();

    /// <summary>
    /// The general showcases replace spaces in their own names but open the scene under its real
    /// one. The result showcase waits 2 seconds after the clear because the referee holds the
    /// result back for 1.2.
    /// </summary>
    public IEnumerable<Showcase> List() =>
    [
        .. Screens.Select(screen => screen.Name).Concat(PrototypeBoards.Names)
            .Select(scene => Show(scene.Replace(' ', '_'), scene, game => game.Seconds(3))),
        Show("character", PrototypeMenus.Title, game => game.Click("Start").Click("Next").Seconds(2)),
        Show("fog_lifting", "fog_test", game => game.Click("lift").Seconds(2)),
        Show("ready", "Mission2_3", game => game.Seconds(1)),
        Show("pause", MainUI.MainBoard, game => game.Seconds(3).Click("Pause").Seconds(0.5f)),
        Show("result", MainUI.MainBoard, game => game.Seconds(3).Hold(Key.Up).Until(() => game.Board.isMissionClear).Seconds(2)),
    ];

    /// <summary>
    /// Each placement's Template is read and thrown away: the reading itself is the test, as it
    /// brings out a template that cannot be resolved.
    /// </summary>
    public IEnumerable<ContentException> Faults() =>
    [
        .. IContentCheck.Each(PrototypeBoards.Names,
            name => PrototypeBoards.Load(name).Placements.ForEach(place => _ = place.Template)),
        .. IContentCheck.Each([PrototypeBoards.MissionPath], file => MissionFile.Load(file)),
    ];

    private static Showcase Show(string name, string scene, Action<ScriptedGame> steps) => new($"legacy/prototype_{name}", game =>
    {
        game.Open(scene);
        steps(game);
    });
}
