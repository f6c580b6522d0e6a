using System.Numerics;

namespace GlossAvenue.Engine.Rendering;

/// <summary>
/// The renderer's one-off work of the current frame, in the order asked for, run before the frame is drawn: so a
/// still picture is drawn and blurred once, not every frame. Also lends scratch render textures for such work.
/// </summary>
public sealed class RenderJobs : RuntimeSystem
{
    private static readonly IReadOnlyDictionary<string, Vector4> NoVectors = new Dictionary<string, Vector4>();
    private readonly List<RenderJob> jobs = new();
    private readonly List<RenderTexture> free = new();
    private readonly HashSet<RenderTexture> lent = new();
    private long frame = -1;

    /// <summary>The work asked for in the current frame; what an earlier frame asked for and nobody drew is dropped.</summary>
    public IReadOnlyList<RenderJob> Pending
    {
        get
        {
            Expire();
            return jobs;
        }
    }

    /// <summary>Scratch textures made so far, lent or free; reuse keeps this at the most lent at once for each size.</summary>
    public int TemporaryCount => free.Count + lent.Count;

    /// <summary>Draws the camera once into the texture at the end of this frame's work.</summary>
    public void Render(Camera camera, RenderTexture target) => Add(new CameraRenderJob(camera, target));

    /// <summary>Copies the source into the destination through a pass of the material's shader, or plainly.</summary>
    public void Blit(Texture source, RenderTexture destination, Material? material = null, int pass = 0)
    {
        var vectors = material is { Vectors.Count: > 0 } ? new Dictionary<string, Vector4>(material.Vectors) : NoVectors;
        Add(new BlitJob(source, destination, material?.Shader, pass, vectors));
    }

    /// <summary>
    /// A scratch texture of the size, to hand back with <see cref="ReleaseTemporary"/>. Work runs in order, so a
    /// texture released after one copy may be lent again for the next copy of the same frame.
    /// </summary>
    public RenderTexture GetTemporary(int width, int height)
    {
        // Only a texture of the same size is reused: resizing one would also resize it for work asked for earlier.
        var index = free.FindIndex(t => t.Width == width && t.Height == height);
        RenderTexture texture;
        if (index >= 0)
        {
            texture = free[index];
            free.RemoveAt(index);
        }
        else texture = new RenderTexture("Temporary", width, height);
        lent.Add(texture);
        return texture;
    }

    public void ReleaseTemporary(RenderTexture texture)
    {
        if (lent.Remove(texture)) free.Add(texture);
    }

    private void Add(RenderJob job)
    {
        Expire();
        jobs.Add(job);
    }

    private void Expire()
    {
        var now = Runtime.Time.Frame;
        if (now == frame) return;
        frame = now;
        jobs.Clear();
    }
}
