/*
 * Turns live particles into a mesh of quads that face the camera, in the owner's local space. Each
 * Build first calls Reserve for room, then works out corners in world space, where the camera axes
 * are given, and carries them back through the inverse of the owner's matrix. The whole arrays go
 * to the mesh, so slots past the live ones are neutralised before it is set.
 */
using System.Numerics;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Particles;

/// <summary>The quads of an emitter's particles in one mesh whose buffers grow to the peak count and are then reused.</summary>
/// <remarks>Slots past the live count keep their vertices but get empty triangles, so nothing is drawn for them.</remarks>
internal sealed class ParticleMesh
{
    private const int Step = 16;

    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Vector4[] colors = [];
    private Vector2[] uvs = [];
    private int[] indices = [];

    public Mesh Mesh { get; } = new("particles");

    /// <summary>Quads with a face: the live particles of the last build.</summary>
    public int DrawnQuads { get; private set; }

    public void Build(ReadOnlySpan<ParticleEmitter.Particle> live, Transform owner, bool worldSpace,
        Vector3 cameraRight, Vector3 cameraUp, Gradient? colorOverLife, Curve? sizeOverLife)
    {
        Reserve(live.Length);
        var toLocal = Matrix4x4.Invert(owner.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        var fromLocal = owner.WorldMatrix;
        // With right as x and up as y this cross product gives -z, the side facing a camera that
        // looks along +z.
        var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.Cross(cameraUp, cameraRight), toLocal));
        for (var i = 0; i < live.Length; i++)
        {
            ref readonly var p = ref live[i];
            // Emit keeps Lifetime at 0.001 or more and Simulate drops particles once Age reaches
            // it, so life stays below 1 and never divides by zero.
            var life = p.Age / p.Lifetime;
            var size = p.Size * (sizeOverLife?.Evaluate(life) ?? 1f);
            var color = colorOverLife is null ? p.Color : p.Color * colorOverLife.Evaluate(life);
            var center = worldSpace ? p.Position : Vector3.Transform(p.Position, fromLocal);
            var r = cameraRight * (size * 0.5f);
            var u = cameraUp * (size * 0.5f);
            if (p.Spin != 0f)
            {
                var (sin, cos) = MathF.SinCos(p.Spin * (MathF.PI / 180f));
                (r, u) = (r * cos + u * sin, u * cos - r * sin);
            }
            var v = i * 4;
            positions[v] = Vector3.Transform(center - r - u, toLocal);
            positions[v + 1] = Vector3.Transform(center - r + u, toLocal);
            positions[v + 2] = Vector3.Transform(center + r + u, toLocal);
            positions[v + 3] = Vector3.Transform(center + r - u, toLocal);
            var c = color.ToVector4();
            for (var k = 0; k < 4; k++)
            {
                colors[v + k] = c;
                normals[v + k] = normal;
            }
            var n = i * 6;
            // Clockwise as seen from the camera: bottom left, top left, top right, bottom right.
            indices[n] = v;
            indices[n + 1] = v + 1;
            indices[n + 2] = v + 2;
            indices[n + 3] = v;
            indices[n + 4] = v + 2;
            indices[n + 5] = v + 3;
        }
        // With 3 live quads in room for 16, vertices 12 to 63 collapse onto the first corner and
        // indices 18 to 95 become zero, leaving triangles without area instead of quads from an
        // earlier, larger build.
        var spare = live.Length == 0 ? Vector3.Zero : positions[0];
        for (var v = live.Length * 4; v < positions.Length; v++) positions[v] = spare;
        Array.Clear(indices, live.Length * 6, indices.Length - live.Length * 6);
        DrawnQuads = live.Length;
        Mesh.Set(positions, indices, normals, colors, uvs);
    }

    private void Reserve(int quads)
    {
        // The length test forces a first allocation even for zero quads.
        if (quads * 4 <= positions.Length && positions.Length > 0) return;
        // Rounds up to whole steps: 17 quads get room for 32. Old contents can be dropped because
        // Build rewrites what it draws, except the UVs, which are the same for every build and so
        // are filled here.
        var capacity = Math.Max(Step, (quads + Step - 1) / Step * Step);
        positions = new Vector3[capacity * 4];
        normals = new Vector3[capacity * 4];
        colors = new Vector4[capacity * 4];
        uvs = new Vector2[capacity * 4];
        indices = new int[capacity * 6];
        for (var q = 0; q < capacity; q++)
        {
            uvs[q * 4] = new Vector2(0, 0);
            uvs[q * 4 + 1] = new Vector2(0, 1);
            uvs[q * 4 + 2] = new Vector2(1, 1);
            uvs[q * 4 + 3] = new Vector2(1, 0);
        }
    }
}
