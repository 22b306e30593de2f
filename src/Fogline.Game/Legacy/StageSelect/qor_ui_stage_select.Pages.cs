/*
 * Draws the selector's stored state onto its widgets. set_now_page fills the four dish cards of
 * the current page through food_bg_set, and in_food_menu switches to the stage page and draws one
 * dish through DrawStage. Drawing also sets what each card sends when pressed, so the stored data
 * must be up to date before either is called.
 */
namespace Fogline.Game.Legacy;

// Drawing the area page and the stage page.
public sealed partial class qor_ui_stage_select
{
    /// <summary>
    /// Opacity of a card that is not open. A locked dish is the faintest, which lets the padlock
    /// beneath show through; FaintPlate serves unavailable dishes and locked stages.
    /// </summary>
    private const float DishScale = 0.8f, FaintPlate = 0.5f, LockedPlate = 0.3f;

    public void set_now_page()
    {
        // Callers may overstep by one: from page 3 the right arrow gives 4, which becomes 3 again.
        // On page 2, slot 3 shows area 7.
        now_page = Math.Clamp(now_page, 1, Pages);
        for (int slot = 0; slot < SlotsPerPage; slot++) food_bg_set(slot, (now_page - 1) * SlotsPerPage + slot);
    }

    public void food_bg_set(int slot, int area)
    {
        (Sprite plate, Sprite picture, Sprite stars, Label name, nui_send_data sender) = food[slot];
        int state = area_all_data[area];
        bool open = state is not (Unavailable or DishProgress.Locked);
        // Area 5 sends "5" when open. Otherwise the card sends None, which Obey ignores, so the
        // hit box can stay enabled.
        Aim(sender, open ? $"{area}" : None);
        picture.ShowNatural(state == Unavailable ? picture.SpriteName : PictureOf(area, DishProgress.DishStage));
        picture.Object.LocalScale = new(DishScale);
        picture.Color = state == Unavailable ? Color.Clear : Color.White.Faded(open ? 1 : 0);
        plate.Color = Color.White.Faded(open ? 1 : state == Unavailable ? FaintPlate : LockedPlate);
        name.Text = open ? area_all_name[area] : Unknown;
        stars.Enabled = open;
        // A count outside 1 to DishStars falls back to st_star0.
        if (open) stars.SpriteName = $"st_star{(state is >= 1 and <= DishProgress.DishStars ? state : 0)}";
    }

    public void in_food_menu(int area)
    {
        ShowMenu(stages: true);
        // Keeps the page in step with the dish, so that going back lands where it is listed: area
        // 5 gives 5 / 4 + 1, page 2.
        now_page = area is >= 0 and < Areas ? area / SlotsPerPage + 1 : Pages;
        int[] stages = IsDish(area) ? area_data[area] : new int[DishProgress.Stages];
        // The first stage is open in any dish that is shown. For a dish this array is the one held
        // in area_data, so the change stays there until the list is replaced.
        if (stages[0] == DishProgress.Locked) stages[0] = 0;
        for (int stage = 0; stage < DishProgress.Stages; stage++) DrawStage(area, stage, stages[stage]);
    }

    /// <summary>
    /// The dish counts from 1 and the stage from 0: area 0, stage 5 is st_img_1_5.
    /// </summary>
    private static string PictureOf(int area, int stage) => IsDish(area) ? $"st_img_{area + 1}_{stage}" : "";

    private void DrawStage(int area, int stage, int value)
    {
        StageSlot slot = in_food[stage];
        bool open = value != DishProgress.Locked;
        slot.Plate.Color = Color.White.Faded(open ? 1 : FaintPlate);
        slot.Picture.ShowNatural(PictureOf(area, stage));
        slot.Picture.Color = Color.White.Faded(open ? 1 : 0);
        Aim(slot.Sender, open ? $"{area}" : None, open ? $"{stage}" : None);
        string lit = stage == DishProgress.DishStage ? "big_star" : "small_star";
        // With a value of 2 and three stars, the first two are lit and the third is off. A locked
        // stage lights none.
        foreach ((int i, Sprite star) in slot.Stars.Index()) star.SpriteName = open && i < value ? lit : $"{lit}_off";
    }

    /// <summary>
    /// Page, hit boxes and exit button change together. The one exit button is retargeted, so the
    /// same press means "back" on the stage page and "exit" on the dish page.
    /// </summary>
    private void ShowMenu(bool stages)
    {
        now_menu = stages ? "in_food" : "food";
        food_collider.buttons_on(!stages);
        in_food_collider.buttons_on(stages);
        (food_obj.Active, in_food_obj.Active) = (!stages, stages);
        Aim(exit_back_button, stages ? "back" : "exit");
        exit_back_img.SpriteName = stages ? "ss_back_button" : "ss_exit_button";
    }

    /// <summary>The widgets of one dish on the area page.</summary>
    public sealed record AreaSlot(Sprite Plate, Sprite Picture, Sprite Stars, Label Name, nui_send_data Sender);

    /// <summary>The widgets of one stage on the stage page. Its name is the owner's to write.</summary>
    public sealed record StageSlot(Sprite Plate, Sprite Picture, Sprite[] Stars, Label Name, nui_send_data Sender);
}
