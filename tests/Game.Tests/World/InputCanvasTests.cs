/*
 * Checks how raw pointer events become taps, drags, zooms and a finger count on the input surface.
 * Tests drive the host's pointer and read the fixture's Taps list, the surface's events or the
 * camera's zoom.
 */
using System.Numerics;
using Game;
using GlossAvenue.Engine.Input;

namespace GlossAvenue.Game.Tests.World;

public sealed class InputCanvasTests
{
    [Fact]
    public void A_quick_touch_taps_and_a_held_one_pans_instead()
    {
        using var world = new WorldFixture();
        var drags = 0;
        var zooms = new List<float>();
        world.Surface.OnDragEvent.AddListener(_ => drags++);
        world.Surface.OnZoomEvent.AddListener(zooms.Add);

        world.Host.Click(world.Middle);
        Assert.Equal([world.Middle], world.Taps);
        Assert.Equal(0, drags);

        world.Host.PointerDown(world.Middle);
        // The pointer does not move, so it is the 0.3 s of holding alone that turns the touch into
        // a pan. Drag events arrive, any zoom step is 0, and the release adds no second tap.
        world.Run(0.3);
        world.Host.PointerUp(world.Middle);
        Assert.Single(world.Taps);
        Assert.True(drags > 0);
        Assert.All(zooms, z => Assert.Equal(0f, z));
    }

    [Fact]
    public void Lifting_one_of_several_fingers_never_taps_and_a_right_click_is_no_touch()
    {
        using var world = new WorldFixture();
        world.Host.PointerDown(world.Middle, PointerButton.Right);
        world.Host.PointerUp(world.Middle, PointerButton.Right);
        Assert.Equal(0, world.Surface.FingerCount);
        Assert.Empty(world.Taps);

        world.Host.PointerDown(world.Middle);
        world.Host.PointerDown(world.Middle, PointerButton.Right);
        world.Host.PointerMove(world.Middle + new Vector2(30, 0));
        // The right button counts as two fingers, so with the left one down the sum is 1 + 2 = 3,
        // and releasing it leaves 1.
        Assert.Equal(3, world.Surface.FingerCount);

        world.Host.PointerUp(world.Middle + new Vector2(30, 0), PointerButton.Right);
        Assert.Equal(1, world.Surface.FingerCount);
        world.Host.PointerUp(world.Middle + new Vector2(30, 0));
        Assert.Empty(world.Taps);
    }

    /// <summary>
    /// Angles wrap at 360: from 170 to -170 the plain difference is -340, which is the same turn as
    /// 20. An input above 180, such as 181, is accepted too.
    /// </summary>
    [Theory]
    [InlineData(170f, -170f, 20f)]
    [InlineData(-170f, 170f, -20f)]
    [InlineData(179f, 181f, 2f)]
    [InlineData(10f, 30f, 20f)]
    [InlineData(30f, 10f, -20f)]
    public void A_twist_turns_the_short_way_round(float from, float to, float step) =>
        Assert.Equal(step, InputCanvas.ShortestTurn(from, to), 3);

    [Fact]
    public void The_wheel_zooms_with_no_finger_down()
    {
        using var world = new WorldFixture();
        world.Host.Wheel(world.Middle, new Vector2(0, 1));
        Assert.Equal(0, world.Surface.FingerCount);
        Assert.Equal(8f, world.Camera.OrthographicSize, 3);
    }
}
