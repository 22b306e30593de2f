/*
 * Decides what a hit costs the player and what follows from it. ImHurt spends a shield, a
 * resurrection or a life; a lost life runs Alive, which clears the way for the next character, or,
 * when none is left, puts the actor in the dead state. OnFrame hands that state to _Process_Dead,
 * which opens the game-over panel after a delay. SetCharacter replaces the model under
 * body_transform while this component, with its lives and flags, stays.
 */
namespace Fogline.Game;

/// <summary>The player: three lives, each played by the next character of the party.</summary>
public sealed partial class BasicHero : CharacterBase
{
    public const int Lives = 3;

    private const float DyingSeconds = 1, HitEffectScale = 3.5f;

    private static readonly Vector3 LastLifePlace = new(5, 5, 0);
    private static readonly HEROSKILL[] ArrivalSkills =
        [HEROSKILL.SHIELD, HEROSKILL.SPEED, HEROSKILL.STUN, HEROSKILL.RESURRECTION];

    /// <summary>What the character's model stands on.</summary>
    public required SceneObject body_transform;

    /// <summary>
    /// The moment on the scene clock after which the game-over panel may open, not a running count.
    /// </summary>
    private float deadTimeCount;
    /// <summary>
    /// True from the loss of the last life until the panel is ordered, so that it is ordered once.
    /// </summary>
    private bool deadTimeCheck;

    public override void ImHurt(int _damage, bool attactFirst)
    {
        // The freeze protects too: Alive and Resurrection turn it on, so a hit during either costs
        // nothing more.
        if (imUnbeatable || imDead || Freeze.IsOn || gameSystemMgr.isMissionClear) return;
        // Cleared so that the invincibility given by a spent shield or a resurrection blinks.
        moveUnbeatable = false;
        if (shield && !attactFirst) Update_UnbeatableState(true);
        else if (resurrection) Run(Resurrection());
        else LoseLife(_damage);
        // A hit that the shield could not absorb still removes it, on top of the life or
        // resurrection it cost.
        if (shield) SetShield(false);
    }

    public void SetHP(int val)
    {
        // The value is added, not assigned: 2 lives and a val of 1 give 3, and 3 and 1 stay at 3.
        nowHp = MathF.Min(maxHp, nowHp + val);
        ShowLives();
    }

    public void ViewScore(int score)
    {
        if (score >= 1) Cook_controller.cook_order("happy", $"{Dice.Range(1, 4)}");
    }

    /// <summary>Swaps in a character's model, and with it that character's skills.</summary>
    public void SetCharacter(string id)
    {
        if (gameSystemMgr.resourceMgr.Find("QOR_Origin_Ingame", id) is not { } template)
        {
            Log.Error($"There is no character \"{id}\"; the last one plays on.");
            return;
        }
        // The old model goes only once the template is found, so an unknown id leaves the player
        // with a figure.
        PlayerAniplayer.Object.Destroy();
        SceneObject model = template.Create(body_transform);
        (model.LocalScale, model.LocalPosition) = (new(-1, 1, 1), Vector3.Zero);
        // Inherited methods give their orders through this field, so it has to name the new model
        // before the next line hides it.
        PlayerAniplayer = model.Require<player_type1_con>();
        SetActiveCharacter(0);
        gameSystemMgr.currentCharacterName = id;
        gameSystemMgr.FireSkills(HEROSKILLCONDITION.HEROSPAWN, GameSystemMgr.FullTrigger, ArrivalSkills);
    }

    protected override void OnStart()
    {
        maxHp = nowHp = Lives;
        myGold = Stores.Prefs.GetInt("my_money");
        InGameUIBase.ui_order("heart", $"max{maxHp}", "none", "none");
        InGameUIBase.ui_order("heart", $"life{nowHp}", "none", "none");
        SetActiveCharacter(0);
    }

    protected override void OnFrame() => _Process_ActionState();

