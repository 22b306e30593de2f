namespace Fogline.Game.Legacy;

/// <summary>The older lobby's second button bar.</summary>
public sealed class LobbyUIMgr2 : LobbyButtonBar
{
    public static void OnClickAreaButton() => Log.Write("enter");
}
