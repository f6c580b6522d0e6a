/*
 * Checks point sampling, path finding and ray casts on the walkable grid that NavWorld keeps for
 * the floors and obstacles in a scene. A test opens a TestRuntime first, places its pieces through
 * the NavScene builders, then queries the static Nav class. The grid itself is fetched from
 * Runtime.Current where heights, sight lines or blocked cells matter. Pieces are added or switched
 * between queries with no rebuild call, so the world has to pick up such changes by itself.
 */
using System.Numerics;
using GlossAvenue.Engine.Navigation;

namespace GlossAvenue.Engine.Tests.Navigation;

public class NavGridTests
{
    /// <summary>
    /// The floor spans -5 to 5 on x and z. A point at x = 5.6 snaps back to about 4.75, a move of
    /// 0.85 that fits radius 1, while x = 7 lies 2 past the edge and y = 3 is 3 above it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0f, 1f, true, 0f)]
    [InlineData(5.6f, 0f, 0f, 1f, true, 4.75f)]
    [InlineData(7f, 0f, 0f, 1f, false, 0f)]
    [InlineData(0f, 3f, 0f, 1f, false, 0f)]
    public void Sampling_snaps_onto_the_floor_within_the_radius_only(float x, float y, float z, float radius, bool found, float snappedX)
    {
        using var t = new TestRuntime();
        NavScene.Floor(Vector3.Zero, new Vector2(10, 10));
        Assert.Equal(found, Nav.SamplePosition(new Vector3(x, y, z), radius, out var hit));
        if (!found) return;
        Assert.Equal(0f, hit.Position.Y, 4);
        Assert.Equal(snappedX, hit.Position.X, 1);
        Assert.True(hit.Distance <= radius);
    }

    [Fact]
    public void Raised_floors_win_and_only_a_ramp_joins_a_high_one_to_the_street()
    {
        using var t = new TestRuntime();
        NavScene.Floor(Vector3.Zero, new Vector2(20, 10));
        NavScene.Floor(new Vector3(-6, 0.15f, 0), new Vector2(4, 6));
        NavScene.Floor(new Vector3(6, 1, 0), new Vector2(4, 6));
        var path = new NavPath();
        var street = new Vector3(-1, 0, 0);
        var platform = new Vector3(6, 1, 0);

        Nav.CalculatePath(street, new Vector3(-6, 0.15f, 0), path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The street floor also lies under this spot, so ending at 0.15 shows that the higher of
        // two overlapping floors is used.
        Assert.Equal(0.15f, path.Corners[^1].Y, 3);
        Nav.CalculatePath(street, platform, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);

        // A ramp rising a metre over four, from the street to the platform's edge.
        var ramp = NavScene.Floor(new Vector3(2, 0.5f, 0), new Vector2(MathF.Sqrt(17), 6));
        // The ramp's length is the hypotenuse sqrt(16 + 1), so once tilted it covers x = 0 to 4
        // and meets the platform's near edge at 6 - 2 = 4. Its height is then x / 4, which gives
        // 0.5 at x = 2.
        ramp.Transform.EulerAngles = new Vector3(0, 0, MathF.Atan2(1, 4) * 180 / MathF.PI);
        var grid = Runtime.Current.Get<NavWorld>().Grid;
        Assert.Equal(0.5f, grid.HeightAt(new Vector3(2, 0, 0)), 2);
        Assert.Equal(0.25f, grid.HeightAt(new Vector3(1, 0, 0)), 2);
        Nav.CalculatePath(street, platform, path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(1f, path.Corners[^1].Y, 3);
    }

    [Fact]
    public void Path_goes_round_an_obstacle_without_crossing_blocked_cells()
    {
        using var t = new TestRuntime();
        NavScene.Floor(Vector3.Zero, new Vector2(20, 10));
        // Covers x from -0.5 to 0.5 and z from -5 to 3, which leaves a passage only between z = 3
        // and the floor's edge at 5.
        NavScene.Obstacle(new Vector3(0, 1, -1), new Vector3(1, 2, 8));
        var path = new NavPath();
        Assert.True(Nav.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.True(path.Corners.Count >= 3, "a straight line would cross the obstacle");
        // Moving along the axes alone would cost 10 across plus 3 out and 3 back, 16 in all;
        // cutting the corners needs about 12.
        Assert.True(path.Length < 16f, $"the path is straightened, not a staircase: {path.Length}");
        var grid = Runtime.Current.Get<NavWorld>().Grid;
        for (var i = 1; i < path.Corners.Count; i++)
            Assert.True(grid.LineOfSight(path.Corners[i - 1], path.Corners[i]));
        Assert.True(Nav.Raycast(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), out var hit));
        Assert.InRange(hit.Position.X, -1f, -0.6f);
        Assert.Equal(-1f, hit.Normal.X);
    }

    [Fact]
    public void Closed_door_gives_a_partial_path_and_opening_it_re_carves_only_its_cells()
    {
        using var t = new TestRuntime();
        var door = NavScene.TwoRoomsWithDoor();
        var world = Runtime.Current.Get<NavWorld>();
        var path = new NavPath();
        Nav.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.True(path.Corners[^1].X < 0);

        // Copied before the door changes, so that the cells can be compared index by index with
        // the live array afterwards.
        var blocked = world.Grid.blockers.ToArray();
        var version = world.Version;
        door.Enabled = false;
        Assert.NotEqual(version, world.Version);
        var changed = 0;
        for (var i = 0; i < blocked.Length; i++)
            if (blocked[i] != world.Grid.blockers[i]) changed++;
        Assert.InRange(changed, 1, 60);

        Nav.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        door.Enabled = true;
        Assert.Equal(blocked, world.Grid.blockers);
    }
}
