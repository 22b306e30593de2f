/*
 * Keeps quest boards by key, beside steps with empty bodies: the void ones change nothing, and the
 * iterators end without a wait.
 */
namespace Fogline.Game;

public sealed partial class GameSystemMgr
{
    public float beforeHaveCharacter;
    public int starCount;
    public readonly Dictionary<string, TriggerQuestData> triggerQuests = [];
    private void QuestUpdate() { }
    private void CalcFlag() { }
    private void LoadSettingData() { }
    private void PrepareIceBoards() { }
    private IEnumerator<Wait> PlayCombo() { yield break; }
    private IEnumerator<Wait> GameStart() { yield break; }
}
