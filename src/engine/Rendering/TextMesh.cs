using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Rendering;

/// <summary>The text of a label that stands in the world; the mesh renderer on its object is what shows or hides it.</summary>
/// <remarks>
/// The engine lays out no glyphs in the world: the game's labels over the salon are interface elements that follow
/// their point. A world label keeps its text here for whoever draws it, and localised texts can be written to it.
/// </remarks>
public sealed class TextMesh : Component
{
    public string Text { get; set; } = "";
}
