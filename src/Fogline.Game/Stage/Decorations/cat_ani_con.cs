/*
 * OnStart ties change_ani to the clip call of that name: 1 plays cat_idle, another number plays
 * cat_ani2 one time in ten.
 */
namespace Fogline.Game;

/// <summary>A sleeping cat that seldom looks up.</summary>
public sealed class cat_ani_con : Decoration
{
    private const int WakePercent = 10;

    public void change_ani(int no)
    {
        if (no == 1) my_ani.Play("cat_idle");
        else if (Chance(WakePercent)) my_ani.Play("cat_ani2");
    }

    protected override void OnStart() => my_ani.On(nameof(change_ani), call => change_ani(call.Int));
}
