/*
 * Lays out the recipe screen: a list with one real entry and several locked ones, and a panel with
 * a picture, two characters and their speech bubbles. The visible parts come first because
 * RecipeMg requires them when it is created, and the buttons that call it are bound afterwards.
 * From then on RecipeMg decides which of the two halves is active and what the labels say.
 */
namespace Fogline.Game.Legacy;

/// <summary>Builds the recipe list and the recipe panel.</summary>
public static class RecipeScene
{
    public const string Name = "recipe_scene";

    /// <summary>
    /// Steps becomes the last step RecipeMg will go to, so the recipe file needs at least that many
    /// steps, and a picture named recipe_no1 to recipe_no6 for each. Entries counts the real entry
    /// too, which leaves three locked ones.
    /// </summary>
    private const int Steps = 6, Entries = 4;
    private const float BubbleHeight = -118;

    public static void Build()
    {
        SceneObject canvas = Diner.Canvas(), list = canvas.Child("RecipeSelect"), panel = canvas.Child("SubRecipe");
        list.Banner(Texts.Get("legacy.recipes"));
        // This handler is static, so it can be bound before the component exists, unlike those
        // further down.
        list.BackButton().OnClick(RecipeMg.Exit_MainRecipe);
        Button entry = list.PlainButton("Recipe1", "panel_cream", 0, 238, 420, 140);
        for (int i = 1; i < Entries; i++) BuildEmptyEntry(list, i);

        panel.Image("panel_popup", 0, 166, 400, 320);
        panel.Puppet("Area1_BlackCat_Normal", -140, -326, 0.9f);
        panel.Puppet("Area1_Bunny_Normal", 140, -326, 0.82f);
        (AlphaTween fadeA, Label lineA) = Bubble(panel, "BubbleA", 1);
        (AlphaTween fadeB, Label lineB) = Bubble(panel, "BubbleB", -1);
        // The entry's pictures and texts are placed on the button's face, so their positions count
        // from the entry's own middle.
        SceneObject face = entry.Face!;
        RecipeMg recipe = canvas.Add(new RecipeMg
        {
            RecipeSelect = list,
            SubRecipe = panel,
            subRecipeMaxIndex = Steps,
            subRecipeTex = panel.Image("", 0, 142).Scaled(1.15f),
            subRecipe_Title_Label = panel.Text("", 0, 276, 26, 320, 36),
            subRecipe_MessageA_Label = lineA,
            subRecipe_MessageB_Label = lineB,
            subRecipe_MessageA_Tween = fadeA,
            subRecipe_MessageB_Tween = fadeB,
            MessageA_Trans = fadeA.Object,
            MessageB_Trans = fadeB.Object,
            SubRecipe_FoodName = panel.Banner(Texts.Get("legacy.first_recipe")),
            MainRecipe_FoodImg01 = face.Image("food_sand_off", -138, 4).Scaled(0.7f),
            MainRecipe_FoodNameL01 = face.Text(Texts.Get("legacy.first_recipe"), 56, 28, 27, 250, 38),
            MainRecipe_FoodMsgBg01 = face.Image("button_gold", 56, -24, 220, 50).Object,
            MainRecipe_FoodMsg01 = face.Text(Texts.Get("legacy.peek"), 56, -21, 19, 190, 28),
            MainRecipe_FoodCrownImg01 = face.Icon("icon_crown", -184, 54, 52).Object,
        });
        // The note's background and the crown belong to a finished dish, and RecipeMg switches
        // them on when the saved stars allow it.
        recipe.MainRecipe_FoodMsgBg01.Active = recipe.MainRecipe_FoodCrownImg01.Active = false;
        entry.OnClick(recipe.Show_SubRecipe);
        BuildControls(panel, recipe);
        canvas.Cover();
    }

    private static void BuildEmptyEntry(SceneObject list, int index)
    {
        // Continues down from the real entry at 238 in steps of 152, so the locked ones stand at
        // 86, -66 and -218.
        SceneObject entry = list.Image("panel_inset", 0, 238 - index * 152, 408, 132).Object;
        entry.Icon("icon_lock", -138, 0, 64);
        entry.Text(Texts.Get("legacy.soon"), 56, 0, 24, 250, 38).Color = Palette.Caramel;
    }

    private static (AlphaTween Fade, Label Line) Bubble(SceneObject panel, string name, int side)
    {
        SceneObject bubble = panel.Child(name, 0, BubbleHeight);
        // A side of -1 mirrors the bubble for the other speaker. The scale goes on the picture's
        // object alone; on the bubble itself it would turn the writing round as well.
        bubble.Image("recipe_bubble").Object.LocalScale = new(side, 1, 1);
        Label line = bubble.Text("", 0, 14, 21, 380, 140);
        // The lines come from the recipe file and not from Texts, so the label's language is set
        // here explicitly.
        line.Language = GlobalData2.ko;
        return (bubble.Add(new AlphaTween { From = 0, To = 1, Duration = 0.25f }), line);
    }

    private static void BuildControls(SceneObject panel, RecipeMg recipe)
    {
        panel.BackButton("CloseRecipe").OnClick(recipe.Exit_SubRecipe);
        panel.Arrow("StepBefore", -204, 150).OnClick(recipe.BeforeButton_SubRecipe);
        panel.Arrow("StepNext", 204, 150).OnClick(recipe.NextButton_SubRecipe);
        // A button without a picture, laid over the place both bubbles share, so that tapping the
        // speech brings the next line just as LineNext does. The side arrows move by whole steps
        // instead.
        panel.PlainButton("Talk", "", 0, BubbleHeight, 430, 170).OnClick(recipe.Next_Message);
        panel.IconButton("LineBefore", "icon_left", -84, -376, 68).OnClick(recipe.Before_Message);
        panel.IconButton("Replay", "icon_restart", 0, -376, 68, "button_blue").OnClick(recipe.ReplayButton_SubRecipe);
        panel.IconButton("LineNext", "icon_right", 84, -376, 68, "button_green").OnClick(recipe.Next_Message);
    }
}
