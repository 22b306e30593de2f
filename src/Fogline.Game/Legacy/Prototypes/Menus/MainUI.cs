/*
 * Loads the scene chosen by a button, but only once the cover has come down. A click records the
 * choice and plays the tween in reverse, and the tween's end calls FadeFinished, which loads it.
 */
namespace Fogline.Game.Legacy;

/// <summary>The launcher of the test boards: a button chooses one, the screen fades out, and it loads.</summary>
public sealed class MainUI : Component
{
    public const string MainBoard = "TestScene";

    /// <summary>The scenes of map buttons 1 to 6.</summary>
    public static readonly string[] Maps =
    [
        "TestScene_Size13_4", "TestScene_Size13_5", "TestScene_Size13_6",
        "TestScene_Size13", "TestScene_Medium", "TestScene_Big",
    ];

    public required AlphaTween TweenAlphaBase;
    public required SceneObject ButtonPanel;
    public bool sceneMove;
    public int map_select_no;

    public void Click_StartButton()
    {
        sceneMove = true;
        TweenAlphaBase.PlayReverse();
    }

    public void Click_Start_map1() => Choose(1);

    public void Click_Start_map2() => Choose(2);

    public void Click_Start_map3() => Choose(3);

    public void Click_Start_map4() => Choose(4);

    public void Click_Start_map5() => Choose(5);

    public void Click_Start_map6() => Choose(6);

    public void FadeFinished()
    {
        // The cover's first lift also ends here, with no choice made: map number 0 asks for index
        // -1, which yields null, and only the buttons appear. Map 2 takes index 1,
        // "TestScene_Size13_5". The start button's flag outranks a map number.
        if ((sceneMove ? MainBoard : Maps.ElementAtOrDefault(map_select_no - 1)) is { } scene) Scenes.Load(scene);
        if (!sceneMove) ButtonPanel.Active = true;
    }

    private void Choose(int map)
    {
        map_select_no = map;
        TweenAlphaBase.PlayReverse();
    }
}
