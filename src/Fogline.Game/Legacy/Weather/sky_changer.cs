/*
 * Runs a second colour, the bottom of the gradient, alongside the one WeatherFollower blends, and
 * paints both onto the Wash.
 */
namespace Fogline.Game.Legacy;

/// <summary>The sky's gradient. The inherited colour is its top, which alone decides when a blend is over.</summary>
public sealed class sky_changer : WeatherFollower
{
    public required Wash my_mesh;
    public Color now_color_down, target_color_down;

    protected override (Color Sunny, Color Night) Tints => (Colors.sky_sunny_top, Colors.sky_night_top);

    protected override void OnStart()
    {
        // Set before the base start, which paints at once; main_script is not yet filled here,
        // hence the Find.
        now_color_down = target_color_down = graphic_event_controller.Find().graphic_colors.sky_sunny_down;
        base.OnStart();
    }

    protected override void OnWeatherChange() =>
        target_color_down = ForWeather(Colors.sky_sunny_down, Colors.sky_night_down, target_color_down);

    protected override void Blend()
    {
        base.Blend();
        // Shares color_change_start with the top, so both snap to their targets in the same step.
        now_color_down = Blended(now_color_down, target_color_down);
    }

    protected override void Paint() => (my_mesh.Color, my_mesh.BottomColor) = (now_color, now_color_down);
}
