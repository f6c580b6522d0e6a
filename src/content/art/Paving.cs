using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>Ground pieces: tiled pavements, kerbs, asphalt and road markings.</summary>
public static class Paving
{
    /// <summary>Bevelled slabs filling a rectangle of the ground, tops at <paramref name="level"/>, in two close tones.</summary>
    public static void Tiles(Scenery scenery, Vector2 min, Vector2 max, float level, float tile, Vector4 tone, int seed)
    {
        var painted = scenery.Painted;
        var (columns, rows) = ((int)MathF.Ceiling((max.X - min.X) / tile), (int)MathF.Ceiling((max.Y - min.Y) / tile));
        var (w, d) = ((max.X - min.X) / columns, (max.Y - min.Y) / rows);
        var gap = MathF.Min(w, d) * 0.06f;
        // A grout bed under the slabs fills the gaps and hides the ground below.
        painted.Part(Pose.At((min.X + max.X) * 0.5f, level - 0.06f, (min.Y + max.Y) * 0.5f), Palette.Shade(tone, 0.78f)).PlanePart(max.X - min.X, max.Y - min.Y);
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var shade = 0.93f + 0.07f * ArtNoise.Value(seed, r * columns + c) + ((r + c) % 2 == 0 ? 0.02f : 0f);
                var centre = new Vector3(min.X + (c + 0.5f) * w, level, min.Y + (r + 0.5f) * d);
                painted.Part(Pose.At(centre), Palette.Shade(tone, shade)).SlabPart(w - gap, d - gap, 0.035f);
            }
    }

    /// <summary>The top of a paving slab: a level face whose edges slope down by <paramref name="bevel"/>, ten triangles in all.</summary>
    public static MeshBuilder SlabPart(this MeshBuilder builder, float width, float depth, float bevel)
    {
        var (x, z) = (width * 0.5f, depth * 0.5f);
        var (ix, iz) = (x - bevel, z - bevel);
        var top = new[] { builder.Vertex(new(-ix, 0, -iz), Vector3.UnitY), builder.Vertex(new(-ix, 0, iz), Vector3.UnitY), builder.Vertex(new(ix, 0, iz), Vector3.UnitY), builder.Vertex(new(ix, 0, -iz), Vector3.UnitY) };
        builder.Quad(top[0], top[1], top[2], top[3]);
        Vector3[] rim = [new(-x, -bevel, -z), new(-x, -bevel, z), new(x, -bevel, z), new(x, -bevel, -z)];
        Vector3[] inner = [new(-ix, 0, -iz), new(-ix, 0, iz), new(ix, 0, iz), new(ix, 0, -iz)];
        for (var i = 0; i < 4; i++)
        {
            var j = (i + 1) % 4;
            var mid = (rim[i] + rim[j]) * 0.5f;
            var n = Vector3.Normalize(new Vector3(MathF.Sign(mid.X) * (MathF.Abs(mid.X) > ix ? 1 : 0), 1f, MathF.Sign(mid.Z) * (MathF.Abs(mid.Z) > iz ? 1 : 0)));
            builder.Quad(builder.Vertex(inner[i], n), builder.Vertex(rim[i], n), builder.Vertex(rim[j], n), builder.Vertex(inner[j], n));
        }
        return builder;
    }

    /// <summary>A straight kerb stone run from <paramref name="from"/> to <paramref name="to"/> on the ground.</summary>
    public static void Kerb(Scenery scenery, Vector3 from, Vector3 to, float height, Vector4 color)
    {
        var along = to - from;
        var length = along.Length();
        var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var centre = (from + to) * 0.5f + new Vector3(0, height * 0.5f - 0.04f, 0);
        scenery.Painted.Part(Pose.At(centre, yaw), Shades.TopLit(color, 0.12f)).RoundedBoxPart(new Vector3(0.3f, height + 0.08f, length), 0.05f, 2);
    }

    /// <summary>A flat stripe painted on the road, centred on the pose's origin.</summary>
    public static void Marking(Scenery scenery, Matrix4x4 at, float width, float length) =>
        scenery.Painted.Part(Pose.At(0, 0.012f, 0) * at, Palette.RoadLine).PlanePart(width, length);
}
