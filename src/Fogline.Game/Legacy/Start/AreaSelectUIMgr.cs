namespace Fogline.Game.Legacy;

/// <summary>The carousel as a choice of three areas, turned by its arrows or by a swipe.</summary>
public sealed class AreaSelectUIMgr : FaceCarousel
{
    /// <summary>From 1 to 3.</summary>
    public static int currentAreaNumber { get; private set; }

    protected override void OnCreate() => currentAreaNumber = 1;

    protected override void OnAreaInFront(int area) => currentAreaNumber = area;

    protected override void BeforeLeaving() => RememberScene();

    protected override void OnFrame()
    {
        if (InputControllerMgr.dragState is "left" or "right")
        {
            data_bank.Post("chara_change", InputControllerMgr.dragState, data_bank.data3);
            InputControllerMgr.dragState = "none";
        }
        base.OnFrame();
    }
}
