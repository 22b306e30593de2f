/*
 * Requests and their execution are kept apart here. OnFrame watches the network and, on a change,
 * calls start_window, which only notes the panel wanted; OnFixedStep swaps the panels once
 * start_check has reported the end of the opening. The start button leads through Leave to
 * nextScene, which waits behind the closing cover and then loads the intro or the loading scene.
 * While the popup is shown, it alone takes input.
 */
namespace Fogline.Game;

/// <summary>Runs the title: greets the online services, and offers a start button or, without a network, a way out.</summary>
public sealed class qor_new_start_ui : Component
{
    public const string UserIdKey = PrefKeys.UserId;
    private const float LeaveSeconds = 0.6f;

    public bool testkey;
    public required Template[] my_particle;
    public required SceneObject eff_target, id_pass_obj, exit_obj;
    public required AlphaTween block_alpha, popup_alpha;
    public required ScaleTween popup_scale;
    public required Label popup_label;
    public required HitBox button_box, popup_box;
    public required TextInput id_input, pass_input;
    public required nui_tween3_exchanger start_exchange, exit_exchange;
    public Func<bool> isReachable = new Reachability().Check;

    /// <summary>The opening is over, so a panel may appear.</summary>
    public bool start_ready;

    /// <summary>A change of panel is pending, to the exit panel if <see cref="no_internet"/>.</summary>
    public bool start_work, no_internet;
    /// <summary>
    /// "none" until the first panel comes up, then "start" or "exit".
    /// </summary>
    public string now_mode = "none";

    // Unknown at first, so that the first look brings up a panel either way.
    private bool? beforeNetworkState;

    public void start_check() => start_ready = true;

    /// <summary>
    /// True asks for the start panel, false for the exit panel. A newer request replaces one still
    /// pending.
    /// </summary>
    public void start_window(bool order) => (no_internet, start_work) = (!order, true);

    public void start_effect()
    {
        foreach (Template particle in my_particle) particle.Create(eff_target);
    }

    public void start_game()
    {
        SoundMgr.FindOrCreate().PlaySound("4_SceneChange");
        // Switched off before leaving, so that a second tap cannot start a second departure.
        button_box.Enabled = false;
        Leave();
        SoundMgr.FindOrCreate().PlaySound("3_Button");
    }

    /// <summary>Draws the cover and moves on.</summary>
    public void Leave()
    {
        // The cover's tween runs from 1 to 0, so in reverse it darkens the screen again. Any delay
        // is cleared so that it begins at once.
        block_alpha.Delay = 0;
        block_alpha.PlayReverse();
        Run(nextScene());
    }

    public IEnumerator<Wait> nextScene()
    {
        // The wait of 0.6 seconds outlasts the cover's 0.5, so the screen is fully dark when the
        // scene changes.
        yield return Wait.Seconds(LeaveSeconds);
        bool introSeen = Stores.Save.GetBool(SaveKeys.IntroSeen);
        // The value read is written back unchanged, which leaves the key in the save even on a
        // first launch. The intro is skipped if it was seen or if no such scene exists.
        Stores.Save.Set(SaveKeys.IntroSeen, introSeen);
        Scenes.Load(introSeen || !Scenes.Has("Intro") ? LoadingScene.Name : "Intro");
    }

    public void popup_on(string order)
    {
        popup_label.Text = order;
        popup_alpha.PlayForward();
        popup_scale.PlayForward();
        GiveInputToPopup(true);
    }

    public void popup_off()
    {
        popup_alpha.PlayReverse();
        popup_scale.PlayReverse();
        GiveInputToPopup(false);
    }

    /// <summary>The exit panel's button. Offline it is the title's only way out, so it leaves the game.</summary>
    public void game_exit()
    {
        Log.Write("종료실행");
        Device.Quit();
    }

    protected override void OnCreate() => Stores.Prefs.Set(PrefKeys.BeforeSceneName, Scenes.Current);

    protected override void OnStart()
    {
        SoundMgr.FindOrCreate().PlayBGM("2_BGM_Lobby");
        PushService.CheckForNotifications();
        PushService.Register(ServiceSettings.Current.PushSender);

        // One device record serves the log, the login and the registration.
        string log = HttpWebHelper.WriterJson(HttpWebHelper.DeviceRecord());
        Log.Write(log);
        HttpWebHelper.Instance.Http_Send_Login(HttpWebHelper.GameCode, "common_login", log);
        HttpWebHelper.Instance.Http_Send_Register(HttpWebHelper.GameCode, "common_register", log);
        if (!GameCenterMgr.isLogin()) GameCenterMgr.Login();

        id_pass_obj.Active = false;
        id_input.Value = Stores.Prefs.GetText(UserIdKey);
    }

    protected override void OnFrame()
    {
        bool reachable = isReachable();
        // Only a change makes a request, so staying offline does not restart the exit panel on
        // every frame.
        if (reachable != beforeNetworkState) start_window(reachable);
        beforeNetworkState = reachable;
        if (testkey && Input.Pressed(Key.Q)) start_window(true);
        if (testkey && Input.Pressed(Key.W)) start_window(false);
    }

    protected override void OnFixedStep()
    {
        if (!start_work || !start_ready) return;
        start_work = false;
        // The other panel is sent away only if it is the one on screen. Going offline from "start"
        // dismisses the start panel and then brings in the exit panel; from "none" there is
        // nothing to dismiss.
        if (now_mode == (no_internet ? "start" : "exit")) (no_internet ? start_exchange : exit_exchange).exchage_02();
        now_mode = no_internet ? "exit" : "start";
        if (no_internet) exit_obj.Active = true;
        (no_internet ? exit_exchange : start_exchange).exchage_01();
    }

    /// <summary>
    /// The popup's button and the controls behind it are switched oppositely, so a tap cannot reach
    /// both.
    /// </summary>
    private void GiveInputToPopup(bool shown)
    {
        popup_box.Enabled = shown;
        id_input.Enabled = pass_input.Enabled = button_box.Enabled = !shown;
    }
}
