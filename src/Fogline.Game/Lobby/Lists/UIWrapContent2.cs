/*
 * Arranges child items in lines along the scroll direction and culls them as the view moves.
 * Reposition does the whole job in order: find the panel and scroll view, sort and place the
 * children, measure the two ends, then cull. After that the panel's ClipMoved calls WrapContent,
 * which relies on the cached children and ends and does nothing while isMoveable is false. Items
 * added or removed later count only after another Reposition.
 */
namespace Fogline.Game;

/// <summary>Lays a scroll view's items out in lines, and switches off those far outside its window.</summary>
public sealed class UIWrapContent2 : Component
{
    public int itemSize = 100, itemHeight = 100, itemWidth = 100, perLine = 1;

    /// <summary>Where the panel stands when the content begins and ends.</summary>
    public float startPostion, endPostion;

    public bool cullContent = true, isMoveable;

    private Panel mPanel = null!;
    private ScrollView mScroll = null!;
    private bool mHorizontal;
    private List<SceneObject> mChildren = [];

    public void Reposition()
    {
        if (!CacheScrollView()) return;
        SortBasedOnScrollMovement();
        CheckIsMoveable();
        WrapContent();
    }

    public bool CacheScrollView()
    {
        if (Object.GetInParents<Panel>() is not { } panel) return false;
        // A scroll view that moves freely has no single axis to lay lines along, so it counts as
        // none and the callers do nothing.
        if (panel.Object.Get<ScrollView>() is not { Movement: not ScrollMovement.Free } scroll) return false;
        (mPanel, mScroll, mHorizontal) = (panel, scroll, scroll.Movement == ScrollMovement.Horizontal);
        return true;
    }

    public void SortBasedOnScrollMovement()
    {
        if (!CacheScrollView()) return;
        // Y falls as a vertical list goes down, so it is negated to sort from the top.
        mChildren = [.. Object.Children.Where(child => child.Active)
            .OrderBy(child => mHorizontal ? child.LocalPosition.X : -child.LocalPosition.Y)];
        itemSize = mHorizontal ? itemWidth : itemHeight;
        ResetChildPositions();
    }

    public void SortAlphabetically()
    {
        if (!CacheScrollView()) return;
        mChildren = [.. Object.Children.OrderBy(child => child.Name, StringComparer.InvariantCulture)];
        ResetChildPositions();
    }

    public void ResetChildPositions()
    {
        for (int i = 0; i < mChildren.Count; i++)
        {
            (int line, int place) = Math.DivRem(i, perLine);
            mChildren[i].LocalPosition = mHorizontal
                ? new(line * itemSize, -place * itemHeight, 0)
                : new(place * itemWidth, -line * itemSize, 0);
        }
    }

    public void CheckIsMoveable()
    {
        // Rounds up to whole lines: 7 items at three per line give 6 / 3 + 1 = 3 lines, and 6
        // items give 2.
        int content = itemSize * ((mChildren.Count - 1) / perLine + 1);
        float view = Along(mPanel.ClipSize), margin = Along(mPanel.ClipSoftness) + itemSize / 10;
        // The panel's present position is taken as the start, so the view must be back at its
        // beginning when this runs.
        startPostion = Along(mPanel.Object.LocalPosition.XY());
        // A vertical panel rises as one scrolls on and a horizontal one goes left, hence the
        // swapped subtraction. Vertically, content 600, view 250 and margin 20 from start 0 put
        // the end at 370.
        endPostion = startPostion + margin + (mHorizontal ? view - content : content - view);
        if (mHorizontal) Log.Write($"Start : {startPostion} End : {endPostion} Contain : {content}");
        isMoveable = view < content;
        mScroll.RestrictWithinPanel = !isMoveable;
    }

    public void WrapContent()
    {
        if (!isMoveable) return;
        float at = Along(mPanel.Object.LocalPosition.XY());
        mScroll.RestrictWithinPanel = mHorizontal ? at <= endPostion || at > startPostion : at >= endPostion || at < startPostion;
        if (!cullContent) return;

        // Past either end everything is on: the view springs back by the bounds of what it can see.
        float centre = Along(Object.ToLocal(mPanel.Object.ToWorld(new(mPanel.ClipOffset, 0))).XY());
        // Half the window plus one item: a window of 400 with items of 100 keeps whatever lies
        // within 300 of the centre.
        float reach = mScroll.RestrictWithinPanel ? float.MaxValue : Along(mPanel.ClipSize) / 2 + itemSize;
        foreach (SceneObject child in mChildren)
        {
            // An item being pressed is left as it is, since switching it off would take away the
            // hit box in the middle of a drag.
            if (child.Get<HitBox>() is not { IsPressed: true })
                child.Active = MathF.Abs(Along(child.LocalPosition.XY()) - centre) <= reach;
        }
    }

    public void OnMove() => WrapContent();

    protected override void OnStart()
    {
        if (CacheScrollView()) mPanel.ClipMoved = OnMove;
    }

    private float Along(Vector2 vector) => mHorizontal ? vector.X : vector.Y;
}
