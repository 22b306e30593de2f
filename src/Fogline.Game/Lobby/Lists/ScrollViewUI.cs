/*
 * Keeps a pool of list items that are parked and reused instead of being made anew. A refill calls
 * InitScrollView to park them all, AddItem for indexes from 0 upward, then Reposition to lay them
 * out. An item's place in objectList is its index, parked or not.
 */
namespace Fogline.Game;

/// <summary>A list that reuses its items. Below it lie a "Scroll View", its "Grid" and a "Backup Spot".</summary>
public sealed class ScrollViewUI : Component
{
    public readonly List<SceneObject> objectList = [];
    public SceneObject backupSpot = null!;
    public ScrollView scrollView = null!;
    public UIWrapContent2 spot = null!;

    public ScrollView GetScrollView() => scrollView;

    public SceneObject AddItem(Template template, int index)
    {
        // An index past the end makes just one item and returns it: with three items, index 7
        // yields the fourth.
        if (index >= objectList.Count) objectList.Add(template.Create(spot.Object));
        SceneObject item = objectList[Math.Min(index, objectList.Count - 1)];
        item.SetParent(spot.Object);
        (item.Active, item.LocalPosition, item.LocalScale) = (true, default, Vector3.One);
        return item;
    }

    public void InitScrollView()
    {
        foreach (SceneObject item in objectList)
        {
            item.Active = false;
            item.SetParent(backupSpot);
        }
    }

    public void Reposition()
    {
        // Until the items have been laid out anew, moving the view must not cull them.
        spot.isMoveable = false;
        scrollView.ResetPosition();
        spot.Reposition();
    }

    public void RemoveItem(SceneObject item)
    {
        objectList.Remove(item);
        // Layout takes only active children, so switching the item off keeps it out of the Reshow
        // below.
        item.Active = false;
        item.Destroy();
        Reshow();
        float beyondEnd = scrollView.Object.LocalPosition.Y - spot.endPostion;
        // The count divides evenly when a whole line has just gone, as from 5 items to 4 at two
        // per line. With the panel at 250, the end at 200 and items 100 high, the view moves by
        // -60. Reshow must come first, as it renews endPostion.
        if (objectList.Count % spot.perLine == 0 && beyondEnd > 0) scrollView.MoveBy(new(0, -beyondEnd - spot.itemHeight / 10));
    }

    public void Reshow()
    {
        (Vector3 position, Vector2 offset) = (scrollView.Object.LocalPosition, scrollView.Panel.ClipOffset);
        // Culled items are switched on again because the layout skips inactive ones. Equal
        // positions leave the stable sort to keep the children's order.
        foreach (SceneObject item in objectList) (item.LocalPosition, item.Active) = (default, true);
        Reposition();
        (scrollView.Object.LocalPosition, scrollView.Panel.ClipOffset) = (position, offset);
    }

    protected override void OnCreate()
    {
        scrollView = UserFunc.FindChildObject(Object, "Scroll View")!.Require<ScrollView>();
        spot = UserFunc.FindChildObject(Object, "Grid")!.Require<UIWrapContent2>();
        backupSpot = UserFunc.FindChildObject(Object, "Backup Spot")!;
        backupSpot.Active = false;
    }
}
