/*
 * Draw takes a layer's vertices, indices and batches and issues one indexed call per visible
 * batch, in list order, so later batches blend over earlier ones. Upload keeps a GPU copy per
 * layer and refreshes it only when the layer's version or counts differ, working out at the same
 * time which batches are wholly transparent. Draw skips those and picks a shader mode for the
 * others. The caller binds the target framebuffer first; Draw sets its own blend, depth, cull and
 * scissor state.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using GlossAvenue.Engine.Rendering;
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>Draws interface layers: premultiplied triangles in batches, clipped by scissor, on screen, in the world or into a texture.</summary>
internal sealed unsafe class UiPass : IDisposable
{
    private readonly GL gl;
    private readonly GlProgram program;
    private readonly GpuTextures textures;
    private readonly BackdropBlur blur;
    private readonly Dictionary<UiLayer, LayerBuffers> buffers = new();

    public UiPass(GL gl, GpuTextures textures)
    {
        this.gl = gl;
        this.textures = textures;
        program = new GlProgram(gl, Shaders.UiVertex, Shaders.UiFragment);
        blur = new BackdropBlur(gl);
    }

    /// <summary>Pixels from the bottom left of a target to clip space.</summary>
    public static Matrix4x4 PixelSpace(int width, int height) =>
        Matrix4x4.CreateScale(2f / width, 2f / height, 1f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    /// <summary>Draws one layer into the bound framebuffer of the given size.</summary>
    /// <param name="inWorld">World layers are depth-tested against the scene and ignore clip rectangles.</param>
    public void Draw(UiLayer layer, in Matrix4x4 transform, uint framebuffer, int width, int height, bool inWorld, long frame, ref FrameStats stats)
    {
        if (layer.Batches.Count == 0 || layer.Indices.Count == 0) return;
        var gpu = Upload(layer);
        program.Use();
        // A local copy, because the address of an in parameter cannot be taken without pinning it.
        var m = transform;
        gl.UniformMatrix4(program["uTransform"], 1, false, (float*)&m);
        gl.Uniform1(program["uTexture"], 0);
        gl.Uniform2(program["uTargetSize"], (float)width, height);
        gl.Disable(EnableCap.CullFace);
        if (inWorld)
        {
            gl.Enable(EnableCap.DepthTest);
            // World layers are hidden by nearer scenery but write no depth, so their own
            // overlapping batches do not reject one another.
            gl.DepthMask(false);
        }
        else gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        // Colours already carry their alpha, so the source is added whole; multiplying by alpha
        // again would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        for (var b = 0; b < layer.Batches.Count; b++)
        {
            var batch = layer.Batches[b];
            // Skipping here, ahead of the blur branch, also spares the backdrop blur for a batch
            // that would show nothing.
            if (batch.IndexCount <= 0 || gpu.Clear[b]) continue;
            // Mode 0 is vertex colour alone, 1 a texture, 2 a texture used for its alpha only, 3
            // the blurred backdrop.
            var mode = 0;
            var flip = false;
            if (batch.BlurBehind)
            {
                mode = 3;
                var blurred = blur.Texture(framebuffer, width, height, frame);
                // The blur may leave another program and blend state behind, so both are set again
                // before this batch is drawn.
                program.Use();
                gl.Enable(EnableCap.Blend);
                gl.BindTexture(TextureTarget.Texture2D, blurred);
            }
            else if (batch.Texture is { } texture)
            {
                mode = batch.AlphaOnly ? 2 : 1;
                gl.BindTexture(TextureTarget.Texture2D, textures.Resolve(texture, out flip));
            }
            gl.Uniform1(program["uMode"], mode);
            gl.Uniform1(program["uFlipV"], flip ? 1 : 0);
            if (batch.Clip is { } clip && !inWorld)
            {
                // Rounded outwards so that partly covered pixels stay: a clip from 10.4 to 20.2
                // starts at 10 and is 21 - 10 = 11 wide. An inverted clip becomes size 0, as GL
                // rejects negative sizes.
                var x = (int)MathF.Floor(clip.Min.X);
                var y = (int)MathF.Floor(clip.Min.Y);
                gl.Enable(EnableCap.ScissorTest);
                gl.Scissor(x, y, (uint)Math.Max(0, (int)MathF.Ceiling(clip.Max.X) - x), (uint)Math.Max(0, (int)MathF.Ceiling(clip.Max.Y) - y));
            }
            else gl.Disable(EnableCap.ScissorTest);
            gl.BindVertexArray(gpu.Vao);
            // The offset is in bytes: a first index of 6 starts at byte 24.
            gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
            stats.DrawCalls++;
            stats.Triangles += batch.IndexCount / 3;
        }
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        // Depth writes must come back on, because the mask also holds back depth clears.
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        foreach (var b in buffers.Values) b.Dispose(gl);
        program.Dispose();
        blur.Dispose();
    }

    private LayerBuffers Upload(UiLayer layer)
    {
        if (!buffers.TryGetValue(layer, out var gpu))
        {
            gpu = new LayerBuffers(gl);
            buffers[layer] = gpu;
        }
        // The counts are compared as well as the version, so a list that grew or shrank is
        // uploaded even under the same version, and Clear has one entry per batch whenever Draw
        // indexes it.
        if (gpu.Version == layer.Version && gpu.VertexCount == layer.Vertices.Count && gpu.IndexCount == layer.Indices.Count && gpu.Clear.Length == layer.Batches.Count) return gpu;
        gl.BindVertexArray(gpu.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.VertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<UiVertex>)CollectionsMarshal.AsSpan(layer.Vertices), BufferUsageARB.DynamicDraw);
        // No bind is needed for the indices: the element buffer binding is part of the vertex
        // array bound above, while the array buffer binding is not.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<int>)CollectionsMarshal.AsSpan(layer.Indices), BufferUsageARB.DynamicDraw);
        gl.BindVertexArray(0);
        (gpu.Version, gpu.VertexCount, gpu.IndexCount) = (layer.Version, layer.Vertices.Count, layer.Indices.Count);
        if (gpu.Clear.Length != layer.Batches.Count) gpu.Clear = new bool[layer.Batches.Count];
        for (var b = 0; b < layer.Batches.Count; b++) gpu.Clear[b] = Clear(layer, layer.Batches[b]);
        return gpu;
    }

    /// <summary>
    /// Whether every corner of a batch is wholly transparent: every mode multiplies by the premultiplied vertex colour,
    /// so such a batch, like a full-screen surface that only catches taps, would shade each pixel it covers for nothing.
    /// </summary>
    private static bool Clear(UiLayer layer, in UiBatch batch)
    {
        // The range is clamped to the index list, and a batch with no indices left in it counts as
        // clear.
        var end = Math.Min(layer.Indices.Count, batch.FirstIndex + batch.IndexCount);
        for (var i = Math.Max(0, batch.FirstIndex); i < end; i++)
        {
            var vertex = layer.Indices[i];
            // The cast turns a negative index into a huge one, so one test covers both ends; a bad
            // index makes the batch count as visible. The whole packed colour must be zero, since
            // under premultiplied blending a colour with alpha 0 still adds light.
            if ((uint)vertex >= (uint)layer.Vertices.Count || layer.Vertices[vertex].Color != 0) return false;
        }
        return true;
    }

    /// <summary>The GPU copy of one layer's geometry, kept while its version stands.</summary>
    private sealed class LayerBuffers
    {
        public readonly uint Vao;
        public readonly uint VertexBuffer;
        public readonly uint IndexBuffer;
        public int Version = -1;
        /// <summary>
        /// No list has a count of -1, so the first Upload of a layer always fills the buffers.
        /// </summary>
        public int VertexCount = -1;
        public int IndexCount = -1;

        /// <summary>For each batch, whether it draws nothing at all.</summary>
        public bool[] Clear = [];

        public LayerBuffers(GL gl)
        {
            Vao = gl.GenVertexArray();
            VertexBuffer = gl.GenBuffer();
            IndexBuffer = gl.GenBuffer();
            gl.BindVertexArray(Vao);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, VertexBuffer);
            var stride = (uint)sizeof(UiVertex);
            gl.EnableVertexAttribArray(0);
            // The layout must match UiVertex: two floats at byte 0, two floats at byte 8, then
            // four bytes at 16, normalised so that 255 reads as 1.
            gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
            gl.EnableVertexAttribArray(1);
            gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)8);
            gl.EnableVertexAttribArray(2);
            gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)16);
            // Bound while the vertex array is, so the array remembers it for every later draw.
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, IndexBuffer);
            gl.BindVertexArray(0);
        }

        public void Dispose(GL gl)
        {
            gl.DeleteVertexArray(Vao);
            gl.DeleteBuffer(VertexBuffer);
            gl.DeleteBuffer(IndexBuffer);
        }
    }
}
