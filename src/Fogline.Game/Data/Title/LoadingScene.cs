/*
 * Lays out the sky, the bar and a cover that fades away, then adds the InitData component that
 * does the loading. InitData is handed the bar to fill and the character templates, so both are
 * made before it. The cat is a child of the fill, and a small component moves her as the fill
 * widens.
 */
namespace Fogline.Game;

/// <summary>The loading scene: the cat runs along the bar as it fills.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";

    private const float BarWidth = 360, BarHeight = 30, BarY = -235, FadeSeconds = 0.3f;

    public static void Build()
    {
        SceneObject canvas = Ui.Canvas();
        TitleScene.BuildSky(canvas, 240);
        canvas.Image("title_meadow", 0, -167);
        canvas.Image("title_fog", 0, -372).Object.Floating(26, 0, 4);
        Wordmark.Build(canvas, 0, 258);

        canvas.Image("bar_back", 0, BarY, BarWidth, BarHeight);
        Sprite fill = canvas.Image("bar_gold", -BarWidth / 2, BarY, BarWidth, BarHeight);
        // Pivoted at its left edge, the fill starts at -180 and grows only to the right.
        fill.Pivot = new(0, 0.5f);
        ProgressBar bar = fill.Object.Add(new ProgressBar(fill));
        fill.Object.Puppet(GlobalData2.StartingCharacter, 0, BarHeight / 2 - 3, 0.9f, "run").Object.Add(new Pacer(fill));
        canvas.Heading(Texts.Get("loading.caption"), 0, BarY - 50, 25, BarWidth);

        SceneObject cover = canvas.Child("Cover");
        cover.Add(new Wash { Size = Screen.Size, Color = Palette.Dusk });
        cover.Add(new AlphaTween { From = 1, To = 0, Duration = FadeSeconds, IsPlaying = true });

        var loader = new SceneObject(nameof(InitData));
        ResourceMgr templates = loader.Add(new ResourceMgr { QOR_Characters = [.. CharacterTemplate.All] });
        loader.Add(new InitData { loadingSlider = bar, resourceMgr = templates });
    }

    /// <summary>Keeps its object at the tip of a bar's fill.</summary>
    private sealed class Pacer(Sprite fill) : Component
    {
        /// <summary>
        /// The fill's left edge is its local zero, so its width is also the place of its tip: at a
        /// width of 180 the cat stands halfway along the 360 bar.
        /// </summary>
        protected override void OnLateFrame() => Object.LocalPosition = Object.LocalPosition with { X = fill.Width };
    }
}
