namespace Fogline.Game.Legacy;

/// <summary>Stars that fade in at night.</summary>
public sealed class star_mover : WeatherFollower
{
    public Color night_color;

    protected override (Color Sunny, Color Night) Tints => (Color.Clear, night_color);
}
