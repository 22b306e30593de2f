/*
 * Holds the state that followers and actors poll; nothing is pushed to them, so they notice a
 * change at their next fixed step. They reach it through Find, which needs the object to be in the
 * scene under ObjectName.
 */
namespace Fogline.Game.Legacy;

/// <summary>The weather, the mood and the answer counters that everything in the weather scene follows.</summary>
public sealed class graphic_event_controller : Component
{
    public const string ObjectName = "Graphic_Event_Controller", Sunny = "sunny", Night = "night", NormalMood = "normal";

    public string weather = Sunny, emotion = NormalMood;
    public int ok_number, no_number;
    public required graphic_colors graphic_colors;

    public static graphic_event_controller Find() => Scenes.Find(ObjectName)!.Require<graphic_event_controller>();

    public void Update_Weather() => weather = weather == Sunny ? Night : Sunny;

    public void Init_Weather()
    {
        // Starting from Night makes the toggle below land on Sunny.
        weather = Night;
        Update_Weather();
    }

    protected override void OnStart() => (weather, emotion, ok_number) = (Sunny, NormalMood, 0);
}
