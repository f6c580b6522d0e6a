using System.Numerics;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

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
    private ItemsField? prev, current, next;
    private IReadOnlyList<CustomizationRow> rows = [];
    private int currentFieldIndex;
    private float containerWidth;
    private int containersCount;
    private int selectedIndex;
    private Action<CustomizationRow>? onCustomizationIconClick, onBuyClick;
    private CustomizationIcon.CheckAvailable? checkAvailable, checkNoteState;
    private Func<Color>? forceColor;
    private Sequence? moveAnimation;
    private float dragSpeed;
    private Canvas? canvas;

    public int SelectedIndex => selectedIndex;

    public int CurrentPage => currentFieldIndex;

    public int PageCount => containersCount;

    private float Step => containerWidth + containerPositionDelta;

    public void Show(CustomizationData data, Action<CustomizationRow>? onCustomizationIconClick, int selected, CustomizationIcon.CheckAvailable? checkAvailable,
        Action<CustomizationRow>? onBuyClick, CustomizationIcon.CheckAvailable? checkNoteState, Func<Color>? forceColor)
    {
        ArgumentNullException.ThrowIfNull(data);
        rows = data.Rows;
        (this.onCustomizationIconClick, this.checkAvailable, this.onBuyClick, this.checkNoteState, this.forceColor) =
            (onCustomizationIconClick, checkAvailable, onBuyClick, checkNoteState, forceColor);
        canvas ??= GetComponentInParent<CanvasScaler>()?.GetComponent<Canvas>();
        selector?.SetParent(Transform, keepWorld: false);
        if (current is null && container is not null)
        {
            prev = new ItemsField(Template.Clone(container, container.Parent)!, containerSize);
            next = new ItemsField(Template.Clone(container, container.Parent)!, containerSize);
            current = new ItemsField(container, containerSize);
        }
        if (current is null) return;
        Runtime.Get<UiSystem>().LayoutNow();
        containerWidth = current.Field.Rect.Width;
        moveAnimation?.Kill();
        currentFieldIndex = selected / containerSize;
        containersCount = (rows.Count + containerSize - 1) / containerSize;
        nodes?.Show(hideLessTwoNodes && containersCount < 2 ? 0 : containersCount);
        nodes?.Refresh(currentFieldIndex);
        prev!.Active = currentFieldIndex > 0;
        if (prev.Active) Fill(prev, (currentFieldIndex - 1) * containerSize, -Step);
        Fill(current, currentFieldIndex * containerSize, 0);
        current.Active = true;
        next!.Active = (currentFieldIndex + 1) * containerSize < rows.Count;
        if (next.Active) Fill(next, (currentFieldIndex + 1) * containerSize, Step);
        Select(selected);
    }

    public void Select(int index)
    {
        selectedIndex = index;
        if (selector is null) return;
        var icon = IconOf(index);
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
        foreach (var field in Fields())
            if (field.Active)
                foreach (var icon in field.Icons)
                    if (icon.SceneObject.ActiveSelf) icon.Refresh();
    }

    /// <summary>The icon of an option on the previous, current or next page; none further away.</summary>
    public Transform? GetItem(int index) => IconOf(index)?.Transform;

    public void Prev()
    {
        if (currentFieldIndex <= 0) return;
        currentFieldIndex--;
        (prev, current, next) = (next, prev, current);
        prev!.Active = currentFieldIndex > 0;
        if (prev.Active) Fill(prev, (currentFieldIndex - 1) * containerSize, current!.X - Step);
        Turned();
    }

    public void Next()
    {
        if (currentFieldIndex >= containersCount - 1) return;
        currentFieldIndex++;
        (prev, current, next) = (current, next, prev);
        next!.Active = currentFieldIndex < containersCount - 1;
        if (next.Active) Fill(next, (currentFieldIndex + 1) * containerSize, current!.X + Step);
        Turned();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        moveAnimation?.Kill();
        dragSpeed = 0;
    }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (current is null) return;
        var dx = eventData.Delta.X / MathF.Max(canvas?.Transform.LossyScale.X ?? eventData.CanvasScale, 1e-3f);
        Drag(dx, MathF.Max(Runtime.Time.UnscaledDelta, 1e-3f));
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (dragSpeed > swipeSensitive) Prev();
        else if (dragSpeed < -swipeSensitive) Next();
        MoveFields(1);
    }

    /// <summary>One drag step of <paramref name="dx"/> canvas units; the first and last pages stop one page and a gap away.</summary>
    public void Drag(float dx, float frameTime)
    {
        if (current is null) return;
        dragSpeed = dx / frameTime * 0.5f;
        if (dx > 0)
        {
            if (currentFieldIndex == 0) dx = MathF.Min(dx, Step - current.X);
            else if (current.X + dx > containerWidth * 0.5f) Prev();
        }
        else if (dx < 0)
        {
            if (currentFieldIndex >= containersCount - 1) dx = MathF.Max(dx, -Step - current.X);
            else if (current.X + dx < -containerWidth * 0.5f - containerPositionDelta) Next();
        }
        current!.X += dx;
        prev!.X = current.X - Step;
        next!.X = current.X + Step;
    }

    public float PageX => current?.X ?? 0;

    protected override void OnFrame() => dragSpeed *= 1 - Runtime.Time.UnscaledDelta;

    /// <summary>Slides the pages back to rest, <paramref name="speedMultiplier"/> times the settle speed.</summary>
    public void MoveFields(float speedMultiplier)
    {
        if (current is null) return;
        moveAnimation?.Kill();
        var duration = MathF.Min(containerWidth, MathF.Abs(current.X)) / (moveSpeed * speedMultiplier);
        var (c, p, n) = (current, prev!, next!);
        var sequence = Tweens.Sequence().Then(Tweens.To(() => c.X, x => c.X = x, 0f, duration));
        if (p.Active) sequence.With(Tweens.To(() => p.X, x => p.X = x, -Step, duration));
        if (n.Active) sequence.With(Tweens.To(() => n.X, x => n.X = x, Step, duration));
        moveAnimation = sequence.IgnoreTimeScale().BindTo(this);
    }

    private void Turned()
    {
        dragSpeed = 0;
        nodes?.Refresh(currentFieldIndex);
        Select(selectedIndex);
    }

    private CustomizationIcon? IconOf(int index)
    {
        if (index < 0 || index >= rows.Count) return null;
        var page = index / containerSize;
        var field = page == currentFieldIndex ? current : page == currentFieldIndex - 1 ? prev : page == currentFieldIndex + 1 ? next : null;
        var slot = index % containerSize;
        return field is { Active: true } && slot < field.Icons.Count ? field.Icons[slot] : null;
    }

    private void Fill(ItemsField field, int first, float x)
    {
        field.X = x;
        for (var i = 0; i < field.Icons.Count; i++)
        {
            var icon = field.Icons[i];
            if (i >= containerSize || first + i >= rows.Count)
            {
                icon.Hide();
                continue;
            }
            var row = rows[first + i];
            if (icon is CustomizationIconWithBuying buying && onBuyClick is not null)
                buying.Show(row, onCustomizationIconClick, checkAvailable, checkNoteState, onBuyClick, forceColor);
            else icon.Show(row, onCustomizationIconClick, checkAvailable, checkNoteState, forceColor);
        }
    }

    private IEnumerable<ItemsField> Fields()
    {
        if (prev is not null) yield return prev;
        if (current is not null) yield return current;
        if (next is not null) yield return next;
    }

    /// <summary>One page of the strip: its frame and as many icons as a page holds.</summary>
    public sealed class ItemsField
    {
        public ItemsField(RectTransform field, int size)
        {
            Field = field;
            Icons = field.SceneObject.GetComponentsInChildren<CustomizationIcon>(includeInactive: true).ToList();
            while (Icons.Count > 0 && Icons.Count < size && Template.Clone(Icons[0], field) is { } copy) Icons.Add(copy);
        }

        public RectTransform Field { get; }

        public List<CustomizationIcon> Icons { get; }

        public float X { get => Field.AnchoredPosition.X; set => Field.AnchoredPosition = Field.AnchoredPosition with { X = value }; }

        public bool Active { get => Field.SceneObject.ActiveSelf; set => Field.SceneObject.SetActive(value); }
    }
}

/// <summary>The page dots under a customisation strip.</summary>
public sealed class NodesList : Tallowen.Windows.Tools.NodesList
{
}
