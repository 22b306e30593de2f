namespace Fogline.Game.Legacy;

/// <summary>The older lobby's top bar, which slides in one named dialog at a time.</summary>
public sealed class LobbyTopUIMgr : Component
{
    public const string AreaDialog = "AreaSelectDlg";

    private const string NoDialog = "none";

    /// <summary>Where a closed dialog waits.</summary>
    public Vector3 UIInitPos;

    public SceneObject[] Dlgs = [];
    public readonly Dictionary<string, PartsData> topUIParts = [];

    /// <summary>The dialog opened last, even if it has been closed since.</summary>
    public string focusDlg = NoDialog;

    public void ActiveDlg(string name)
    {
        if (focusDlg != NoDialog) DeactiveDlg(focusDlg);
        if (!topUIParts.TryGetValue(name, out PartsData? dialog)) return;
        dialog.trans.Active = true;
        dialog.tween.PlayForward();
        focusDlg = name;
    }

    public void DeactiveDlg(string name)
    {
        if (!topUIParts.TryGetValue(name, out PartsData? dialog)) return;
        dialog.tween.ResetToBeginning();
        (dialog.trans.Position, dialog.trans.Active) = (UIInitPos, false);
    }

    public void CloseDlg() => DeactiveDlg(focusDlg);

    public void OnClickAreaButton() => ActiveDlg(AreaDialog);

    protected override void OnCreate()
    {
        foreach (SceneObject dialog in Dlgs)
        {
            topUIParts.Add(dialog.Name, new(dialog, dialog.Require<PositionTween>()));
            Log.Write(dialog.Name);
        }
    }

    /// <summary>A dialog and the tween that brings it in.</summary>
    public sealed record PartsData(SceneObject trans, PositionTween tween);
}
