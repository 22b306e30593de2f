namespace Fogline.Game;

/// <summary>The scene's pool of effects.</summary>
public sealed partial class V3eff_manager : Component
{
    public void call_ui_particle(SceneObject eff_parent, Vector3 pos, string follow_mode, int parti_no) { }
}
