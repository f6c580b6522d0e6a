using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Cars;

/// <summary>
/// The way points of the drives through the car park and to the bus stop, made from the scene's anchors and the
/// turning radius R. Each list is driven leg by leg with <see cref="Car.MoveTo"/>.
/// </summary>
public static class CarWays
{
    /// <summary>From the check point into a lane (or down into the garage) and onto the place.</summary>
    public static void ParkingEnter(List<WayPoint> way, Vector3 roadCross, Transform enter, Transform lineEnter, Transform place, Transform? downPoint, float r)
    {
        way.Clear();
        var e = enter.Position;
        var toLine = Unit(lineEnter.Position - e);
        way.Add(new WayPoint(e - Unit(e - roadCross) * r, enter.EulerAngles));
        way.Add(new WayPoint(e + toLine, Mean(enter.EulerAngles, lineEnter.EulerAngles)));
        way.Add(new WayPoint(lineEnter.Position - toLine * r, Mean(lineEnter.EulerAngles, enter.EulerAngles)));
        way.Add(downPoint is not null ? WayPoint.At(downPoint) : new WayPoint(lineEnter.Position + lineEnter.Forward, lineEnter.EulerAngles));
        way.Add(WayPoint.At(place));
    }

    /// <summary>From the place (or up out of the garage) along the lane to its exit, out of the car park and towards the next road.</summary>
    public static void ParkingExit(List<WayPoint> way, Transform lineEnter, Transform place, Transform lineExit, Transform exit, Transform? upPoint, Road? nextRoad, float r)
    {
        way.Clear();
        var d = Vector3.Distance(lineEnter.Position, place.Position);
        var a = d > 1.5f * r ? lineEnter.Position + lineEnter.Forward * (d - r) : lineEnter.Position;
        way.Add(upPoint is not null ? WayPoint.At(upPoint) : WayPoint.At(a, lineEnter));
        way.Add(WayPoint.At(lineExit.Position - Unit(lineExit.Position - lineEnter.Position) * r, lineEnter));
        way.Add(WayPoint.At(exit.Position - Unit(exit.Position - lineExit.Position) * r, lineExit));
        LeaveBy(way, exit, nextRoad, r);
    }

    /// <summary>From the check point of a full car park straight round to its exit.</summary>
    public static void FullParking(List<WayPoint> way, Transform check, Transform exit, Road? nextRoad, float r)
    {
        way.Clear();
        way.Add(new WayPoint(check.Position + Unit(exit.Position - check.Position) * r, check.EulerAngles - new Vector3(0, 90f, 0)));
        LeaveBy(way, exit, nextRoad, r);
    }

    /// <summary>From the car park's exit out and up to the next road, leaving room for the turn onto it.</summary>
    public static void LeaveBy(List<WayPoint> way, Transform exit, Road? nextRoad, float r)
    {
        way.Add(WayPoint.At(exit.Position + exit.Forward * r, exit));
        if (nextRoad is null) return;
        var d = Vector3.Distance(exit.Position, nextRoad.Cross(exit));
        if (d > 2 * r) way.Add(WayPoint.At(exit.Position + exit.Forward * (d - 1.5f * r), exit));
    }

    /// <summary>The limousine's way from its road's spawn through the driveway to the VIP place.</summary>
    public static void VipIn(List<WayPoint> way, Transform spawn, Vector3 roadCross, Transform enter, Transform vip, float r)
    {
        way.Clear();
        var c = roadCross;
        way.Add(WayPoint.At(spawn.Position + spawn.Forward * (Vector3.Distance(c, spawn.Position) - r), spawn));
        var q = c + enter.Forward * r;
        way.Add(WayPoint.At(q, enter));
        way.Add(WayPoint.At(q + enter.Forward * (Vector3.Distance(enter.Position, q) - r), enter));
        var w4 = enter.Position + vip.Forward * r;
        way.Add(WayPoint.At(w4, vip));
        var w5 = w4 + vip.Forward * (Vector3.Distance(vip.Position, w4) - 1.5f * r);
        way.Add(WayPoint.At(w5, vip));
        way.Add(new WayPoint(w5 + (vip.Position - w5) * 0.5f, Sidestep(vip, vip.Position - w5)));
        way.Add(WayPoint.At(vip));
    }

    /// <summary>The limousine's way from the VIP place along the free lane and out of the car park; the road's exit ends it.</summary>
    public static void VipOut(List<WayPoint> way, Transform vip, Transform emptyLine, Transform emptyLineExit, Transform exit, Road? nextRoad, float r)
    {
        way.Clear();
        var v = vip.Position;
        var l = emptyLine.Position;
        var w = l - vip.Forward * (Vector3.Distance(l, v) - 1.5f * r);
        way.Add(new WayPoint(v + (w - v) * 0.5f, Sidestep(vip, w - v)));
        way.Add(WayPoint.At(w, vip));
        way.Add(WayPoint.At(emptyLineExit.Position - Unit(emptyLineExit.Position - l) * r, emptyLine));
        way.Add(WayPoint.At(exit.Position - Unit(exit.Position - emptyLineExit.Position) * r, emptyLineExit));
        LeaveBy(way, exit, nextRoad, r);
        if (nextRoad?.Exit is { } roadExit) way.Add(WayPoint.At(roadExit));
    }

    /// <summary>The bus's way from where it is along its road, across to the stop.</summary>
    public static void BusIn(List<WayPoint> way, Vector3 from, Transform spawn, Transform stop, float r)
    {
        way.Clear();
        var d = Vector3.Distance(stop.Position, from) - 1.5f * r;
        var w = spawn.Position + spawn.Forward * d;
        way.Add(WayPoint.At(w, spawn));
        way.Add(new WayPoint(w + (stop.Position - w) * 0.5f, Sidestep(spawn, stop.Position - w)));
        way.Add(WayPoint.At(stop));
    }

    /// <summary>The bus's way from the stop back into its lane and to the road's exit.</summary>
    public static void BusOut(List<WayPoint> way, Transform stop, Transform exit, float r)
    {
        way.Clear();
        var d = Vector3.Distance(exit.Position, stop.Position) - 1.5f * r;
        var w = exit.Position - exit.Forward * d;
        way.Add(new WayPoint(stop.Position + (w - stop.Position) * 0.5f, Sidestep(stop, w - stop.Position)));
        way.Add(WayPoint.At(w, exit));
        way.Add(WayPoint.At(exit));
    }

    /// <summary>The point's heading turned a quarter towards the side the offset lies on.</summary>
    public static Vector3 Sidestep(Transform heading, Vector3 offset) =>
        heading.EulerAngles + new Vector3(0, Vector3.Dot(offset, heading.Right) > 0 ? 90f : -90f, 0);

    /// <summary>
    /// The heading half way between two, angle by angle along the shorter arc: north and west meet at north-west,
    /// where a plain mean of 0 and 270 degrees would face south-east.
    /// </summary>
    public static Vector3 Mean(Vector3 a, Vector3 b) => new(Half(a.X, b.X), Half(a.Y, b.Y), Half(a.Z, b.Z));

    private static float Half(float a, float b)
    {
        var turn = ((b - a) % 360f + 540f) % 360f - 180f;
        return a + turn * 0.5f;
    }

    private static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;
}
