/*
 * Walks a Skia path verb by verb, gathering points in one reused list that is emptied into the
 * result at each new contour, at each close and after the last verb. Lines add their end point,
 * and curves are sampled into the same list. The closing edge is implied, so an open contour comes
 * out as if closed.
 */
using SkiaSharp;

namespace GlossAvenue.Content.Art;

/// <summary>Turns a vector path into closed polylines, splitting each curve by how far it bends.</summary>
public static class PathFlattener
{
    public static List<SKPoint[]> Flatten(SKPath path, float tolerance)
    {
        var result = new List<SKPoint[]>();
        var current = new List<SKPoint>();
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        SKPathVerb verb;
        while ((verb = iterator.Next(points)) != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    Finish(result, current);
                    current.Add(points[0]);
                    break;
                case SKPathVerb.Line:
                    // points[0] is the segment's start, which the list already holds, so only the
                    // end is added.
                    current.Add(points[1]);
                    break;
                case SKPathVerb.Quad:
                    // The control point goes in twice, so the hull's middle leg measures zero.
                    Curve(current, points[0], points[1], points[1], points[2], 1f, quadratic: true, tolerance);
                    break;
                case SKPathVerb.Conic:
                    Curve(current, points[0], points[1], points[1], points[2], iterator.ConicWeight(), quadratic: true, tolerance);
                    break;
                case SKPathVerb.Cubic:
                    Curve(current, points[0], points[1], points[2], points[3], 1f, quadratic: false, tolerance);
                    break;
                case SKPathVerb.Close:
                    Finish(result, current);
                    break;
            }
        }
        Finish(result, current);
        return result;
    }

    private static void Curve(List<SKPoint> into, SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float weight, bool quadratic, float tolerance)
    {
        // The control polygon's length bounds the curve's; a few steps per tolerance of it keep letters round.
        var hull = Distance(p0, p1) + Distance(p1, p2) + Distance(p2, p3);
        // A hull of 100 at tolerance 1 gives 12 steps; one of 400 would give 24 and is held to 16.
        var steps = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(hull / MathF.Max(tolerance, 1e-3f)) * 1.2f), 2, 16);
        for (var s = 1; s <= steps; s++)
        {
            var t = (float)s / steps;
            var u = 1f - t;
            if (quadratic)
            {
                var (a, b, c) = (u * u, 2f * weight * u * t, t * t);
                // At weight 1 the sum is (u + t) squared, which is 1; other conic weights need the
                // division.
                var w = a + b + c;
                into.Add(new SKPoint((a * p0.X + b * p1.X + c * p3.X) / w, (a * p0.Y + b * p1.Y + c * p3.Y) / w));
            }
            else
            {
                var (a, b, c, d) = (u * u * u, 3f * u * u * t, 3f * u * t * t, t * t * t);
                into.Add(new SKPoint(a * p0.X + b * p1.X + c * p2.X + d * p3.X, a * p0.Y + b * p1.Y + c * p2.Y + d * p3.Y));
            }
        }
    }

    private static float Distance(SKPoint a, SKPoint b) => SKPoint.Distance(a, b);

    private static void Finish(List<SKPoint[]> result, List<SKPoint> current)
    {
        // Fewer than three points enclose no area and are dropped; the array is a copy, since the
        // list is cleared for reuse.
        if (current.Count >= 3) result.Add(current.ToArray());
        current.Clear();
    }
}
