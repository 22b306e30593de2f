namespace Fogline.Game;

/// <summary>A banner that brings a text in and sends it away again, in the manner its mode names.</summary>
public sealed class qor_top_message : Component
{
    public const int PlainMode = 1, TopMode = 2, StarMode = 3;

    public required Label my_label;
    public required nui_tween3_exchanger my_exchanger;
    public int my_mode = PlainMode;

    /// <summary>A text is showing and has not been sent away.</summary>
    public bool ani_start;

    public void start_text(int mode, string order)
    {
        (ani_start, my_mode, my_label.Text) = (true, mode, order);
        Play(plain: 1, top: 3);
    }

    public void next_step()
    {
        if (!ani_start) return;
        ani_start = false;
        Play(plain: 2, top: 4);
    }

    private void Play(int plain, int top)
    {
        if (my_mode is PlainMode or StarMode or TopMode) my_exchanger.Play(my_mode == TopMode ? top : plain);
    }
}
