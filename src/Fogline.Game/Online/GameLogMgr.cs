namespace Fogline.Game;

/// <summary>The record of the stage being played. It never leaves the device.</summary>
public static class GameLogMgr
{
    public static string name = "", date = "", stage = "", type = "", stage_play_time = "";
    public static int score, star;
    public static string main = "", sub1 = "", sub2 = "", fail_type = "";
    public static int life_miss_count;
    public static string life_miss_1 = "", life_miss_2 = "", life_miss_3 = "", life_miss_4 = "", life_miss_5 = "";
    public static string AreaXY = "";

    /// <summary>The local date and time as the logs spell it.</summary>
    public static string Now => $"{DateTime.Now:yyyy.M.d H:m:s}";

    /// <summary>Clears everything but the player's name.</summary>
    public static void Init()
    {
        date = stage = type = stage_play_time = main = sub1 = sub2 = fail_type = AreaXY = "";
        life_miss_1 = life_miss_2 = life_miss_3 = life_miss_4 = life_miss_5 = "";
        score = star = life_miss_count = 0;
    }
}
