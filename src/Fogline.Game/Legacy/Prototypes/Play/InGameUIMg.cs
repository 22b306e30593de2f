/*
 * Runs the play screen as a state machine, advanced by OnFixedStep. The end of the first fade
 * leads to the messages "Ready" and "Start", and then to play, which Update_Result ends. The
 * result's buttons only set flags; the next step fades the result out, Result_Finished brings the
 * cover down, and the end of that fade calls FadeInEnd again, this time to leave for the chosen
 * scene.
 */
namespace Fogline.Game.Legacy;

/// <summary>The prototype's play screen: the start messages, the bars, the tester's pause and the result.</summary>
public sealed partial class InGameUIMg : Component
{
    public const float FirstStarPercent = 80, SecondStarPercent = 90;
    public const int Cleared = 1;

    private const int NoControls = -1, Replay = 1, Exit = -1;
    private const float MessageSeconds = 1, HpEasing = 0.05f, HpSnap = 0.2f;

    public required GameSystemMgr SystemMgr;
    public required EnemyMG EnemyMg;
    public required BulletMG BulletMG;
    public SceneObject FadePanel = null!, InGameUIPanel = null!, ResultPanel = null!, OptionPanel = null!;
    public AlphaTween OptionAlpha = null!, ResultAlpha = null!, FadeAlpha = null!;
    public Label Label_Message = null!, Result_Label = null!, percent_ui_01 = null!, percent_ui_02 = null!;
    public ProgressBar hp_slider = null!, per_slider = null!;
    public Sprite star_ui_01 = null!, star_ui_02 = null!;

    public InGameUIState myInGameUIState;
    public MessageState myMessageState;

    private readonly ZuTimeCheck MessageTime = new();
    /// <summary>
    /// Percentages. hp_view starts at 0 and hp_real at 100, so the bar fills up while the start
    /// messages show.
    /// </summary>
    private float hp_view, hp_real = 100, target_percent;
    private bool exit_on, replay_on, FadeIn = true, FadeOut, ResultOut;
    private int selectResult;

    public enum InGameUIState { fade, startMessage, inGame, puase, resut }

    public enum MessageState { none, ready, start, gameover, result }

    /// <summary>The end of the fade, in either direction.</summary>
    public void FadeInEnd()
    {
        // True only for the first fade. Each later end of a fade matters only if Result_Finished
        // has begun the way out.
        if (FadeIn)
        {
            (FadeIn, myInGameUIState) = (false, InGameUIState.startMessage);
            Switch_FadePanel(false);
            Switch_InGameUIPanel(true);
            MessageTime.Set_timeCount(MessageSeconds);
            Announce(MessageState.ready, "Ready");
        }
        else if (FadeOut && selectResult is Replay or Exit)
        {
            Leave(selectResult == Exit ? PrototypeMenus.Title : Scenes.Current);
        }
    }

    /// <summary>
    /// The flag is used up by the next step of the result state, but selectResult stays, for
    /// FadeInEnd to read after both fades.
    /// </summary>
    public void Click_RePlayOn() => (replay_on, selectResult) = (true, Replay);

    public void Click_ExitOn() => (exit_on, selectResult) = (true, Exit);

    /// <summary>
    /// Leaves at once, without the fades that the result's buttons go through.
    /// </summary>
    public void click_exit() => Leave("stage_select");

    public void Update_Hp(float percent) => hp_real = percent;

    /// <summary>
    /// Any value but 1 turns the controls off.
    /// </summary>
    public void Update_InputButton(int enabled) =>
        SystemMgr.SetInputMode(enabled == 1 ? Stores.Prefs.GetInt(PlayerInput.ControlKey) : NoControls);

    public void Update_Result(int result)
    {
        (Result_Label.Text, myInGameUIState) = (result == Cleared ? "Stage Clear" : "Game Over", InGameUIState.resut);
        Switch_ResultPanel(true);
        Switch_InGameUIPanel(false);
    }

