/*
 * Build lays out the sky, clouds, spectator and soda on one backdrop canvas and hands the last two
 * to a component on that canvas, whose OnFrame shifts them sideways to suit the stored control
 * side.
 */
namespace Fogline.Game;

/// <summary>The sky behind a stage, with a spectator and a soda who make way when the controls are moved to a side.</summary>
public sealed class BoardBackdrop(SceneObject spectator, SceneObject soda) : Component
{
    private const string Spectator = "Area1_Bunny_Normal";
    private const float SpectatorX = 122, SodaX = 176, SodaAsideX = 26;

    private static readonly (string Picture, float X, float Y)[] Clouds =
        [("cloud_1", -150, -400), ("cloud_2", 165, -290), ("cloud_3", 180, -385)];

    public static void Build()
    {
        SceneObject backdrop = Ui.Canvas("Backdrop", layer: Layer.Backdrop);
        lobby_sky_color.Build(backdrop);
        foreach ((string cloud, float x, float y) in Clouds)
            backdrop.Icon(cloud, x, y, 130).Object.Floating(12, 0, 4).Alpha = 0.85f;
        SceneObject spectator = player_type1_con.Model(Spectator, 0.55f).Create(backdrop, new(-SpectatorX, -414, 0));
        spectator.Tag = "Dummy";
        backdrop.Add(new BoardBackdrop(spectator, food_color_changer.Build(backdrop, SodaX, -345).Object));
    }

    /// <summary>
    /// The preference is read each frame, so a new side shows without a rebuild. Controls on the
    /// right bring the soda from 176 to -26; on the left, the spectator crosses to 122 and the soda
    /// stands at 26.
    /// </summary>
    protected override void OnFrame()
    {
        (float spectatorX, float sodaX) = Stores.Prefs.GetInt(new_ingame_ui.ControlSideKey) switch
        {
            new_ingame_ui.ControlsOnTheRight => (-SpectatorX, -SodaAsideX),
            new_ingame_ui.ControlsOnTheLeft => (SpectatorX, SodaAsideX),
            _ => (-SpectatorX, SodaX),
        };
        spectator.LocalPosition = spectator.LocalPosition with { X = spectatorX };
        soda.LocalPosition = soda.LocalPosition with { X = sodaX };
    }
}
