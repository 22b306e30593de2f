/*
 * Holds the selector's state and its message handling. OnFrame takes a message from the data bank
 * and Obey either handles it here, as with page turns and going back, or hands it on through
 * Report. The owner polls st_data_work, lowers it and acts; to open a dish it calls in_food_menu
 * in return. Before drawing, the owner resets the data, fills it and calls set_now_page.
 */
namespace Fogline.Game.Legacy;

/// <summary>Twelve dishes, four to a page, and the six stages of one of them. Its owner reads what was chosen.</summary>
public sealed partial class qor_ui_stage_select : Component
{
    /// <summary>
    /// Twelve areas at four a page make three pages. Unavailable marks an area that has no dish
    /// behind it, as opposed to one still locked.
    /// </summary>
    public const int Areas = 12, SlotsPerPage = 4, Pages = Areas / SlotsPerPage, Unavailable = 999;

    private const string None = nui_data_bank.None, Unknown = "???";

    /// <summary>
    /// Raised by Report and lowered by the owner. A second report before that overwrites the first.
    /// </summary>
    public bool st_data_work;
    public string st_data_1 = None, st_data_2 = None, st_data_3 = None;
    public required nui_data_bank data_bank;
    public bool test_key;

    /// <summary>For each area its stars, <see cref="DishProgress.Locked"/> or <see cref="Unavailable"/>.</summary>
    public int[] area_all_data = new int[Areas];

    public string[] area_all_name = new string[Areas];

    /// <summary>The stage list of each dish: stars, or <see cref="DishProgress.Locked"/>.</summary>
    public readonly int[][] area_data = [.. Enumerable.Range(0, DishProgress.Dishes).Select(_ => LockedStages())];

    public required AreaSlot[] food;
    public required nui_collider_changer food_collider;
    public required SceneObject food_obj;
    /// <summary>
    /// Counts from 1, while slots and areas count from 0.
    /// </summary>
    public int now_page = 1;
    public required StageSlot[] in_food;
    public required nui_collider_changer in_food_collider;
    public required SceneObject in_food_obj;
    public required Sprite exit_back_img;
    public required nui_send_data exit_back_button;
    public string now_menu = "food";

    /// <summary>
    /// Keeps the given array itself, so the caller shouldn't reuse it for another dish. An area
    /// without a dish is ignored.
    /// </summary>
    public void area_data_setting(int area, int[] stages)
    {
        if (IsDish(area)) area_data[area] = stages;
    }

    public void area_data_reset(int area) => area_data_setting(area, LockedStages());

    public void area_all_data_reset()
    {
        for (int area = 0; area < Areas; area++)
        {
            // The first dish starts open with no stars, the other dishes locked, and areas beyond
            // the last dish unavailable.
            area_all_data[area] = area == 0 ? 0 : IsDish(area) ? DishProgress.Locked : Unavailable;
            area_all_name[area] = Unknown;
            area_data_reset(area);
        }
    }

    protected override void OnFrame()
    {
        // Resets only what the selector shows; the stars in DishProgress are untouched and return
        // at the owner's next fill.
        if (test_key && Input.Pressed(Key.Q))
        {
            area_all_data_reset();
            set_now_page();
        }
        if (!data_bank.work) return;
        data_bank.work = false;
        Obey(data_bank.data1, data_bank.data2, data_bank.data3);
    }

    private static bool IsDish(int area) => area is >= 0 and < DishProgress.Dishes;

    private static int[] LockedStages() => [.. Enumerable.Repeat(DishProgress.Locked, DishProgress.Stages)];

    /// <summary>
    /// Called with the sender alone, it sets both parts to None, which disarms the button because
    /// Obey has no case for it.
    /// </summary>
    private static void Aim(nui_send_data sender, string action = None, string argument = None) =>
        (sender.data2, sender.data3) = (action, argument);

    /// <summary>
    /// Pairs that match no case are logged and dropped, which is how presses on closed cards and
    /// disarmed buttons come to nothing.
    /// </summary>
    private void Obey(string subject, string action, string argument)
    {
        Log.Write($"{subject} | {action} | {argument}");
        switch (subject, action)
        {
            case ("area_select", not None):
                // The page doesn't change here: the owner answers the report by calling
                // in_food_menu.
                Report(subject, action, argument);
                break;
            case ("stage_select", not None):
                // A chosen stage means the scene is about to change, so the exit button and the
                // stage cards are shut to keep a second choice from being reported.
                Aim(exit_back_button);
                in_food_collider.buttons_on(false);
                Report(subject, action, argument);
                break;
            case ("area_move", "left" or "right"):
                // May leave the range for a moment, and set_now_page clamps it before drawing.
                now_page += action == "left" ? -1 : 1;
                set_now_page();
                break;
            case ("exit_back", "exit"):
                food_collider.buttons_on(false);
                in_food_collider.buttons_on(false);
                Aim(exit_back_button);
                Report(subject, action);
                break;
            case ("exit_back", "back"):
                ShowMenu(stages: false);
                set_now_page();
                break;
            case ("all_clear" or "reset", _):
                Report(subject);
                break;
        }
    }

    private void Report(string subject, string action = None, string argument = None) =>
        (st_data_1, st_data_2, st_data_3, st_data_work) = (subject, action, argument, true);
}
