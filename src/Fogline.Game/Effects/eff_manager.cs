/*
 * Takes an effect request as strings, a place and an end time; call_effect is empty and does
 * nothing.
 */
namespace Fogline.Game;

/// <summary>The pool of the oldest effects.</summary>
public sealed class eff_manager : Component
{
    public void call_effect(SceneObject eff_parent, Vector3 pos, string command1, string command2, string command3, string command4,
        string txt_name, string play_mode, float end_time, string follow_mode, int direction)
    { }
}
