/*
 * Lets the arrow's own animation clip drive it: total_alpha events set the sprite's opacity, and
 * check_end hands the turn to main_script, which restarts the next arrow's clip.
 */
namespace Fogline.Game;

/// <summary>One arrow of an <see cref="auto_arrow_con"/>.</summary>
public sealed class auto_arrow_sub : Component
{
    public required auto_arrow_con main_script;
    public required Motion my_ani;
    public required Sprite my_sprite;

    /// <summary>Takes a percentage in steps of ten.</summary>
    public void total_alpha(int order)
    {
        // 30 gives an opacity of 0.3; 35 or 110 is ignored and the colour stays.
        if (order is >= 0 and <= 100 && order % 10 == 0) my_sprite.Color = Color.White.Faded(order / 100f);
    }

    public void check_end() => main_script.next_event();

    protected override void OnCreate()
    {
        my_ani.Clips.On("total_alpha", raised => total_alpha(raised.Int));
        my_ani.Clips.On("check_end", check_end);
        total_alpha(main_script.work_mode == 1 ? 0 : 100);
    }
}
