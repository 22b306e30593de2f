/*
 * Sets a figure's alpha and order at the start; with a widget in get_alpha, OnFrame then overrides
 * that alpha on each frame.
 */
namespace Fogline.Game;

/// <summary>Fades a figure in tenths, and may follow a widget's alpha.</summary>
public sealed class ui_character_con : Component
{
    public required Figure my_mesh;
    public Widget? get_alpha;
    public int start_alpha = 100, ui_order_no;

    public void total_alpha(int level)
    {
        if (level is >= 0 and <= 100 && level % 10 == 0) my_mesh.Alpha = level / 100f;
    }

    protected override void OnStart()
    {
        total_alpha(start_alpha);
        my_mesh.Order = ui_order_no;
    }

    protected override void OnFrame()
    {
        // Rounds to the nearest tenth, halves downward: 0.25 gives 20 and 0.26 gives 30.
        // total_alpha ignores levels that aren't whole tens, hence the rounding first.
        if (get_alpha is not null) total_alpha(10 * (int)MathF.Ceiling(Maths.Clamp01(get_alpha.Color.A) * 10 - 0.5f));
    }
}
