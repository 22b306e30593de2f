/*
 * Exercises small standalone scenes for a list, dragging, touch input, a scrolling map, fog and
 * grid walking. The tests send scripted input, let frames pass, then compare the component's
 * fields or the scene positions with worked numbers. The touch test also collects the debug log,
 * the only place where it sees swipes.
 */
using Fogline.Game.Legacy;

namespace Fogline.Tests;

public sealed class PrototypeBenchTests
{
    [Fact]
    public void Refilling_the_list_reuses_its_rows()
    {
        using var game = new TestGame();
        game.Open("list_test").Click("show").Click("show");
        // The second show would leave more than five entries if it added rows instead of reusing
        // them.
        Assert.Equal(5, Scenes.Find<ScrollViewUI>()!.objectList.Count);
    }

    [Fact]
    public void A_jelly_is_carried_by_the_point_where_it_was_grabbed()
    {
        using var game = new TestGame();
        game.Open("drag_test").Seconds(1);
        SceneObject jelly = Scenes.Find<qor_drag_object>()!.Object;
        (Vector3 start, Vector2 grab) = (jelly.Position, jelly.Require<HitBox>().ScreenCentre + new Vector2(30, 20));
        // The grab is 30 and 20 pixels off centre, yet the jelly moves by exactly 1 and 2 units
        // for 100 and 200 pixels. Snapping its centre to the pointer would add that offset.
        game.Drag(grab, grab + new Vector2(100, 200)).Seconds(1);
        Assert.Equal(0, Vector3.Distance(start + new Vector3(1, 2, 0), jelly.Position), 0.01f);
    }

    [Fact]
    public void A_quick_swipe_is_logged_and_two_fingers_zoom()
    {
        List<string> log = [];
        using var game = new TestGame(new() { DebugLog = log.Add });
        game.Open("pinch_test").Step().Drag(new(200, 500), new(240, 500), 4).Drag(new(200, 500), new(290, 500), 20);
        // The 40-pixel drag with a count of 4 is logged, while the longer 90-pixel one with 20 is
        // not, so pace decides rather than distance.
        Assert.Equal("drag_work 40", Assert.Single(log, line => line.StartsWith("drag_work", StringComparison.Ordinal)));

        qor_touch_manager manager = Scenes.Find<qor_touch_manager>()!;
        // The press at 280 sets the starting point. Moving to 295 zooms in, staying at 295 clears
        // both flags, and going back to 270 zooms out.
        game.Click("fingers").Press(new(280, 507));
        (float, bool, bool)[] moves = [(295, true, false), (295, false, false), (270, false, true)];
        foreach ((float x, bool zoomsIn, bool zoomsOut) in moves)
        {
            game.Press(new(x, 507));
            Expect.Equal((zoomsIn, zoomsOut), (manager.zoomin, manager.zoomout));
        }

        game.Release().Click("mouse").Drag(new(200, 500), new(230, 500), 4);
        // The finger moves added no swipe line, and mouse mode logs again once it is switched back
        // on.
        Assert.Equal(["drag_work 40", "drag_work 30"], log.Where(line => line.StartsWith("drag_work", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_map_follows_a_drag_twice_over_and_springs_back_to_its_bound()
    {
        using var game = new TestGame();
        game.Open("scroll_test").Step().Drag(new(100, 400), new(200, 400));
        ScrollMap map = Scenes.Find<ScrollMap>()!;
        Assert.Equal(1, map.targetpoint.X, 0.001f);
        // This 440-pixel drag pulls the map past its bound, and the four seconds let it spring
        // back to maxPosX.
        game.Drag(new(20, 400), new(460, 400)).Seconds(4);
        Assert.Equal(map.maxPosX, map.Position.X, 0.01f);
    }

    [Fact]
    public void Fog_vertices_clear_by_column_and_row_from_the_top_and_only_on_a_flush()
    {
        using var game = new TestGame();
        game.Open("fog_test").Step();
        fog_test fog = Scenes.Find<fog_test>()!;
        fog.SetAlpha(2, 0);
        // SetAlpha alone leaves the mesh colours untouched; Flush applies them.
        Assert.DoesNotContain(Color.Clear, fog.filter.colors);
        fog.Flush();
        // Row 0 is the top row but lies last in the array, starting at (width - 1) * height.
        // Column 2 adds 2.
        Assert.Equal((fog.width - 1) * fog.height + 2, Array.IndexOf(fog.filter.colors, Color.Clear));
        game.Click("lift").Until(() => fog.filter.colors.All(color => color.A == 0));

        var cell = new SceneObject("Cell") { Position = new(2, 3, 0) };
        VertexMesh mesh = cell.Add(new VertexMesh());
        cell.Add(new FogMashCreater());
        game.Step();
        // The cell stands at (2, 3), so vertex 2 lies one unit right and one down, at (3, 2), with
        // its normal facing -Z.
        Expect.Equal((new Vector3(3, 2, 0), -Vector3.UnitZ), (mesh.vertices[2], mesh.normals[2]));
    }

    [Fact]
    public void The_walker_stops_on_a_cell_and_the_camera_follows_her_height_to_its_limit()
    {
        using var game = new TestGame();
        // The two seconds after the release let her finish the move under way, so she rests on a
        // multiple of half a unit.
        game.Open("grid_move_test").Hold(Key.Up, Key.Right).Seconds(3).ReleaseKeys().Seconds(2);
        Assert.Equal(0, Scenes.Find<GridMove>()!.Position.X % 0.5f);
        Assert.Equal(new Vector3(0, 2, 0), Scenes.Find<CameraFallow>()!.Position);
    }
}
