namespace Fogline.Game;

/// <summary>Small cards that slide in at the top of any scene, one after another, and take no clicks.</summary>
public sealed class Notices : Component
{
    private const float Top = 368, Travel = 110, ShownSeconds = 3.5f, LeaveSeconds = 0.3f;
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

    protected override void OnFrame()
    {
        if (showing is not { IsRunning: true } && waiting.TryDequeue(out var next))
            showing = Run(Present(next.Icon, next.Heading, next.Detail));
    }

    private IEnumerator<Wait> Present(string icon, string heading, string detail)
    {
        SceneObject card = Object.Child("Notice", 0, Top);
        card.Image("panel_cream", 0, 0, 430, 92);
        card.Icon(icon, -168, 3, 56).Object.Breathing(0.08f, 0.5f);
        card.Text(heading, -128, 19, 22, 320, 28).FromLeft();
        card.Text(detail, -128, -11, 18, 320, 26).FromLeft().Color = Palette.Caramel;
        nui_tween3_exchanger slide = card.Slides(0, Travel);
        slide.exchage_01();
        yield return Wait.UnscaledSeconds(ShownSeconds);
        slide.exchage_02();
        yield return Wait.UnscaledSeconds(LeaveSeconds);
        card.Destroy();
    }
}
