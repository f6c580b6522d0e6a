/*
 * Fits the shared list behaviour to a PageStrip, which owns the pages and their motion. Show
 * creates the strip on first use, sets its measures and opens it; drags then go to the strip, and
 * each page turn calls back into Select so that the marker follows. Before the first Show there is
 * no strip, and drags and refreshes do nothing.
 */
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>A paged carousel of item icons: a fixed number a page, swiped between pages and marked by dots.</summary>
public sealed class ItemsList : ItemsListBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>One page: its frame and exactly as many icons as a page holds, taken from its active icons.</summary>
    public sealed class ItemsField(RectTransform field, int size)
        : ItemsPage<ItemIcon>(field, size, field.SceneObject.GetComponentsInChildren<ItemIcon>().Where(i => i.SceneObject.ActiveSelf).ToList());

    public NodesList? nodes;
    public RectTransform? container;
    public float moveSpeed = 100;
    /// <summary>
    /// Compared with half the last drag's speed: 4 units in a 0.016 s frame gives 4 / 0.016 × 0.5 =
    /// 125, past 100, so the page turns.
    /// </summary>
    public float swipeSensitive = 100;
    public float containerPositionDelta = 16;
    public int containerSize = 8;
    public bool hideLessTwoNodes = true;
    private PageStrip<ItemsField, ItemIcon>? strip;
    private Canvas? canvas;

    public int CurrentPage => strip?.CurrentPage ?? 0;
    public int PageCount => strip?.PageCount ?? 0;
    public ItemsField? Current => strip?.Current;

    public override void Show(ItemIcon.ItemData[] rows, Action<ItemIcon.ItemData>? onItemClick, int selected,
        ItemIcon.CheckItemData? checkAvailable = null, Func<GlossAvenue.Engine.Color>? forceColor = null, ItemIcon.CheckItemData? checkNoteState = null)
    {
        base.Show(rows, onItemClick, selected, checkAvailable, forceColor, checkNoteState);
        canvas ??= GetComponentInParent<CanvasScaler>()?.GetComponent<Canvas>();
        strip ??= new PageStrip<ItemsField, ItemIcon>(this, field => new ItemsField(field, containerSize), ShowRow, icon => icon.Hide(),
            () => Select(selectedIndex));
        (strip.Size, strip.Gap, strip.MoveSpeed) = (containerSize, containerPositionDelta, moveSpeed);
        // Select looks for the icon on the laid-out pages, so Open must come first. With 8 a page,
        // row 10 opens page 1 and marks slot 2.
        if (strip.Open(container, rows.Length, selected, nodes, hideLessTwoNodes)) Select(selected);
    }

    public override void Select(int index)
    {
        base.Select(index);
        // A row further away than a neighbouring page has no icon, which hides the marker.
        PutSelector(strip?.IconOf(index));
    }

    public override void Refresh()
    {
        if (strip is null) return;
        // Inactive pages and hidden spare cells are skipped, as they may still hold rows from
        // earlier.
        foreach (var field in strip.Pages())
            if (field.Active)
                foreach (var icon in field.Icons)
                    if (icon.IsActiveAndEnabled) icon.Refresh();
    }

    public void OnBeginDrag(PointerEventData e) => strip?.BeginDrag();

    public void OnDrag(PointerEventData e)
    {
        // Turns screen movement into canvas units: 30 pixels at scale 1.5 move the page 20. The
        // lower bounds here and below prevent division by zero.
        var dx = e.Delta.X / MathF.Max(canvas?.Transform.LossyScale.X ?? e.CanvasScale, 1e-3f);
        strip?.Drag(dx, MathF.Max(Runtime.Time.UnscaledDelta, 1e-3f));
    }

    public void OnEndDrag(PointerEventData e) => strip?.EndDrag(swipeSensitive);

    protected override void OnFrame() => strip?.Damp(Runtime.Time.UnscaledDelta);
}
