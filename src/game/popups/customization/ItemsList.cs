using System.Numerics;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace Game.Popups.BuildingsCustomization;

/// <summary>
/// The paged strip of a customisation's options: eight icons a page, swiped sideways, with page dots and a frame on
/// the chosen option. Page p holds options p × 8 to p × 8 + 7, the option i on icon i mod 8 of its page.
/// </summary>
public sealed class ItemsList : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public NodesList? nodes;
    public RectTransform? container;
    public Transform? selector;
    public float moveSpeed = 100;
    public float swipeSensitive = 100;
    public float containerPositionDelta = 16;
    public int containerSize = 8;
    public bool hideLessTwoNodes = true;
    public int selectorSiblingIndex = 1;
    private PageStrip<ItemsField, CustomizationIcon>? strip;
    private IReadOnlyList<CustomizationRow> rows = [];
    private int selectedIndex;
    private Action<CustomizationRow>? onCustomizationIconClick, onBuyClick;
    private CustomizationIcon.CheckAvailable? checkAvailable, checkNoteState;
    private Func<Color>? forceColor;
    private Canvas? canvas;

    public int SelectedIndex => selectedIndex;

    public int CurrentPage => strip?.CurrentPage ?? 0;

    public int PageCount => strip?.PageCount ?? 0;

    public float PageX => strip?.PageX ?? 0;

    public void Show(CustomizationData data, Action<CustomizationRow>? onCustomizationIconClick, int selected, CustomizationIcon.CheckAvailable? checkAvailable,
        Action<CustomizationRow>? onBuyClick, CustomizationIcon.CheckAvailable? checkNoteState, Func<Color>? forceColor)
    {
        ArgumentNullException.ThrowIfNull(data);
        rows = data.Rows;
        (this.onCustomizationIconClick, this.checkAvailable, this.onBuyClick, this.checkNoteState, this.forceColor) =
            (onCustomizationIconClick, checkAvailable, onBuyClick, checkNoteState, forceColor);
        canvas ??= GetComponentInParent<CanvasScaler>()?.GetComponent<Canvas>();
        selector?.SetParent(Transform, keepWorld: false);
        strip ??= new PageStrip<ItemsField, CustomizationIcon>(this, field => new ItemsField(field, containerSize), ShowRow, icon => icon.Hide(),
            () => Select(selectedIndex));
        (strip.Size, strip.Gap, strip.MoveSpeed) = (containerSize, containerPositionDelta, moveSpeed);
        if (strip.Open(container, rows.Count, selected, nodes, hideLessTwoNodes)) Select(selected);
    }

    public void Select(int index)
    {
        selectedIndex = index;
        if (selector is null) return;
        var icon = strip?.IconOf(index);
        if (icon is null)
        {
            selector.SceneObject.SetActive(false);
            return;
        }
        selector.SetParent(icon.Transform, keepWorld: false);
        selector.SetSiblingIndex(selectorSiblingIndex);
        selector.LocalPosition = Vector3.Zero;
        selector.SceneObject.SetActive(true);
    }

    public void Refresh()
    {
        if (strip is null) return;
        foreach (var field in strip.Pages())
            if (field.Active)
                foreach (var icon in field.Icons)
                    if (icon.SceneObject.ActiveSelf) icon.Refresh();
    }

    /// <summary>The icon of an option on the previous, current or next page; none further away.</summary>
    public Transform? GetItem(int index) => strip?.IconOf(index)?.Transform;

    public void Prev() => strip?.Turn(-1);

    public void Next() => strip?.Turn(1);

    public void OnBeginDrag(PointerEventData eventData) => strip?.BeginDrag();

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var dx = eventData.Delta.X / MathF.Max(canvas?.Transform.LossyScale.X ?? eventData.CanvasScale, 1e-3f);
        Drag(dx, MathF.Max(Runtime.Time.UnscaledDelta, 1e-3f));
    }

    public void OnEndDrag(PointerEventData eventData) => strip?.EndDrag(swipeSensitive);

    /// <summary>One drag step of <paramref name="dx"/> canvas units; the first and last pages stop one page and a gap away.</summary>
    public void Drag(float dx, float frameTime) => strip?.Drag(dx, frameTime);

    protected override void OnFrame() => strip?.Damp(Runtime.Time.UnscaledDelta);

    /// <summary>Slides the pages back to rest, <paramref name="speedMultiplier"/> times the settle speed.</summary>
    public void MoveFields(float speedMultiplier) => strip?.Settle(speedMultiplier);

    private void ShowRow(CustomizationIcon icon, int index)
    {
        var row = rows[index];
        if (icon is CustomizationIconWithBuying buying && onBuyClick is not null)
            buying.Show(row, onCustomizationIconClick, checkAvailable, checkNoteState, onBuyClick, forceColor);
        else icon.Show(row, onCustomizationIconClick, checkAvailable, checkNoteState, forceColor);
    }

    /// <summary>One page of the strip: its frame and as many icons as a page holds.</summary>
    public sealed class ItemsField(RectTransform field, int size)
        : ItemsPage<CustomizationIcon>(field, size, field.SceneObject.GetComponentsInChildren<CustomizationIcon>(includeInactive: true).ToList());
}

/// <summary>The page dots under a customisation strip.</summary>
public sealed class NodesList : Tallowen.Windows.Tools.NodesList
{
}
