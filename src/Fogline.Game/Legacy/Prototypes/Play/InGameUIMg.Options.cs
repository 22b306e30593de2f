/*
 * Opens and closes the pause and keeps the tester's switches in step with the preferences, their
 * labels and the managers. Click_PauseOn only leaves a request, which the play state answers with
 * _Pause_On. Click_PauseOff resumes the game at once, and Update_OptionAlpha swaps the panels
 * afterwards. ReadSwitches loads the switches at creation through the same setters that the clicks
 * use.
 */
using System.Globalization;

namespace Fogline.Game.Legacy;

// The pause, and the tester's switches on its panel. They live in the preferences, where the managers read them too.
public sealed partial class InGameUIMg
{
    private const int On = 1, Off = 2;
    private const string StartSlowKey = "startslow_check", SpeedUpKey = "speedup_check", SafetyZoneKey = PrefKeys.AttackGrid;
    private const string SpeedKey = "playerspeed_check";
    private const float DefaultSpeed = 3.5f;

    public Label control_label = null!, startslow_label = null!, speedup_label = null!, safetyzone_label = null!;
    public TextInput playerSpeed_label = null!;

    private int control_check, startslow_check, speedup_check, safetyzone_check;
    private float before_timeScale = 1;
    /// <summary>
    /// pause_On is a request to open that has not been answered yet. pause_Off is true from the
    /// closing click until the panels are swapped.
    /// </summary>
    private bool pause_On, pause_Off;

    /// <summary>The speed last accepted from the pause's field, if any.</summary>
    public float? TypedSpeed { get; private set; }

    public void Click_PauseOn() => pause_On = true;

    public void Click_PauseOff()
    {
        // Only the first click of a closing lifts the freeze. A second one, while the panel fades,
        // could otherwise end a freeze that something else has begun.
        if (!pause_Off) Freeze.IsOn = false;
        (pause_Off, Clock.Scale) = (true, before_timeScale);
        OptionAlpha.PlayReverse();
        // The game is already running again here, so a bad entry costs only the change of speed.
        // "3.5" is accepted in every locale and "3,5" is refused; "NaN" can be parsed, so it needs
        // the check for a finite number.
        if (!float.TryParse(playerSpeed_label.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float speed)
            || !float.IsFinite(speed))
        {
            Log.Write($"\"{playerSpeed_label.Value}\" is no speed.");
            return;
        }
        TypedSpeed = speed;
        SystemMgr.SetSpeedValue(speed);
        Stores.Prefs.Set(SpeedKey, speed);
    }

    public void Update_OptionAlpha()
    {
        // Does nothing unless a closing is under way, so a call at the end of the opening fade
        // leaves the panel up.
        if (!pause_Off) return;
        pause_Off = false;
        Switch_OptionPanel(false);
        Switch_InGameUIPanel(true);
    }

    public void click_control()
    {
        SetControl(Flipped(control_check));
        SystemMgr.SetInputMode(control_check);
    }

    public void click_startslow() => SetStartSlow(Flipped(startslow_check));

    public void click_speedup() => SetSpeedUp(Flipped(speedup_check));

    public void click_safetyzone() => SetSafetyZone(Flipped(safetyzone_check));

    /// <summary>
    /// Anything but On turns to On, so a control mode of 3 goes to 1.
    /// </summary>
    private static int Flipped(int state) => state == On ? Off : On;

    /// <summary>
    /// Zero counts as not stored and reads as On, which is also control mode 1.
    /// </summary>
    private static int Stored(string key) => Stores.Prefs.GetInt(key) is not 0 and var state ? state : On;

    private static int Keep(string key, int state, Label label)
    {
        Stores.Prefs.Set(key, state);
        label.Text = state == On ? "ON" : "OFF";
        return state;
    }

    /// <summary>
    /// The right side of the assignment is read before anything is set, so before_timeScale gets
    /// the running scale and not the 0 that stops the clock.
    /// </summary>
    private void _Pause_On()
    {
        // Monsters move by the frame, so stopping the clock alone would not hold them.
        (before_timeScale, Clock.Scale, Freeze.IsOn, pause_On) = (Clock.Scale, 0, true, false);
        Switch_OptionPanel(true);
        Switch_InGameUIPanel(false);
        OptionAlpha.PlayForward();
    }

    private void ReadSwitches()
    {
        // A speed of 0 counts as not set, and the default takes its place in both the manager and
        // the preferences.
        if (SystemMgr.moveSpeed == 0) Stores.Prefs.Set(SpeedKey, SystemMgr.moveSpeed = DefaultSpeed);
        playerSpeed_label.Value = SystemMgr.moveSpeed.ToString(CultureInfo.InvariantCulture);
        SetControl(Stored(PlayerInput.ControlKey));
        SetStartSlow(Stored(StartSlowKey));
        SetSpeedUp(Stored(SpeedUpKey));
        SetSafetyZone(Stored(SafetyZoneKey));
    }

    /// <summary>
    /// Stores and shows the mode without applying it. click_control applies it itself, while at
    /// creation the controls stay off until the start messages are over.
    /// </summary>
    private void SetControl(int mode)
    {
        Stores.Prefs.Set(PlayerInput.ControlKey, control_check = mode);
        control_label.Text = mode is PlayerInput.JoystickControl or PlayerInput.PadControl ? $"{mode}" : "3";
    }

    private void SetStartSlow(int state)
    {
        startslow_check = Keep(StartSlowKey, state, startslow_label);
        SystemMgr.isSlowTimeMode = state == On;
    }

    private void SetSpeedUp(int state)
    {
        speedup_check = Keep(SpeedUpKey, state, speedup_label);
        // This can only end the speed-up mode. Switching On leaves it as it was.
        SystemMgr.isSpeedUpMode &= state == On;
    }

    private void SetSafetyZone(int state)
    {
        safetyzone_check = Keep(SafetyZoneKey, state, safetyzone_label);
        // The preference has to be stored first, because the managers read it when they update.
        EnemyMg.Update_attackGridState();
        BulletMG.Update_attackGridState();
    }
}
