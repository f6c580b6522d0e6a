using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>Fills a flat shape with triangles: holes are bridged into their outer contour, then ears are clipped.</summary>
public static class Triangulator
{
    /// <summary>
    /// Triangles over <paramref name="points"/> for one counter-clockwise outer contour and its clockwise holes,
    /// each contour given as the indices of its points; triangles come counter-clockwise.
    /// </summary>
    public static List<int> Fill(IReadOnlyList<Vector2> points, int[] outer, IReadOnlyList<int[]> holes)
    {
        var ring = new List<int>(outer);
        foreach (var hole in holes.OrderByDescending(h => h.Max(i => points[i].X)))
            Bridge(points, ring, hole, holes);
        return Clip(points, ring);
    }

    // Joins a hole to the outer ring along the shortest cut that crosses no edge.
    private static void Bridge(IReadOnlyList<Vector2> points, List<int> ring, int[] hole, IReadOnlyList<int[]> holes)
    {
        var start = 0;
        for (var i = 1; i < hole.Length; i++)
            if (points[hole[i]].X > points[hole[start]].X) start = i;
        var from = points[hole[start]];
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var r = 0; r < ring.Count; r++)
        {
            var to = points[ring[r]];
            var distance = Vector2.DistanceSquared(from, to);
            if (distance >= bestDistance || !Clear(points, from, to, ring, holes)) continue;
            (best, bestDistance) = (r, distance);
        }
        if (best < 0) best = 0;
        var cut = new List<int>(hole.Length + 2);
        for (var i = 0; i <= hole.Length; i++) cut.Add(hole[(start + i) % hole.Length]);
        cut.Add(ring[best]);
        ring.InsertRange(best + 1, cut);
    }

    private static bool Clear(IReadOnlyList<Vector2> points, Vector2 a, Vector2 b, List<int> ring, IReadOnlyList<int[]> holes)
    {
        bool Crosses(IReadOnlyList<int> loop)
        {
            for (var i = 0; i < loop.Count; i++)
                if (Cross(a, b, points[loop[i]], points[loop[(i + 1) % loop.Count]])) return true;
            return false;
        }
        if (Crosses(ring)) return false;
        foreach (var hole in holes)
            if (Crosses(hole)) return false;
        return true;
    }

    // Proper crossings only: touching at an end point is allowed, as a bridge must touch both contours.
    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (a == c || a == d || b == c || b == d) return false;
        float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        var (d1, d2, d3, d4) = (Side(c, d, a), Side(c, d, b), Side(a, b, c), Side(a, b, d));
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }

    private static List<int> Clip(IReadOnlyList<Vector2> points, List<int> ring)
    {
        var triangles = new List<int>((ring.Count - 2) * 3);
        var left = new List<int>(ring);
        var misses = 0;
        var i = 0;
        while (left.Count > 3)
        {
            var (p, c, n) = (left[(i + left.Count - 1) % left.Count], left[i % left.Count], left[(i + 1) % left.Count]);
            // A ring that touches itself can leave no clean ear; cutting one anyway keeps the cap whole.
            if (IsEar(points, left, p, c, n) || misses > left.Count)
            {
                triangles.AddRange([p, c, n]);
                left.RemoveAt(i % left.Count);
                misses = 0;
            }
            else
            {
                i++;
                misses++;
            }
            i %= Math.Max(1, left.Count);
        }
        if (left.Count == 3) triangles.AddRange([left[0], left[1], left[2]]);
        return triangles;
    }

    private static bool IsEar(IReadOnlyList<Vector2> points, List<int> left, int p, int c, int n)
    {
        var (a, b, d) = (points[p], points[c], points[n]);
        var turn = (b.X - a.X) * (d.Y - a.Y) - (b.Y - a.Y) * (d.X - a.X);
        if (turn <= 1e-12f) return false;
        foreach (var k in left)
        {
            var q = points[k];
            if (q == a || q == b || q == d) continue;
            if (Inside(a, b, d, q)) return false;
        }
        return true;
    }

    private static bool Inside(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        float Side(Vector2 u, Vector2 v) => (v.X - u.X) * (p.Y - u.Y) - (v.Y - u.Y) * (p.X - u.X);
        return Side(a, b) >= 0 && Side(b, c) >= 0 && Side(c, a) >= 0;
    }
}
