using System.Numerics;

namespace GlossAvenue.Engine.Rendering;

public enum BlendMode { Opaque, Transparent, Additive }

/// <summary>How a surface is lit and coloured; vertex colours are multiplied by the tint.</summary>
public sealed class Material
{
    private readonly Dictionary<string, Vector4> vectors = new();

    public Material(string name) => Name = name;

    public Material(string name, Shader shader)
        : this(name) => Shader = shader;

    public string Name { get; }

    public Color Tint { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Light the surface gives off on its own, 0 to 1: lamps, screens, glowing pads.</summary>
    public float Emission { get; set; }

    /// <summary>Unlit surfaces ignore the sun and the shadow: sky, effects, labels.</summary>
    public bool Unlit { get; set; }

    public BlendMode Blend { get; set; } = BlendMode.Opaque;

    /// <summary>Draw both faces (leaves, cloth, effects).</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Larger draws later among transparent surfaces.</summary>
    public int Queue { get; set; }

    /// <summary>The program a texture copy runs; meshes are drawn by the renderer's own lit program and ignore it.</summary>
    public Shader? Shader { get; set; }

    /// <summary>Named vectors for the shader, such as a blur's spread.</summary>
    public IReadOnlyDictionary<string, Vector4> Vectors => vectors;

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public override string ToString() => Name;
}
