/*
 * Gives each row a cell by its index and hides the surplus cells instead of removing them, so the
 * cell list can be longer than the rows it currently shows.
 */
using Tallowen.Helpers.Extensions;

namespace Tallowen.Windows.Tools;

/// <summary>A flat item list that grows to the number of rows, cloning its first cell as needed.</summary>
public sealed class SimpleItemsList : ItemsListBase
{
    private List<ItemIcon>? items;

    public IReadOnlyList<ItemIcon> Items => items ?? [];

    public override void Show(ItemIcon.ItemData[] rows, Action<ItemIcon.ItemData>? onItemClick, int selected,
        ItemIcon.CheckItemData? checkAvailable = null, Func<GlossAvenue.Engine.Color>? forceColor = null, ItemIcon.CheckItemData? checkNoteState = null)
    {
        base.Show(rows, onItemClick, selected, checkAvailable, forceColor, checkNoteState);
        for (var i = 0; i < rows.Length; i++)
            if (this.GetChildOrClone(i, ref items) is { } cell) ShowRow(cell, i);
        // After five rows, showing three hides cells 3 and 4 but leaves them in the list.
        if (items is not null)
            for (var i = rows.Length; i < items.Count; i++) items[i].Hide();
        Select(selected);
    }

    public override void Select(int index)
    {
        base.Select(index);
        // An index with no cell, such as -1, passes null rather than reading outside the list.
        PutSelector(items is not null && index >= 0 && index < items.Count ? items[index] : null);
    }

    public override void Refresh()
    {
        if (items is null) return;
        for (var i = 0; i < rows.Length && i < items.Count; i++) items[i].Refresh();
    }
}
