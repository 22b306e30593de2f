namespace Fogline.Game;

/// <summary>
/// The parts of a board that never change: the hidden picture, the blocks and the frame, and the camera that fits them in.
/// </summary>
public static class BoardScenery
{
    public const float PictureDepth = 6, FogDepth = 5, BlockDepth = 4, LineDepth = 3;

    /// <summary>How far the frame reaches out from the picture, in canvas pixels.</summary>
    private const float FrameOverhang = 13;

    /// <summary>Blocks are drawn a little over their cells, so that no picture peeps round their corners.</summary>
    private const float BlockOverhang = 0.07f;

    /// <summary>How far a tall figure on the top row may stand above the frame, in world units.</summary>
    private const float Headroom = 0.5f;

    /// <summary>How far the widest character's figure reaches out from the centre of its cell, in world units.</summary>
    private const float FigureReach = 0.86f;

    /// <summary>What is left between a figure on an outer column and the side of the canvas, in canvas pixels.</summary>
    private const float SideMargin = 3;

    private const int LargestLump = 4;

    /// <summary>The canvas between the HUD and the pad. The board's frame of blocks lies outside it.</summary>
    private static readonly Rect Window = new(16, 178, 448, 552);

    public static Camera BuildCamera(StageFile stage)
    {
        float pixelsPerUnit = PixelsPerUnit(stage);
        Vector2 centre = Inside(stage).Centre - (Window.Centre - Screen.Size / 2) / pixelsPerUnit;
        return new SceneObject("Main Camera") { Position = new(centre, -10) }
            .Add(new Camera { ViewHeight = Screen.Height / pixelsPerUnit });
    }

    public static void Build(SceneObject root, StageFile stage, BoardTheme theme)
    {
        float pixel = 1 / PixelsPerUnit(stage);
        Rect inside = Inside(stage);
        Add(stage.Picture, inside, PictureDepth);
        foreach (Rect cells in Lumps(stage))
        {
            bool chunky = cells.Width == cells.Height && cells.Width <= LargestLump;
            string kind = !chunky ? "block_wall" : (int)(cells.X + cells.Y) % 3 == 0 ? "block_b" : "block";
            Vector2 size = cells.Size * Cells.Size + new Vector2(2 * BlockOverhang);
            Add($"{theme.Name}_{kind}", Rect.Around(cells.Centre * Cells.Size, size), BlockDepth).Tag = "block";
        }
        Add($"{theme.Name}_frame", Rect.Around(inside.Centre, inside.Size + new Vector2(2 * FrameOverhang * pixel)), BlockDepth);

        SceneObject Add(string picture, Rect area, float depth) => root.Child(picture, area.Centre.X, area.Centre.Y, depth)
            .Add(new Sprite { SpriteName = picture, Size = area.Size, SliceScale = pixel }).Object;
    }

    /// <summary>Cuts off what is drawn below an object at the board's frame, so that nothing strays over the controls.</summary>
    public static void KeepInFrame(SceneObject holder, StageFile stage)
    {
        Rect inside = Inside(stage);
        Vector2 frame = inside.Size + new Vector2(2 * FrameOverhang / PixelsPerUnit(stage)), headroom = new(0, Headroom);
        holder.Add(new Panel { ClipSize = frame + headroom, ClipOffset = inside.Centre + headroom / 2 });
    }

    /// <summary>The board within its frame, where the picture lies, in world units.</summary>
    public static Rect Inside(StageFile stage) =>
        new(Cells.Size, Cells.Size, (stage.Width - 2) * Cells.Size, (stage.Height - 2) * Cells.Size);

    /// <summary>As large as the window allows, as long as the player stays whole on the outermost walkable columns.</summary>
    private static float PixelsPerUnit(StageFile stage)
    {
        Rect inside = Inside(stage);
        float reach = inside.Width - Cells.Size + 2 * FigureReach;
        return MathF.Min(MathF.Min(Window.Width / inside.Width, Window.Height / inside.Height),
            (Screen.Width - 2 * SideMargin) / reach);
    }

    /// <summary>The block cells inside the frame, gathered into rectangles from the top down.</summary>
    private static IEnumerable<Rect> Lumps(StageFile stage)
    {
        var taken = new bool[stage.Width, stage.Height];
        for (int top = stage.Height - 2; top > 0; top--)
        {
            for (int left = 1; left < stage.Width - 1; left++)
            {
                int width = 0, height = 0;
                while (IsFree(left + width, top)) width++;
                if (width == 0) continue;
                for (; Enumerable.Range(left, width).All(x => IsFree(x, top - height)); height++)
                    for (int x = left; x < left + width; x++) taken[x, top - height] = true;
                yield return new Rect(left, top - height + 1, width, height);
            }
        }

        bool IsFree(int x, int y) => x < stage.Width - 1 && y > 0 && stage.Map[x, y] == Tiles.Block && !taken[x, y];
    }
}
