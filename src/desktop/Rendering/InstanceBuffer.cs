using System.Numerics;
using GlossAvenue.Engine;
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>Per-instance data of one pass (model matrix, tint, flags), uploaded once and read by instanced draws.</summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    public const int FloatsPerInstance = 24;
    private const uint Stride = FloatsPerInstance * sizeof(float);

    private readonly GL gl;
    private readonly uint buffer;
    private float[] data = new float[FloatsPerInstance * 256];

    public InstanceBuffer(GL gl)
    {
        this.gl = gl;
        buffer = gl.GenBuffer();
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public int Add(in Matrix4x4 model, Color tint, bool receiveShadows)
    {
        if ((Count + 1) * FloatsPerInstance > data.Length) Array.Resize(ref data, data.Length * 2);
        var o = Count * FloatsPerInstance;
        // System.Numerics rows land as GLSL columns, which is what the row-vector convention needs.
        fixed (float* d = &data[o]) *(Matrix4x4*)d = model;
        data[o + 16] = tint.R; data[o + 17] = tint.G; data[o + 18] = tint.B; data[o + 19] = tint.A;
        data[o + 20] = receiveShadows ? 1f : 0f; data[o + 21] = 0; data[o + 22] = 0; data[o + 23] = 0;
        return Count++;
    }

    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Orphaning the old store lets the driver keep drawing from it while this frame's data arrives.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(Math.Max(1, Count) * Stride), null, BufferUsageARB.StreamDraw);
        if (Count > 0) gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, new ReadOnlySpan<float>(data, 0, Count * FloatsPerInstance));
    }

    /// <summary>Points the bound vertex array's instance attributes at the instances from <paramref name="first"/>.</summary>
    public void Bind(int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var offset = first * Stride;
        for (uint i = 0; i < 6; i++)
        {
            var location = 4 + i;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, 4, VertexAttribPointerType.Float, false, Stride, (void*)(offset + i * 16));
            gl.VertexAttribDivisor(location, 1);
        }
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
