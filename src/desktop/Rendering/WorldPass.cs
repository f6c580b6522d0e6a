/*
 * BeginFrame runs once a frame: it refreshes the static batches and draws the sun's shadow map,
 * redrawing the still part only when something in it changed. For each camera DrawOpaque then
 * culls and sorts the renderers, writes all their instances in one upload and draws the opaque
 * ones. DrawTransparent finishes that same camera from the sorted list and instance positions
 * DrawOpaque left behind, so the two must run as a pair before the next camera starts. Gpu uploads
 * meshes on first use or change and drops those long undrawn.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>Draws the mesh renderers: the sun's shadow pass, then each camera's opaque and transparent surfaces.</summary>
internal sealed unsafe class WorldPass : IDisposable
{
    /// <summary>Turns clip depth 0..1 into OpenGL's -1..1.</summary>
    public static readonly Matrix4x4 GlDepth = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    /// <summary>How many pixels across a mesh's bounds may span before its lighter stand-in is drawn instead.</summary>
    public const float LowDetailBelowPixels = 34f;

    private readonly GL gl;
    /// <summary>The world's programs by what a material needs: a picture read (1), and light and shadow left out (2).</summary>
    private readonly GlProgram[] programs;
    private readonly GlProgram depthOnly;
    /// <summary>
    /// Rewritten by each DrawOpaque and still read by the DrawTransparent after it; the shadow
    /// passes have buffers of their own.
    /// </summary>
    private readonly InstanceBuffer instances;
    private readonly InstanceBuffer shadowInstances;
    private readonly Dictionary<Mesh, GpuMesh> meshes = new();
    private readonly List<Mesh> forgotten = new();
    private readonly DrawList opaque = new();
    private readonly DrawList casters = new(meshOnly: true);
    private readonly DrawList stillCasters = new(meshOnly: true);
    private readonly InstanceBuffer stillInstances;
    private readonly StaticBatches batches = new();
    private readonly List<(StaticBatches.Batch Batch, int Instance, float Depth)> seenBatches = new();
    /// <summary>
    /// Scratch for DrawPieces, kept between calls and doubled when full; the two arrays must stay
    /// the same length.
    /// </summary>
    private uint[] runCounts = new uint[64];
    private nint[] runStarts = new nint[64];
    private readonly List<(float Depth, MeshRenderer Renderer)> transparent = new();
    private readonly GpuTextures textures;
    private readonly ShadowMap shadow;
    /// <summary>
    /// The program last put in use by Prepare or UseMaterial, which lets UseMaterial skip a
    /// needless switch. It holds only until other code binds a program, so Prepare resets it before
    /// each run of draws.
    /// </summary>
    private GlProgram? current;
    private long frame;
    private int stillStamp;
    /// <summary>
    /// Whether the still map was drawn with casters culled to the main view.
    /// </summary>
    private bool stillCulled;
    private bool stillDrawn;
    private bool hasShadow;
    /// <summary>
    /// Where the current camera's transparent instances begin in the instance buffer.
    /// </summary>
    private int firstTransparent;

    /// <param name="coarseShadow">
    /// Whether the processor draws every pixel: there a map of half the side drawing a quarter of the texels takes
    /// a sixth off the frame, and its blur, reaching as many texels, keeps the rims as soft as before.
    /// </param>
    public WorldPass(GL gl, GpuTextures textures, bool coarseShadow)
    {
        this.gl = gl;
        this.textures = textures;
        // The processor-drawn driver runs both sides of a branch, so a surface pays for all a shader can do
        // unless it draws with a program that leaves out what it does not use: a picture read, or light and shadow.
        programs =
        [
            new GlProgram(gl, Shaders.WorldVertex, Shaders.WorldFragment),
            new GlProgram(gl, Shaders.WorldVertex, Shaders.With(Shaders.WorldFragment, "TEXTURED")),
            new GlProgram(gl, Shaders.WorldVertex, Shaders.With(Shaders.WorldFragment, "UNLIT")),
            new GlProgram(gl, Shaders.WorldVertex, Shaders.With(Shaders.WorldFragment, "TEXTURED", "UNLIT")),
        ];
        depthOnly = new GlProgram(gl, Shaders.ShadowVertex, Shaders.ShadowFragment);
        instances = new InstanceBuffer(gl);
        shadowInstances = new InstanceBuffer(gl);
        stillInstances = new InstanceBuffer(gl);
        shadow = new ShadowMap(gl, coarseShadow ? ShadowMap.FullSize / 2 : ShadowMap.FullSize);
    }

    /// <param name="mainViewOnly">Whether the main camera is the one view drawn this frame, so casters may be culled to what shades it.</param>
    public void BeginFrame(RenderWorld world, bool mainViewOnly, ref FrameStats stats)
    {
        frame++;
        if (frame % 600 == 0) ForgetUnused();
        // Comes before the early return below, since DrawOpaque needs the batches even in a frame
        // without shadows.
        batches.Refresh(world);
        hasShadow = false;
        var light = world.Lights.Count > 0 ? world.Lights[0] : null;
        var main = world.MainCamera;
        // Leaving here keeps hasShadow false, so the shaders are told to ignore whatever the
        // shadow map still holds.
        if (light is null || !light.CastShadows || main is null) return;
        var moved = shadow.Fit(main, light.Transform.Forward);
        var frustum = Frustum.From(shadow.ViewProjection);
        var sun = light.Transform.Forward;
        var reach = new ShadowReach(Frustum.From(main.ViewProjection), sun, mainViewOnly);
        // The still map is reused while the view moves a little, so its casters are culled with a
        // wider margin than moving ones, which are chosen afresh each frame.
        var stillReach = new ShadowReach(Frustum.From(main.ViewProjection), sun, mainViewOnly, shadow.ReachMargin);
        casters.Clear();
        stillCasters.Clear();
        var scenery = new HashCode();
        foreach (var r in world.Renderers)
        {
            if (!r.CastShadows || r.Mesh is not { } mesh || r.Material is not { Blend: BlendMode.Opaque } material || mesh.TriangleCount == 0) continue;
            if (batches.Holds(r)) continue;
            // Shadows use the lighter mesh at any distance, while culling below goes by the bounds
            // of the full one.
            var caster = mesh.LowDetail ?? mesh;
            if (r.IsStatic)
            {
                // Hashed before culling, so the stamp tells of changed scenery only. Hashing just
                // the casters kept would alter it with each small camera move and redraw the still
                // map for nothing.
                scenery.Add(r);
                scenery.Add(r.Transform.Version);
                scenery.Add(caster);
                scenery.Add(caster.Version);
            }
            var (center, radius) = Frustum.Sphere(mesh.Bounds, r.Transform.WorldMatrix);
            if (!frustum.Sees(center, radius) || !(r.IsStatic ? stillReach : reach).Shades(center, radius)) continue;
            (r.IsStatic ? stillCasters : casters).Add(r, caster, material);
        }
        foreach (var batch in batches.Live)
        {
            if (!batch.Key.CastShadows) continue;
            scenery.Add(batch.Mesh);
            scenery.Add(batch.Mesh.Version);
        }
        // The hash depends on the order too, so still renderers listed in another order also cause
        // a redraw.
        var stamp = scenery.ToHashCode();
        // A map drawn for the main view alone holds too little for a frame that draws other views.
        if (moved || stamp != stillStamp || (stillCulled && !mainViewOnly) || !stillDrawn)
        {
            // Has to finish before Begin, because the frame's map starts from the still one and
            // the moving casters are added on top.
            DrawStill(frustum, stillReach, ref stats);
            (stillStamp, stillCulled, stillDrawn) = (stamp, mainViewOnly, true);
        }
        shadowInstances.Clear();
        casters.Write(shadowInstances);
        shadowInstances.Upload();
        shadow.Begin();
        DrawCasters(casters, shadowInstances, ref stats);
        gl.BindVertexArray(0);
        shadow.End();
        hasShadow = true;
    }

    /// <summary>Draws the camera's opaque surfaces; <see cref="DrawTransparent"/> follows after the world's interface.</summary>
    public void DrawOpaque(RenderWorld world, Camera camera, in Matrix4x4 viewProjection, ref FrameStats stats)
    {
        var frustum = Frustum.From(camera.ViewProjection);
        opaque.Clear();
        transparent.Clear();
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        // Pixels that one world unit spans where clip w is 1; Detailed divides by w for the real
        // distance.
        var pixelsPerUnit = camera.ProjectionMatrix.M22 * camera.PixelSize.Y * 0.5f;
        foreach (var r in world.Renderers)
        {
            if (r.Mesh is not { } mesh || r.Material is not { } material || mesh.TriangleCount == 0) continue;
            // The mask has one bit per layer: layer 3 is tested against 8.
            if ((camera.CullingMask & (1 << r.SceneObject.Layer)) == 0 || batches.Holds(r)) continue;
            var model = r.Transform.WorldMatrix;
            var (center, radius) = Frustum.Sphere(mesh.Bounds, model);
            if (!frustum.Sees(center, radius)) continue;
            if (material.Blend == BlendMode.Opaque) opaque.Add(r, Detailed(mesh, camera, center, radius, pixelsPerUnit), material);
            else transparent.Add((Vector3.Dot(Vector3.Transform(mesh.Bounds.Center, model) - eye, forward) - material.Queue * 1e4f, r));
        }
        // Farthest first, and a higher queue later still.
        transparent.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        // The buffer is laid out as opaque groups, then batches, then transparent renderers in
        // sorted order. The sort above must come first, since DrawTransparent finds entry i at
        // firstTransparent + i.
        instances.Clear();
        opaque.Write(instances);
        seenBatches.Clear();
        foreach (var batch in batches.Live)
        {
            if ((camera.CullingMask & (1 << batch.Key.Layer)) == 0 || !frustum.Sees(batch.Mesh.Bounds, Matrix4x4.Identity)) continue;
            var depth = Vector3.Dot(batch.Mesh.Bounds.Center - eye, forward);
            // The vertices of a batch are already in world space with the piece tints multiplied
            // in, so its instance needs only the identity and the material's tint. The instance
            // index travels in the tuple, so sorting the list afterwards does not break the link.
            seenBatches.Add((batch, instances.Add(Matrix4x4.Identity, batch.Key.Material.Tint, batch.Key.ReceiveShadows), depth));
        }
        // Nearest first, so the depth test turns away the hidden parts of farther patches before they are shaded.
        seenBatches.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        var firstTransparent = instances.Count;
        foreach (var (_, r) in transparent) instances.Add(r.Transform.WorldMatrix, r.Material!.Tint * r.Tint, r.ReceiveShadows);
        // One upload serves both halves, so every instance must be added before this point.
        instances.Upload();

        Prepare(world, camera, viewProjection);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        foreach (var group in opaque.Groups) Draw(group.Mesh, group.Material, group.First, group.Members.Count, ref stats);
        foreach (var (batch, instance, _) in seenBatches)
        {
            UseMaterial(batch.Key.Material);
            // The camera's own frustum alone decides here; the shadow reach is set to keep
            // everything.
            var triangles = DrawPieces(batch, frustum, instances, instance, ShadowReach.Everywhere);
            if (triangles == 0) continue;
            stats.DrawCalls++;
            stats.Triangles += triangles;
        }
        this.firstTransparent = firstTransparent;
    }

    public void DrawTransparent(RenderWorld world, Camera camera, in Matrix4x4 viewProjection, ref FrameStats stats)
    {
        if (transparent.Count == 0) return;
        // The world's interface is drawn between the two halves and changes the program, textures
        // and depth state, so all of it is set again.
        Prepare(world, camera, viewProjection);
        gl.Enable(EnableCap.Blend);
        // Transparent surfaces are tested against the opaque depth but leave none, so one does not
        // cut out another behind it.
        gl.DepthMask(false);
        for (var i = 0; i < transparent.Count; i++)
        {
            var material = transparent[i].Renderer.Material!;
            if (material.Blend == BlendMode.Additive) gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
            else gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            Draw(transparent[i].Renderer.Mesh!, material, firstTransparent + i, 1, ref stats);
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        // This covers the merged batch meshes too, as Gpu caches them like any other. The texture
        // store was passed in and is left to its owner.
        foreach (var m in meshes.Values) m.Dispose();
        foreach (var program in programs) program.Dispose();
        depthOnly.Dispose();
        instances.Dispose();
        shadowInstances.Dispose();
        stillInstances.Dispose();
        shadow.Dispose();
    }

    /// <summary>Draws the still scenery's shadow casters into their own map, which the frames after copy.</summary>
    private void DrawStill(in Frustum frustum, in ShadowReach reach, ref FrameStats stats)
    {
        stillInstances.Clear();
        stillCasters.Write(stillInstances);
        // One identity instance after the casters' own serves all the batches; its index is the
        // count before it is added.
        var identity = stillInstances.Count;
        stillInstances.Add(Matrix4x4.Identity, Color.White, false);
        stillInstances.Upload();
        shadow.BeginStill();
        DrawCasters(stillCasters, stillInstances, ref stats);
        foreach (var batch in batches.Live)
        {
            // The whole batch is tested first, then DrawPieces tests each piece.
            if (!batch.Key.CastShadows || !frustum.Sees(batch.Mesh.Bounds, Matrix4x4.Identity)) continue;
            var triangles = DrawPieces(batch, frustum, stillInstances, identity, reach);
            if (triangles == 0) continue;
            stats.ShadowDrawCalls++;
            stats.DrawCalls++;
            stats.ShadowTriangles += triangles;
        }
        gl.BindVertexArray(0);
        shadow.End();
        stats.StillShadowDrawn = true;
    }

    /// <summary>Draws grouped casters into the bound shadow map, with the instances their list last wrote.</summary>
    private void DrawCasters(DrawList list, InstanceBuffer buffer, ref FrameStats stats)
    {
        depthOnly.Use();
        // Vectors are rows here, so GlDepth on the right applies last and gives z' = 2z - w: with
        // w = 1, depth 0 becomes -1 and depth 1 stays 1.
        var viewProjection = shadow.ViewProjection * GlDepth;
        gl.UniformMatrix4(depthOnly["uViewProjection"], 1, false, (float*)&viewProjection);
        foreach (var group in list.Groups)
        {
            var gpu = Gpu(group.Mesh);
            // The vertex array is bound before the instances, because attribute pointers are
            // stored in the array that is bound.
            gl.BindVertexArray(gpu.Vao);
            buffer.Bind(group.First);
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)gpu.IndexCount, DrawElementsType.UnsignedInt, null, (uint)group.Members.Count);
            stats.ShadowDrawCalls++;
            stats.DrawCalls++;
            stats.ShadowTriangles += gpu.IndexCount / 3 * group.Members.Count;
        }
    }

    private void Prepare(RenderWorld world, Camera camera, in Matrix4x4 viewProjection)
    {
        // Uniforms belong to a program, and UseMaterial may pick any of the four, so each one gets
        // the frame's values.
        foreach (var program in programs) SetFrame(program, world, camera, viewProjection);
        // The loop leaves the last program in use.
        current = programs[^1];
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadow.DepthTexture);
        // Unit 0 stays active because UseMaterial binds material textures to the active unit.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Gives one of the world's programs the frame's view, light and shadow, and leaves it in use.</summary>
    private void SetFrame(GlProgram program, RenderWorld world, Camera camera, in Matrix4x4 viewProjection)
    {
        program.Use();
        var vp = viewProjection;
        gl.UniformMatrix4(program["uViewProjection"], 1, false, (float*)&vp);
        // Left without GlDepth on purpose of range: its depth runs 0..1, as the values stored in a
        // depth texture do.
        var lightMatrix = shadow.ViewProjection;
        gl.UniformMatrix4(program["uLightMatrix"], 1, false, (float*)&lightMatrix);
        var light = world.Lights.Count > 0 ? world.Lights[0] : null;
        // Without a light the colour is black, so this direction only gives the shader a valid
        // unit vector.
        var direction = light?.Transform.Forward ?? Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));
        var color = light is null ? Color.Black : light.Color * light.Intensity;
        gl.Uniform3(program["uLightDirection"], direction.X, direction.Y, direction.Z);
        gl.Uniform3(program["uLightColor"], color.R, color.G, color.B);
        var ambient = world.Ambient;
        gl.Uniform3(program["uSky"], ambient.Sky.R, ambient.Sky.G, ambient.Sky.B);
        gl.Uniform3(program["uGround"], ambient.Ground.R, ambient.Ground.G, ambient.Ground.B);
        gl.Uniform3(program["uFogColor"], ambient.FogColor.R, ambient.FogColor.G, ambient.FogColor.B);
        gl.Uniform2(program["uFogRange"], Finite(ambient.FogStart), Finite(ambient.FogEnd));
        gl.Uniform1(program["uHasShadow"], hasShadow ? 1 : 0);
        gl.Uniform1(program["uShadowStrength"], light?.ShadowStrength ?? 0f);
        // Softness 0 gives 0.6 texels and softness 1 gives 2; dividing by the map's side turns
        // texels into texture coordinates.
        gl.Uniform1(program["uShadowSpread"], (0.6f + 1.4f * (light?.ShadowSoftness ?? 1f)) / shadow.Size);
        // One and a half shadow texels in world units, so the offset grows with coarser maps.
        gl.Uniform1(program["uNormalOffset"], shadow.TexelWorldSize * 1.5f);
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        gl.Uniform3(program["uCameraPosition"], eye.X, eye.Y, eye.Z);
        gl.Uniform3(program["uCameraForward"], forward.X, forward.Y, forward.Z);
        gl.Uniform1(program["uShadowMap"], 1);
        gl.Uniform1(program["uTexture"], 0);
    }

    /// <summary>The mesh itself, or its lighter stand-in where it spans too few pixels for its detail to show.</summary>
    internal static Mesh Detailed(Mesh mesh, Camera camera, Vector3 center, float radius, float pixelsPerUnit)
    {
        if (mesh.LowDetail is not { } low) return mesh;
        // Clip w is the depth for a perspective view and 1 for an orthographic one.
        var w = camera.Orthographic ? 1f : Vector4.Transform(new Vector4(center, 1f), camera.ViewProjection).W;
        // With 1000 pixels per unit, a sphere of radius 0.3 at w = 20 spans 0.6 * 1000 / 20 = 30
        // pixels, under the limit of 34, so the lighter mesh is used. A centre at or behind the
        // eye has w <= 0 and keeps the full mesh.
        return w > 0 && 2f * radius * pixelsPerUnit / w < LowDetailBelowPixels ? low : mesh;
    }

    private void Draw(Mesh mesh, Material material, int first, int count, ref FrameStats stats)
    {
        var gpu = Gpu(mesh);
        UseMaterial(material);
        gl.BindVertexArray(gpu.Vao);
        instances.Bind(first);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)gpu.IndexCount, DrawElementsType.UnsignedInt, null, (uint)count);
        gl.BindVertexArray(0);
        stats.DrawCalls++;
        stats.Triangles += gpu.IndexCount / 3 * count;
    }

    /// <summary>Draws the pieces of a batch that the view may see, in one call; the triangles drawn, or 0 for none.</summary>
    /// <remarks>Neighbouring pieces that are both seen make one run, so a batch wholly in view is a single range.</remarks>
    private int DrawPieces(StaticBatches.Batch batch, in Frustum frustum, InstanceBuffer buffer, int instance, in ShadowReach reach)
    {
        var (runs, indices) = (0, 0);
        foreach (var piece in batch.Ranges)
        {
            if (!frustum.Sees(piece.Center, piece.Radius) || !reach.Shades(piece.Center, piece.Radius)) continue;
            indices += piece.IndexCount;
            // Ranges are stored in index order, so a piece that starts where the last run ends
            // extends it. Pieces at 0 with 30 indices, 30 with 12 and 60 with 6 give two runs: 42
            // indices from byte 0 and 6 from byte 240.
            if (runs > 0 && runStarts[runs - 1] + runCounts[runs - 1] * sizeof(int) == piece.FirstIndex * sizeof(int))
            {
                runCounts[runs - 1] += (uint)piece.IndexCount;
                continue;
            }
            if (runs == runCounts.Length)
            {
                Array.Resize(ref runCounts, runs * 2);
                Array.Resize(ref runStarts, runs * 2);
            }
            (runCounts[runs], runStarts[runs]) = ((uint)piece.IndexCount, piece.FirstIndex * sizeof(int));
            runs++;
        }
        // Returns before Gpu, so a batch with no piece in view is neither uploaded nor marked as
        // used.
        if (runs == 0) return 0;
        var gpu = Gpu(batch.Mesh);
        gl.BindVertexArray(gpu.Vao);
        buffer.Bind(instance);
        var offsets = stackalloc void*[runs];
        for (var i = 0; i < runs; i++) offsets[i] = (void*)runStarts[i];
        // Pinned for the call, as GL reads the counts through a raw pointer; the offsets are on
        // the stack and need no pinning.
        fixed (uint* counts = runCounts)
            gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)runs);
        gl.BindVertexArray(0);
        return indices / 3;
    }

    private void UseMaterial(Material material)
    {
        var texture = material.Texture is { } t ? textures.Resolve(t, out _) : 0u;
        // The index follows the order of the constructor's array: bit 1 for a texture, bit 2 for
        // unlit, so a textured unlit material takes program 3. A texture that resolves to 0 counts
        // as none.
        var program = programs[(texture != 0 ? 1 : 0) | (material.Unlit ? 2 : 0)];
        if (program != current) program.Use();
        current = program;
        gl.Uniform1(program["uEmission"], material.Emission);
        if (texture != 0) gl.BindTexture(TextureTarget.Texture2D, texture);
        if (material.DoubleSided) gl.Disable(EnableCap.CullFace);
        else gl.Enable(EnableCap.CullFace);
    }

    private GpuMesh Gpu(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh(gl);
            meshes[mesh] = gpu;
        }
        // Compared on every use, so a mesh edited since its last draw is uploaded before it is
        // drawn again.
        if (gpu.Version != mesh.Version) gpu.Upload(mesh);
        gpu.LastUsed = frame;
        return gpu;
    }

    /// <summary>
    /// Runs every 600 frames and drops meshes unused for more than 600, so one goes 601 to 1200
    /// frames after its last draw. If it is drawn again, Gpu simply uploads it anew.
    /// </summary>
    private void ForgetUnused()
    {
        foreach (var (mesh, gpu) in meshes)
            if (frame - gpu.LastUsed > 600) forgotten.Add(mesh);
        foreach (var mesh in forgotten)
        {
            meshes[mesh].Dispose();
            meshes.Remove(mesh);
        }
        forgotten.Clear();
    }

    /// <summary>
    /// Infinity or NaN would spoil the shader's fog arithmetic; a billion units puts that end of
    /// the fog out of reach instead.
    /// </summary>
    private static float Finite(float value) => float.IsFinite(value) ? value : 1e9f;
}
