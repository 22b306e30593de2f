/*
 * Turns text commands into changes of sprites, tweens and hit boxes. The owner calls ui_order with
 * a target and an order; food orders go to OrderFood and mini orders to OrderMini, and what
 * neither knows is ignored. In the other direction, OnFrame watches the data bank and shuts the
 * stage buttons once one is pressed. Loading the stage is left to the owner.
 */
namespace Fogline.Game.Legacy;

/// <summary>The progress panel of one dish: five ingredients, the dish, its stars and a fight button, set by commands.</summary>
public sealed class new_stageselect_ui : Component
{
    /// <summary>
    /// The position is the stage index, and the word becomes part of a sprite name: index 2 with
    /// "on" gives mini_egg_on.
    /// </summary>
    public static readonly string[] Ingredients = ["mil", "sugar", "egg", "baking", "jam"];

    private const float RestartSeconds = 1;

    /// <summary>
    /// These orders go to the "food" target. If several keys are pressed in one frame, the earliest
    /// in this table wins.
    /// </summary>
    private static readonly (Key Key, string Order)[] DebugKeys =
    [
        (Key.Q, "progress_done"), (Key.W, "progress_doing"), (Key.E, "progress_off"), (Key.R, "img_on"), (Key.T, "img_off"),
        (Key.Y, "fight_on"), (Key.U, "fight_off"), (Key.I, "title_on"), (Key.O, "title_off"),
    ];

    public bool test_key;
    public required nui_data_bank data_bank;
    public required Sprite progress_img;
    public required Mini[] minis;
    public required Sprite food_img;
    public required nui_tween3_exchanger food_tw;
    public required AlphaTween full_block;
    public required nui_tween3_exchanger sub_tw_06;
    public required HitBox sub_collider_06;
    public required Sprite[] big_star;
    public required Sprite food_name_img;

    public static void ui_reset() => Log.Write("reset all progress");

    /// <summary>Only waits; whoever owns the panel does the loading.</summary>
    public static IEnumerator<Wait> next_scene(string data)
    {
        yield return Wait.Seconds(SceneCover.LeaveSeconds);
    }

    public void ui_order(string target, string order)
    {
        // The target must be exactly mini_01 to mini_05: mini_03 gives '3' - '1', index 2. The
        // pattern keeps the index within the five ingredients.
        if (target == "food") OrderFood(order);
        else if (target is ['m', 'i', 'n', 'i', '_', '0', >= '1' and <= '5' and var digit]) OrderMini(digit - '1', order);
    }

    public void sub_tw_restart() => Run(restart_tw_work());

    /// <summary>
    /// Plays preset 1 of each ingredient after a second. It must be run as a coroutine, as
    /// sub_tw_restart does.
    /// </summary>
    public IEnumerator<Wait> restart_tw_work()
    {
        yield return Wait.Seconds(RestartSeconds);
        foreach (Mini mini in minis) mini.Player.Play(1);
    }

    protected override void OnFrame()
    {
        if (test_key) ReadDebugKeys();
        if (!data_bank.work) return;
        // The message is consumed even when it isn't about a stage, so an unknown one doesn't
        // linger.
        data_bank.work = false;
        if (data_bank.data1 != "stage") return;
        // Closes the ingredients and the fight button together, so one press settles the choice. A
        // later fight_on reopens only the fight button.
        foreach (Mini mini in minis) mini.Box.Enabled = false;
        sub_collider_06.Enabled = false;
    }

    /// <summary>
    /// Reads exactly "star" and one character: with a most of 3, "star2" gives 2, while "star4" and
    /// "progress_done" give null.
    /// </summary>
    private static int? StarsIn(string order, int most) =>
        order is ['s', 't', 'a', 'r', >= '0' and var digit] && digit - '0' <= most ? digit - '0' : null;

    private void ReadDebugKeys()
    {
        foreach ((Key key, string order) in DebugKeys)
        {
            if (!Input.Pressed(key)) continue;
            ui_order("food", order);
            return;
        }
    }

    /// <summary>
    /// Picture and stars are separate sprites, so an ingredient takes two orders, such as "on" and
    /// "star2", and neither undoes the other.
    /// </summary>
    private void OrderMini(int index, string order)
    {
        if (order is "on" or "off") minis[index].Picture.SpriteName = $"mini_{Ingredients[index]}_{order}";
        if (StarsIn(order, DishProgress.IngredientStars) is { } stars) minis[index].Stars.SpriteName = $"mini_star_0{stars}";
    }

    private void OrderFood(string order)
    {
        switch (order)
        {
            case "img_on" or "img_off":
                food_img.SpriteName = order == "img_on" ? "food_sand_on" : "food_sand_off";
                food_tw.Play(order == "img_on" ? 1 : 2);
                break;
            case "progress_done" or "progress_doing":
                progress_img.ShowNatural(order == "progress_done" ? "mini_done" : "mini_doing");
                // Needed because an earlier progress_off may have hidden the sprite.
                progress_img.Enabled = true;
                break;
            case "progress_off":
                progress_img.Enabled = false;
                break;
            case "title_on" or "title_off":
                food_name_img.Object.Active = order == "title_on";
                break;
            case "fight_on" or "fight_off":
                // The hit box and the look change together: preset 1 for a button that can be
                // pressed, 2 for one that can't.
                sub_collider_06.Enabled = order == "fight_on";
                sub_tw_06.Play(sub_collider_06.Enabled ? 1 : 2);
                break;
            case var _ when StarsIn(order, DishProgress.DishStars) is { } lit:
                // Stars light from the left: with lit at 3, indexes 0 to 2 are on and the rest
                // off, and star0 turns them off altogether.
                foreach ((int i, Sprite star) in big_star.Index())
                    star.SpriteName = i < lit ? "middle_star_on" : "middle_star_off";
                break;
        }
    }

    /// <summary>The button of one ingredient.</summary>
    public sealed record Mini(nui_tween3_exchanger Player, HitBox Box, Sprite Picture, Sprite Stars);
}
