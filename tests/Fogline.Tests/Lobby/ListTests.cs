/*
 * Checks how a scrolling list lays out its items, switches them on and off, and reuses them.
 * Filled builds the small scene a ScrollViewUI needs, adds items from the Slot template and lays
 * them out; the tests then read positions and active flags. xUnit makes a new instance for each
 * test case, so each has its own game, which Dispose ends.
 */
namespace Fogline.Tests;

public sealed class ListTests : IDisposable
{
    /// <summary>
    /// The image is 100 by 100, and the expected positions follow from that spacing.
    /// </summary>
    private static readonly Template Slot = new("Slot", slot =>
    {
        slot.Add(new SelectChracterSlot());
        slot.Image("panel_inset", 0, 0, 100, 100);
    });

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, 1, 300, true, 0, -400)]
    [InlineData(5, 1, 600, false, 0, -400)]
    [InlineData(8, 3, 300, false, 100, -200)]
    public void Items_lie_in_lines_and_only_a_long_list_moves(int count, int perLine, int view, bool moves, int lastX, int lastY)
    {
        ScrollViewUI list = Filled(count, perLine, view);
        Assert.Equal(moves, list.spot.isMoveable);
        Assert.Equal(new Vector3(lastX, lastY, 0), list.objectList[^1].LocalPosition);
    }

    [Fact]
    public void Scrolling_swaps_the_items_that_are_on_and_removing_the_last_pulls_the_view_back()
    {
        ScrollViewUI list = Filled(10, perLine: 1, view: 300);
        list.scrollView.MoveBy(new(0, 5));
        Expect.Equal((true, false), (list.objectList[0].Active, list.objectList[^1].Active));
        // The view now stands at 695 of the 700 that ten items leave to scroll. Nine items leave
        // only 600, so the removal below must pull it back.
        list.scrollView.MoveBy(new(0, 690));
        Expect.Equal((false, true), (list.objectList[0].Active, list.objectList[^1].Active));

        list.RemoveItem(list.objectList[^1]);
        Assert.Equal(list.spot.endPostion - 10, list.scrollView.Object.LocalPosition.Y, tolerance: 0.01f);
        Assert.True(list.objectList[^1].Active);
    }

    [Fact]
    public void A_panel_shown_again_reuses_its_slots()
    {
        ScrollViewUI list = Filled(7, perLine: 1, view: 600);
        SceneObject[] pool = [.. list.objectList];
        list.Object.Add(new SelectCharacterUI
        {
            slotResourceObject = Slot,
            scrollViewUI = list,
            showTween = list.Object.Add(new ScaleTween { From = Vector3.One, To = Vector3.One }),
            closeTween = list.Object.Add(new ScaleTween()),
        }).Show();

        // The same seven objects remain in the same order, but only the first five still stand
        // under the list's spot.
        Assert.Equal(pool, list.objectList);
        Assert.Equal(pool[..5], list.spot.Object.Children);
    }

    private ScrollViewUI Filled(int count, int perLine, int view)
    {
        ScrollViewUI list = null!;
        game.Open(() =>
        {
            // The ScrollViewUI is given nothing but its root, so the window, grid and backup spot
            // are placed under that root before it is added.
            SceneObject root = Ui.Canvas().Child("List"), window = root.Child("Scroll View");
            window.Add(new ScrollView { Panel = window.Add(new Panel { ClipSize = new(300, view) }) });
            window.Child("Grid").Add(new UIWrapContent2 { perLine = perLine });
            root.Child("Backup Spot");
            list = root.Add(new ScrollViewUI());
        }).Step();
        for (int i = 0; i < count; i++) list.AddItem(Slot, i);
        list.Reposition();
        return list;
    }
}
