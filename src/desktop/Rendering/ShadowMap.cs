using System.Numerics;
using GlossAvenue.Engine.Rendering;
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>The sun's depth map, fitted each frame to the part of the world the main camera sees.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>The map's side where a graphics card draws it.</summary>
    public const int FullSize = 2048;

    /// <summary>How high above the ground casters and receivers are expected: the fit covers this slab.</summary>
    private const float SlabTop = 8f;

    /// <summary>How far behind the view, towards the sun, casters still throw their shadow in.</summary>
    private const float CasterReach = 60f;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly Vector3[] corners = new Vector3[16];

    public ShadowMap(GL gl, int size = FullSize)
    {
        this.gl = gl;
        Size = size;
        DepthTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, DepthTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)Size, (uint)Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, DepthTexture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public uint DepthTexture { get; }

    /// <summary>Texels along each side of the map.</summary>
    public int Size { get; }

    /// <summary>World to the light's clip space, depth 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>World units one texel covers, for the receivers' normal offset and the blur's reach.</summary>
    public float TexelWorldSize { get; private set; }

    /// <summary>Fits the light's box around the main camera's view of the ground slab.</summary>
    public void Fit(Camera camera, Vector3 lightDirection)
    {
        if (!Matrix4x4.Invert(camera.ViewProjection, out var inverse)) return;
        var n = 0;
        for (var i = 0; i < 4; i++)
        {
            var ndc = new Vector2((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1);
            var near = Unproject(new Vector3(ndc, 0), inverse);
            var far = Unproject(new Vector3(ndc, 1), inverse);
            corners[n++] = OnPlane(near, far, 0f);
            corners[n++] = OnPlane(near, far, SlabTop);
        }
        var up = MathF.Abs(lightDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, lightDirection, up);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < n; i++)
        {
            var p = Vector3.Transform(corners[i], view);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        // Whole texels and a stepped extent keep the shadow's edge from crawling as the camera moves.
        var extent = MathF.Max(max.X - min.X, max.Y - min.Y);
        extent = MathF.Ceiling(extent / 2f) * 2f + 2f;
        var texel = extent / Size;
        var center = (min + max) * 0.5f;
        var left = MathF.Floor((center.X - extent * 0.5f) / texel) * texel;
        var bottom = MathF.Floor((center.Y - extent * 0.5f) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(left, left + extent, bottom, bottom + extent, min.Z - CasterReach, max.Z + 1f);
        ViewProjection = view * projection;
        TexelWorldSize = texel;
    }

    /// <summary>Binds the depth target and clears it; the caller then draws the casters.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3f);
        // Both faces write depth, so thin and open meshes still shade what lies beneath them.
        gl.Disable(EnableCap.CullFace);
    }

    public void End()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Enable(EnableCap.CullFace);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(DepthTexture);
    }

    private static Vector3 OnPlane(Vector3 near, Vector3 far, float height)
    {
        var dy = far.Y - near.Y;
        var t = MathF.Abs(dy) < 1e-5f ? 1f : (height - near.Y) / dy;
        // A view that never meets the slab (looking at the sky) is capped a short way out.
        t = Math.Clamp(t, 0f, MathF.Min(1f, 200f / MathF.Max(1e-3f, Vector3.Distance(near, far))));
        return near + (far - near) * t;
    }

    private static Vector3 Unproject(Vector3 ndc, in Matrix4x4 inverse)
    {
        var p = Vector4.Transform(new Vector4(ndc, 1f), inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
