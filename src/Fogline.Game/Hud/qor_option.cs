namespace Fogline.Game;

/// <summary>The music, sound and vibration switches of the lobby and the pause popup. Each is saved as it is flipped.</summary>
public sealed class qor_option : Component
{
    private const int Music = 0, Sound = 1, Vibration = 2;
    private const float KnobTravel = 44, RowHeight = 76;

    // Opening the panel glides each knob in from the far side; the delay lets the popup's own pop come first.
    private const float GlideSeconds = 0.24f, GlideDelay = 0.12f;

    private static readonly (string Name, string Icon, string SaveKey)[] Rows =
    [
        ("Music", "icon_music", SaveKeys.MusicVol),
        ("Sound", "icon_sound", SaveKeys.SoundVol),
        ("Vibration", "icon_vibrate", SaveKeys.Vibrate),
    ];

    public bool label_off;

    private readonly List<Switch> switches = [];

    /// <summary>Each switch's glide: preset 1 brings the knob to the "on" side, preset 2 to the "off" side.</summary>
    public nui_tween3_cross[] button_cross = [];

    /// <summary>Each switch's knob, standing on the side that the switch shows.</summary>
    public SceneObject[] button_trans = [];

    public bool music_on => switches[Music].IsOn;

    public bool sound_on => switches[Sound].IsOn;

    public bool vibration_on => switches[Vibration].IsOn;

    private static SoundMgr soundMgr => SoundMgr.FindOrCreate();

    /// <summary>Three rows, 330 by 230 in all, round a point of a popup.</summary>
    public static qor_option Build(SceneObject card, float y = -8)
    {
        qor_option panel = card.Child("Switches", 0, y).Add(new qor_option());
        Action[] clicks = [panel.music_button, panel.sound_button, panel.vibration_button];
        foreach ((int i, (string name, string icon, _)) in Rows.Index())
        {
            SceneObject row = panel.Object.Image("panel_inset", 0, (1 - i) * RowHeight, 330, 68).Object;
            row.Icon(icon, -136, 0, 38);
            row.Text(Texts.Get($"options.{name}"), -110, 0, 22, 110, 50).FromLeft();
            Button button = row.PlainButton(name, "button_on_board", 84, 0, 140, 50).OnClick(clicks[i]);
            Label on = button.Face!.Heading(Texts.Get("options.on"), 18, 0, 20, 70);
            Label off = button.Face!.Heading(Texts.Get("options.off"), -18, 0, 20, 70);
            SceneObject knob = button.Face!.Child("Knob");
            nui_tween3_exchanger glide = Glide(knob.Image("switch_knob").Object);
            panel.switches.Add(new Switch(button.Image!, knob, glide, on, off));
        }
        panel.button_cross = [.. panel.switches.Select(shown => panel.Object.Add(new nui_tween3_cross { tween3 = [shown.Glide] }))];
        panel.button_trans = [.. panel.switches.Select(shown => shown.Knob)];
        return panel;
    }

    // The knob's holder stands on its side at once; its picture sets off a track's width away, on the other side.
    private static nui_tween3_exchanger Glide(SceneObject picture)
    {
        Vector3 track = new(2 * KnobTravel, 0, 0);
        return picture.Exchanger()
            .Move(1, track, Vector3.Zero, GlideSeconds, GlideDelay, Ease.Out)
            .Move(2, -track, Vector3.Zero, GlideSeconds, GlideDelay, Ease.Out);
    }

    public void open_set()
    {
        soundMgr.PlaySound("3_Button");
        music_button_now(IsSavedOn(Music));
        sound_button_now(IsSavedOn(Sound));
        vibration_button_now(IsSavedOn(Vibration));
    }

    public void music_button_now(bool order) => ShowGliding(Music, order);

    public void sound_button_now(bool order) => ShowGliding(Sound, order);

    public void vibration_button_now(bool order) => ShowGliding(Vibration, order);

    public void music_button() => soundMgr.SetMusicVol(Flip(Music));

    public void sound_button() => soundMgr.SetSoundvol(Flip(Sound));

    public void vibration_button() => Flip(Vibration);

    private static bool IsSavedOn(int row) => Stores.Save.GetInt(Rows[row].SaveKey) == 1;

    // The knob and caption follow the flip at once: a switch reading "on" with its knob still at "off" looks broken.
    // So a glide still under way from the opening is cut short, or it would carry the knob from the side it left.
    private int Flip(int row)
    {
        Switch flipped = switches[row];
        flipped.Glide.t_position?.SkipToEnd();
        Show(row, !flipped.IsOn);
        int value = switches[row].IsOn ? 1 : 0;
        Stores.Save.Set(Rows[row].SaveKey, value);
        return value;
    }

    private void ShowGliding(int row, bool on)
    {
        // Set to the other state and toggled, the cross plays the preset of this one.
        button_cross[row].now_status = on ? 2 : 1;
        button_cross[row].cross();
        Show(row, on);
    }

    private void Show(int row, bool on)
    {
        soundMgr.PlaySound("3_Button");
        Switch shown = switches[row];
        shown.IsOn = on;
        shown.Board.SpriteName = on ? "button_on_board" : "botton_off_board";
        shown.Knob.LocalPosition = new(on ? -KnobTravel : KnobTravel, 0, 0);
        if (!label_off) (shown.On.Enabled, shown.Off.Enabled) = (on, !on);
    }

    private sealed record Switch(Sprite Board, SceneObject Knob, nui_tween3_exchanger Glide, Label On, Label Off)
    {
        public bool IsOn { get; set; }
    }
}