    public void Result_Finished()
    {
        // Only a fade begun by a button counts, so a call when the result has just appeared does
        // nothing.
        if (!ResultOut) return;
        (FadeOut, ResultOut) = (true, false);
        Switch_ResultPanel(false);
        // The cover was switched off after the first fade, so it has to be active again before its
        // tween plays back.
        Switch_FadePanel(true);
        FadeAlpha.PlayReverse();
    }

    protected override void OnCreate()
    {
        // Stores a control mode if there was none, for Update_InputButton(1) to read when play
        // begins. Until then the controls are off.
        ReadSwitches();
        Update_InputButton(0);
    }

    // The placed monsters read the switch before its default was stored, and their manager knows them only now.
    protected override void OnStart() => EnemyMg.Update_attackGridState();

    protected override void OnFixedStep()
    {
        switch (myInGameUIState)
        {
            case InGameUIState.resut:
                _Process_Result();
                break;
            case InGameUIState.inGame:
                _Process_InGameUI();
                break;
            case InGameUIState.startMessage:
                _Update_HpView();
                _Process_SrartMessage();
                break;
        }
        // Compared in every state, so a share gained in the last moment of play still reaches the
        // labels and stars.
        if (SystemMgr.map_percent != target_percent) ShowShare();
    }

    private void Leave(string scene)
    {
        // The board's objects outlive a scene, and the next board brings its own.
        if (Scenes.Load(scene)) SystemMgr.Object.Parent!.Destroy();
    }

    private void Announce(MessageState state, string message)
    {
        myMessageState = state;
        Update_Message(message);
        MessageTime.Update_TimeCheck();
    }

    private void _Process_SrartMessage()
    {
        // Each message stays until its time is up: "Ready", then "Start", then play begins.
        if (!MessageTime.TimeCheck()) return;
        if (myMessageState == MessageState.ready)
        {
            Announce(MessageState.start, "Start");
            return;
        }
        myInGameUIState = InGameUIState.inGame;
        Update_Message("");
        EnemyMg.StartGame();
        Update_InputButton(1);

        // The board stands frozen until its first character has arrived.
        SystemMgr.ingameUI_Mgr.player_alive();
    }

    private void _Process_InGameUI()
    {
        // A character on her way in would end the pause's freeze, so the request waits for her.
        if (pause_On && !Freeze.IsOn) _Pause_On();
        _Update_HpView();
        _Update_PerView();
    }

    private void _Process_Result()
    {
        // Clearing both flags keeps the next step from starting the fade again.
        if (!replay_on && !exit_on) return;
        (replay_on, exit_on, ResultOut) = (false, false, true);
        ResultAlpha.PlayReverse();
    }

    private void _Update_HpView()
    {
        // Covers a twentieth of the gap in each step: from 0 towards 100 it reads 5, then 9.75.
        // Easing alone would only creep closer, so the last 0.2 is jumped.
        hp_view = Maths.Lerp(hp_view, hp_real, HpEasing);
        if (MathF.Abs(hp_view - hp_real) <= HpSnap) hp_view = hp_real;
        hp_slider.Value = hp_view / 100;
    }

    /// <summary>
    /// Runs before ShowShare in the same step, so the bar follows the labels one step later.
    /// </summary>
    private void _Update_PerView() => per_slider.Value = target_percent / 100;

    private void ShowShare()
    {
        target_percent = SystemMgr.map_percent;
        // The cast cuts the fraction off, so 79.9 shows as 79% and the label never reads 80%
        // before the first star is due.
        percent_ui_01.Text = percent_ui_02.Text = $"{(int)target_percent}%";
        // Stars are only ever lit here: a share that falls back below the mark leaves them on.
        if (target_percent >= FirstStarPercent) star_ui_01.SpriteName = "star_on";
        if (target_percent >= SecondStarPercent) star_ui_02.SpriteName = "star_on";
    }

    private void Update_Message(string message) => Label_Message.Text = message;

    private void Switch_FadePanel(bool on) => FadePanel.Active = on;

    private void Switch_InGameUIPanel(bool on) => InGameUIPanel.Active = on;

    private void Switch_ResultPanel(bool on) => ResultPanel.Active = on;

    private void Switch_OptionPanel(bool on) => OptionPanel.Active = on;
}
