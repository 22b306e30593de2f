/*
 * Builds both pages on one canvas and wires them together. The buttons post to one shared data
 * bank, qor_ui_stage_select reads it and turns pages, and StageSelectMgr carries out what the
 * selector reports. A card is built with a fixed subject only; the dish and stage it sends are
 * filled in whenever the selector draws it. The stage page starts hidden.
 */
namespace Fogline.Game.Legacy;

/// <summary>Builds the older stage select: a page of dishes, and a page of one dish's stages.</summary>
public static class StageSelectScene
{
    public const string Name = "stage_select";

    /// <summary>
    /// The index is the stage: three cards in the upper row and two below, with the dish's own card
    /// under them at y -200.
    /// </summary>
    private static readonly Vector2[] IngredientPlaces = [new(-152, 228), new(0, 228), new(152, 228), new(-78, 36), new(78, 36)];

    public static void Build()
    {
        SceneObject canvas = Diner.Canvas(), areas = canvas.Child("Areas"), stages = canvas.Child("Stages");
        nui_data_bank box = canvas.Add(new nui_data_bank());
        areas.Banner(Texts.Get("legacy.choose_dish"));
        areas.Arrow("PageLeft", -190, -245).Sends(box, "area_move", "left");
        areas.Arrow("PageRight", 190, -245).Sends(box, "area_move", "right");
        areas.TextButton("AllClear", Texts.Get("legacy.all_clear"), -100, -366, 184, 58, "button_blue").Sends(box, "all_clear");
        areas.TextButton("Reset", Texts.Get("legacy.reset"), 100, -366, 184, 58, "button_red").Sends(box, "reset");
        // Sits on the canvas rather than on a page, so it stays visible when the pages swap and is
        // not among the buttons that ButtonsOf gathers.
        Button exit = canvas.PlainButton("ExitBack", "ss_exit_button", -202, 382, 58, 58).Sends(box, "exit_back", "exit");

        // The order of the initialisers matters: food and in_food create the cards, and only then
        // can ButtonsOf find their hit boxes.
        qor_ui_stage_select selector = canvas.Add(new qor_ui_stage_select
        {
            data_bank = box,
            test_key = true,
            food = [.. Enumerable.Range(0, qor_ui_stage_select.SlotsPerPage).Select(slot => AreaSlot(areas, box, slot))],
            in_food =
                [.. IngredientPlaces.Select((place, stage) => IngredientSlot(stages, box, stage, place)), DishSlot(stages, box)],
            food_collider = ButtonsOf(areas),
            food_obj = areas,
            in_food_collider = ButtonsOf(stages),
            in_food_obj = stages,
            exit_back_img = exit.Image!,
            exit_back_button = SenderOf(exit),
        });
        // The places are -1, 0 and 1 for the three pages, which puts the jellies at x -52, 0 and
        // 52.
        areas.Add(new PageDots(selector, [.. Enumerable.Range(-1, qor_ui_stage_select.Pages).Select(place =>
            areas.Image("jelly_red", place * 52, -242, 48, 48))]));
        // The banner starts blank, and StageSelectMgr writes the dish's name into it when a dish
        // is opened.
        canvas.Add(new StageSelectMgr { stageSelectUI = selector, dishTitle = stages.Banner(""), cover = canvas.Cover() });
        stages.Active = false;
    }

    /// <summary>
    /// The hit boxes are listed once, at the call. A button added to the page later would not be
    /// switched with the rest.
    /// </summary>
    private static nui_collider_changer ButtonsOf(SceneObject page) =>
        page.Add(new nui_collider_changer { buttons = [.. page.AllInChildren<HitBox>()] });

    /// <summary>
    /// Needs a button on which Sends has already been called, since the sender is looked up and not
    /// created.
    /// </summary>
    private static nui_send_data SenderOf(Button button) => button.Object.Require<nui_send_data>();

    /// <summary>A card with a padlock beneath it, which shows through while the card is faint.</summary>
    private static Button Card(SceneObject page, string name, Vector2 place, float width, float height, Vector2 padlock)
    {
        // Made before the card so that it lies beneath, and 14 smaller each way so that its edge
        // stays hidden.
        page.Image("panel_inset", place.X, place.Y, width - 14, height - 14).Object.Icon("icon_lock", padlock.X, padlock.Y, 64);
        return page.PlainButton(name, "panel_cream", place.X, place.Y, width, height);
    }

    /// <summary>
    /// Slots run left to right, then down: slot 0 is at (-110, 196), slot 1 at (110, 196) and slot
    /// 2 at (-110, -56). A slot is not a dish, as page 2 shows area 4 in slot 0.
    /// </summary>
    private static qor_ui_stage_select.AreaSlot AreaSlot(SceneObject page, nui_data_bank box, int slot)
    {
        Vector2 place = new(slot % 2 == 0 ? -110 : 110, slot < 2 ? 196 : -56);
        Button card = Card(page, $"Dish{slot + 1}", place, 204, 236, new(0, 30)).Sends(box, "area_select");
        SceneObject face = card.Face!;
        return new(card.Image!, face.Image("", 0, 36), face.Image("", 0, -78),
            face.Text("", 0, -40, 24, 170, 32), SenderOf(card));
    }

    /// <summary>
    /// Stage 0 is named Stage1, the name that scripts click. Unlike a dish slot, it has a separate
    /// sprite for each star.
    /// </summary>
    private static qor_ui_stage_select.StageSlot IngredientSlot(SceneObject page, nui_data_bank box, int stage, Vector2 place)
    {
        Button card = Card(page, $"Stage{stage + 1}", place, 144, 180, new(0, 26)).Sends(box, "stage_select");
        SceneObject face = card.Face!;
        return new(card.Image!, face.Image("", 0, 30).Scaled(0.82f), Stars(face, DishProgress.IngredientStars, 0, -57, 30),
            face.Text("", 0, -27, 16, 120, 22), SenderOf(card));
    }

    /// <summary>
    /// Holds the final stage in the same record as the ingredients, so the selector draws them
    /// alike; the picture is on the left, with name and stars on the right.
    /// </summary>
    private static qor_ui_stage_select.StageSlot DishSlot(SceneObject page, nui_data_bank box)
    {
        Button card = Card(page, $"Stage{DishProgress.Stages}", new(0, -200), 440, 210, new(-112, 4)).Sends(box, "stage_select");
        SceneObject face = card.Face!;
        return new(card.Image!, face.Image("", -112, 6), Stars(face, DishProgress.DishStars, 92, -24, 42),
            face.Text("", 92, 34, 32, 200, 44), SenderOf(card));
    }

    /// <summary>
    /// The division is whole: three stars with step 30 stand at x - 30, x and x + 30, whereas an
    /// even count would sit half a step to the left.
    /// </summary>
    private static Sprite[] Stars(SceneObject card, int count, float x, float y, float step) =>
        [.. Enumerable.Range(0, count).Select(i => card.Image("", x + (i - count / 2) * step, y))];

    /// <summary>A jelly for each page, of which the open page's is the bright one.</summary>
    private sealed class PageDots(qor_ui_stage_select selector, Sprite[] dots) : Component
    {
        protected override void OnLateFrame()
        {
            // Pages count from 1 and dots from 0, hence i + 1. The page is read anew each frame,
            // so the selector need not announce a turn.
            for (int i = 0; i < dots.Length; i++) dots[i].Color = Color.White.Faded(i + 1 == selector.now_page ? 1 : 0.35f);
        }
    }
}
