using System.Numerics;
using GlossAvenue.Engine.Rendering;
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>
/// The sun's depth map, fitted to the part of the world the main camera sees, and a second map that keeps what the
/// still scenery casts, drawn again only when the fit moves or the scenery changes.
/// </summary>
/// <remarks>
/// The fit has a margin and is kept while the view stays inside it, so a camera at rest or panning slowly leaves the
/// still casters' map as it is; each frame copies that map and draws only what moves on top of it.
/// </remarks>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>The map's side where a graphics card draws it.</summary>
    public const int FullSize = 2048;

    /// <summary>How high above the ground casters and receivers are expected: the fit covers this slab.</summary>
    private const float SlabTop = 8f;

    /// <summary>How far behind the view, towards the sun, casters still throw their shadow in.</summary>
    private const float CasterReach = 60f;

    /// <summary>The share of the view's extent added on every side of the fit, so that small moves keep it.</summary>
    private const float Margin = 0.05f;

    /// <summary>A view this much smaller than the kept fit gets a tighter one, so zooming in keeps shadows sharp.</summary>
    private const float TightenBelow = 0.8f;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint stillTexture;
    private readonly uint stillFramebuffer;
    private readonly Vector3[] corners = new Vector3[16];
    private Frustum fittedView;
    private Vector3 fittedLight;
    private Vector3 keptMin;
    private Vector3 keptMax;
    private float fittedExtent;
    private bool fitted;

    public ShadowMap(GL gl, int size = FullSize)
    {
        this.gl = gl;
        Size = size;
        (DepthTexture, framebuffer) = Target(gl, size);
        (stillTexture, stillFramebuffer) = Target(gl, size);
    }

    public uint DepthTexture { get; }

    /// <summary>Texels along each side of the map.</summary>
    public int Size { get; }

    /// <summary>World to the light's clip space, depth 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>World units one texel covers, for the receivers' normal offset and the blur's reach.</summary>
    public float TexelWorldSize { get; private set; }

    /// <summary>How far past the view, in world units, the kept fit still holds; casters within it are drawn into the still map.</summary>
    public float ReachMargin { get; private set; }

    /// <summary>Fits the light's box around the main camera's view of the ground slab, or keeps the fit that holds it.</summary>
    /// <returns>Whether the box moved, so that the still casters must be drawn into it again.</returns>
    public bool Fit(Camera camera, Vector3 lightDirection)
    {
        if (!Matrix4x4.Invert(camera.ViewProjection, out var inverse)) return false;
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
        var needed = MathF.Max(max.X - min.X, max.Y - min.Y);
        if (Holds(n, lightDirection, min, max, needed)) return false;
        // Whole texels and a stepped extent keep the shadow's edge from crawling as the camera moves.
        var margin = needed * Margin;
        var extent = MathF.Ceiling((needed + 2f * margin) / 2f) * 2f + 2f;
        var texel = extent / Size;
        var center = (min + max) * 0.5f;
        var left = MathF.Floor((center.X - extent * 0.5f) / texel) * texel;
        var bottom = MathF.Floor((center.Y - extent * 0.5f) / texel) * texel;
        var (front, back) = (min.Z - margin, max.Z + margin);
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(left, left + extent, bottom, bottom + extent, front - CasterReach, back + 1f);
        ViewProjection = view * projection;
        TexelWorldSize = texel;
        (keptMin, keptMax) = (new Vector3(left, bottom, front), new Vector3(left + extent, bottom + extent, back));
        (fittedView, fittedLight, fittedExtent, ReachMargin, fitted) = (Frustum.From(camera.ViewProjection), lightDirection, needed, margin, true);
        return true;
    }

    /// <summary>Binds the still casters' map and clears it; the caller then draws them, and <see cref="End"/> closes it.</summary>
    public void BeginStill() => Bind(stillFramebuffer);

    /// <summary>Binds the frame's map, starting from what the still casters left in theirs; the caller then draws the rest.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        Bind(framebuffer, clear: false);
    }

    private void Bind(uint target, bool clear = true)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        if (clear) gl.Clear(ClearBufferMask.DepthBufferBit);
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
        gl.DeleteFramebuffer(stillFramebuffer);
        gl.DeleteTexture(stillTexture);
    }

    /// <summary>
    /// Whether the kept fit still serves: the same sun, the view's slab inside its box and inside the reach its still
    /// casters were chosen for, and the view not so much smaller that a tighter fit would sharpen its shadows.
    /// </summary>
    private bool Holds(int cornerCount, Vector3 lightDirection, Vector3 min, Vector3 max, float needed)
    {
        if (!fitted || lightDirection != fittedLight || needed < fittedExtent * TightenBelow) return false;
        if (min.X < keptMin.X || min.Y < keptMin.Y || min.Z < keptMin.Z || max.X > keptMax.X || max.Y > keptMax.Y || max.Z > keptMax.Z) return false;
        for (var i = 0; i < cornerCount; i++)
            if (!fittedView.Sees(corners[i], ReachMargin)) return false;
        return true;
    }

    private static (uint Texture, uint Framebuffer) Target(GL gl, int size)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return (texture, framebuffer);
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
