/*
 * Each blit draws one triangle over a whole render texture with one of three programs, chosen by
 * the job's shader and pass number. Run resolves source and target, sets the state the draw
 * depends on, and turns culling back on afterwards. The GL object and the texture store are
 * borrowed from the caller, while the programs and the empty vertex array belong to this class and
 * go in Dispose.
 */
using GlossAvenue.Engine.Rendering;
using Silk.NET.OpenGL;
using Shader = GlossAvenue.Engine.Rendering.Shader;
using Texture = GlossAvenue.Engine.Rendering.Texture;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>Copies a texture into a render texture through a full-screen pass: plainly, or through a pass of the blur.</summary>
internal sealed class TextureBlits : IDisposable
{
    private const string Parameter = "_Parameter";

    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly GlProgram copy;
    private readonly GlProgram shrink;
    private readonly GlProgram blur;
    /// <summary>
    /// The draw reads no vertex attributes, but a core profile context still needs a vertex array
    /// bound.
    /// </summary>
    private readonly uint emptyVao;

    public TextureBlits(GL gl, GpuTextures textures)
    {
        this.gl = gl;
        this.textures = textures;
        copy = new GlProgram(gl, Shaders.FullScreenVertex, Shaders.CopyFragment);
        shrink = new GlProgram(gl, Shaders.FullScreenVertex, Shaders.ShrinkFragment);
        blur = new GlProgram(gl, Shaders.FullScreenVertex, Shaders.StillBlurFragment);
        emptyVao = gl.GenVertexArray();
    }

    public void Run(BlitJob job)
    {
        var source = textures.Resolve(job.Source, out var bottomUp);
        var target = textures.Target(job.Destination);
        // A job without the parameter gets a zero vector, so its spread is 0.
        var spread = job.Vectors.GetValueOrDefault(Parameter).X;
        // With the blur shader, pass 0 shrinks, pass 1 blurs along y and pass 2 along x, as
        // uDirection below has it; any other pass or shader is a plain copy.
        var program = job.Shader == Shader.Blur ? job.Pass switch { 0 => shrink, 1 or 2 => blur, _ => copy } : copy;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        gl.Uniform1(program["uTexture"], 0);
        gl.Uniform1(program["uFlipV"], bottomUp ? 0 : 1);
        gl.Uniform2(program["uSourceTexel"], 1f / Math.Max(1, job.Source.Width), 1f / Math.Max(1, job.Source.Height));
        gl.Uniform2(program["uTargetTexel"], 1f / target.Width, 1f / target.Height);
        gl.Uniform2(program["uDirection"], job.Pass == 2 ? 1f : 0f, job.Pass == 1 ? 1f : 0f);
        gl.Uniform1(program["uSpread"], spread);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, source);
        // Must follow the bind, since texture parameters go to the texture bound on the active
        // unit.
        SetFilter(job.Source);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        copy.Dispose();
        shrink.Dispose();
        blur.Dispose();
        gl.DeleteVertexArray(emptyVao);
    }

    // Render targets are made linear; a pixel texture keeps the filter it asks for.
    private void SetFilter(Texture source)
    {
        if (source is not RenderTexture) return;
        var filter = source.Filter == TextureFilter.Nearest ? (int)TextureMinFilter.Nearest : (int)TextureMinFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
    }
}
