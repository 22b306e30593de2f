namespace Fogline.Game.Legacy;

/// <summary>The prototype's title: a blinking background, a start button, and the choice of a character.</summary>
public sealed class Menu : Component
{
    public const string ChoiceKey = "CharacterInfo";

    private const float TickSeconds = 0.05f, FadeOutStep = 0.1f, FadeInStep = 0.05f;

    /// <summary>The choices, stored as 1 to 3, and the characters who play them.</summary>
    public static readonly (string Name, string Id)[] Characters =
        [("Angel", "Area1_Bunny_Normal"), ("Exorcist", "Area1_BlackCat_Unique"), ("Reaper", "Area1_Wolf_Unique")];

    public required Sprite BgColor;
    public required SceneObject CharacterPanel, StartPanel;
    public required Label SelectLabel;

    private float fAlpha = 1, TimeCheck;

    /// <summary>True while the background fades out.</summary>
    private bool AlphaSwitch = true;

    public void Click_StartButton() => (StartPanel.Active, CharacterPanel.Active) = (false, true);

    public void CharacterSelect()
    {
        int chosen = Array.FindIndex(Characters, character => character.Name == SelectLabel.Text);
        Stores.Prefs.Set(ChoiceKey, Math.Max(0, chosen) + 1);
        Scenes.Load(PrototypeMenus.Launcher);
    }

    protected override void OnFrame()
    {
        if (TimeCheck < Clock.SinceSceneLoad)
        {
            TimeCheck = Clock.SinceSceneLoad + TickSeconds;
            float next = fAlpha + (AlphaSwitch ? -FadeOutStep : FadeInStep);
            if (next is < 0 or > 1) AlphaSwitch = !AlphaSwitch;
            fAlpha = Maths.Clamp01(next);
        }
        BgColor.Color = BgColor.Color with { A = fAlpha };
    }
}
