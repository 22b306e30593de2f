/*
 * Runs a pick-up from its drop to its return to the pool. SetActive fixes the moment it expires,
 * LiveTimeCheck starts the blinking and later removes it, and Touch pays a player who gets there
 * first. The checks do nothing unless a subclass calls them regularly.
 */
namespace Fogline.Game;

/// <summary>A pick-up that carries gold, lies on the board for a while and blinks before it goes.</summary>
public class ItemBase : Component
{
    private const float WarningSeconds = 2, BlinkSeconds = 0.05f;

    public bool active, blink;
    public float liveTime, liveTimeCount, blinkTimeCount;
    public required Visual myMeshRenderer;
    public SceneObject? TargetTrans;
    public CharacterBase? TargetBase;
    public int myGold;

    public bool GetActive() => active;

    /// <summary>
    /// Stores a clock time, not a remainder, so liveTime must be set beforehand: 10 seconds from 30
    /// expires at 40 and blinks after 38.
    /// </summary>
    public virtual void SetActive(bool check) => (active, liveTimeCount) = (check, Clock.SinceSceneLoad + liveTime);

    public virtual void setGold(int gold) => myGold = gold;

    public virtual void setTargetData(SceneObject? trans, CharacterBase? actor) => (TargetTrans, TargetBase) = (trans, actor);

    public virtual void SetPos(float x, float y, float z) => Object.LocalPosition = new(x, y, z);

    public virtual void BlinkCheck()
    {
        if (blinkTimeCount >= Clock.SinceSceneLoad) return;
        myMeshRenderer.Enabled = !myMeshRenderer.Enabled;
        blinkTimeCount = Clock.SinceSceneLoad + BlinkSeconds;
    }

    public virtual void LiveTimeCheck()
    {
        if (!blink && Clock.SinceSceneLoad > liveTimeCount - WarningSeconds) blink = true;
        else if (liveTimeCount < Clock.SinceSceneLoad) ReturnToPool();
    }

    public void Touch(SceneObject other)
    {
        // The active test keeps an idle coin from paying. A preset TargetBase is paid before the
        // character found under the toucher.
        if (!active || other.Tag != CharacterMG.PlayerTag) return;
        (TargetBase ?? other.GetInChildren<CharacterBase>())?.Update_Gold(myGold);
        ReturnToPool();
    }

    /// <summary>
    /// Blinking may have left the visual hidden, so it is switched on again for the next drop.
    /// </summary>
    private void ReturnToPool()
    {
        (active, blink, myMeshRenderer.Enabled) = (false, false, true);
        Object.LocalPosition = Cells.OutOfPlay;
    }
}
