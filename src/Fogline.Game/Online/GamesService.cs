namespace Fogline.Game;

/// <summary>The games service. It lives on the device, and keeps the achievements and the best total score in the save.</summary>
public static class GamesService
{
    public static bool IsSignedIn { get; private set; }
    public static int BestScore => Stores.Save.GetInt(ScoreKey);

    private static string ScoreKey => $"leaderboard_{ServiceSettings.Current.Leaderboard}";

    /// <summary>There is no account to ask for, so this succeeds at once.</summary>
    public static void SignIn() => IsSignedIn = true;

    public static bool IsUnlocked(Achievement achievement) => Stores.Save.GetBool(KeyOf(achievement));

    /// <summary>Unlocks an achievement. Repeats are ignored.</summary>
    public static void Unlock(Achievement achievement, bool withNotice = true)
    {
        if (IsUnlocked(achievement)) return;
        Stores.Save.Set(KeyOf(achievement), true);
        if (withNotice) Notices.ShowUnlocked(achievement);
    }

    /// <summary>Adds a step to the achievement with an identifier. Every achievement has just one step.</summary>
    public static void Increment(string id)
    {
        foreach (Achievement achievement in Enum.GetValues<Achievement>())
            if (ServiceSettings.Current.IdOf(achievement) == id) Unlock(achievement);
    }

    public static void SubmitScore(long total)
    {
        if (total > BestScore) Stores.Save.Set(ScoreKey, int.CreateSaturating(total));
    }

    public static void ShowAchievements() => GamesScreen.ShowAchievements();
    public static void ShowLeaderboard() => GamesScreen.ShowLeaderboard();

    internal static void Reset() => IsSignedIn = false;

    private static string KeyOf(Achievement achievement) => $"achievement_{ServiceSettings.Current.IdOf(achievement)}";
}
