/*
 * Draws a RenderWorld into a bitmap on the CPU, one triangle at a time. Render fills the shadow
 * map from the first light, clears the buffers, projects each mesh and hands the front-facing
 * triangles to Triangle, which tests depth and asks Shade for the colour. ToBitmap then encodes
 * the result and counts the background. The depth, colour and shadow arrays are fields reused by
 * each Render, so an instance serves one drawing at a time, and the shadow map has to be complete
 * before shading starts.
 */
using System.Numerics;
using GlossAvenue.Engine.Rendering;
using SkiaSharp;

namespace GlossAvenue.Content.Tests.Preview;

/// <summary>A small software renderer for looking at scenes without a window: z-buffer, wrapped sun, sky light and a shadow map, in display colours.</summary>
public sealed class PreviewRenderer
{
    private const int ShadowSize = 2048;
    private readonly RenderWorld world;
    private readonly int width;
    private readonly int height;
    /// <summary>
    /// Holds one value per pixel, row by row with row 0 at the bottom; color uses the same index. 1
    /// is the far plane and also means that nothing opaque was drawn.
    /// </summary>
    private readonly float[] depth;
    private readonly Vector3[] color;
    private readonly float[] shadowDepth = new float[ShadowSize * ShadowSize];
    /// <summary>
    /// Takes world positions into the sun's clip space. BuildShadowMap sets it and Shadow reads it,
    /// so a point is looked up exactly where the casters were drawn.
    /// </summary>
    private Matrix4x4 shadowMatrix;

    public PreviewRenderer(RenderWorld world, int width, int height)
    {
        this.world = world;
        this.width = width;
        this.height = height;
        depth = new float[width * height];
        color = new Vector3[width * height];
    }

    /// <summary>How many pixels show only the camera's background.</summary>
    public int BackgroundPixels { get; private set; }

    /// <summary>Draws the main camera's view; a pixel of the result is background where <see cref="depth"/> stays at 1.</summary>
    public SKBitmap Render()
    {
        var camera = world.MainCamera ?? throw new InvalidOperationException("The world has no camera");
        var sun = world.Lights.FirstOrDefault();
        // A light shines along its forward axis, so the way to the sun is the opposite. The upward
        // fallback only fills the argument, as Shade skips direct light without a sun.
        var toSun = sun is null ? Vector3.UnitY : -Vector3.Normalize(sun.Transform.Forward);
        if (sun is { CastShadows: true }) BuildShadowMap(sun);
        var background = new Vector3(camera.Background.R, camera.Background.G, camera.Background.B);
        Array.Fill(depth, 1f);
        Array.Fill(color, background);
        var viewProjection = camera.ViewProjection;
        foreach (var renderer in Drawn())
        {
            var mesh = renderer.Mesh!;
            var material = renderer.Material!;
            var model = renderer.Transform.WorldMatrix;
            // Normals need the inverse transpose to stay at right angles to a surface under uneven
            // scale. A model scaled flat has no inverse, and its own matrix is used instead.
            var normalModel = Matrix4x4.Invert(model, out var inv) ? Matrix4x4.Transpose(inv) : model;
            var tint = material.Tint.ToVector4() * renderer.Tint.ToVector4();
            var worldPositions = mesh.Positions.Select(p => Vector3.Transform(p, model)).ToArray();
            var screen = worldPositions.Select(p => ToScreen(Vector4.Transform(new Vector4(p, 1), viewProjection))).ToArray();
            var normals = mesh.Normals.Select(n => Vector3.Normalize(Vector3.TransformNormal(n, normalModel))).ToArray();
            for (var t = 0; t < mesh.Indices.Length; t += 3)
            {
                var (a, b, c) = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
                // Screen y grows upwards here, so a clockwise front face has a negative signed area.
                var area = Edge(screen[a], screen[b], screen[c]);
                if (!material.DoubleSided && area >= 0) continue;
                Triangle(screen, worldPositions, normals, mesh.Colors, a, b, c, tint, material, toSun, sun);
            }
        }
        return ToBitmap();
    }

    /// <summary>
    /// Opaque meshes come first so that transparent ones blend over finished colours and are hidden
    /// by finished depths. OrderBy is stable, so within each group the world's order is kept.
    /// </summary>
    private IEnumerable<MeshRenderer> Drawn() =>
        world.Renderers.Where(r => r.Mesh is not null && r.Material is not null && r.IsActiveAndEnabled)
            .OrderBy(r => r.Material!.Blend == BlendMode.Opaque ? 0 : 1);

    /// <summary>
    /// Divides by w and maps -1..1 to pixels: x = 0 lands at half the width, 32 of 64. Z stays as
    /// depth, from 0 near to 1 far.
    /// </summary>
    private Vector3 ToScreen(Vector4 clip) =>
        new((clip.X / clip.W * 0.5f + 0.5f) * width, (clip.Y / clip.W * 0.5f + 0.5f) * height, clip.Z / clip.W);

