/*
 * Drives the running stage frame by frame. OnFrame updates the quest even while Freeze is on, and
 * goes no further if it is. Otherwise it reads the debug keys, calls a reaper when one is due,
 * moves the player, writes the play log and tries the timed skills.
 */
namespace Fogline.Game;

public sealed partial class GameSystemMgr
{
    private const float HurryAfterSeconds = 180, PlayLogSeconds = 1, MemoryNoteSeconds = 5;

    /// <summary>Seconds on claimed ground before a reaper is called.</summary>
    public float sasinSpawnTime = 10;

    private float _sasinSpawnTime, _tick, gcTime;

    // The log client reads none of the record it is handed, so one serves every second.
    private readonly Dictionary<string, string> playLog = new(4);

    /// <summary>Shows the joystick (1), the pad (2) or neither, and remembers the choice.</summary>
    public void SetInputMode(int number)
    {
        // Any other number hides both and leaves the saved choice as it was.
        inputJoyPadObj.Active = number == PlayerInput.JoystickControl;
        inputButtonObj.Active = number == PlayerInput.PadControl;
        if (number is PlayerInput.JoystickControl or PlayerInput.PadControl) Stores.Prefs.Set(PlayerInput.ControlKey, number);
    }

    protected override void OnFrame()
    {
        gcTime += Clock.Delta;
        if (gcTime >= MemoryNoteSeconds)
        {
            gcTime = 0;
            Log.Write("GC Collect");
        }
        QuestUpdate();
        if (Freeze.IsOn) return;
        ReadDebugKeys();

        // The clock restarts when a line begins or a reaper is called, not when a line closes, so
        // seconds spent drawing count too.
        if (!isGrid && Clock.Now > _sasinSpawnTime + sasinSpawnTime)
        {
            tileController.enemyMG.Set_ApperSasin(1);
            _sasinSpawnTime = Clock.Now;
        }
        // While input is locked these flags keep their last values, but JoyX and JoyY are 0, so
        // PlayerMove adds no distance.
        if (PlayerInput.isJoyInput || PlayerInput.isKeyboard) PlayerMove();
        if (new_ingame_ui.CurrentGameTime > HurryAfterSeconds) ingameUI_Mgr.ui_order("hurry", "true", "none", "none");
        if (Clock.Now > _tick + PlayLogSeconds) LogPlay();
        checkSkill(HEROSKILLCONDITION.TIME);
    }

    private void LogPlay()
    {
        _tick = Clock.Now;
        (playLog["name"], playLog["stage"], playLog["AreaXY"], playLog["date"]) =
            (GameLogMgr.name, GameLogMgr.stage, GameLogMgr.AreaXY, GameLogMgr.Now);
        Run(ingameUI_Mgr.clientLog.ClientClick(playLog));
    }

    private void ReadDebugKeys()
    {
        if (Input.Pressed(Key.Space)) resetGridPosition();
        if (Input.Pressed(Key.X)) playerBase.SetShield(true);
        if (Input.Pressed(Key.C)) tileController.enemyMG.Update_allStun(SkillStunSeconds);
        // The isMissionClear test keeps a second press from ordering the popup again.
        if (!Input.Pressed(Key.V) || isMissionClear) return;
        mainQuestClear = isMissionClear = PlayerInput.unlockInput = true;
        ingameUI_Mgr.ui_order("clear_popup", "on", "none", "none");
        SetInputMode(NoControls);
    }
}
