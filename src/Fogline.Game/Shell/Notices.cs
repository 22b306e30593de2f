namespace Fogline.Game;

/// <summary>Small cards that slide in at the top of any scene, one after another, and take no clicks.</summary>
public sealed class Notices : Component
{
    private const float Top = 368, Travel = 110, ShownSeconds = 3.5f, LeaveSeconds = 0.3f;
    private const float IconSide = 56, IconBreath = 0.08f, HeadingSize = 22, DetailSize = 18;
    private const string UnlockedIcon = "icon_trophy";
    private const int PanelOrder = 10;

    private static Notices? instance;

    private readonly Queue<(string Icon, string Heading, string Detail)> waiting = [];
    private Routine? showing;

    public static void Show(string icon, string heading, string detail)
    {
        if (!instance.Exists())
        {
            SceneObject canvas = Ui.Canvas(nameof(Notices), layer: Layer.System);
            canvas.KeepAlive();
            canvas.Add(new Panel { Order = PanelOrder });
            instance = canvas.Add(new Notices());
        }
        instance.waiting.Enqueue((icon, heading, detail));
    }

    /// <summary>What the card for an achievement unlocked in play is made of, so that a scene can make it ahead.</summary>
    public static IEnumerable<(Picture? Picture, float UnitSize)> ExpectedCard()
    {
        Drawing? icon = Art.Get(UnlockedIcon);
        if (icon is not null) yield return (icon, IconSide * (1 + IconBreath) / MathF.Max(icon.Size.X, icon.Size.Y));
        foreach (Picture letter in LettersOf([UnlockedHeading])) yield return (letter, HeadingSize / Glyph.Em);
        foreach (Picture letter in LettersOf(Enum.GetValues<Achievement>().Select(AchievementName)))
            yield return (letter, DetailSize / Glyph.Em);
    }

    /// <summary>The card for an achievement that has just been unlocked.</summary>
    public static void ShowUnlocked(Achievement achievement) =>
        Show(UnlockedIcon, UnlockedHeading, AchievementName(achievement));

    private static string UnlockedHeading => Texts.Get("games.unlocked");

    private static string AchievementName(Achievement achievement) => Texts.Get($"achievement.{achievement}");

    // In the language of the moment: the card is surveyed anew with each scene.
    private static IEnumerable<Picture> LettersOf(IEnumerable<string> texts) =>
        texts.SelectMany(text => text.EnumerateRunes()).Where(letter => letter.Value > ' ').Distinct()
            .Select(letter => Fonts.Glyph(letter.Value, Fonts.Language));

    protected override void OnFrame()
    {
        if (showing is not { IsRunning: true } && waiting.TryDequeue(out var next))
            showing = Run(Present(next.Icon, next.Heading, next.Detail));
    }

    private IEnumerator<Wait> Present(string icon, string heading, string detail)
    {
        SceneObject card = Object.Child("Notice", 0, Top);
        card.Image("panel_cream", 0, 0, 430, 92);
        card.Icon(icon, -168, 3, IconSide).Object.Breathing(IconBreath, 0.5f);
        card.Text(heading, -128, 19, HeadingSize, 320, 28).FromLeft();
        card.Text(detail, -128, -11, DetailSize, 320, 26).FromLeft().Color = Palette.Caramel;
        nui_tween3_exchanger slide = card.Slides(0, Travel);
        slide.exchage_01();
        yield return Wait.UnscaledSeconds(ShownSeconds);
        slide.exchage_02();
        yield return Wait.UnscaledSeconds(LeaveSeconds);
        card.Destroy();
    }
}
