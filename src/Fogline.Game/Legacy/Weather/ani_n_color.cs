namespace Fogline.Game.Legacy;

/// <summary>A prop that takes the weather's tint and, if it is animated, its pace.</summary>
public sealed class ani_n_color : LivelyFollower
{
    public bool has_ani;

    protected override (Color Sunny, Color Night) Tints => (Colors.all_sunny, Colors.all_night);

    protected override void OnStart()
    {
        speed_setting = has_ani;
        base.OnStart();
    }

    protected override void OnWeatherChange() => speed_setting = has_ani;

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (speed_setting && has_ani) DrawClipSpeed();
        speed_setting = false;
    }
}
