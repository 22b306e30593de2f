namespace Fogline.Game;

/// <summary>The dialog that asks whether to leave the game.</summary>
public sealed class QuitPopup : Component
{
    /// <summary>The name by which scenes find the open dialog.</summary>
    public const string ObjectName = "QuitDlg_Center(Clone)";
    private const int PanelOrder = 500;

    public static Template Template { get; } = new("QuitDlg_Center", Build);

    /// <summary>Opens the dialog in the middle of a canvas.</summary>
    public static QuitPopup Open(SceneObject canvas) => Template.Create(canvas).Require<QuitPopup>();

    public void OnClilckExitBtn() => Device.Quit();

    public void OnClilckCancleBtn()
    {
        Object.Destroy();
        Freeze.IsOn = false;
    }

    private static void Build(SceneObject root)
    {
        root.Name = ObjectName;
        root.Add(new Panel { Order = PanelOrder });
        QuitPopup popup = root.Add(new QuitPopup());
        root.Dimmer();
        SceneObject card = root.Child("Card");
        card.PopupFrame(Texts.Get("quit.title"), 390, 360);
        card.Puppet(GlobalData2.StartingCharacter, 0, 5, 0.95f);
        card.Text(Texts.Get("quit.question"), 0, -42, 21, 320, 56);
        card.TextButton("Exit", Texts.Get("quit.leave"), -84, -116, 156, picture: "button_red").OnClick(popup.OnClilckExitBtn);
        card.TextButton("Cancel", Texts.Get("quit.stay"), 84, -116, 156).OnClick(popup.OnClilckCancleBtn);
        card.Pops().exchage_01();
    }
}
