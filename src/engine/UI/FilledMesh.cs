/*
 * Builds the geometry of a partly filled image into a mesh builder, cutting texture coordinates by
 * the same fractions as positions so the sprite is cropped, not squeezed. Add handles straight
 * fills with one quad and passes radial ones to Radial, which joins points from EdgeVertex into a
 * fan. Straight fills ignore clockwise, and radial fills ignore fromEnd.
 */
using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>The visible part of a filled image: a shortened quad, or a fan swept from the top for radial timers.</summary>
internal static class FilledMesh
{
    public static void Add(UiMeshBuilder mesh, UiRect rect, Sprite sprite, Color color, FillMethod method, float amount, bool clockwise, bool fromEnd)
    {
        if (amount <= 0) return;
        switch (method)
        {
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
                var axis = method == FillMethod.Horizontal ? 0 : 1;
                Span<float> lo = [0, 0];
                Span<float> hi = [1, 1];
                // Only the filled axis is cut: a horizontal fill of 0.25 from the end spans x 0.75
                // to 1 and the full height.
                if (fromEnd) lo[axis] = 1 - amount;
                else hi[axis] = amount;
                mesh.AddQuad(At(rect, lo[0], lo[1]), At(rect, hi[0], hi[1]), sprite.Uv(lo[0], lo[1]), sprite.Uv(hi[0], hi[1]), color);
                break;
            case FillMethod.Radial:
                Radial(mesh, rect, sprite, color, amount, clockwise);
                break;
        }
    }

    private static void Radial(UiMeshBuilder mesh, UiRect rect, Sprite sprite, Color color, float amount, bool clockwise)
    {
        var end = amount * MathF.Tau;
        var half = rect.Size / 2;
        // Corners are where the rectangle's edge turns; between them a fan triangle follows the edge exactly.
        var corner = MathF.Atan2(half.X, half.Y);
        // Angles run from straight up in the direction of the sweep. A square has corners at 45,
        // 135, 225 and 315 degrees, so amount 0.5 passes two of them and closes at 180 with a
        // third triangle.
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        var centre = mesh.AddVertex(rect.Center, sprite.Uv(0.5f, 0.5f), color);
        var previous = EdgeVertex(mesh, rect, sprite, color, 0, clockwise);
        foreach (var angle in corners)
        {
            if (angle >= end) break;
            var next = EdgeVertex(mesh, rect, sprite, color, angle, clockwise);
            Triangle(mesh, centre, previous, next, clockwise);
            previous = next;
        }
        Triangle(mesh, centre, previous, EdgeVertex(mesh, rect, sprite, color, end, clockwise), clockwise);
    }

    private static void Triangle(UiMeshBuilder mesh, int a, int b, int c, bool clockwise)
    {
        // A counterclockwise sweep mirrors the points, so swapping two indices keeps the winding
        // the same.
        if (clockwise) mesh.AddTriangle(a, b, c);
        else mesh.AddTriangle(a, c, b);
    }

    private static int EdgeVertex(UiMeshBuilder mesh, UiRect rect, Sprite sprite, Color color, float angle, bool clockwise)
    {
        var direction = new Vector2(MathF.Sin(angle) * (clockwise ? 1 : -1), MathF.Cos(angle));
        var half = rect.Size / 2;
        // The nearer side stops the ray; an axis it barely moves along gets a huge distance, which
        // avoids dividing by zero.
        var tx = MathF.Abs(direction.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(direction.X);
        var ty = MathF.Abs(direction.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(direction.Y);
        var point = rect.Center + direction * MathF.Min(tx, ty);
        var f = rect.Width > 0 && rect.Height > 0 ? (point - rect.Min) / rect.Size : new Vector2(0.5f);
        return mesh.AddVertex(point, sprite.Uv(f.X, f.Y), color);
    }

    private static Vector2 At(UiRect rect, float fx, float fy) => rect.Min + rect.Size * new Vector2(fx, fy);
}
