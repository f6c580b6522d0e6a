/*
 * Casts rays at colliders placed along the z axis and checks which are hit, at what distance and
 * in what order. Most tests use the scene-wide Raycast and RaycastAll, which filter by distance,
 * layer and trigger mode; the capsule test asks the collider directly. Place builds one named
 * collider at a given z, and the shared ray starts at z = -10, so an expected distance is 10 plus
 * the object's z minus its half depth. Colliders are resized, moved or disabled after creation,
 * and later queries must see the new state.
 */
using System.Numerics;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Engine.Physics.Physics;

namespace GlossAvenue.Engine.Tests.Physics;

public class RaycastTests
{
    private static readonly Ray AlongZ = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    /// <summary>
    /// Sets the layer and position before the collider is added, and the trigger flag after.
    /// Returning the concrete type lets a test go on to set a shape's own fields, such as a
    /// capsule's radius.
    /// </summary>
    private static T Place<T>(string name, float z, int layer = Layers.Default, bool trigger = false) where T : Collider, new()
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(0, 0, z);
        var collider = o.AddComponent<T>();
        collider.IsTrigger = trigger;
        return collider;
    }

    [Fact]
    public void Nearest_hit_and_all_hits_sorted_with_distances_points_and_normals()
    {
        using var t = new TestRuntime();
        // Created out of order on purpose for the sort check: far comes first here but must be
        // listed last.
        Place<SphereCollider>("far", 6);
        Place<BoxCollider>("near", 0);
        var capsule = Place<CapsuleCollider>("middle", 3);
        capsule.Radius = 0.3f;

        Assert.True(Raycast(AlongZ, out var hit));
        Assert.Equal("near", hit.SceneObject.Name);
        Assert.Equal(9.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 0, -0.5f), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        var all = new List<RaycastHit>();
        Assert.Equal(3, RaycastAll(AlongZ, all));
        Assert.Equal(["near", "middle", "far"], all.Select(h => h.SceneObject.Name));
        // The capsule's near side is at 10 + 3 - 0.3 = 12.7, and the sphere's at 10 + 6 - 0.5 =
        // 15.5.
        Assert.Equal(12.7f, all[1].Distance, 4);
        Assert.Equal(15.5f, all[2].Distance, 4);
    }

    /// <summary>
    /// The box's near face is 9.5 away, so the two limits fall just short of it and just past it.
    /// </summary>
    [Theory]
    [InlineData(9.4f, false, "")]
    [InlineData(9.6f, true, "near")]
    public void Max_distance_cuts_the_ray(float maxDistance, bool expected, string name)
    {
        using var t = new TestRuntime();
        Place<BoxCollider>("near", 0);
        Assert.Equal(expected, Raycast(AlongZ, out var hit, maxDistance));
        if (expected) Assert.Equal(name, hit.SceneObject.Name);
    }

    [Fact]
    public void Layer_mask_and_ignore_raycast_layer_skip_colliders()
    {
        using var t = new TestRuntime();
        Place<BoxCollider>("ignored", 0, Layers.IgnoreRaycast);
        Place<BoxCollider>("water", 3, Layers.Water);
        Place<BoxCollider>("plain", 6);

        // With no mask given, the nearest box is skipped for its layer while water still counts;
        // only AllLayers brings the nearest one back.
        Assert.True(Raycast(AlongZ, out var hit));
        Assert.Equal("water", hit.SceneObject.Name);
        Assert.True(Raycast(AlongZ, out hit, 100, Layers.Mask(Layers.Default)));
        Assert.Equal("plain", hit.SceneObject.Name);
        Assert.True(Raycast(AlongZ, out hit, 100, AllLayers));
        Assert.Equal("ignored", hit.SceneObject.Name);
    }

    [Fact]
    public void Triggers_follow_the_global_setting_unless_the_query_chooses()
    {
        using var t = new TestRuntime();
        Place<BoxCollider>("trigger", 0, trigger: true);
        Place<BoxCollider>("solid", 5);
        // Names the nearest collider under a trigger mode, or gives an empty string on a miss. The
        // trigger stands in front of the solid box, so the answer tells whether triggers were
        // counted.
        string First(TriggerInteraction mode) =>
            Raycast(AlongZ, out var h, 100, DefaultRaycastLayers, mode) ? h.SceneObject.Name : "";

        Assert.Equal("trigger", First(TriggerInteraction.UseGlobal));
        QueriesHitTriggers = false;
        Assert.Equal("solid", First(TriggerInteraction.UseGlobal));
        Assert.Equal("trigger", First(TriggerInteraction.Collide));
        // Switched on again before the last check, so that Ignore is seen to overrule a global
        // setting that would allow the trigger.
        QueriesHitTriggers = true;
        Assert.Equal("solid", First(TriggerInteraction.Ignore));
    }

    [Fact]
    public void Box_follows_rotation_scale_and_later_moves()
    {
        using var t = new TestRuntime();
        var box = Place<BoxCollider>("box", 0);
        box.Size = new Vector3(1, 1, 1);
        box.Transform.LocalScale = new Vector3(1, 1, 4);
        box.Transform.EulerAngles = new Vector3(0, 90, 0);
        // Turned a quarter, the long local z axis lies along world x: the ray down z sees it half a metre deep.
        var sideways = new Ray(new Vector3(1.5f, 0, -10), Vector3.UnitZ);
        Assert.True(Raycast(sideways, out var hit));
        Assert.Equal(9.5f, hit.Distance, 3);
        Assert.Equal(-1f, hit.Normal.Z, 3);
        var alongX = new Ray(new Vector3(-10, 0, 0), Vector3.UnitX);
        Assert.True(Raycast(alongX, out hit));
        Assert.Equal(8f, hit.Distance, 3);
        Assert.Equal(-1f, hit.Normal.X, 3);

        box.Transform.Position = new Vector3(0, 5, 0);
        Assert.False(Raycast(alongX, out _));
        // Moved back into the ray's way first, so that only the disabled state can explain the
        // next miss.
        box.Transform.Position = Vector3.Zero;
        box.Enabled = false;
        Assert.False(Raycast(alongX, out _));
    }

    [Fact]
    public void Capsule_is_hit_on_its_side_and_caps_and_missed_beyond_them()
    {
        using var t = new TestRuntime();
        var capsule = Place<CapsuleCollider>("figure", 0);
        capsule.Radius = 0.25f;
        capsule.Height = 1.8f;
        // Raising the centre by half the height puts the capsule's foot at y = 0 and its top at
        // 1.8. The downward ray from 10 therefore travels 8.2, and a level ray at 1.85 passes over
        // it.
        capsule.Center = new Vector3(0, 0.9f, 0);
        Assert.True(capsule.Raycast(new Ray(new Vector3(0, 1, -5), Vector3.UnitZ), 100, out var side));
        Assert.Equal(4.75f, side.Distance, 3);
        Assert.True(capsule.Raycast(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY), 100, out var top));
        Assert.Equal(8.2f, top.Distance, 3);
        Assert.False(capsule.Raycast(new Ray(new Vector3(0, 1.85f, -5), Vector3.UnitZ), 100, out _));
    }
}
