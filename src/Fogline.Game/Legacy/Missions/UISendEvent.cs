namespace Fogline.Game.Legacy;

/// <summary>Hands a mission button's event, such as "mission,1,2", to the mission map.</summary>
public sealed class UISendEvent : Component
{
    public MissionSelectUIMg missionSelectUIMg = null!;
    public required string uiEvent;
    public required Sprite stars_image;

    public void SendToEvent()
    {
        missionSelectUIMg.buttonEvent = uiEvent;
        missionSelectUIMg.UISendEvent();
    }

    protected override void OnCreate()
    {
        missionSelectUIMg = Scenes.Find(MissionSelectUIMg.ObjectName)!.Require<MissionSelectUIMg>();
        stars_image.SpriteName = "mini_star_02";
    }
}
