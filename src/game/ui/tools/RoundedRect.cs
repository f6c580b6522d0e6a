/*
 * Builds the mesh of a rectangle whose corners are each square or rounded. OnPopulateMesh fits the
 * radii, gives each corner a hub vertex, joins the four hubs with two triangles and then fills the
 * strip between them and each side. Fan adds a rounded corner's arc around its hub and, with
 * smoothEdge, a transparent fringe outside it. Each step relies on the shared corner order and on
 * the vertex order Fan leaves behind.
 */
using System.Numerics;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>An interface graphic drawn as a rectangle with rounded corners, each radius fitted to the size, its edge softened over a pixel.</summary>
public sealed class RoundedRect : Graphic
{
    public const float halfPi = 1.5707964f;
    public const float quarterPi = 0.7853982f;
    public const float radiusMax = 1000f;
    public const float radiusMin = 0.001f;
    /// <summary>
    /// Counterclockwise from the right top. The mesh code takes the next index as the neighbouring
    /// corner and turns each arc by its index in quarter turns, so these values cannot be reordered
    /// alone.
    /// </summary>
    public const int RT = 0, LT = 1, LB = 2, RB = 3;

    public bool smoothEdge = true;
    public bool rt = true, lt = true, rb = true, lb = true;
    /// <summary>
    /// Holds one radius for all corners or four in the order above; FittedRadii reads four entries
    /// whenever the length is not 1.
    /// </summary>
    public float[] radius = [16f];
    private float unitsPerPixel = 1f;

    public bool IsSameRadius => radius.Length == 1;

    public void SetRadius(float common)
    {
        if (radius.Length != 1) radius = new float[1];
        radius[0] = common;
        SetDirty();
    }

    public void SetRadius(float rightTop, float leftTop, float leftBottom, float rightBottom)
    {
        if (radius.Length != 4) radius = new float[4];
        (radius[RT], radius[LT], radius[LB], radius[RB]) = (rightTop, leftTop, leftBottom, rightBottom);
        SetDirty();
    }

    /// <summary>Segments of a corner's arc: more for larger corners, as the screen shows them.</summary>
    public int RadiusToSegmentsCount(float r) => (int)MathF.Floor(MathF.Sqrt(r / unitsPerPixel) * 0.618034f) + 1;

    public static Vector2 CalculateUV(Vector2 position, Vector2 size, Vector2 pivot) =>
        new((position.X + size.X * pivot.X) / size.X, (position.Y + size.Y * pivot.Y) / size.Y);

    /// <summary>The corner radii as drawn at a size: each pair that would overlap along a side is scaled down to fit it.</summary>
    public float[] FittedRadii(Vector2 size)
    {
        // Works on a copy, so the set radii survive and a larger size later gets them back.
        var r = IsSameRadius ? [radius[0], radius[0], radius[0], radius[0]] : (float[])radius.Clone();
        // With a width of 100, radii of 80 and 120 become 40 and 60. Each step only shrinks, so a
        // side fitted earlier stays fitted.
        if (size.X < r[0] + r[1]) Scale(r, 0, 1, size.X);
        if (size.X < r[2] + r[3]) Scale(r, 2, 3, size.X);
        if (size.Y < r[1] + r[2]) Scale(r, 1, 2, size.Y);
        if (size.Y < r[3] + r[0]) Scale(r, 3, 0, size.Y);
        return r;
    }

    protected override void OnPopulateMesh(UiMeshBuilder mesh)
    {
        // Canvas units per screen pixel, needed before any corner is built because the segment
        // count and the soft edge use it. The floor avoids dividing by zero.
        unitsPerPixel = 1f / MathF.Max(Canvas?.ScaleFactor ?? 1f, 1e-3f);
        mesh.SetTexture(WhiteSprite.Texture);
        var rect = RectTransform.Rect;
        var (min, max) = (rect.Min, rect.Min + rect.Size);
        var r = FittedRadii(rect.Size);
        Vector2[] corners = [max, new(min.X, max.Y), min, new(max.X, min.Y)];
        Vector2[] centres = [max - new Vector2(r[0]), new(min.X + r[1], max.Y - r[1]), min + new Vector2(r[2]), new(max.X - r[3], min.Y + r[3])];
        bool[] rounded = [rt, lt, lb, rb];
        Span<int> first = stackalloc int[4], arcStart = stackalloc int[4], arcEnd = stackalloc int[4];
        var uv = WhiteSprite.Uv(0.5f, 0.5f);
        for (var k = 0; k < 4; k++)
        {
            first[k] = mesh.VertexCount;
            if (rounded[k] && r[k] > radiusMin)
            {
                // A radius of 16 at one unit per pixel gives 3 segments: 4 times 0.618 is 2.47,
                // floored to 2, plus 1.
                var n = RadiusToSegmentsCount(r[k]);
                arcStart[k] = first[k] + 1;
                arcEnd[k] = first[k] + n + 1;
                Fan(mesh, k, centres[k], corners[k], r[k], n, uv);
            }
            else
            {
                mesh.AddVertex(corners[k], uv, Color);
                // A square corner is its own hub and arc, so the side triangles that use it twice
                // collapse to nothing.
                arcStart[k] = arcEnd[k] = first[k];
            }
        }
        mesh.AddTriangle(first[2], first[1], first[0]);
        mesh.AddTriangle(first[0], first[3], first[2]);
        for (var k = 0; k < 4; k++)
        {
            var j = (k + 1) % 4;
            // The side from corner k to the next runs from the start of k's arc to the end of the
            // next one's.
            mesh.AddTriangle(first[k], first[j], arcStart[k]);
            mesh.AddTriangle(arcStart[k], arcEnd[j], first[j]);
        }
    }

    private void Fan(UiMeshBuilder mesh, int k, Vector2 centre, Vector2 corner, float r, int n, Vector2 uv)
    {
        // With differing radii the hub moves half a radius from the centre towards the corner,
        // which keeps it inside the arc.
        var middle = IsSameRadius ? centre : centre + Vector2.Normalize(corner - centre) * r * 0.5f;
        var hub = mesh.AddVertex(middle, uv, Color);
        var previous = -1;
        for (var i = 0; i <= n; i++)
        {
            var angle = ((float)i / n - k) * halfPi;
            // Inner points are drawn in by a pixel to make room for the fade; the two ends keep
            // the full radius to meet the straight sides.
            var reach = i == 0 || i == n || !smoothEdge ? r : r - unitsPerPixel;
            var at = mesh.AddVertex(centre + reach * new Vector2(MathF.Sin(angle), MathF.Cos(angle)), uv, Color);
            if (previous >= 0) mesh.AddTriangle(hub, previous, at);
            previous = at;
        }
        if (!smoothEdge) return;
        var clear = Color with { A = 0 };
        var arc0 = hub + 1;
        for (var i = 0; i < n; i++)
        {
            var angle = ((i + 0.5f) / n - k) * halfPi;
            // Places the vertex where the tangents at the segment's ends meet. With one segment
            // that is 1.414 times the radius, the square corner itself.
            var fringe = mesh.AddVertex(centre + r / MathF.Cos(MathF.PI / (4 * n)) * new Vector2(MathF.Sin(angle), MathF.Cos(angle)), uv, clear);
            mesh.AddTriangle(arc0 + i + 1, arc0 + i, fringe);
            if (i > 0) mesh.AddTriangle(arc0 + i, fringe - 1, fringe);
        }
    }

    private static void Scale(float[] r, int a, int b, float length)
    {
        var k = length / (r[a] + r[b]);
        r[a] *= k;
        r[b] *= k;
    }
}
