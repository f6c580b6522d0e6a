using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>One page of a paged strip: its frame and exactly as many icons as a page holds, the first icon copied to fill it.</summary>
public abstract class ItemsPage<TIcon> where TIcon : Component
{
    protected ItemsPage(RectTransform field, int size, List<TIcon> icons)
    {
        Field = field;
        Icons = icons;
        while (Icons.Count > 0 && Icons.Count < size && Template.Clone(Icons[0], field) is { } copy) Icons.Add(copy);
    }

    public RectTransform Field { get; }

    public List<TIcon> Icons { get; }

    public float X { get => Field.AnchoredPosition.X; set => Field.AnchoredPosition = Field.AnchoredPosition with { X = value }; }

    public bool Active { get => Field.SceneObject.ActiveSelf; set => Field.SceneObject.SetActive(value); }
}
