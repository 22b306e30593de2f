namespace Fogline.Game;

/// <summary>A flower that blinks, and winks now and then.</summary>
public sealed class flower_face_con : Decoration
{
    private const int WinkPercent = 50;

    public void change_eye(int no)
    {
        if (no == 1) my_ani.Play("face1");
        else if (Chance(WinkPercent)) my_ani.Play("face2");
    }

    protected override void OnStart() => my_ani.On(nameof(change_eye), call => change_eye(call.Int));
}
