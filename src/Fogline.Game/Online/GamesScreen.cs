/*
 * Builds the achievements and leaderboard screens afresh from GamesService and GlobalData2 each
 * time they are shown. Both start with Open, which replaces a screen still up, makes the canvas
 * and the framed card and returns the card to be filled. The close button and the back key end in
 * the same Close.
 */
namespace Fogline.Game;

/// <summary>The games service's two screens. Each lies over the open scene until its button or the back key closes it.</summary>
public sealed class GamesScreen : Component
{
    private const float Width = 430, RowWidth = 366, RowPitch = 72, AreaPitch = 54;

    /// <summary>
    /// Close destroys the screen but leaves this reference in place, so test it with Exists and not
    /// against null.
    /// </summary>
    private static GamesScreen? shown;

    /// <summary>While this holds, the back key is not the scene's.</summary>
    public static bool IsOpen => shown.Exists();

    public static void ShowAchievements()
    {
        Achievement[] all = Enum.GetValues<Achievement>();
        SceneObject card = Open("games.achievements", all.Length * RowPitch + 110);
        foreach ((int index, Achievement achievement) in all.Index())
        {
            bool won = GamesService.IsUnlocked(achievement);
            // Centres the rows about -10: with eight of them the first stands at 242 and the last
            // at -262, on a card 686 high.
            SceneObject row = card.Child(achievement.ToString(), 0, ((all.Length - 1) / 2f - index) * RowPitch - 10);
            row.Image(won ? "panel_cream" : "panel_inset", 0, 0, RowWidth, RowPitch - 5);
            row.Icon(won ? "icon_trophy" : "icon_lock", -146, 2, won ? 46 : 36);
            row.Text(Texts.Get($"achievement.{achievement}"), -112, 14, 20, 280, 26).FromLeft();
            row.Text(Texts.Get($"achievement.{achievement}.how"), -112, -10, 15, 280, 20).FromLeft().Color = Palette.Caramel;
            row.Alpha = won ? 1 : 0.75f;
        }
    }

    public static void ShowLeaderboard()
    {
        SceneObject card = Open("games.leaderboard", 540);
        card.Image("sunburst", 0, 120, 230, 230).Color = Palette.Gold;
        card.Icon("icon_trophy", 62, 115, 100).Object.Breathing();
        card.Puppet(GlobalData2.StartingCharacter, -52, 62, 1.05f, "dance");
        card.Heading($"{GamesService.BestScore:N0}", 0, 16, 50, RowWidth).Color = Palette.Gold;
        card.Text(Texts.Get("games.total"), 0, -34, 17, RowWidth, 26);
        foreach ((int area, Dictionary<int, StageInfo> stages) in GlobalData2.stageInfos)
        {
            // Rows run down from -90 by area number, so area 1 stands at -144. The card's height
            // is fixed and does not grow with more areas.
            SceneObject row = card.Child("Area", 0, -90 - area * AreaPitch);
            row.Image("panel_inset", 0, 0, RowWidth, AreaPitch - 6);
            row.Text(Texts.Format("games.area", area + 1), -162, 0, 20, 140, 28).FromLeft();
            // Summed as long, because LINQ's Sum over int throws on overflow.
            row.Text($"{stages.Values.Sum(stage => (long)stage.bestTotalScore):N0}", 162, 0, 22, 170, 28).FromRight();
        }
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Back)) Close();
    }

    private static SceneObject Open(string title, float height)
    {
        if (shown.Exists()) shown.Object.Destroy();
        SceneObject canvas = Ui.Canvas(nameof(GamesScreen), layer: Layer.System);
        // This must be set before the close button is made, since the button binds to the Close of
        // the instance held here.
        shown = canvas.Add(new GamesScreen());
        canvas.Dimmer();
        SceneObject card = canvas.Child("Card", 0, -10);
        card.PopupFrame(Texts.Get(title), Width, height);
        card.IconButton("Close", "icon_close", Width / 2 - 16, height / 2 - 14, 54, "button_red").OnClick(shown.Close);
        card.Pops().exchage_01();
        SoundMgr.FindOrCreate().PlaySound("6_Popup");
        return card;
    }

    private void Close()
    {
        SoundMgr.FindOrCreate().PlaySound("3_Button");
        Object.Destroy();
    }
}
