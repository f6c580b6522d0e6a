/*
 * Keeps the rows, callbacks and selected index for the derived lists, and moves one marker between
 * their cells. Show stores the data and parks the marker on the list; the derived list then fills
 * its cells through ShowRow and places the marker with PutSelector.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Tallowen.Windows.Tools;

/// <summary>What the item lists share: the rows, the callbacks handed to every cell, and the one selection marker.</summary>
public abstract class ItemsListBase : Behaviour
{
    public Transform? selector;
    public int selectorSiblingIndex = 1;
    protected ItemIcon.ItemData[] rows = [];
    protected Action<ItemIcon.ItemData>? onItemClick;
    protected int selectedIndex;
    protected ItemIcon.CheckItemData? checkAvailable;
    protected ItemIcon.CheckItemData? checkNoteState;
    protected Func<Color>? forceColor;

    public int SelectedIndex => selectedIndex;

    /// <summary>
    /// The selected index is not stored here; the derived list has to call Select once its cells
    /// are laid out.
    /// </summary>
    public virtual void Show(ItemIcon.ItemData[] rows, Action<ItemIcon.ItemData>? onItemClick, int selected,
        ItemIcon.CheckItemData? checkAvailable = null, Func<Color>? forceColor = null, ItemIcon.CheckItemData? checkNoteState = null)
    {
        (this.rows, this.onItemClick, this.checkAvailable, this.forceColor, this.checkNoteState) = (rows, onItemClick, checkAvailable, forceColor, checkNoteState);
        SceneObject.SetActive(true);
        // Taken off its cell before the cells are copied, refilled or hidden, so it does not go
        // with them.
        selector?.SetParent(Transform, keepWorld: false);
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void Select(int index) => selectedIndex = index;

    public void Select(ItemIcon.ItemData row)
    {
        // Matches the very same object, so a row that is not in the current array changes nothing.
        var index = Array.FindIndex(rows, r => ReferenceEquals(r, row));
        if (index >= 0) Select(index);
    }

    public abstract void Refresh();

    protected void PutSelector(ItemIcon? on)
    {
        if (selector is null) return;
        if (on is null)
        {
            selector.SceneObject.SetActive(false);
            return;
        }
        // As a child of the cell, the marker moves with the page during a drag.
        selector.SetParent(on.Transform, keepWorld: false);
        selector.SetSiblingIndex(selectorSiblingIndex);
        selector.LocalPosition = Vector3.Zero;
        selector.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The row must be a valid index into rows, as the lookup is not checked here.
    /// </summary>
    protected void ShowRow(ItemIcon icon, int row) => icon.Show(rows[row], onItemClick, checkAvailable, forceColor, checkNoteState);
}
