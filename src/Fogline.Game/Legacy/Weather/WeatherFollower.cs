/*
 * Compares the controller's weather with the last one seen. On a change it picks a new target
 * through ForWeather, lets the subclass react in OnWeatherChange, then runs Blend and Paint at
 * each fixed step until the colour arrives. Subclasses supply Tints; those that override OnStart
 * or OnFixedStep must call the base version, which sets main_script and keeps the blend going.
 */
namespace Fogline.Game.Legacy;

/// <summary>Something whose colour blends to that of the weather, a little at each fixed step.</summary>
public abstract class WeatherFollower : Component
{
    private const float BlendRate = 0.08f, CloseEnough = 0.005f;

    public graphic_event_controller main_script = null!;
    public bool color_change_start;
    public string my_target_weather = graphic_event_controller.Sunny;
    public Color now_color, target_color;

    protected graphic_colors Colors => main_script.graphic_colors;

    protected abstract (Color Sunny, Color Night) Tints { get; }

    protected static float Around(float middle, float spread) => Dice.Range(middle - spread, middle + spread);

    protected override void OnStart()
    {
        // Comes first, since Tints may read its colours through main_script.
        main_script = graphic_event_controller.Find();
        now_color = target_color = Tints.Sunny;
        Paint();
    }

    protected override void OnFixedStep()
    {
        if (main_script.weather != my_target_weather)
        {
            (my_target_weather, color_change_start) = (main_script.weather, true);
            target_color = ForWeather(Tints.Sunny, Tints.Night, target_color);
            OnWeatherChange();
        }
        if (!color_change_start) return;
        // Tested before the blend, so the step that finds the colours close enough clears the flag
        // and Blended returns the exact target. From a distance of 1, 64 steps at 0.08 leave about
        // 0.0048, and the 65th lands on the target.
        color_change_start = Vector4.Distance(AsVector(now_color), AsVector(target_color)) > CloseEnough;
        Blend();
        Paint();
    }

    protected T ForWeather<T>(T sunny, T night, T otherwise) =>
        my_target_weather switch
        {
            graphic_event_controller.Sunny => sunny,
            graphic_event_controller.Night => night,
            _ => otherwise,
        };

    protected virtual void OnWeatherChange() { }

    protected virtual void Blend() => now_color = Blended(now_color, target_color);

    protected Color Blended(Color now, Color target) => color_change_start ? Color.Lerp(now, target, BlendRate) : target;

    /// <summary>Tints the object's picture or figure.</summary>
    protected virtual void Paint()
    {
        Object.Get<Widget>()?.Color = now_color;
        Object.Get<Figure>()?.Tint = now_color;
    }

    private static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);
}
