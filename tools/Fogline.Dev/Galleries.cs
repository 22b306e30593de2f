/*
 * Builds showcase pages that put many pictures or posed figures on one screen. List cuts the names
 * into pages and gives each a callback that fills the screen through Grid when the page is opened.
 * Grid places the cells and calls ShowPicture or ShowPose to fill each one and return its caption.
 */
namespace Fogline.Dev;

/// <summary>Showcases that lay out every picture, and every figure in the middle of its clips.</summary>
internal static class Galleries
{
    private const int ClipsShown = 4;

    public static IEnumerable<Showcase> List()
    {
        foreach ((int page, Drawing[] drawings) in Art.All.Chunk(4 * 6).Index())
            yield return new($"art/{page + 1:00}", game => game.Open(() => Grid(drawings, 4, 6, ShowPicture)));
        // Five figures to a page with ClipsShown poses each fill 5 rows of 4, so every figure has
        // a row to itself.
        foreach ((int page, string[] names) in Rig.Names.Chunk(5).Index())
            yield return new($"figures/{page + 1:00}",
                game => game.Open(() => Grid([.. names.SelectMany(Poses)], ClipsShown, 5, ShowPose)));
    }

    private static void Grid<T>(T[] items, int columns, int rows, Func<SceneObject, T, float, string> show)
    {
        SceneObject canvas = Ui.Canvas();
        canvas.Add(new Wash { Size = Screen.Size, Color = Palette.Fog });
        Vector2 cell = Screen.Size / new Vector2(columns, rows);
        foreach ((int i, T item) in items.Index())
        {
            // Positions count from the middle of the screen with y upwards. In a grid of 4 by 6,
            // item 5 is in column 1, row 1, so it sits half a cell left and one and a half cells
            // up. The extra 8 makes room for the caption.
            SceneObject spot =
                canvas.Child("Cell", (i % columns - (columns - 1) / 2f) * cell.X, ((rows - 1) / 2f - i / columns) * cell.Y + 8);
            spot.Text(show(spot, item, cell.X - 10), 0, 4 - cell.Y / 2, 12, cell.X - 4, 24);
        }
    }

    private static string ShowPicture(SceneObject spot, Drawing drawing, float room)
    {
        spot.Icon(drawing.Name, 0, 0, room);
        return Path.GetFileName(drawing.Name);
    }

    /// <summary>The figure at rest, then in clips picked evenly from all it has.</summary>
    private static IEnumerable<(Rig Rig, Clip? Clip)> Poses(string name)
    {
        Rig rig = Rig.Find(name)!;
        Clip[] clips = [.. rig.Clips.All];
        // The first pose has no clip. With 8 clips the others are 2, 4 and 6; with 2 clips they
        // are 0, 1 and 1; with none they are null and show the figure at rest.
        return Enumerable.Range(0, ClipsShown)
            .Select(i => (rig, i == 0 ? null : clips.ElementAtOrDefault(i * clips.Length / ClipsShown)));
    }

    private static string ShowPose(SceneObject spot, (Rig Rig, Clip? Clip) pose, float room)
    {
        Rect box = pose.Rig.ViewBox;
        // The longer side of the view box fills the room, and the offset below brings the middle
        // of the box to the middle of the cell.
        float unit = room / MathF.Max(box.Width, box.Height);
        Figure figure =
            spot.Child("Figure", -box.Centre.X * unit, box.Centre.Y * unit).Add(new Figure(pose.Rig) { UnitSize = unit });
        if (pose.Clip is not { } clip) return pose.Rig.Name;
        figure.Clips.Play(clip.Name);
        figure.Clips.Advance(clip.Length * 0.4f);
        return clip.Name;
    }
}
