namespace Fogline.Game;

/// <summary>Scores are counted in hundreds; this writes them as the player reads them.</summary>
public static class ScoreText
{
    public const int Unit = 100;

    private static readonly Dictionary<int, string> gains = [];

    public static string Shown(string counted) => counted == "0" ? counted : counted + "00";

    /// <summary>"+" and the points as shown, for the few sizes of capture there are, made once each.</summary>
    public static string Gain(int points) =>
        gains.TryGetValue(points, out string? text) ? text : gains[points] = $"+{points * Unit}";
}
