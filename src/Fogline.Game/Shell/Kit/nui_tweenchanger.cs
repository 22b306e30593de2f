namespace Fogline.Game;

/// <summary>Sets a position tween going, once, as a loop, a ping-pong or a single run.</summary>
public sealed class nui_tweenchanger : Component
{
    public required PositionTween t_position;
    public required TweenPreset<Vector3> re_position;
    public bool change_position = true;
    public string mode_position = "";

    public bool work { get; private set; }

    public void tweenchanger()
    {
        if (work) return;
        work = true;
        if (!change_position) return;
        re_position.Load(t_position);
        t_position.Style =
            mode_position switch { "pingpong" => TweenStyle.PingPong, "loop" => TweenStyle.Loop, _ => TweenStyle.Once };
        t_position.Curve = Ease.Linear;
        t_position.PlayForward();
    }
}
