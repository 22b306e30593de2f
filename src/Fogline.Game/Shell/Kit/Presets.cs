namespace Fogline.Game;

/// <summary>
/// Fits an object with a <see cref="nui_tween3_exchanger"/>: the usual ways to come and go, and the means to write others.
/// </summary>
public static class Presets
{
    private const float PopSeconds = 0.35f, FadeSeconds = 0.2f;

    /// <summary>An exchanger that drives nothing yet.</summary>
    public static nui_tween3_exchanger Exchanger(this SceneObject target) =>
        target.Get<nui_tween3_exchanger>() ?? target.Add(new nui_tween3_exchanger());

    /// <summary>Preset 1 fades in and preset 2 out. The object starts hidden unless it is <paramref name="shown"/>.</summary>
    public static nui_tween3_exchanger Fades(this SceneObject target, bool shown = false, float seconds = FadeSeconds)
    {
        target.Alpha = shown ? 1 : 0;
        return target.Exchanger().Alpha(1, 0, 1, seconds).Alpha(2, 1, 0, seconds);
    }

    /// <summary>Fades, and opens with the overshoot of a popup.</summary>
    public static nui_tween3_exchanger Pops(this SceneObject target, bool shown = false) =>
        target.Fades(shown).Scale(1, 0.6f, 1, PopSeconds, curve: Ease.Overshoot).Scale(2, 1, 0.85f, FadeSeconds);

    /// <summary>Fades, and slides to where the object stands from an offset.</summary>
    public static nui_tween3_exchanger Slides(this SceneObject target, float x, float y, bool shown = false)
    {
        Vector3 home = target.LocalPosition, away = home + new Vector3(x, y, 0);
        return target.Fades(shown).Move(1, away, home, PopSeconds, curve: Ease.Out).Move(2, home, away, FadeSeconds);
    }

    /// <summary>Has presets 1 and 2 switch every hit box that is below the object by now.</summary>
    public static nui_tween3_exchanger SwitchingBoxes(this nui_tween3_exchanger exchanger)
    {
        (exchanger.auto_box_onoff, exchanger.auto_box) = (true, [.. exchanger.Object.AllInChildren<HitBox>()]);
        return exchanger;
    }

    public static nui_tween3_exchanger Alpha(this nui_tween3_exchanger exchanger, int preset, float from, float to,
        float seconds, float delay = 0)
    {
        exchanger.change_alpha = true;
        exchanger.t_alpha ??= exchanger.Object.Add(new AlphaTween());
        exchanger.re_alpha[preset] = new(from, to, seconds, delay);
        return exchanger;
    }

    public static nui_tween3_exchanger Move(this nui_tween3_exchanger exchanger, int preset, Vector3 from, Vector3 to,
        float seconds,
        float delay = 0, Func<float, float>? curve = null)
    {
        exchanger.change_position = true;
        exchanger.t_position ??= exchanger.Object.Add(new PositionTween());
        exchanger.re_position[preset] = new(from, to, seconds, delay, curve);
        return exchanger;
    }

    public static nui_tween3_exchanger Scale(this nui_tween3_exchanger exchanger, int preset, float from, float to, float seconds,
        float delay = 0, Func<float, float>? curve = null)
    {
        exchanger.change_scale = true;
        exchanger.t_scale ??= exchanger.Object.Add(new ScaleTween());
        exchanger.re_scale[preset] = new(new(from), new(to), seconds, delay, curve);
        return exchanger;
    }

    public static nui_tween3_exchanger Turn(this nui_tween3_exchanger exchanger, int preset, float from, float to, float seconds,
        float delay = 0, Func<float, float>? curve = null)
    {
        exchanger.change_rotation = true;
        exchanger.t_rotation ??= exchanger.Object.Add(new RotationTween());
        exchanger.re_rotation[preset] = new(new(0, 0, from), new(0, 0, to), seconds, delay, curve);
        return exchanger;
    }

    public static nui_tween3_exchanger Tint(this nui_tween3_exchanger exchanger, int preset, Color from, Color to, float seconds,
        float delay = 0)
    {
        exchanger.change_color = true;
        exchanger.t_color ??= exchanger.Object.Add(new ColorTween());
        exchanger.re_color[preset] = new(from, to, seconds, delay);
        return exchanger;
    }
}
