/*
 * Keeps the state that a player actor carries through a stage and turns movement input into facing
 * and clips. Get_ScriptInfo has to come first, because the scene references are null until then
 * and effects go through a manager it passes on. Both Update_UnbeatableState overloads store an
 * end time, and OnFixedStep checks it until invincibility runs out. What a hit costs is left to
 * the derived class, which overrides ImHurt.
 */
namespace Fogline.Game;

/// <summary>The player actor's lives, shield, invincibility and facing.</summary>
public abstract partial class CharacterBase : Component
{
    /// <summary>Where effects sit, from the player's position.</summary>
    public static readonly Vector3 Chest = new(0.15f, 0.5f, 0), Shoulders = new(0, 0.75f, -1);

    private static readonly Vector3 ShieldPlace = new(-0.15f, 0.75f, -1);

    public required V3new_eff4chara v3new_eff4charaBase;
    public required pgch_eff4chara pgch_eff4charaBase;
    public required player_type1_con PlayerAniplayer;

    /// <summary>The eight-direction animator, which only the aiming mode's figures have.</summary>
    public pgch_aniplayer? AngelAniplayer;

    public GameSystemMgr gameSystemMgr = null!;
    public new_ingame_ui InGameUIBase = null!;
    public cook_controller Cook_controller = null!;
    public SceneObject BgTrans = null!;
    public CameraFallow CameraFallowBase = null!;
    public HeroBulletMG BulletsMg = null!;

    public ActionState actionState;
    public float nowHp, maxHp;
    public bool imDead;

    /// <summary>Absorbs the next ordinary hit.</summary>
    public bool shield;

    /// <summary>The next lost life is given back on the spot.</summary>
    public bool resurrection;

    public bool imUnbeatable;
    public float unbeatableTime = 3;
    public bool slowMoveBoss, slowMoveTrap, fastStamina;
    public int myGold;
    public Facing myDirection;
    /// <summary>
    /// The angle last walked towards, held to 0, 90, 180 or 270 because Check_AngleAttack matches
    /// those values.
    /// </summary>
    public int beforeAngle;

    /// <summary>Invincible without blinking.</summary>
    protected bool moveUnbeatable;

    private const float BlinkSeconds = 0.05f;

    /// <summary>
    /// Moments on the scene clock: when invincibility ends, and when the next blink is due.
    /// </summary>
    private float unbeatableTimeCount, unbeatableShowTime;
    /// <summary>
    /// Set by the overload that takes a time, so that its end plays a closing effect.
    /// </summary>
    private bool unbeatableEffect;

    public enum Facing { idle, up, upright, right, downright, down, leftdown, left, leftup }

    public SceneObject myTrans => Object;

    protected static float Now => Clock.SinceSceneLoad;

    /// <param name="attactFirst">A hit that no shield absorbs.</param>
    public virtual void ImHurt(int _damage, bool attactFirst)
    {
        moveUnbeatable = false;
        AngelAniplayer?.order_hurt("idle");
    }

    /// <summary>
    /// The two effect managers go to different components: the oldest one serves play_eff, the
    /// other serves ShowEffect.
    /// </summary>
    public void Get_ScriptInfo(SceneObject background, CameraFallow follower, HeroBulletMG bullets, new_ingame_ui hud,
        eff_manager oldestEffects, cook_controller cook, V3eff_manager effects)
    {
        (BgTrans, CameraFallowBase, BulletsMg, InGameUIBase, Cook_controller) = (background, follower, bullets, hud, cook);
        (pgch_eff4charaBase.eff_manager, v3new_eff4charaBase.eff_manager) = (oldestEffects, effects);
    }

    public bool GetUnbeatableState() => imUnbeatable;

    public float GetNowHP() => nowHp;

    public float getMaxHp() => maxHp;

    public void Update_Gold(int gold) => myGold += gold;

    /// <summary>
    /// The cast checks nothing, so the number has to be a value of ActionState.
    /// </summary>
    public void Update_State(int state) => actionState = (ActionState)state;