    /// <summary>
    /// Gives twice the signed area in the XY plane, positive when a, b, c run anticlockwise with y
    /// up: (0,0), (1,0), (0,1) gives 1. With a point as c, the sign tells on which side of a-b it
    /// lies.
    /// </summary>
    private static float Edge(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Triangle(Vector3[] s, Vector3[] w, Vector3[] n, Vector4[] col, int a, int b, int c, Vector4 tint, Material material, Vector3 toSun, Light? sun)
    {
        var area = Edge(s[a], s[b], s[c]);
        // The weights below are divided by this area, so a triangle seen edge-on is dropped.
        if (MathF.Abs(area) < 1e-9f) return;
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(s[a].X, MathF.Min(s[b].X, s[c].X))));
        var maxX = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(s[a].X, MathF.Max(s[b].X, s[c].X))));
        var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(s[a].Y, MathF.Min(s[b].Y, s[c].Y))));
        var maxY = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(s[a].Y, MathF.Max(s[b].Y, s[c].Y))));
        var blend = material.Blend == BlendMode.Transparent;
        for (var y = minY; y <= maxY; y++)
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Dividing by the signed area makes the weights positive inside for either
                // winding, which double-sided materials need. Each weight is the share of the
                // corner opposite its edge.
                var wa = Edge(s[b], s[c], p) / area;
                var wb = Edge(s[c], s[a], p) / area;
                var wc = 1f - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0) continue;
                var z = wa * s[a].Z + wb * s[b].Z + wc * s[c].Z;
                var i = y * width + x;
                // Only a strictly nearer point passes, so where two opaque triangles share an edge
                // or a plane, the first one drawn stays.
                if (z < 0 || z >= depth[i]) continue;
                var normal = Vector3.Normalize(wa * n[a] + wb * n[b] + wc * n[c]);
                // Opposite normals can cancel to zero, and normalizing that gives NaN. The pattern
                // does match NaN, where == would not.
                if (Vector3.Dot(normal, normal) is float.NaN) normal = Vector3.UnitY;
                var albedo = (wa * col[a] + wb * col[b] + wc * col[c]) * tint;
                var lit = Shade(albedo, normal, wa * w[a] + wb * w[b] + wc * w[c], material, toSun, sun);
                // Transparent surfaces leave depth untouched, so one drawn later still blends in
                // even when it lies behind.
                if (blend) color[i] = Vector3.Lerp(color[i], lit, albedo.W);
                else
                {
                    color[i] = lit;
                    depth[i] = z;
                }
            }
    }

    private Vector3 Shade(Vector4 albedo, Vector3 normal, Vector3 position, Material material, Vector3 toSun, Light? sun)
    {
        var baseColor = new Vector3(albedo.X, albedo.Y, albedo.Z);
        if (material.Unlit) return baseColor;
        var ambient = world.Ambient;
        // Turns the normal's height from -1..1 into 0..1, so a floor takes the sky colour, a
        // ceiling the ground colour and a wall an even mix.
        var up = normal.Y * 0.5f + 0.5f;
        var sky = Vector3.Lerp(new(ambient.Ground.R, ambient.Ground.G, ambient.Ground.B), new(ambient.Sky.R, ambient.Sky.G, ambient.Sky.B), up);
        var light = sky;
        if (sun is not null)
        {
            var facing = Vector3.Dot(normal, toSun);
            // Wrapped light, as the game's renderer does: faces turned from the sun fall off softly.
            var wrap = Math.Clamp(facing * 0.5f + 0.5f, 0f, 1f);
            // The darker of two answers wins: the shadow map, and a fade for faces turning from
            // the sun. The position is moved 0.03 along the normal so that a surface does not
            // shadow itself.
            var visible = MathF.Min(sun.CastShadows ? Shadow(position + normal * 0.03f) : 1f, SmoothStep(-0.1f, 0.3f, facing));
            // ShadowStrength sets how much light a full shadow removes: at 0.6 with visible 0, a
            // factor of 0.4 remains. Squaring the wrap gives a face side-on to the sun 0.25 before
            // shadow.
            var direct = wrap * wrap * (1f - sun.ShadowStrength + sun.ShadowStrength * visible);
            light += new Vector3(sun.Color.R, sun.Color.G, sun.Color.B) * sun.Intensity * direct;
        }
        var lit = Vector3.Lerp(baseColor * light, baseColor, Math.Clamp(material.Emission, 0f, 1f));
        // The same soft shoulder that keeps sunlit pastels from burning out.
        var over = Vector3.Max(lit - new Vector3(0.8f), Vector3.Zero);
        // Values up to 0.8 pass unchanged, and what lies above is squeezed into the last 0.2, so
        // no channel exceeds 1: a lit value of 1 becomes 0.8 + 0.2 * (1 - 1/e) = 0.926.
        return Vector3.Min(lit, new Vector3(0.8f)) + 0.2f * (Vector3.One - new Vector3(MathF.Exp(-over.X / 0.2f), MathF.Exp(-over.Y / 0.2f), MathF.Exp(-over.Z / 0.2f)));
    }

    private float Shadow(Vector3 position)
    {
        // The projection is orthographic, so w stays 1 and no division is needed.
        var p = Vector4.Transform(new Vector4(position, 1), shadowMatrix);
        var (u, v) = ((p.X * 0.5f + 0.5f) * ShadowSize, (p.Y * 0.5f + 0.5f) * ShadowSize);
        var lit = 0f;
        var taps = 0;
        for (var dy = -2; dy <= 2; dy++)
            for (var dx = -2; dx <= 2; dx++)
            {
                var (x, y) = ((int)u + dx, (int)v + dy);
                taps++;
                // Averages 25 texels to soften the shadow's edge; ten lit taps give 0.4. Texels
                // outside the map count as lit. The added depth is about 0.06 world units over the
                // 399-unit range, and keeps surfaces from shadowing themselves.
                if (x < 0 || y < 0 || x >= ShadowSize || y >= ShadowSize || p.Z <= shadowDepth[y * ShadowSize + x] + 0.00015f) lit++;
            }
        return lit / taps;
    }

    private void BuildShadowMap(Light sun)
    {
        Array.Fill(shadowDepth, 1f);
        var casters = world.Renderers.Where(r => r.Mesh is not null && r.CastShadows && r.IsActiveAndEnabled).ToList();
        // Needs at least one caster, since Aggregate without a seed throws on an empty sequence.
        var bounds = casters.Select(r => r.Mesh!.Bounds.Transformed(r.Transform.WorldMatrix)).Aggregate((x, y) => x.Encapsulate(y));
        var forward = Vector3.Normalize(sun.Transform.Forward);
        var eye = bounds.Center - forward * 200f;
        // Looking almost straight down, forward and the Y axis are nearly parallel and give no
        // usable sideways axis, so Z serves as up.
        var view = Matrix4x4.CreateLookToLeftHanded(eye, forward, MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        // Half the diagonal covers the casters from any direction. The cap of 40 limits the map to
        // 80 units across, about 0.04 units per texel; casters beyond it fall outside the map.
        var reach = MathF.Min(bounds.Size.Length() * 0.5f, 40f);
        shadowMatrix = view * Matrix4x4.CreateOrthographicLeftHanded(2 * reach, 2 * reach, 1f, 400f);
        foreach (var r in casters)
        {
            var model = r.Transform.WorldMatrix;
            var s = r.Mesh!.Positions.Select(p =>
            {
                var c = Vector4.Transform(new Vector4(Vector3.Transform(p, model), 1), shadowMatrix);
                return new Vector3((c.X * 0.5f + 0.5f) * ShadowSize, (c.Y * 0.5f + 0.5f) * ShadowSize, c.Z);
            }).ToArray();
            var idx = r.Mesh.Indices;
            for (var t = 0; t < idx.Length; t += 3) ShadowTriangle(s[idx[t]], s[idx[t + 1]], s[idx[t + 2]]);
        }
    }

    private void ShadowTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        // There is no test for facing here, so both sides of a triangle cast a shadow.
        var area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-9f) return;
        var minX = Math.Max(0, (int)MathF.Min(a.X, MathF.Min(b.X, c.X)));
        // The cast cuts off the fraction, so 1 is added to keep the last partly covered column;
        // maxY does the same for rows.
        var maxX = Math.Min(ShadowSize - 1, (int)MathF.Max(a.X, MathF.Max(b.X, c.X)) + 1);
        var minY = Math.Max(0, (int)MathF.Min(a.Y, MathF.Min(b.Y, c.Y)));
        var maxY = Math.Min(ShadowSize - 1, (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) + 1);
        for (var y = minY; y <= maxY; y++)
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                var wa = Edge(b, c, p) / area;
                var wb = Edge(c, a, p) / area;
                var wc = 1f - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0) continue;
                var z = wa * a.Z + wb * b.Z + wc * c.Z;
                var i = y * ShadowSize + x;
                // Keeps the depth nearest to the sun, so the order in which casters are drawn does
                // not matter.
                if (z < shadowDepth[i]) shadowDepth[i] = z;
            }
    }

    private SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(width, height);
        var count = 0;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                // Transparent surfaces write no depth, so a pixel covered only by glass is counted
                // as background too.
                if (depth[i] >= 1f) count++;
                var c = color[i];
                // Rows are stored from the bottom up and bitmaps run from the top down, so y is
                // flipped: row 0 goes to height - 1.
                bitmap.SetPixel(x, height - 1 - y, new SKColor(Encode(c.X), Encode(c.Y), Encode(c.Z)));
            }
        BackgroundPixels = count;
        return bitmap;
    }

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        // Clamping holds the result at 0 below edge0 and at 1 above edge1. With the edges -0.1 and
        // 0.3, x = 0.1 gives t = 0.5 and a result of 0.5.
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// The clamp comes before the cast because a byte would wrap: 1.2 becomes 306 and is held at
    /// 255.
    /// </summary>
    private static byte Encode(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
