namespace Fogline.Game;

// The message box: the start and clear handshakes, the pause and the choice of controls.
public sealed partial class new_ingame_ui
{
    public const string ControlSideKey = PrefKeys.ControlPosition;
    public const int ControlsOnTheRight = 1, ControlsOnTheLeft = 2;
    private const string ChosenSide = "button_gold", OtherSide = "button_cream";

    private const int PadOption = 0, StickOption = 1;
    private const float FirstSideX = 480, SecondSideX = 140, ChosenScale = 1.1f, OtherScale = 0.9f;

    public bool pause;
    public two_buttons_type1_con control_select = null!;
    public nui_tween3_exchanger message_win_ex = null!, dpad_win_ex = null!;

    /// <summary>The pause popup's two options for where the controls stand.</summary>
    public SceneObject controllerLeft = null!, controllerRight = null!;

    /// <summary>The pad and the joystick, which the board provides.</summary>
    public SceneObject? controller1Trans, controller2Trans;

    /// <summary>Holds the control selector, which keeps out of the controls' way.</summary>
    public SceneObject controlCorner = null!;

    /// <summary>From the start popup's close until the stage is cleared, lost or left.</summary>
    private bool isPlaying;

    private bool backWaiting;

    // The stage runs on for a moment after the last life, but is lost already.
    private bool CanPause => isPlaying && !Freeze.IsOn && (only_ui_work || !gameSystemMgr.playerBase.imDead);

    private void ReadPlayerKeys()
    {
        // A back press must not overwrite a message that is still waiting in the box, and must not be lost to it
        // either: like a click, it waits for the next frame.
        backWaiting |= Input.Pressed(Key.Back);
        if (data_bank.work) return;
        (bool back, backWaiting) = (backWaiting, false);
        if (back && isPlaying) data_bank.Post("pause", pause ? "off" : "on");
        else if (Input.Pressed(Key.Enter) && info_button_box.Enabled) data_bank.Post("info_popup", "start_2");
    }

    private void ReadMessage()
    {
        data_bank.work = false;
        (string subject, string action, string argument) = (data_bank.data1, data_bank.data2, data_bank.data3);
        if (subject == "result") Run(clientLog.ClientResult(PlayRecord()));
        if (subject is "result" or "over" or "pause") PlaySound("3_Button");

        switch (subject, action)
        {
            case ("result", "restart" or "next" or "exit" or "map"): Leave(result_buttons_collider, action); break;
            case ("result", "check_score_set"): ui_order(action, argument, ScoreBreakdown(), None); break;
            case ("over", "restart" or "exit"): LeaveGameOver(action, argument); break;
            case ("info_popup", _): StepStart(action); break;
            case ("clear_info_popup", _): StepClear(action); break;
            case ("character_get_popup", "on"): ShowWonCharacter(argument); break;
            case ("character_get_popup", "off"): characterGetPopupEx.Play(Hide); break;
            case ("control_select", "0"): ChooseControl(PadOption, PlayerInput.PadControl); break;
            case ("control_select", "1"): ChooseControl(StickOption, PlayerInput.JoystickControl); break;
            case ("pause", "on") when CanPause: SetPause(true); break;
            case ("pause", "off") when isPlaying && pause: SetPause(false); break;
            case ("pause", "restart" or "exit" or "map"): Leave(pause_collider_changer, action); break;
            case ("pause", "controller_position"):
                Stores.Prefs.Set(ControlSideKey, argument == "left" ? ControlsOnTheRight : ControlsOnTheLeft);
                PlaceControls(Stores.Prefs.GetInt(ControlSideKey));
                break;
        }
    }

    private void StepStart(string step)
    {
        switch (step)
        {
            case "start_1":
                info_ani_sub.Play(Show);
                Burst("start_star", qor_ball_control.Middle);
                info_button_ani.Play(Show);
                info_button_box.Enabled = true;
                PlayStageSound("22_MissionPopup");
                break;
            case "start_2":
                PlaySound("3_Button");
                info_button_box.Enabled = false;
                info_button_ani.Play(Hide);
                info_data.data2 = "start_3";
                info_ani.Play(Hide);
                break;
            case "start_3":
                ShowPanels(true);
                (info_obj.Active, isPlaying) = (false, true);
                if (only_ui_work) break;
                ui_effect_order("alive", gameSystemMgr.playerPosition.Position, 0);
                enemyMG.StartGame();
                StartGameTime = Clock.Now;
                break;
        }
    }

    private void StepClear(string step)
    {
        switch (step)
        {
            case "start_1":
                clear_info_ani_sub.Play(Show);
                Burst("start_star", qor_ball_control.Middle);
                clear_info_data.data2 = "start_2";
                clear_info_ani.Play(Hide);
                PlayStageSound("25_MissionClear");
                break;
            case "start_2":
                clear_info_obj.Active = false;
                if (!only_ui_work) Run(gameSystemMgr.missionClear());
                break;
        }
    }

    private void SetPause(bool paused)
    {
        string state = paused ? "on" : "off";
        pause = paused;
        Switch(black_block_ani, state);
        pause_collider_changer.buttons_on(paused);
        ui_order("pause", state, None, None);
        ShowPanels(!paused);
        Log.Write($"pause {state}");
        Freeze.IsOn = paused;
    }

    private void ChooseControl(int option, int mode)
    {
        control_select.button_click_order(option);
        if (Stores.Prefs.GetInt(PlayerInput.ControlKey) == mode) return;
        Stores.Prefs.Set(PlayerInput.ControlKey, mode);
        if (!only_ui_work) gameSystemMgr.SetInputMode(mode);
        ShowControlHint(option);
    }

    private void ShowControlHint(int option)
    {
        message_win_ex.Play(option == StickOption ? Show : Hide);
        dpad_win_ex.Play(option == PadOption ? Show : Hide);
    }

    private void PlaceControls(int side)
    {
        bool first = side == ControlsOnTheRight;
        controllerLeft.LocalScale = new(first ? ChosenScale : OtherScale);
        controllerRight.LocalScale = new(first ? OtherScale : ChosenScale);
        // A tenth larger is hard to see on its own, so the chosen side is gold as well.
        controllerLeft.Require<Button>().Image!.SpriteName = first ? ChosenSide : OtherSide;
        controllerRight.Require<Button>().Image!.SpriteName = first ? OtherSide : ChosenSide;
        MoveControl(controller1Trans, first ? FirstSideX : SecondSideX);
        MoveControl(controller2Trans, first ? FirstSideX : SecondSideX);
        Vector3 corner = controlCorner.LocalPosition;
        controlCorner.LocalPosition = corner with { X = MathF.CopySign(corner.X, first ? -1 : 1) };
    }

    // By way of the screen, since the controls stand on a canvas of their own.
    private void MoveControl(SceneObject? control, float layoutX)
    {
        if (control is null || Camera.Of(control) is not { } camera) return;
        control.Position = control.Position with { X = camera.ScreenToWorld(new(layoutX / ScreenFactor.X, 0)).X };
    }
}
