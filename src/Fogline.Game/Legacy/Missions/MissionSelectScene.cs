/*
 * Lays out the map and gives MissionSelectUIMg what it works with. Each mission button carries the
 * tag and name by which the map finds it, and an event text such as "mission,1,3" that names its
 * area and mission. The map component also gets the flag and the cover for leaving.
 */
namespace Fogline.Game.Legacy;

/// <summary>Builds the mission map: the first area's six missions along the meadow road.</summary>
public static class MissionSelectScene
{
    public const string Name = "mission_select";

    private const int Area = 1;

    private static readonly Vector2[] Places =
        [new(-165, -287), new(100, -262), new(0, -80), new(-113, 88), new(152, 99), new(20, 272)];

    public static void Build()
    {
        SceneObject canvas = Ui.Canvas(MissionSelectUIMg.ObjectName);
        canvas.Image("map1_strip_1", 0, -305);
        canvas.Image("map1_strip_2", 0, 195);
        foreach ((int i, Vector2 place) in Places.Index()) BuildMission(canvas, i + 1, place);

        // The flag starts at the third mission, and PlayerFlagUpdate moves it on from there.
        SceneObject flag = canvas.Child("Flag", Places[2].X, Places[2].Y);
        flag.Image("map_pin", 0, 70).Object.Floating(0, 8, 0.7f).Icon("Area1_Bunny_Normal", 0, 8, 44);
        MissionSelectUIMg map = canvas.Add(new MissionSelectUIMg { playerFlag = flag, full_block = canvas.Cover() });
        canvas.Banner(Texts.Get("legacy.missions"));
        canvas.BackButton().OnClick(() => map.Run(map.SceneLoad(OlderLobbyScene.Name)));
        Stores.Prefs.Set(PrefKeys.BeforeSceneName, Name);
    }

    /// <summary>
    /// Missions count from 1, so the sixth equals Places.Length and gets the boss badge at 128
    /// instead of 92. The name must come from ButtonName, or the flag would not find the button.
    /// </summary>
    private static void BuildMission(SceneObject canvas, int mission, Vector2 place)
    {
        (string badge, float size) =
            mission == Places.Length ? ("ui_middle_bossstage_current", 128) : ("ui_middle_stage_cleared", 92);
        Button button = canvas.PlainButton(MissionSelectUIMg.ButtonName(Area, mission), badge, place.X, place.Y, size, size);
        button.Object.Tag = MissionSelectUIMg.MissionTag;
        button.Face!.Heading($"{mission}", 0, 2, 32);
        button.OnClick(button.Object.Add(new UISendEvent
        {
            uiEvent = $"mission,{Area},{mission}",
            stars_image = button.Face!.Image("", 0, -42),
        }).SendToEvent);
    }
}
