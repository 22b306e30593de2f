/*
 * Checks the pause popup's music, sound and vibration switches on a small scripted board, both
 * when the popup opens and when a switch is clicked before its opening glide ends. The tests store
 * switch values first, then press Back, because the popup takes its sides from the save as it
 * opens. KnobX measures the drawn picture, which can lag behind the logical knob in button_trans.
 */
namespace Fogline.Tests;

public sealed class OptionSwitchTests
{
    private const int Music = 0, Sound = 1, Vibration = 2;
    private const float Side = 44;

    private static readonly string Field = ScriptedGame.PlainStage(20, 20, [(14, 14, '#'), (10, 2, '@')]);

    [Fact]
    public void ThePauseGlidesEachKnobToItsSideWhileTheGameStandsStill()
    {
        using var game = TestGame.OnBoard(Field);
        SaveSwitches(music: 0, sound: 1);
        qor_option panel = game.Board.ingameUI_Mgr.qor_option_script;

        game.Tap(Key.Back).Step();
        Assert.True(Freeze.IsOn);
        // A saved 0 reads as status 2 with the knob at +44, and a saved 1 as status 1 at -44. The
        // logical knobs hold their final sides after a single step.
        Assert.Equal([2, 1, 1], panel.button_cross.Select(cross => cross.now_status));
        Assert.Equal([Side, -Side, -Side], panel.button_trans.Select(knob => knob.LocalPosition.X));
        // The pictures start from the far side and are on their way a little later.
        Expect.Equal((-Side, Side), (KnobX(Music), KnobX(Sound)));
        game.Seconds(0.25f);
        Assert.InRange(KnobX(Music), -Side + 1, Side - 1);
        Assert.InRange(KnobX(Sound), -Side + 1, Side - 1);

        game.Seconds(0.2f);
        Assert.Equal([Side, -Side, -Side], [KnobX(Music), KnobX(Sound), KnobX(Vibration)]);
    }

    [Fact]
    public void AFlipDuringTheGlideShowsTheNewSideAtOnceAndTwoFlipsEndWhereTheyShould()
    {
        using var game = TestGame.OnBoard(Field);
        SaveSwitches(music: 0, sound: 1);

        // 0.15 seconds is inside the glide, which the test above still finds under way at 0.25.
        game.Tap(Key.Back).Seconds(0.15f);
        ClickSwitch(game, "Sound");
        Assert.Equal(Side, KnobX(Sound));
        ClickSwitch(game, "Music");
        Assert.Equal(-Side, KnobX(Music));
        ClickSwitch(game, "Music");
        Assert.Equal(Side, KnobX(Music));

        game.Seconds(0.5f);
        Expect.Equal((Side, Side), (KnobX(Music), KnobX(Sound)));
        // Sound was flipped once, 1 to 0. Music was flipped twice, 0 to 1 to 0, so both end at 0.
        Expect.Equal((0, 0), (Stores.Save.GetInt(SaveKeys.MusicVol), Stores.Save.GetInt(SaveKeys.SoundVol)));
        Assert.Empty(game.Errors);
    }

    private static void SaveSwitches(int music, int sound)
    {
        Stores.Save.Set(SaveKeys.MusicVol, music);
        Stores.Save.Set(SaveKeys.SoundVol, sound);
        Stores.Save.Set(SaveKeys.Vibrate, 1);
    }

    // A press and a release where the switch is now, without waiting for the popup to settle.
    private static void ClickSwitch(TestGame game, string name) => game.Click(ScriptedGame.Reachable(name)!.ScreenCentre);

    // Where the knob's picture stands across its switch.
    private static float KnobX(int row)
    {
        // The row number is the child index under the panel, and Single throws unless exactly one
        // child there carries a Button.
        SceneObject face = Scenes.Find<qor_option>()!.Object.Children[row].Children.Single(child => child.Get<Button>() is not null)
            .Require<Button>().Face!;
        SceneObject knob = face.Tree().Single(node => node.Name == "switch_knob");
        // Rounding to two decimals lets the tests compare with Side exactly.
        return MathF.Round(face.ToLocal(knob.Position).X, 2);
    }
}
