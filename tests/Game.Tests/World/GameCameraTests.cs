/*
 * Checks the camera rig from two sides: through simulated pointer input on the host, and by
 * calling the rig's own handlers directly. The fixture starts at zoom 10. Player input is held to
 * borders, a timed flight is not, and a flight or the Locked flag makes the rig ignore input
 * meanwhile.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Input;

namespace GlossAvenue.Game.Tests.World;

public sealed class GameCameraTests
{
    [Fact]
    public void Drag_wheel_and_twist_move_the_view_the_way_the_hand_does()
    {
        using var world = new WorldFixture();
        var ground = new Vector3(0, 0, 0);
        var before = world.Camera.WorldToScreenPoint(ground);

        world.Host.Drag(world.Middle, world.Middle + new Vector2(100, 60), steps: 20);
        var after = world.Camera.WorldToScreenPoint(ground);
        // The ground point must follow the hand in the same direction, within half to one and a
        // half times the 100 by 60 pixel drag, which leaves room for the exact drag scale.
        Assert.InRange(after.X - before.X, 50, 150);
        Assert.InRange(after.Y - before.Y, 30, 90);

        world.Host.Wheel(world.Middle, new Vector2(0, -1));
        Assert.Equal(12f, world.Camera.OrthographicSize, 3);

        var yaw = world.Rig.rotatePoint!.LocalEulerAngles.Y;
        world.Host.PointerDown(world.Middle, PointerButton.Right);
        // Repeated PointerDown calls at new positions act as moves with the right button held: 20
        // steps of 3 pixels, ending at the 60 where the button is released.
        for (var x = 1; x <= 20; x++) world.Host.PointerDown(world.Middle + new Vector2(x * 3, 0), PointerButton.Right);
        world.Host.PointerUp(world.Middle + new Vector2(60, 0), PointerButton.Right);
        Assert.NotEqual(yaw, world.Rig.rotatePoint.LocalEulerAngles.Y, 1);
        Assert.Empty(world.Taps);
    }

    [Fact]
    public void Player_input_stops_exactly_at_every_border()
    {
        using var world = new WorldFixture();
        world.Rig.OnDrag(new Vector2(100, 0));
        world.Rig.OnDrag(new Vector2(0, 100));
        var pivot = world.Rig.Position;
        // The steps of 100 far overshoot, so the pivot must land exactly on a border. Either sign
        // is accepted, because which side it reaches depends on how the view is turned.
        Assert.True(pivot.X is 20 or -20, $"x {pivot.X}");
        Assert.True(pivot.Z is 30 or -30, $"z {pivot.Z}");

        // A spread of the fingers (a positive step) zooms in, so the fixture's sensitivity is negative.
        world.Rig.OnZoom(100);
        Assert.Equal(6f, world.Camera.OrthographicSize);
        world.Rig.OnZoom(-100);
        Assert.Equal(16f, world.Camera.OrthographicSize);

        world.Rig.OnRotate(-1000);
        Assert.Equal(90f, world.Rig.rotatePoint!.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void A_flight_locks_input_until_it_lands_even_with_time_stopped()
    {
        using var world = new WorldFixture();
        Time.Scale = 0;
        world.Rig.MoveTo(1f, new Vector3(40, 0, 5), fieldOfView: 20);
        // Halfway through the 1 s flight. The three inputs below must leave the position as it is,
        // and 0.6 s more then takes the flight past its end.
        world.Run(0.5);
        var midway = world.Rig.Position;
        world.Rig.OnDrag(new Vector2(1, 1));
        world.Rig.OnZoom(1);
        world.Rig.OnRotate(30);
        Assert.Equal(midway, world.Rig.Position);
        Assert.True(world.Rig.IsFlying);

        world.Run(0.6);
        Assert.False(world.Rig.IsFlying);
        // Flights are not held by the borders; the next drag brings the pivot back inside.
        Assert.Equal(new Vector3(40, 0, 5), world.Rig.Position);
        Assert.Equal(20f, world.Camera.OrthographicSize, 3);
        // A drag of zero length still applies the borders, which pulls x from 40 back to 20.
        world.Rig.OnDrag(Vector2.Zero);
        Assert.Equal(20f, world.Rig.Position.X);
    }

    [Fact]
    public void Restoring_the_zoom_ends_a_flight_at_once_and_brings_back_the_first_saved_zoom()
    {
        using var world = new WorldFixture();
        world.Rig.MoveTo(1f, new Vector3(5, 0, 5), fieldOfView: 7);
        // No time has run since MoveTo, so this saves the starting zoom of 10. The second save,
        // made in mid-flight, must not overwrite it, or RestoreZoom would bring back a value on
        // the way to 7.
        world.Rig.SaveZoom();
        world.Run(0.5);
        world.Rig.SaveZoom();
        var stopped = world.Rig.Position;

        world.Rig.RestoreZoom();
        Assert.False(world.Rig.IsFlying);
        Assert.False(world.Rig.SavedZoom);
        world.Run(1.1);
        Assert.Equal(stopped, world.Rig.Position);
        Assert.Equal(10f, world.Camera.OrthographicSize, 3);

        world.Rig.Locked = true;
        world.Rig.OnZoom(-1);
        Assert.Equal(10f, world.Camera.OrthographicSize, 3);
    }
}
