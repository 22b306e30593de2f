namespace Fogline.Game;

/// <summary>The look of a numbered candle.</summary>
public sealed class candle_con : Component
{
    private static readonly (Key Key, string Order)[] DebugOrders =
        [(Key.Z, "idle"), (Key.X, "turn"), (Key.C, "get"), (Key.V, "alive")];

    /// <summary>Body, flame and shadow.</summary>
    public required Figure my_ani;
    /// <summary>The figure's looks.</summary>
    public string[] my_tex = [Figure.NormalLook];
    public bool testkey;

    /// <summary>"idle", "turn" (this one is next), "get" or "alive".</summary>
    public void candle_order(string order)
    {
        ShowPlain();
        my_ani.Clips.Play(order == "alive" ? "candle_idle" : "candle_" + order);
    }

    public void change_show(bool show) => my_ani.Visible = show;

    public void change_col(int index) => my_ani.Look = my_tex[index];

    protected override void OnStart() => ShowPlain();

    protected override void OnFrame()
    {
        if (!testkey) return;
        foreach ((Key key, string order) in DebugOrders)
            if (Input.Pressed(key)) candle_order(order);
    }

    private void ShowPlain()
    {
        change_show(true);
        change_col(0);
    }
}
