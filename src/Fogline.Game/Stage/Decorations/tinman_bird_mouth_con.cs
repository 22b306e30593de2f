namespace Fogline.Game;

/// <summary>A tin bird with two songs.</summary>
public sealed class tinman_bird_mouth_con : Decoration
{
    public void change_mouth(int no) => my_ani.Play(no == 1 ? "mouth_1" : "mouth_2");

    protected override void OnStart() => my_ani.On(nameof(change_mouth), call => change_mouth(call.Int));
}
