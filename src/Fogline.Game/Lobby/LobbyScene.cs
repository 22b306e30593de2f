/*
 * Build works in two steps: the constructor makes the camera and the managers and ties them
 * together, and Compose then fills the scene with what they steer. The canvas, the data bank and
 * the two managers are the state that the building methods share. Widgets are stored on the
 * managers as they are built, so the order of the calls in Compose matters.
 */
namespace Fogline.Game;

/// <summary>Builds the "lobby" scene: the village, the planets above it, their maps, and the panels over them all.</summary>
public sealed partial class LobbyScene
{
    public const string Name = "lobby", CanvasName = "UI_lobby_Root2";

    /// <summary>World units to a canvas pixel.</summary>
    private const float Pixel = 0.01f;

    private const int AreaCount = 3;

    private readonly SceneObject canvas = Ui.Canvas(CanvasName);
    private readonly nui_data_bank box = new SceneObject("nui_data_bank").Add(new nui_data_bank());
    private readonly lobby_total_manager lobby;
    private readonly area_total_manager hub;

    private LobbyScene()
    {
        var camera = new SceneObject("Main Camera") { LocalPosition = new(0, 0, -10) };
        // The view is as many world units high as the screen's pixels times 0.01, so a picture
        // scaled by Pixel matches the canvas in size.
        camera.Add(new Camera { ViewHeight = Screen.Height * Pixel });
        var managers = new SceneObject("lobby_total_manager");
        lobby = managers.Add(new lobby_total_manager
        {
            data_bank = box,
            drag_checker = managers.Add(new InputControllerMgr()),
            lobby_cam = camera.Add(new lobby_cam_con { cam_ani = camera.Add(new Motion("lobby_camera")) }),
            gamecenter = true,
            testkey = Input.DebugKeys,
        });
        // Lobby, camera and hub refer to one another, so this link has to wait until lobby has
        // been assigned.
        lobby.lobby_cam.lobby_total_manager = lobby;
        lobby.area_total_manager = hub = managers.Add(new area_total_manager
        {
            lobby_total_manager = lobby,
            lobby_sky_color = lobby_sky_color.Build(Ui.Canvas("Backdrop", layer: Layer.Backdrop)),
            planet_total_ani = new SceneObject("Planets") { LocalPosition = lobby_cam_con.SkyPosition with { Z = 0 } }
                .Add(new Motion("planet_zoom")),
        });
        lobby.lobbySettingMgr = new SceneObject("LobbySettingMgr").Add(new LobbySettingMgr { areaTotalMgr = hub });
    }

    public static void Build() => new LobbyScene().Compose();

    /// <summary>A glow that blooms once and fades by itself.</summary>
    private static nui_tween3_exchanger Flash(SceneObject parent, float width, float height)
    {
        nui_tween3_exchanger flash = parent.Image("glow", 0, 0, width, height).Object.Fades(seconds: 0.15f);
        // When the bloom ends, call_next leads on to the fade, so callers start the first half and
        // leave the rest to it.
        flash.t_alpha!.Finished += flash.Object.Add(new auto_call_exchange { my_ex = flash, call_1_to_2 = true }).call_next;
        return flash;
    }

    private void Compose()
    {
        BuildClouds();
        BuildVillage();
        BuildVillageButtons();
        // Made before the maps but filled after them, when BuildPicker also puts the name plate on
        // the canvas, above the maps. BuildMaps has to precede BuildStageMenu and BuildCovers,
        // which use the area_stage_manager it returns.
        SceneObject picker = canvas.Child("AreaPicker");
        lobby.area_stage_manager = BuildMaps();
        lobby.area_area_manager = BuildPicker(picker);
        BuildStageMenu(lobby.area_stage_manager);
        BuildPanels();
        StoryStage.Build();
        BuildCovers();
    }
}
