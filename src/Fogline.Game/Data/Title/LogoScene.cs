/*
 * Builds a short timed show and wires its end to the title. The line and the cat run for the same
 * 1.1 seconds, then she dances. At 1.9 seconds the stage begins to fade, and at 2.25 the
 * controller loads the next scene, unless a tap anywhere has done so already.
 */
namespace Fogline.Game;

/// <summary>The first thing on screen: the cat runs her line across the dusk, and the name springs up along it.</summary>
public static class LogoScene
{
    private const float LineWidth = 328, LineY = -150, RunSeconds = 1.1f, HoldSeconds = 1.9f, FadeSeconds = 0.35f;

    public static void Build()
    {
        AndroidManager.GetInstance();
        SceneObject canvas = Ui.Canvas();
        logo_controller controller = canvas.Add(new logo_controller());
        SceneObject stage = canvas.Child("Stage", 0, 20);
        stage.Image("glow", 0, 40, 760, 760).Color = Palette.Fog.Faded(0.5f);
        Wordmark.Build(stage, 0, 110).LocalScale = new(0.85f);

        Sprite line = stage.Image("logo_line", -LineWidth / 2, LineY);
        line.Pivot = new(0, 0.5f);
        line.Object.Add(new ScaleTween { From = new(0, 1, 1), To = Vector3.One, Duration = RunSeconds, IsPlaying = true });
        Figure cat = stage.Puppet(GlobalData2.StartingCharacter, 0, 0, 0.8f, "run");
        // She goes from -164 to 150, stopping 14 short of the line's end at 164.
        cat.Object.Add(new PositionTween
        {
            From = new(-LineWidth / 2, LineY, 0),
            To = new(LineWidth / 2 - 14, LineY, 0),
            Duration = RunSeconds,
            IsPlaying = true,
        }).Finished += () => cat.Clips.CrossFade("dance", 0.15f);

        stage.Add(new AlphaTween { From = 1, To = 0, Delay = HoldSeconds, Duration = FadeSeconds, IsPlaying = true })
            .Finished += controller.next_scene;
        // The button sits on the canvas and not on the fading stage, and its box covers the whole
        // screen.
        canvas.Add(new Button { Box = canvas.Add(new HitBox { Size = Screen.Size }) }).OnClick(controller.next_scene);
    }
}
