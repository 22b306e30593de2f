namespace Fogline.Game;

/// <summary>The games service's operations, for the title and for buttons.</summary>
public sealed class GameCenterMgr : Component
{
    public static void Login() => GamesService.SignIn();

    public static bool isLogin()
    {
        Login();
        return GamesService.IsSignedIn;
    }

    public void SLogin() => GamesService.SignIn();
    public void ShowAchievement() => GamesService.ShowAchievements();
    public void ShowLeaderBoard() => GamesService.ShowLeaderboard();

    /// <summary>Adds one step, whatever the count.</summary>
    public void AddStepAchievement(string id, int count) => GamesService.Increment(id);
    public void UnlockAchievement(string id) => GamesService.Increment(id);
}
