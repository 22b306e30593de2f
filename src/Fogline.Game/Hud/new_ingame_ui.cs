namespace Fogline.Game;

/// <summary>The stage's HUD.</summary>
public sealed partial class new_ingame_ui : Component
{
    public nui_data_bank data_bank = null!;
    public SceneObject best_score_img = null!;

    public static float CurrentGameTime;
    public ClientLog clientLog = null!;
    public TutorialMgr tutorialMgr = null!;
    public GameSystemMgr gameSystemMgr = null!;
    public void AddTime(float val) { }
    public void txt_order(Vector3 pos, string color, int fontsize, string data) { }
    public void ui_order(string order, string data1, string data2, string data3) { }
    public void ui_effect_order(string order, Vector3 pos, int value) { }
}
