/*
 * Plays the camera clip that move asks for and, when a clip raises an event_order event, tells
 * lobby_total_manager to start the matching interface. The interface thus waits for the clip's
 * event, not for the call to move. lobby_total_manager must be set before such an event is raised.
 */
namespace Fogline.Game;

/// <summary>Flies the lobby's camera between the village and the planets, and reports its arrivals.</summary>
public sealed class lobby_cam_con : Component
{
    public const int ToSky = 1, ToVillage = 2, ToMap = 3, JumpToSky = 33;
    public static readonly Vector3 SkyPosition = new(0, 13.1f, -10);

    private const float FadeSeconds = 0.1f;

    public required Motion cam_ani;
    public bool testkey;
    public lobby_total_manager lobby_total_manager = null!;

    public void move(int data)
    {
        switch (data)
        {
            case ToSky: cam_ani.Clips.CrossFade("cam_lobby_to_sky", FadeSeconds); break;
            case ToVillage: cam_ani.Clips.CrossFade("cam_sky_to_lobby", FadeSeconds); break;
            case ToMap: cam_ani.Clips.CrossFade("cam_lobby_to_sky_stage", FadeSeconds); break;
            // Sets the position directly and starts no clip, so this jump raises no arrival event
            // of its own.
            case JumpToSky: Position = SkyPosition; break;
        }
    }

    /// <summary>
    /// Texts other than these two are ignored.
    /// </summary>
    public void event_order(string order)
    {
        if (order == "area_on") lobby_total_manager.visual_event("area_event", "area_ui_start");
        else if (order == "stage_on") lobby_total_manager.visual_event("area_event", "stage_ui_start");
    }

    protected override void OnCreate() => cam_ani.Clips.On("event_order", raised => event_order(raised.Text));

    protected override void OnFrame()
    {
        if (testkey && Input.Pressed(Key.Digit1)) move(ToSky);
        if (testkey && Input.Pressed(Key.Digit2)) move(ToVillage);
    }
}
