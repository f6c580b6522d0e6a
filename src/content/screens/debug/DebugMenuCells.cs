using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Cheats;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Debug;

/// <summary>The debug menu's repeated cells, each a template so the menu can clone as many as it needs.</summary>
public static class DebugMenuCells
{
    public const float DotSize = 30;

    public static Template<Button> Tab() => new("CheatsTab", () =>
    {
        var label = Label(Theme.PlainButtonLabel with { Size = Theme.SmallText }, name: "Caption");
        label.RichText = true;
        var tab = SmallButton(Theme.PlainButton, () => { }, label);
        // A long tab name takes a second line rather than shrinking beside the short ones.
        label.Wrap = true;
        return tab;
    });

    public static Template<Button> Action() => new("CheatsButton", () =>
        SmallButton(Theme.VideoButton, () => { }, Lettering(Theme.ButtonLabel with { Size = Theme.SmallText }, Theme.VideoLip, name: "Caption")));

    /// <summary>A round mark on the graph with its value written above it.</summary>
    public static Template<GraphNode> Node() => new("CheatsGraphNode", () =>
    {
        var dot = Panel(Color.White, DotSize * 0.5f, "Node");
        dot.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(DotSize, DotSize));
        var node = dot.SceneObject.AddComponent<GraphNode>();
        node.graphic = dot;
        node.comment = Label(Theme.Quiet with { Size = Theme.TinyText }, name: "Value");
        node.comment.Wrap = false;
        node.comment.Rect().Place(new Vector2(0.5f, 1), new Vector2(160, 44), new Vector2(0, 30));
        node.comment.Transform.SetParent(dot.Transform, keepWorld: false);
        return node;
    });
}
