/*
 * Readies the scroll view, adds five rows numbered 0 to 4 from one template, and repositions the
 * view once, after the last row. It does so at start and at each call of Show.
 */
namespace Fogline.Game.Legacy;

/// <summary>Fills a scroll list with copies of one row.</summary>
public sealed class TestUI : Component
{
    private const int Rows = 5;

    public required Template item;
    public required ScrollViewUI scrollViewUI;

    public void Show() => ShowScrollView();

    public void ShowScrollView()
    {
        ClearList();
        for (int index = 0; index < Rows; index++) MakeListObject(index);
        scrollViewUI.Reposition();
    }

    public void ClearList() => scrollViewUI.InitScrollView();

    public void MakeListObject(int index) => scrollViewUI.AddItem(item, index).Active = true;

    protected override void OnStart() => Show();
}
