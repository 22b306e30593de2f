namespace Fogline.Game;

/// <summary>A stage's HUD and popups. <see cref="HudBuilder"/> wires it; commands and the message box drive it.</summary>
public sealed partial class new_ingame_ui : Component
{
    private const string None = nui_data_bank.None;

    /// <summary>Where the stamina bar floats, measured from the player's feet.</summary>
    private static readonly Vector3 OverThePlayer = new(10, 70, 0);

    /// <summary>From the stamina bar's place up to its label's top and to its own bottom, and half its width.</summary>
    private const float StaminaBarTop = 42, StaminaBarBottom = 5, StaminaBarHalfWidth = 34;

    /// <summary>What the stamina bar leaves between itself and the board's frame.</summary>
    private const float StaminaBarMargin = 3;

    private static readonly (Key Key, string Order, string Order2, string Order3)[] DebugKeys =
    [
        (Key.Q, "normal_ui", "on", None),
        (Key.W, "normal_ui", "off", None),
        (Key.E, "clear_popup", "on", None),
        (Key.R, "star_message", "Life Bonus", None),
        (Key.T, "result_star3", "star3", "11223"),
        (Key.Y, "result_star3", "star3", "11223"),
        (Key.U, "score_bar", "40", None),
        (Key.I, "score_bar", "80", None),
        (Key.O, "score_bar_plus", "1", None),
        (Key.S, "top_message", "25", "5000"),
        (Key.D, "top_message", "12", "2000"),
    ];

    /// <summary>Runs the HUD without a stage, to try the interface alone.</summary>
    public bool only_ui_work;
    public bool test_key;

    public GameSystemMgr gameSystemMgr = null!;

    /// <summary>Told to start the stage's monsters when the start popup has gone.</summary>
    public EnemyMG enemyMG = null!;

    public nui_data_bank data_bank = null!;
    public ClientLog clientLog = null!;
    public TutorialMgr tutorialMgr = null!;
    public qor_ball_control under_ball_con = null!;

    /// <summary>Finds places on the board on the screen, for the stamina bar and the floating texts.</summary>
    public Camera boardCamera = null!;

    /// <summary>The board within its frame, in world units. The stamina bar keeps inside it.</summary>
    public Rect boardInside;

    /// <summary>The bottom left corner of the layout space, whose middle is its parent's origin.</summary>
    public SceneObject ScreenSizeTrans = null!;

    /// <summary>Layout units to a canvas pixel.</summary>
    public Vector2 ScreenFactor;
    public float sc_width, sc_height;
    public float StartGameTime;

    /// <summary>The play clock, in seconds.</summary>
    public static float CurrentGameTime { get; private set; }

    /// <summary>Moves the play clock; a negative value gives time back, as far as any has passed.</summary>
    public void AddTime(float val) => StartGameTime = MathF.Min(StartGameTime - val, Clock.Now);

    protected override void OnStart()
    {
        Freeze.IsOn = false;
        ScreenFactor = -2 * ScreenSizeTrans.LocalPosition.XY() / Screen.Size;
        (sc_width, sc_height) = (Screen.Width * ScreenFactor.X, Screen.Height * ScreenFactor.Y);
        if (Stores.Prefs.Has(ControlSideKey)) PlaceControls(Stores.Prefs.GetInt(ControlSideKey));
        ui_order("target_bar", "0.8", None, None);
        (StartGameTime, CurrentGameTime) = (Clock.Now, 0);
        control_select.button_click_order(PadOption);
        ShowControlHint(PadOption);
    }

    protected override void OnFrame()
    {
        if (!PlayerInput.unlockInput) CurrentGameTime = Clock.Now - StartGameTime;
        game_time.SetNumber(CurrentGameTime, "0.0");
        if (!only_ui_work)
        {
            ShowStamina((float)gameSystemMgr._dotCount / gameSystemMgr.dotCount * 100);
            score.SetNumber(gameSystemMgr.totalScore * ScoreText.Unit);
        }
        MoveStarBar();
        if (test_key) ReadDebugKeys();
        ReadPlayerKeys();
        if (Input.Pressed(Key.F6)) Log.Write($"{data_bank.data1},{data_bank.data2},{data_bank.data3}");
        if (data_bank.work) ReadMessage();
    }

    // Late, so that the bar does not trail a step behind the player.
    protected override void OnLateFrame()
    {
        if (only_ui_work) return;
        now_bar_trans.LocalPosition = StaminaBarPlace(gameSystemMgr.playerPosition.Position);
        // The bar is hers: while she blinks away, it would float over nothing.
        Figure cat = gameSystemMgr.playerBase.PlayerAniplayer.my_ani;
        now_bar.Object.Alpha = cat.Visible && cat.Alpha > 0 ? 1 : 0;
    }

    /// <summary>
    /// Over the player, within the board. On the top rows, where that would leave the board or cover the top bar, it
    /// slides down to the player's side, the side towards the middle; on the outer columns it keeps over her from inside.
    /// </summary>
    private Vector3 StaminaBarPlace(Vector3 feet)
    {
        Vector3 place = ToLayout(feet) + OverThePlayer;
        Vector3 margin = new(StaminaBarMargin, StaminaBarMargin, 0);
        Vector3 low = ToLayout(new(boardInside.Min, 0)) + margin, high = ToLayout(new(boardInside.Max, 0)) - margin;
        float over = place.Y + StaminaBarTop - MathF.Min(top_bar_floor, high.Y);
        if (over > 0)
        {
            float aside = ToLayout(feet + new Vector3(PlayerFigure.Max.X, 0, 0)).X - ToLayout(feet).X + StaminaBarHalfWidth;
            float way = place.X < sc_width / 2 ? 1 : -1;
            place += new Vector3(way * aside * MathF.Min(1, over / StaminaBarTop), -over, 0);
        }
        float left = low.X + StaminaBarHalfWidth + OverThePlayer.X, right = high.X - StaminaBarHalfWidth + OverThePlayer.X;
        return place with { X = Math.Clamp(place.X, left, MathF.Max(left, right)) };
    }

    /// <summary>What the stamina bar and its label cover, in layout units.</summary>
    private Rect StaminaBarArea()
    {
        Vector3 place = now_bar_trans.LocalPosition;
        float middle = place.X - OverThePlayer.X, height = StaminaBarTop - StaminaBarBottom;
        return new(middle - StaminaBarHalfWidth, place.Y + StaminaBarBottom, 2 * StaminaBarHalfWidth, height);
    }

    private Vector3 ToLayout(Vector3 world) => new(boardCamera.WorldToScreen(world) * ScreenFactor, 0);

    private void ReadDebugKeys()
    {
        foreach ((Key key, string order, string order2, string order3) in DebugKeys)
        {
            if (!Input.Pressed(key)) continue;
            ui_order(order, order2, order3, None);
            if (key == Key.T) ui_order("star_bar_data", "40", "80", "100");
            return;
        }
    }

    private static void PlaySound(string name) => SoundMgr.FindOrCreate().PlaySound(name);

    private void PlayStageSound(string name)
    {
        if (!only_ui_work) PlaySound(name);
    }

    private void Burst(string name, int target) =>
        under_ball_con.ball_stop_order(qor_ball_control.AtTarget, default, target, 0, name);
}
