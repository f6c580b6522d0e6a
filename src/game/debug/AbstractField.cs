using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Cheats;

/// <summary>One kind of tab content of the debug menu; the menu keeps one of each kind among its children.</summary>
public abstract class AbstractField : Behaviour
{
    /// <summary>What a registered tab holds: its name, its place among the tabs and the field kind that shows it.</summary>
    public abstract class AbstractFieldData
    {
        public string Name = "";

        public int Order;

        public virtual Type FieldType => typeof(AbstractField);
    }

    public virtual void Show(AbstractFieldData data)
    {
        SceneObject.SetActive(true);
        if (Transform is RectTransform rect) rect.Fill();
        FillField(data);
    }

    public abstract void FillField(AbstractFieldData data);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The cell at an index, cloned from the first cell under <paramref name="parent"/> when there are too few.</summary>
    protected static SceneObject? Cell(Transform parent, int index)
    {
        if (parent.ChildCount == 0) return null;
        while (parent.ChildCount <= index)
            if (Template.Clone(parent.GetChild(0).SceneObject, parent) is null) return null;
        return parent.GetChild(index).SceneObject;
    }

    /// <summary>The first text below an object, hidden ones included.</summary>
    protected static TextLabel? FirstText(SceneObject cell) => cell.GetComponentInChildren<TextLabel>(includeInactive: true);
}
