/*
 * Keeps a pool of page dots copied from one template. Show makes and displays as many as asked,
 * hiding spare ones for later reuse, and Refresh then marks the current one.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>The page dots under a paged list: one per page, the current one marked.</summary>
public class NodesList : Behaviour
{
    public Image? node;
    public Sprite? empty;
    public Sprite? selected;
    public Color emptyColor = Color.White;
    public Color selectedColor = Color.White;
    private readonly List<Image> nodes = new();

    public IReadOnlyList<Image> Nodes => nodes;

    public void Show(int count)
    {
        if (node is null) return;
        // The template is itself the first dot, so three pages need two copies, and a count of
        // zero hides it too.
        if (nodes.Count == 0) nodes.Add(node);
        while (nodes.Count < count && Template.Clone(node, node.Transform.Parent) is { } copy) nodes.Add(copy);
        for (var i = 0; i < nodes.Count; i++) nodes[i].SceneObject.SetActive(i < count);
    }

    public void Refresh(int current)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            // An index outside the dots leaves them all unmarked.
            var on = i == current;
            nodes[i].Sprite = on ? selected : empty;
            nodes[i].Color = on ? selectedColor : emptyColor;
        }
    }
}
