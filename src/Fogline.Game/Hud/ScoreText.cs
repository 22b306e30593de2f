namespace Fogline.Game;

/// <summary>Scores are counted in hundreds; this writes them as the player reads them.</summary>
public static class ScoreText
{
    public const int Unit = 100;

    public static string Shown(string counted) => counted == "0" ? counted : counted + "00";
}
