/*
 * Stands between the selector, which only draws and reports, and DishProgress, which holds the
 * stars. Names are read in OnCreate because Fill, run from OnStart, indexes them. After that
 * OnFrame polls the selector's st_data_work flag and opens a dish, starts a stage, leaves, or
 * rewrites the progress and fills the selector again.
 */
using System.Globalization;

namespace Fogline.Game.Legacy;

/// <summary>Owns the stage selector: fills it from the dishes' progress and acts on what it reports.</summary>
public sealed class StageSelectMgr : Component
{
    public required qor_ui_stage_select stageSelectUI;
    public required AlphaTween cover;
    public required Label dishTitle;

    /// <summary>For each dish its five ingredients, then its own name.</summary>
    public string[][] food_names = [];

    /// <summary>
    /// The first index is the dish and the second the stage, so the dish's own name is found at
    /// DishProgress.DishStage.
    /// </summary>
    public static string[][] ReadFoodNames() =>
        [.. DataNode.Load("legacy/dishes.yaml").Items.Select(dish => dish.Items.Select(name => name.Text).ToArray())];

    protected override void OnCreate() => food_names = ReadFoodNames();

    protected override void OnStart() => Fill();

    protected override void OnFrame()
    {
        if (!stageSelectUI.st_data_work) return;
        // Lowered before acting, so that one report is obeyed once.
        stageSelectUI.st_data_work = false;
        switch (stageSelectUI.st_data_1)
        {
            // The selector reports a dish or stage only when its action isn't None, so closed
            // cards never bring a placeholder to int.Parse.
            case "area_select": OpenDish(Number(stageSelectUI.st_data_2)); break;
            case "stage_select": Play(Number(stageSelectUI.st_data_2), Number(stageSelectUI.st_data_3)); break;
            case "exit_back": Run(cover.LeaveFor(OlderLobbyScene.Name)); break;
            case "all_clear": SetEveryStage(cleared: true); break;
            case "reset": SetEveryStage(cleared: false); break;
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Being closed outranks stars: a closed stage gives Locked, an open one without stars gives 0.
    /// </summary>
    private static int StateOf(int dish, int stage) =>
        DishProgress.IsOpen(dish, stage) ? DishProgress.Stars(dish, stage) : DishProgress.Locked;

    private void Fill()
    {
        // Only open dishes are written below, so the reset is what leaves the others locked or
        // unavailable.
        stageSelectUI.area_all_data_reset();
        foreach (int dish in Enumerable.Range(0, DishProgress.Dishes).Where(dish => DishProgress.IsOpen(dish)))
        {
            // The card of a dish shows the stars of its final stage, not a sum over its stages.
            stageSelectUI.area_all_data[dish] = DishProgress.Stars(dish, DishProgress.DishStage);
            stageSelectUI.area_all_name[dish] = food_names[dish][DishProgress.DishStage];
            stageSelectUI.area_data_setting(dish,
                [.. Enumerable.Range(0, DishProgress.Stages).Select(stage => StateOf(dish, stage))]);
        }
        stageSelectUI.set_now_page();
    }

    private void OpenDish(int dish)
    {
        // The menu call draws pictures, stars and targets but no names, so these are written here.
        // Each name needs a slot of the same index in in_food.
        stageSelectUI.in_food_menu(dish);
        foreach ((int stage, string name) in food_names[dish].Index()) stageSelectUI.in_food[stage].Name.Text = name;
        dishTitle.Text = food_names[dish][DishProgress.DishStage];
    }

    private void Play(int dish, int stage)
    {
        Stores.Prefs.Set(PrefKeys.BeforeSceneName, Scenes.Current);
        Run(cover.LeaveFor(DishProgress.SceneOf(dish, stage)));
    }

    /// <summary>
    /// The selector keeps its own copy of the state, so Fill must follow the writes for the page to
    /// show them.
    /// </summary>
    private void SetEveryStage(bool cleared)
    {
        for (int dish = 0; dish < DishProgress.Dishes; dish++)
            for (int stage = 0; stage < DishProgress.Stages; stage++)
                DishProgress.SetStars(dish, stage, cleared ? DishProgress.MostStars(stage) : 0);
        Fill();
    }
}
