namespace Fogline.Game;

/// <summary>A chain of guide arrows that light up (mode 1) or dim one after another, for ever.</summary>
public sealed class auto_arrow_con : Component
{
    public int work_mode = 1, now_no;
    public auto_arrow_sub[] auto_arrow = [];

    public void next_event()
    {
        auto_arrow[now_no].my_ani.Clips.Restart(work_mode == 1 ? "arrow_ani_01" : "arrow_ani_02");
        now_no = (now_no + 1) % auto_arrow.Length;
    }

    protected override void OnStart() => next_event();
}
