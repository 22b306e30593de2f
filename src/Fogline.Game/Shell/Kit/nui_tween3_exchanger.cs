namespace Fogline.Game;

/// <summary>Plays one of four presets on its object's tweens. By convention preset 1 shows and preset 2 hides.</summary>
public sealed class nui_tween3_exchanger : Component
{
    private const int Show = 1, Hide = 2;

    /// <summary>Switches the object off once preset 2 has faded it.</summary>
    public bool auto_obj_off_ex2;

    /// <summary>Presets 1 and 2 switch <see cref="auto_box"/> on and off.</summary>
    public bool auto_box_onoff;

    public HitBox[] auto_box = [];
    public bool change_position, change_alpha, change_rotation, change_scale, change_color;
    public PositionTween? t_position;
    public AlphaTween? t_alpha;
    public RotationTween? t_rotation;
    public ScaleTween? t_scale;
    public ColorTween? t_color;

    // By preset number. A tween that a preset says nothing about is left as it is.
    public readonly Dictionary<int, TweenPreset<Vector3>> re_position = [], re_rotation = [], re_scale = [];
    public readonly Dictionary<int, TweenPreset<float>> re_alpha = [];
    public readonly Dictionary<int, TweenPreset<Color>> re_color = [];

    public int last_play_ex { get; private set; }

    public void exchage_01() => Play(1);

    public void exchage_02() => Play(2);

    public void exchage_03() => Play(3);

    public void exchage_04() => Play(4);

    public void Play(int preset)
    {
        last_play_ex = preset;
        if (auto_box_onoff && preset is Show or Hide)
            foreach (HitBox box in auto_box) box.Enabled = preset == Show;
        if (auto_obj_off_ex2 && preset == Hide) Run(SwitchOffWhenHidden());

        if (change_position) Drive(t_position, re_position);
        if (change_alpha) Drive(t_alpha, re_alpha);
        if (change_rotation) Drive(t_rotation, re_rotation);
        if (change_scale) Drive(t_scale, re_scale);
        if (change_color) Drive(t_color, re_color);
    }

    private void Drive<T>(Tween<T>? tween, Dictionary<int, TweenPreset<T>> presets) where T : struct
    {
        if (tween is null || !presets.TryGetValue(last_play_ex, out TweenPreset<T>? preset)) return;
        preset.Load(tween);
        tween.Restart();
    }

    private IEnumerator<Wait> SwitchOffWhenHidden()
    {
        yield return Wait.Seconds(re_alpha.GetValueOrDefault(Hide) is { } fade ? fade.Duration + fade.Delay : 0);
        if (last_play_ex == Hide) Object.Active = false;
    }
}
