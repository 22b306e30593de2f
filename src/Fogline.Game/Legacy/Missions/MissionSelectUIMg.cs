/*
 * Collects the tagged mission buttons by name in OnCreate, then moves the flag each frame towards
 * the button that areaNumber and missionNumber name. UISendEvent reads buttonEvent and leaves
 * through the cover.
 */
namespace Fogline.Game.Legacy;

/// <summary>The mission map: a flag glides to the current mission, and a tapped mission's scene is loaded.</summary>
public sealed class MissionSelectUIMg : Component
{
    public const string ObjectName = "mission_select_ui", MissionTag = "Mission";

    public required AlphaTween full_block;
    public string buttonEvent = "";
    public readonly Dictionary<string, SceneObject> missions = [];
    public required SceneObject playerFlag;
    public int areaNumber = 1, missionNumber = 1;

    /// <summary>
    /// Keeps the button's name between frames, so it is put together again only when a number
    /// changes.
    /// </summary>
    private (int Area, int Mission, string Name) target = (0, 0, ButtonName(0, 0));

    public static string ButtonName(int area, int mission) => $"Button_mission_{area}_{mission}";

    public void UISendEvent()
    {
        switch (buttonEvent.Split(','))
        {
            // "mission,1,3" loads "Mission1_3"; further parts are ignored, and a "mission" with
            // fewer than two numbers does nothing.
            case ["mission", var area, var mission, ..]: Run(SceneLoad($"Mission{area}_{mission}")); break;
            case ["mission", ..]: break;
            default: Log.Write("nothing"); break;
        }
    }

    public void PlayerFlagUpdate()
    {
        if ((target.Area, target.Mission) != (areaNumber, missionNumber))
            target = (areaNumber, missionNumber, ButtonName(areaNumber, missionNumber));
        if (missions.TryGetValue(target.Name, out SceneObject? button))
            playerFlag.LocalPosition += (button.LocalPosition - playerFlag.LocalPosition) * Clock.Delta;
    }

    public IEnumerator<Wait> SceneLoad(string sceneName) => full_block.LeaveFor(sceneName);

    protected override void OnCreate()
    {
        foreach (SceneObject button in Scenes.FindAllTagged(MissionTag)) missions.Add(button.Name, button);
    }

    protected override void OnFrame() => PlayerFlagUpdate();
}
