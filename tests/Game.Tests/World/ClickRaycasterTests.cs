/*
 * Checks which of two boxes lying on one screen ray receives a tap. Box places a collider and,
 * when given a priority, a clickable that adds its name to a shared list, so the list shows both
 * who was clicked and that nobody else was.
 */
using System.Numerics;
using Game;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.World;

public sealed class ClickRaycasterTests
{
    /// <summary>Two boxes on the ray through the middle of the screen, the near one 10 m closer; null priority: no clickable.</summary>
    [Theory]
    [InlineData(0, 0, true, "near")]
    [InlineData(0, 2, true, "far")]
    [InlineData(2, 1, true, "near")]
    [InlineData(null, 0, true, "far")]
    [InlineData(null, null, true, null)]
    [InlineData(0, 2, false, "near")]
    [InlineData(null, 2, false, null)]
    public void A_tap_clicks_the_highest_priority_and_then_the_nearest(int? near, int? far, bool usePriority, string? clicked)
    {
        using var world = new WorldFixture();
        world.Surface.SceneObject.GetComponent<ClickRaycaster>()!.usePriority = usePriority;
        var picked = new List<string>();
        var ray = world.Camera.ScreenPointToRay(world.Middle);
        // The boxes sit 5 units either side of this point, so both lie under the same pixel and
        // differ only in depth.
        var ground = ray.GetPoint(50);
        Box("near", ground - ray.Direction * 5, near, picked);
        Box("far", ground + ray.Direction * 5, far, picked);

        world.Host.Click(world.Middle);

        Assert.Equal(clicked is null ? [] : [clicked], picked);
    }

    private static void Box(string name, Vector3 at, int? priority, List<string> picked)
    {
        var box = new SceneObject(name);
        box.Transform.Position = at;
        box.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 2);
        // The box keeps its collider without a clickable. With priorities on, the tap passes
        // through it to the far box; with them off, the nearest hit decides alone and nothing is
        // clicked.
        if (priority is not { } p) return;
        var clickable = box.AddComponent<ClickableObject>();
        clickable.clickPriority = p;
        clickable.onClick.AddListener(() => picked.Add(name));
    }
}
