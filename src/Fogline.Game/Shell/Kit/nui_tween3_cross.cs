namespace Fogline.Game;

/// <summary>Flips a group of exchangers between shown (preset 1) and hidden (preset 2).</summary>
public sealed class nui_tween3_cross : Component
{
    public required nui_tween3_exchanger[] tween3;

    /// <summary>The preset the group shows. A caller may set it before <see cref="cross"/> to choose the preset played.</summary>
    public int now_status { get; set; } = 1;

    public void cross() => must_cross(now_status == 1 ? 2 : 1);

    public void must_cross(int order)
    {
        if (order is not (1 or 2)) return;
        foreach (nui_tween3_exchanger exchanger in tween3) exchanger.Play(order);
        now_status = order;
    }
}
