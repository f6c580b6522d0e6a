/*
 * Pins down the engine's rotation conventions, how transforms pass from parent to child, and the
 * camera's mapping between screen and world. Rotations are compared through the size of their
 * quaternion dot product, since q and -q describe the same turn, and points through AssertNear.
 * Later tests cover change tracking: a transform's Version must grow when its world pose changes
 * through a parent, and a canvas must learn of moves made by a plain object above its elements.
 */
using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tests.UI;

namespace GlossAvenue.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// A positive yaw turns forward from +z to +x and a positive pitch tips it down. For pitch 40
    /// and yaw 45, y is -sin 40 = -0.6428, and x and z are both cos 40 * sin 45 = 0.5417.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(40, 45, 0, 0.5417, -0.6428, 0.5417)]
    public void Euler_angles_turn_forward_the_left_handed_way(float x, float y, float z, float fx, float fy, float fz)
    {
        using var t = new TestRuntime();
        var o = new SceneObject("o");
        o.Transform.EulerAngles = new Vector3(x, y, z);
        var forward = o.Transform.Forward;
        Assert.Equal(fx, forward.X, 3);
        Assert.Equal(fy, forward.Y, 3);
        Assert.Equal(fz, forward.Z, 3);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 100, 5)]
    [InlineData(0, 270, 180)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Rotations.FromEuler(x, y, z);
        var back = Rotations.FromEuler(Rotations.ToEuler(q));
        // The rotations are compared, not the angles, because different angles can name one
        // rotation: 350 and -10 degrees are the same turn. A dot above 0.9999 allows an error of
        // about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    /// <summary>
    /// A step of 30 covers part of the 90 degree turn; steps of 120 and 360 exceed what is left and
    /// must end on the target without passing it.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 30)]
    [InlineData(90, 120, 90)]
    [InlineData(-45, 360, -45)]
    public void Rotate_towards_turns_by_at_most_the_step_and_stops_at_the_target(float targetYaw, float step, float expectedYaw)
    {
        var turned = Rotations.RotateTowards(Quaternion.Identity, Rotations.FromEuler(0, targetYaw, 0), step);
        Assert.True(MathF.Abs(Quaternion.Dot(turned, Rotations.FromEuler(0, expectedYaw, 0))) > 0.9999f);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_their_world_pose_when_reparented()
    {
        using var t = new TestRuntime();
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        // The parent's scale makes the offset (0, 0, 2), its yaw turns that to (2, 0, 0), and its
        // position brings it to x = 12.
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);

        child.Transform.SetParent(null);
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
    }

    [Fact]
    public void Camera_ray_through_the_screen_centre_runs_along_its_forward_axis()
    {
        using var t = new TestRuntime();
        // The size is fixed so that (270, 480) is the exact centre pixel.
        t.Runtime.Screen.Set(540, 960);
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.Transform.Position = new Vector3(0, 10, -10);
        camera.Transform.EulerAngles = new Vector3(45, 0, 0);
        var ray = camera.ScreenPointToRay(new Vector2(270, 480));
        AssertNear(camera.Transform.Forward, ray.Direction);
        // Projecting a point on the ray must lead back to the pixel the ray came from, whatever
        // distance along it is picked.
        var screen = camera.WorldToScreenPoint(ray.GetPoint(5));
        Assert.Equal(270, screen.X, 1);
        Assert.Equal(480, screen.Y, 1);
        // The top of the screen shows points further up the world.
        var top = camera.ScreenPointToRay(new Vector2(270, 960));
        // In an orthographic view the rays are parallel, so a different pixel shows in the ray's
        // origin and not in its direction.
        Assert.True(top.Origin.Y > ray.Origin.Y);
    }

    [Fact]
    public void A_stale_subtree_takes_every_later_move_and_its_count_never_goes_back()
    {
        using var t = new TestRuntime();
        var a = new SceneObject("a");
        var b = new SceneObject("b", a.Transform);
        var c = new SceneObject("c", b.Transform);
        AssertNear(Vector3.Zero, c.Transform.Position);
        var seen = c.Transform.Version;
        // Two ancestors move before c is read again, so a single read has to gather both: x from a
        // and y from b.
        a.Transform.Position = new Vector3(1, 0, 0);
        b.Transform.LocalPosition = new Vector3(0, 2, 0);
        AssertNear(new Vector3(1, 2, 0), c.Transform.Position);
        Assert.True(c.Transform.Version > seen);
        // b brought up to date while c stays stale.
        AssertNear(new Vector3(1, 2, 0), b.Transform.Position);
        a.Transform.Position = new Vector3(5, 0, 0);
        AssertNear(new Vector3(5, 2, 0), c.Transform.Position);

        seen = c.Transform.Version;
        // A new parent brings its own short history of changes. The child's count must still rise,
        // or a reader comparing it with a remembered number could miss the move.
        c.Transform.SetParent(new SceneObject("fresh").Transform);
        Assert.True(c.Transform.Version > seen);
    }

    [Fact]
    public void An_interface_hung_below_a_plain_object_redraws_on_every_move_of_it()
    {
        using var ui = new UiFixture();
        var holder = new SceneObject("holder", ui.Root);
        UiFixture.Element("label", holder.Transform);
        // A frame is run first so that the dirty flag seen later comes from the moves and not from
        // building the scene.
        ui.Frame();
        for (var move = 1; move <= 2; move++)
        {
            // Reset by hand with no frame between the moves, so the second pass shows that the
            // notice is repeated and not sent once only.
            ui.Canvas.GeometryDirty = false;
            holder.Transform.LocalPosition = new Vector3(move, 0, 0);
            Assert.True(ui.Canvas.GeometryDirty);
        }
    }

    /// <summary>
    /// Accepts a distance under 0.001, as rotating and scaling leave small rounding errors that
    /// exact equality would reject.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
