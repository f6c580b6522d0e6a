/*
 * Holds a flat shape as cleaned, closed contours for extrusion into meshes. The factories all end
 * in From, which cleans the contours, drops degenerate ones and runs Orient once to find the holes
 * by nesting and set each winding. Contours and Owners run in parallel, so an owner is an index
 * into the kept contours, not into the caller's input.
 */
using System.Numerics;
using SkiaSharp;

namespace GlossAvenue.Content.Art;

/// <summary>A flat shape of closed contours in metres, y up: outer contours run counter-clockwise and holes clockwise.</summary>
public sealed class Outline
{
    private readonly List<Vector2[]> contours;

    private Outline(List<Vector2[]> contours) => this.contours = contours;

    public IReadOnlyList<Vector2[]> Contours => contours;

    /// <summary>The width and height of the box round every contour.</summary>
    public Vector2 Size
    {
        get
        {
            // Max and Min throw on an empty sequence, so a shape with no contours gets a zero size
            // here.
            if (contours.Count == 0) return Vector2.Zero;
            var all = contours.SelectMany(c => c).ToArray();
            return new Vector2(all.Max(p => p.X) - all.Min(p => p.X), all.Max(p => p.Y) - all.Min(p => p.Y));
        }
    }

    /// <summary>Every contour's parent outer contour, or its own index for an outer one.</summary>
    public IReadOnlyList<int> Owners { get; private set; } = [];

    /// <summary>Any set of closed contours; which are holes is found from how they nest.</summary>
    public static Outline From(IEnumerable<Vector2[]> contours)
    {
        // Clean returns new arrays, so the in-place reversal in Orient leaves the caller's points
        // alone.
        var kept = contours.Select(Clean).Where(c => c.Length >= 3 && MathF.Abs(SignedArea(c)) > 1e-8f).ToList();
        var outline = new Outline(kept);
        outline.Orient();
        return outline;
    }

    public static Outline Polygon(params Vector2[] points) => From([points]);

    /// <summary>A rectangle with rounded corners, centred on the origin.</summary>
    public static Outline RoundedRect(float width, float height, float radius, int segments = 4)
    {
        // A radius over half the shorter side is cut to it: 2 by 1 with radius 0.8 gives 0.5 and
        // round ends. At radius 0 each corner's points coincide, and Clean merges them into one.
        var r = Math.Clamp(radius, 0f, MathF.Min(width, height) * 0.5f);
        var (x, y) = (width * 0.5f - r, height * 0.5f - r);
        var points = new List<Vector2>();
        Vector2[] centres = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        for (var corner = 0; corner < 4; corner++)
            for (var s = 0; s <= segments; s++)
            {
                var a = MathF.PI / 2 * (corner + (float)s / segments);
                points.Add(centres[corner] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
            }
        return Polygon(points.ToArray());
    }

    /// <summary>A vector path's contours, scaled to metres with y turned up; curves become short lines.</summary>
    public static Outline FromPath(SKPath path, float scale, float tolerance = 0.5f)
    {
        var flat = PathFlattener.Flatten(path, tolerance);
        // Negating y mirrors the winding, which Orient then sets right.
        return From(flat.Select(c => c.Select(p => new Vector2(p.X * scale, -p.Y * scale)).ToArray()));
    }

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise: the unit square gives (0 + 1 + 1 + 0) / 2 = 1.
    /// </summary>
    public static float SignedArea(ReadOnlySpan<Vector2> contour)
    {
        var area = 0f;
        for (var i = 0; i < contour.Length; i++)
        {
            var (a, b) = (contour[i], contour[(i + 1) % contour.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }
        return area * 0.5f;
    }

    public static bool Contains(ReadOnlySpan<Vector2> contour, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = contour.Length - 1; i < contour.Length; j = i++)
        {
            var (a, b) = (contour[i], contour[j]);
            // Counts crossings to the right of the point. The unequal test skips level edges, so
            // the division never meets a zero height.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// Odd nesting depth means a hole, owned by the smallest contour around it: in a ring with an
    /// island, the depths are 0, 1 and 2, so the island is an outer contour again. Only the first
    /// point is tested, so contours must not cross.
    /// </summary>
    private void Orient()
    {
        var owners = new int[contours.Count];
        for (var i = 0; i < contours.Count; i++)
        {
            var depth = 0;
            var owner = i;
            var ownerArea = float.MaxValue;
            for (var j = 0; j < contours.Count; j++)
            {
                if (j == i || !Contains(contours[j], contours[i][0])) continue;
                depth++;
                var area = MathF.Abs(SignedArea(contours[j]));
                if (area < ownerArea) (owner, ownerArea) = (j, area);
            }
            var hole = depth % 2 == 1;
            owners[i] = hole ? owner : i;
            if (SignedArea(contours[i]) > 0 == hole) Array.Reverse(contours[i]);
        }
        Owners = owners;
    }

    private static Vector2[] Clean(Vector2[] contour)
    {
        var kept = new List<Vector2>(contour.Length);
        // Merges points within 0.01 mm, then drops a closing point that repeats the first, since
        // edges wrap round by index.
        foreach (var p in contour)
            if (kept.Count == 0 || Vector2.DistanceSquared(kept[^1], p) > 1e-10f) kept.Add(p);
        while (kept.Count > 1 && Vector2.DistanceSquared(kept[0], kept[^1]) <= 1e-10f) kept.RemoveAt(kept.Count - 1);
        return kept.ToArray();
    }
}
