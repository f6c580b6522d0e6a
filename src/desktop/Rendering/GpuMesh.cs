/*
 * Packs a mesh's separate vertex arrays into one interleaved buffer and keeps it on the GPU beside
 * the indices. The constructor records the layout in a vertex array once, and Upload then refills
 * both buffers without touching it. Upload copies whenever it is called, so the caller compares
 * Version with the mesh's to decide if it is needed.
 */
using System.Runtime.InteropServices;
using GlossAvenue.Engine.Rendering;
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>A mesh's vertices and indices on the GPU, uploaded again only when the mesh's version moves.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Position, normal, colour and texture coordinate, interleaved.</summary>
    public const int FloatsPerVertex = 12;

    private readonly GL gl;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// Kept between uploads and only ever grown, so it can be longer than the current mesh; only
    /// the first count * FloatsPerVertex floats count.
    /// </summary>
    private float[] staging = [];

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        Vao = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // 12 floats make 48 bytes a vertex, with the attributes at bytes 0, 12, 24 and 40.
        const uint stride = FloatsPerVertex * sizeof(float);
        Attribute(0, 3, stride, 0);
        Attribute(1, 3, stride, 3);
        Attribute(2, 4, stride, 6);
        Attribute(3, 2, stride, 10);
        // The vertex array remembers this binding, so it must be made while Vao is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindVertexArray(0);
    }

    public uint Vao { get; }

    public int Version { get; private set; } = -1;

    public int IndexCount { get; private set; }

    /// <summary>The frame it was last drawn in, so that meshes no longer used can be let go.</summary>
    public long LastUsed { get; set; }

    public void Upload(Mesh mesh)
    {
        var count = mesh.VertexCount;
        if (staging.Length < count * FloatsPerVertex) staging = new float[count * FloatsPerVertex];
        for (var i = 0; i < count; i++)
        {
            // Vertex 2 starts at float 24, with its colour at 30 and its texture coordinate at 34.
            var o = i * FloatsPerVertex;
            var (p, n, c, uv) = (mesh.Positions[i], mesh.Normals[i], mesh.Colors[i], mesh.Uvs[i]);
            staging[o] = p.X; staging[o + 1] = p.Y; staging[o + 2] = p.Z;
            staging[o + 3] = n.X; staging[o + 4] = n.Y; staging[o + 5] = n.Z;
            staging[o + 6] = c.X; staging[o + 7] = c.Y; staging[o + 8] = c.Z; staging[o + 9] = c.W;
            staging[o + 10] = uv.X; staging[o + 11] = uv.Y;
        }
        gl.BindVertexArray(Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, new ReadOnlySpan<float>(staging, 0, count * FloatsPerVertex), BufferUsageARB.StaticDraw);
        // Binding Vao above brought the index buffer back with it; the cast reinterprets the ints
        // in place without copying.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.Cast<int, uint>(mesh.Indices.AsSpan()), BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
        IndexCount = mesh.Indices.Length;
        Version = mesh.Version;
        // Above 1,048,576 floats (4 MiB) the array is dropped: 87,381 vertices keep it, 87,382 do
        // not.
        if (staging.Length > 1 << 20) staging = [];
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Vao);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Attribute(uint index, int size, uint stride, int offsetFloats)
    {
        gl.EnableVertexAttribArray(index);
        // The pointer is a byte offset into the buffer bound to ArrayBuffer at this call, so
        // vertexBuffer must be bound first.
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)(offsetFloats * sizeof(float)));
    }
}
