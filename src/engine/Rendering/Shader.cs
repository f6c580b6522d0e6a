namespace GlossAvenue.Engine.Rendering;

/// <summary>A full-screen program the renderer provides by name, run one pass at a time when a texture is copied through it.</summary>
public sealed class Shader
{
    public Shader(string name, int passCount)
    {
        Name = name;
        PassCount = passCount;
    }

    /// <summary>
    /// The soft blur for still pictures of the scene. Pass 0 shrinks the source with a smoothing filter; pass 1 blurs
    /// vertically and pass 2 horizontally, spreading by the x of the vector "_Parameter" in texels of the target.
    /// The result is opaque, as the scene it blurs.
    /// </summary>
    public static Shader Blur { get; } = new("Blur", 3);

    public string Name { get; }

    public int PassCount { get; }

    public override string ToString() => Name;
}