    public void Update_ActtionState(int state) => Update_State(state);

    /// <summary>
    /// Only 1 shows the model; any other number hides it, although change_show itself would show
    /// for each non-zero one.
    /// </summary>
    public void SetActiveCharacter(int val) => PlayerAniplayer.change_show(val == 1 ? 1 : 0);

    public void ShowEffect(string name, Vector3 place, float scale) =>
        v3new_eff4charaBase.special_eff_order("player", name, place, 1, 0, scale, Layer.World, 0);

    /// <summary>
    /// Lasts unbeatableTime and leaves moveUnbeatable alone, so it blinks only if that flag was
    /// cleared before, as BasicHero does in ImHurt.
    /// </summary>
    public void Update_UnbeatableState(bool state)
    {
        imUnbeatable = state;
        if (state) unbeatableTimeCount = Now + unbeatableTime;
    }

    /// <summary>
    /// Sets moveUnbeatable, so the model stays steadily visible for the given time instead of
    /// blinking.
    /// </summary>
    public void Update_UnbeatableState(bool state, float time)
    {
        imUnbeatable = unbeatableEffect = state;
        if (!state) return;
        (moveUnbeatable, unbeatableTimeCount) = (true, Now + time);
        pgch_eff4charaBase.play_eff("exit_area");
        ShowEffect("good_get_enter", Object.LocalPosition, 5);
    }

    /// <summary>
    /// Turning the shield on plays two effects, turning it off one.
    /// </summary>
    public void SetShield(bool val)
    {
        shield = val;
        if (val) ShowEffect("good_get_shield", ShieldPlace, 4);
        ShowEffect(val ? "eff_shield_on" : "eff_shield_off", ShieldPlace, 4);
    }

    /// <param name="direct">Up minus down, plus three times right minus left.</param>
    public void Update_Direction(int direct)
    {
        // During an attack the figure keeps facing its target, and neither the facing nor the
        // walking angle changes.
        if (attacking)
        {
            AngelAniplayer?.order_act(attackAngle, "attack4");
            return;
        }
        PlayerAniplayer.ingame_character_ani_order(direct == 0 ? "idle" : "run");
        // Standing still keeps the last facing and angle, which the attack check still needs.
        if (direct == 0) return;

        (myDirection, beforeAngle) = direct switch
        {
            1 => (Facing.up, 0),
            4 => (Facing.upright, 90),
            3 => (Facing.right, 90),
            2 => (Facing.downright, 180),
            -1 => (Facing.down, 180),
            -4 => (Facing.leftdown, 270),
            -3 => (Facing.left, 270),
            _ => (Facing.leftup, 0),
        };
        // Up and right give 1 + 3 = 4, hence upright and 90; up and left give 1 - 3 = -2, which
        // falls to the last case, leftup and 0.
        AngelAniplayer?.order_act(beforeAngle, "walk");
        // Only pure left or right mirrors the model; diagonals and vertical moves keep the side it
        // last faced.
        if (direct is 3 or -3) PlayerAniplayer.Object.LocalScale = new(Math.Sign(direct), 1, 1);
    }

    protected override void OnFixedStep()
    {
        // A dead actor stops here, so blinking cannot bring its model back into view.
        if (actionState != ActionState.dead && imUnbeatable) unbeatableCheck();
    }

    private void unbeatableCheck()
    {
        if (!moveUnbeatable && unbeatableShowTime < Now)
        {
            // Toggles at most once per BlinkSeconds, so three seconds allow about 60 changes.
            SetActiveCharacter(PlayerAniplayer.my_ani.Visible ? 0 : 1);
            unbeatableShowTime = Now + BlinkSeconds;
        }
        if (unbeatableTimeCount >= Now) return;
        if (unbeatableEffect) pgch_eff4charaBase.play_eff("shield_off");
        imUnbeatable = unbeatableEffect = moveUnbeatable = false;
        // The last blink may have left the model hidden, so it is shown whatever its state.
        SetActiveCharacter(1);
    }
}
