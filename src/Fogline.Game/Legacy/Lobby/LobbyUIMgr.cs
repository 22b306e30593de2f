/*
 * Hides the options dialog it is given and resets the shared drag state; its scene changes come
 * from LobbyButtonBar.
 */
namespace Fogline.Game.Legacy;

/// <summary>The older lobby's main buttons.</summary>
public sealed class LobbyUIMgr : LobbyButtonBar
{
    public required SceneObject option_Dlg;

    public static void OnStageButtonClick() => InputControllerMgr.dragState = "none";

    public static void OnOptionButtonClick() => Log.Write("option");

    public void OnCloseOptionButton() => option_Dlg.Active = false;
}
