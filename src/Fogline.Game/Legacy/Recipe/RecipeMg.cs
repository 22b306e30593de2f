/*
 * Runs the recipe screen, switching between the list and the recipe panel and loading the steps
 * from a data file. This half handles the step on show, with its title, picture and number, while
 * the other half handles the lines spoken within it. They call each other: the end of a talk asks
 * for the next step, and a new step asks for its first line. The steps must be read before any
 * line is shown.
 */
namespace Fogline.Game.Legacy;

/// <summary>The recipe list, and the one recipe: six steps, each a short talk between the cook (A) and the manager (B).</summary>
public sealed partial class RecipeMg : Component
{
    private const float ListPictureScale = 0.45f;

    public required SceneObject RecipeSelect, SubRecipe;

    /// <summary>The step on show and the last step, counted from 1.</summary>
    public int subRecipeIndex, subRecipeMaxIndex;

    public required Sprite subRecipeTex;
    public string[] subRecipe_Title = [], subRecipe_MessageA = [], subRecipe_MessageB = [];
    public required Label subRecipe_Title_Label, subRecipe_MessageA_Label, subRecipe_MessageB_Label;
    public required AlphaTween subRecipe_MessageA_Tween, subRecipe_MessageB_Tween;
    public required SceneObject MessageA_Trans, MessageB_Trans;
    public MessageData[] messageData = [];
    public required Label MainRecipe_FoodNameL01, SubRecipe_FoodName, MainRecipe_FoodMsg01;
    public required Sprite MainRecipe_FoodImg01;
    public required SceneObject MainRecipe_FoodMsgBg01, MainRecipe_FoodCrownImg01;

    public static void Exit_MainRecipe() => Scenes.Load(OlderLobbyScene.Name);

    /// <summary>
    /// Starts over at step 1 each time, so leaving the panel halfway does not keep the place. This
    /// is also what first fills in the title and picture, which OnCreate leaves alone.
    /// </summary>
    public void Show_SubRecipe()
    {
        ReplayButton_SubRecipe();
        (SubRecipe.Active, RecipeSelect.Active) = (true, false);
    }

    public void Exit_SubRecipe() => (SubRecipe.Active, RecipeSelect.Active) = (false, true);

    public void NextButton_SubRecipe()
    {
        // From a step's last line the talk would run on into the step after the next, so the next begins at its first line.
        if (IsStepTold && subRecipeIndex < subRecipeMaxIndex) RewindTalk();
        // In the middle of a step the line indexes are kept, so the new step goes on from the same
        // place in its talk. After a rewind Next_Message finds the cook's first line, which stops
        // the two methods from calling each other again.
        GoToStep(subRecipeIndex + 1);
        Next_Message();
    }

    /// <summary>
    /// Changes the step but not the line indexes, so Before_Message sets those itself after calling
    /// this.
    /// </summary>
    public void BeforeButton_SubRecipe() => GoToStep(subRecipeIndex - 1);

    public void ReplayButton_SubRecipe()
    {
        RewindTalk();
        GoToStep(1);
        Next_Message();
    }

    protected override void OnCreate()
    {
        DataNode recipe = DataNode.Load("legacy/recipe.yaml");
        // The key has the area/mission form under which PrototypeBoards saves stars, here area 1,
        // mission 6. With any other number of stars the entry keeps the texts and picture that
        // RecipeScene gave it.
        if (Stores.Prefs.GetInt("1/6") == DishProgress.DishStars) FillFirstEntry(recipe);
        subRecipeIndex = 1;
        Exit_SubRecipe();
        // Next_Message below looks up the current step in messageData, so both this call and the
        // step number set above have to come first.
        ReadSteps(recipe["steps"].Items);
        MessageB_Trans.Active = false;
        RewindTalk();
        Next_Message();
    }

    private void FillFirstEntry(DataNode recipe)
    {
        MainRecipe_FoodNameL01.Text = recipe["entry"].Text;
        SubRecipe_FoodName.Text = recipe["name"].Text;
        MainRecipe_FoodMsg01.Text = recipe["note"].Text;
        MainRecipe_FoodImg01.Scaled(ListPictureScale).ShowNatural("bread");
        MainRecipe_FoodMsgBg01.Active = MainRecipe_FoodCrownImg01.Active = true;
    }

    private void ReadSteps(IReadOnlyList<DataNode> steps)
    {
        subRecipe_Title = [.. steps.Select(step => step["title"].Text)];
        subRecipe_MessageA = [.. steps.Select(step => step["summary"]["cook"].Text)];
        subRecipe_MessageB = [.. steps.Select(step => step["summary"]["manager"].Text)];
        // Each turn gives one line to the cook and one to the manager, so both arrays have the
        // same length. Before_Message relies on that when it enters a step from its end.
        messageData = [.. steps.Select((step, i) => new MessageData
        {
            step = i + 1,
            MessageA = [.. step["talk"].Items.Select(turn => turn["cook"].Text)],
            MessageB = [.. step["talk"].Items.Select(turn => turn["manager"].Text)],
        })];
    }

    private void GoToStep(int step)
    {
        // Steps count from 1 and arrays from 0, hence the - 1 below. With six steps, a request for
        // 7 stays at 6 and one for 0 at 1.
        subRecipeIndex = Math.Clamp(step, 1, subRecipeMaxIndex);
        subRecipe_Title_Label.Text = subRecipe_Title[subRecipeIndex - 1];
        // Both fades go back to their start so that the next line shown fades in from nothing.
        subRecipe_MessageA_Tween.ResetToBeginning();
        subRecipe_MessageB_Tween.ResetToBeginning();
        subRecipeTex.ShowNatural($"recipe_no{subRecipeIndex}");
    }
}
