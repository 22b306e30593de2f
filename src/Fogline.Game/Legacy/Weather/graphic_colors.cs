namespace Fogline.Game.Legacy;

/// <summary>The weather scene's colours by day and by night: the sun, the sky, the clouds and all the rest.</summary>
public sealed record graphic_colors(
    Color sun_sunny, Color sun_night,
    Color sky_sunny_top, Color sky_sunny_down, Color sky_night_top, Color sky_night_down,
    Color cl_sunny, Color cl_night,
    Color all_sunny, Color all_night);
