/*
 * Flattens the scene tree into one list ordered back to front, carrying camera, transform, panel
 * order, opacity and clip down from parent to child. Collect starts the walk at the roots, Visit
 * picks the visuals that were asked for, and Add stores each beside a small sort key. Only the
 * keys are sorted, so a rank is looked up through its key's index.
 */
namespace Fogline.Engine;

/// <summary>A visual with all it inherits from the tree above it.</summary>
internal readonly record struct PlacedVisual(Visual Visual, Matrix3x2 ToCanvas, float Alpha, Rect Clip);

/// <summary>Walks the scene and lists its visuals back to front, for drawing and for finding what a click hits.</summary>
internal sealed class VisualSorter
{
    private const float Invisible = 0.002f;

    private PlacedVisual[] placed = new PlacedVisual[512];
    private SortKey[] keys = new SortKey[512];
    private Wanted wanted;

    public enum Wanted { Shown, HitBoxes, Everything }

    public int Count { get; private set; }

    public ref readonly PlacedVisual this[int rank] => ref placed[keys[rank].Index];

    public void Collect(Wanted what)
    {
        // Old entries would keep a closed scene's objects alive.
        Array.Clear(placed, 0, Count);
        (wanted, Count) = (what, 0);
        Inherited top = Through(new Inherited { Alpha = 1, Clip = Screen.Bounds }, Layer.World);
        foreach (SceneObject root in World.Current.Roots) Visit(root, top);
        keys.AsSpan(0, Count).Sort();
    }

    private static Inherited Through(in Inherited state, Layer layer) => Camera.Drawing(layer) is { } camera
        ? state with { CameraRank = World.Current.Cameras.IndexOf(camera), ToCanvas = camera.ToCanvas }
        : state with { CameraRank = -1 };

    /// <summary>
    /// The state arrives by value, so what a node changes reaches its descendants but not its
    /// siblings.
    /// </summary>
    private void Visit(SceneObject node, Inherited state)
    {
        bool everything = wanted == Wanted.Everything;
        if (!everything)
        {
            // Opacity multiplies down the tree: 0.04 within 0.04 gives 0.0016, and the whole
            // branch is left out.
            state.Alpha *= node.Alpha;
            if (!node.Active || state.Alpha < Invisible) return;
        }
        if (node.Layer != Layer.Inherit) state = Through(state, node.Layer);
        if (node.Panel is { } panel)
        {
            state.PanelOrder += panel.Order;
            if (panel.Clips) state.Clip = state.Clip.Intersection(panel.View.Transformed(node.Matrix * state.ToCanvas));
        }

        if (node.HasVisuals)
            foreach (Component component in node.Components)
                if (component is Visual visual && (visual.Enabled || everything) && visual is HitBox == (wanted == Wanted.HitBoxes))
                    Add(visual, state);
        foreach (SceneObject child in node.ChildList) Visit(child, state);
    }

    private void Add(Visual visual, in Inherited state)
    {
        // No camera draws this layer, yet a child on another layer may still be listed, so only
        // the visual is dropped, not its branch.
        if (state.CameraRank < 0) return;
        if (Count == placed.Length)
        {
            Array.Resize(ref placed, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }
        // Adding keeps negative orders right: panel order 1 with own order -1 gives 4294967295,
        // still above the 2147483647 that panel order 0 can reach.
        long layering = ((long)state.CameraRank << 56) + ((long)state.PanelOrder << 32) + visual.Order;
        placed[Count] = new(visual, visual.Object.Matrix * state.ToCanvas, state.Alpha, state.Clip);
        keys[Count] = new(layering, visual.Position.Z, Count);
        Count++;
    }

    private record struct Inherited(int CameraRank, Matrix3x2 ToCanvas, int PanelOrder, float Alpha, Rect Clip);

    private readonly record struct SortKey(long Layering, float Z, int Index) : IComparable<SortKey>
    {
        /// <summary>
        /// Higher z sorts first; the index settles ties in tree order, which the unstable sort
        /// would not keep.
        /// </summary>
        public int CompareTo(SortKey other) => Layering != other.Layering ? Layering.CompareTo(other.Layering)
            : Z.CompareTo(other.Z) is not 0 and var depth ? -depth : Index - other.Index;
    }
}
