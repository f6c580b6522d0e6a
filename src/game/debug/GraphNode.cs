using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Cheats;

/// <summary>One point drawn on a debug graph: a coloured mark with its label.</summary>
public sealed class GraphNode : Behaviour
{
    public Graphic? graphic;
    public TextLabel? comment;
    public RectTransform? rectFrame;

    public RectTransform Frame => rectFrame ??= (RectTransform)Transform;
}
