/*
 * Lays out one dish's panel and feeds it from DishProgress. Build adds the component first and
 * then calls BuildPanel, which makes the widgets and sets the panel field; OnStart then turns the
 * dish's progress into ui_order commands. A press on an ingredient or on Fight posts to the data
 * bank, on which the panel shuts its buttons, and also starts the fade to that stage's scene.
 */
namespace Fogline.Game.Legacy;

/// <summary>Builds the progress panel, and shows the first dish's stars on it.</summary>
public sealed class DishProgressScene : Component
{
    public const string Name = "dish_progress";

    private const int Dish = 0;

    /// <summary>
    /// Null until BuildPanel ends. The click handlers are made earlier, but read the field only
    /// when pressed.
    /// </summary>
    private new_stageselect_ui panel = null!;

    public static void Build()
    {
        SceneObject canvas = Diner.Canvas();
        canvas.Add(new DishProgressScene()).BuildPanel(canvas);
    }

    protected override void OnStart()
    {
        for (int stage = 0; stage < DishProgress.DishStage; stage++)
        {
            // Stage 0 is addressed as mini_01, which the panel parses back to index 0.
            panel.ui_order($"mini_0{stage + 1}", DishProgress.IsOpen(Dish, stage) ? "on" : "off");
            panel.ui_order($"mini_0{stage + 1}", $"star{DishProgress.Stars(Dish, stage)}");
            // The panel has no order for an ingredient's hit box, so it is set here directly, and
            // a closed stage can't be pressed.
            panel.minis[stage].Box.Enabled = DishProgress.IsOpen(Dish, stage);
        }
        int stars = DishProgress.Stars(Dish, DishProgress.DishStage);
        bool ready = DishProgress.IsOpen(Dish, DishProgress.DishStage);
        panel.ui_order("food", $"star{stars}");
        // A single star is enough to count the dish as done.
        panel.ui_order("food", stars > 0 ? "progress_done" : "progress_doing");
        panel.ui_order("food", ready ? "img_on" : "img_off");
        panel.ui_order("food", ready ? "fight_on" : "fight_off");
        panel.sub_tw_restart();
    }

    private void BuildPanel(SceneObject canvas)
    {
        nui_data_bank box = canvas.Add(new nui_data_bank());
        canvas.Banner(Texts.Format("legacy.area", Dish + 1));
        canvas.BackButton().OnClick(() => Run(panel.full_block.LeaveFor(OlderLobbyScene.Name)));
        canvas.Image("panel_popup", 0, 130, 400, 380);
        Sprite food = canvas.Image("food_sand_off", 0, 140, 220, 220), title = canvas.Image("panel_inset", 0, 262, 250, 48);
        title.Object.Text(Texts.Get("legacy.sandwich"), 0, 0, 25, 220, 36);
        Button fight = Starts(canvas.TextButton("Fight", Texts.Get("legacy.fight"), 0, -350, 230, 84, "button_red"),
            box, DishProgress.DishStage);
        panel = canvas.Add(new new_stageselect_ui
        {
            test_key = true,
            data_bank = box,
            progress_img = canvas.Image("mini_doing", 128, 76),
            minis = [.. new_stageselect_ui.Ingredients.Select((_, stage) => Mini(canvas, box, stage))],
            food_img = food,
            food_tw = food.Object.Exchanger().Scale(1, 0.7f, 1, 0.4f, curve: Ease.Overshoot).Scale(2, 1, 0.9f, 0.2f),
            sub_tw_06 = fight.Object.Pops().Alpha(2, 1, 0.45f, 0.2f),
            sub_collider_06 = fight.Box,
            big_star = [.. Enumerable.Range(-2, DishProgress.DishStars).Select(place => canvas.Image("", place * 56, 4))],
            food_name_img = title,
            full_block = canvas.Cover(),
        });
    }

    /// <summary>
    /// The cards for stages 0 to 4 stand at x -186, -93, 0, 93 and 186. Preset 1 of the bounce is
    /// the one restart_tw_work plays.
    /// </summary>
    private new_stageselect_ui.Mini Mini(SceneObject canvas, nui_data_bank box, int stage)
    {
        Button card = Starts(canvas.PlainButton($"Mini{stage + 1}", "panel_cream", (stage - 2) * 93, -190, 90, 124), box, stage);
        nui_tween3_exchanger bounce = card.Object.Exchanger().Scale(1, 1.15f, 1, 0.6f, stage * 0.06f, Ease.Wobble);
        return new(bounce, card.Box, card.Face!.Image("", 0, 18, 70, 70), card.Face!.Image("", 0, -30, 66, 24));
    }

    /// <summary>
    /// The "stage" message makes the panel disable its stage buttons in OnFrame, so that no second
    /// stage is chosen during the fade. The scene name is stored before the fade starts, while this
    /// screen is still the one open.
    /// </summary>
    private Button Starts(Button button, nui_data_bank box, int stage) => button.Sends(box, "stage").OnClick(() =>
    {
        Stores.Prefs.Set(PrefKeys.BeforeSceneName, Name);
        Run(panel.full_block.LeaveFor(DishProgress.SceneOf(Dish, stage)));
    });
}
