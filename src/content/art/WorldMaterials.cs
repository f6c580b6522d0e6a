using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Art;

/// <summary>The few surfaces the whole world is drawn with; colour comes from the vertices, so these stay plain.</summary>
public sealed class WorldMaterials
{
    private static readonly RunLocal<WorldMaterials> current = new(() => new WorldMaterials());

    /// <summary>The current runtime's set, made on first use.</summary>
    public static WorldMaterials Current => current.Value;

    /// <summary>Painted, lit and shadowed: walls, furniture, people.</summary>
    public Material Painted { get; } = new("Painted");

    /// <summary>Shop glass: lit, with a little light of its own so windows read bright even in shade.</summary>
    public Material Glass { get; } = new("Glass") { Emission = 0.22f };

    /// <summary>Lamp bulbs and lit signs.</summary>
    public Material Glow { get; } = new("Glow") { Emission = 0.9f };

    /// <summary>Soft see-through shadows laid under figures and cars.</summary>
    public Material Shadow { get; } = new("Shadow") { Unlit = true, Blend = BlendMode.Transparent };

    /// <summary>Light that adds to what is behind it: the glow round an affordable pad, sparkles.</summary>
    public Material Halo { get; } = new("Halo") { Unlit = true, Blend = BlendMode.Additive };
}
