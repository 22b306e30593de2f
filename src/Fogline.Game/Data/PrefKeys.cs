namespace Fogline.Game;

/// <summary>
/// The keys of the preferences store, which carry small flags across scenes and launches. Their spelling is fixed by
/// preferences already on players' machines.
/// </summary>
public static class PrefKeys
{
    /// <summary>1 while a stage is held still. Read and written only through <see cref="Freeze"/>.</summary>
    public const string Break = "break";

    /// <summary>The lobby's view after a stage: "lobby" for the village, "stage" for the map.</summary>
    public const string NextSceneState = "nextSceneState";

    /// <summary>The scene that opened the loading screen; after "InGame" it goes on to the lobby.</summary>
    public const string BeforeScene = "beforeScene";

    /// <summary>The scene that was left last, so the next one knows where the player came from.</summary>
    public const string BeforeSceneName = "BeforeSceneName";

    /// <summary>
    /// 1 while an aimed monster bullet that touches the player as she draws a line hurts her; otherwise such a touch costs
    /// nothing. Only a switch on an earlier in-game screen writes it.
    /// </summary>
    public const string AttackGrid = "AttackGrid";

    /// <summary>The on-screen control: the pad or the stick.</summary>
    public const string ControlCheck = "control_check";

    /// <summary>The side of the screen that the on-screen control sits on.</summary>
    public const string ControlPosition = "control_position";

    /// <summary>How the background foods are coloured.</summary>
    public const string BgFoodColor = "bgfood_color";

    public const string UserId = "userid";

    /// <summary>The device's unique identifier, made once.</summary>
    public const string DeviceId = "ID";
}
