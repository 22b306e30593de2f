/*
 * Forwards the named clip events of the figure to main_script, so that the model reacts to its
 * sub-object's animation; OnCreate subscribes the handlers, and without a Figure on the same
 * object it subscribes nothing.
 */
namespace Fogline.Game;

/// <summary>Passes the clip events of a model's sub-object on to the model.</summary>
public sealed class player_type1_sub : Component
{
    public required player_type1_con main_script;

    public void change_show(int order) => main_script.change_show(order);

    public void re_idle() => main_script.re_idle();

    public void skill_alive() => main_script.skill_alive();

    protected override void OnCreate()
    {
        if (Object.Get<Figure>() is not { } figure) return;
        figure.Clips.On("re_idle", re_idle);
        figure.Clips.On("skill_alive", skill_alive);
        figure.Clips.On("change_show", shown => change_show(shown.Int));
    }
}