    private void ShowLives()
    {
        InGameUIBase.ui_order("heart", $"life{nowHp}", "none", "none");
        Cook_controller.cook_order("idle", nowHp > 2 ? "happy" : nowHp > 1 ? "idle" : "sad");
    }

    private void Fall()
    {
        gameSystemMgr.soundMgr.PlaySound("8_PlayerDie");
        Stores.Prefs.Set(food_color_changer.ModeKey, food_color_changer.LifeLost);
        // This order also sets the model's own dead flag, without which it would ignore
        // "skill_alive" in Resurrection.
        PlayerAniplayer.ingame_character_ani_order("dead");
    }

    private void LoseLife(int damage)
    {
        Fall();
        nowHp -= damage;
        ShowLives();
        Cook_controller.cook_order("sad", $"{Dice.Range(1, 4)}");
        gameSystemMgr.checkSkill(HEROSKILLCONDITION.HERODEAD);
        AngelAniplayer?.order_hurt(nowHp > 0 ? "hurt" : "dead");
        InGameUIBase.ui_order("now_bar_off", "none", "none", "none");
        // From 3 lives a damage of 1 leaves 2 and runs Alive; from 1 it leaves 0, and the
        // game-over panel falls due DyingSeconds later.
        if (nowHp > 0) Run(Alive());
        else (imDead, actionState, deadTimeCheck, deadTimeCount) = (true, ActionState.dead, true, Now + DyingSeconds);

        if (gameSystemMgr.isSpeedUpMode) ShowEffect("eff_wing_off", Shoulders, 1);
        if (Stores.Save.GetInt(SaveKeys.Vibrate) == 1) Device.Vibrate();
    }

    /// <summary>Takes the fallen character off the board and asks the HUD for the next, whose arrival ends the freeze.</summary>
    private IEnumerator<Wait> Alive()
    {
        ShowEffect("bad_hit", Position, HitEffectScale);
        Freeze.IsOn = true;
        yield return Wait.Seconds(DyingSeconds);
        SetActiveCharacter(0);
        gameSystemMgr.resetGridPosition();
        if (nowHp == 1)
        {
            Log.Write("last_Alive");
            InGameUIBase.ui_effect_order("last_Alive", LastLifePlace, 0);
        }
        else
        {
            InGameUIBase.ui_effect_order("alive", gameSystemMgr.playerPosition.Position, 0);
        }
    }

    private IEnumerator<Wait> Resurrection()
    {
        // Used up before the first wait, so the next hit that counts takes a life.
        resurrection = false;
        Fall();
        ShowEffect("bad_hit", Position, HitEffectScale);
        Freeze.IsOn = true;
        yield return Wait.Seconds(DyingSeconds);
        PlayerAniplayer.ingame_character_ani_order("skill_alive");
        ShowEffect("good_alive", -Vector3.UnitZ, 3);
        ShowEffect("chara_skill_under", Vector3.UnitZ, 3);
        yield return Wait.Seconds(DyingSeconds);
        // Invincibility starts before the freeze ends, which leaves no gap in which ImHurt would
        // accept a hit.
        Update_UnbeatableState(true);
        Freeze.IsOn = false;
    }

    protected override void _Process_Dead()
    {
        if (AngelAniplayer is { dead: false })
        {
            AngelAniplayer.order_hurt("dead");
            PlayerAniplayer.ingame_character_ani_order("dead");
        }
        // Runs each frame while dead, so the flag is dropped as soon as the delay has passed and
        // the counters rise by one per death.
        if (!deadTimeCheck || Now <= deadTimeCount) return;
        (deadTimeCheck, GameLogMgr.fail_type) = (false, "life spend");
        AchievementInfo counters = GlobalData2.achievementInfo;
        counters.once_GameoverCount++;
        Stores.Save.Set("gameoverCount", ++counters.gameoverCount);
        InGameUIBase.ui_order("game_over", "data", "DEAD", $"{gameSystemMgr.totalScore}");
        InGameUIBase.ui_order("game_over", "on", "none", "none");
    }
}
