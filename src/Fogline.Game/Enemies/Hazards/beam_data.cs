namespace Fogline.Game;

/// <summary>Lets the beam's opening clip say when it is over.</summary>
public sealed class beam_data : Component
{
    public required beam_control beam_con;

    public void idle() => beam_con.order("idle");

    protected override void OnCreate() => beam_con.beam.Clips.On(nameof(idle), idle);
}
