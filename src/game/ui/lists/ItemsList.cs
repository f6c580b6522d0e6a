using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>A paged carousel of item icons: a fixed number a page, swiped between pages and marked by dots.</summary>
public sealed class ItemsList : ItemsListBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>One page: its frame and exactly as many icons as a page holds.</summary>
    public sealed class ItemsField
    {
        public ItemsField(RectTransform field, int size)
        {
            Field = field;
            Icons = field.SceneObject.GetComponentsInChildren<ItemIcon>().Where(i => i.SceneObject.ActiveSelf).ToList();
            while (Icons.Count > 0 && Icons.Count < size && Template.Clone(Icons[0], field) is { } copy) Icons.Add(copy);
        }

        public RectTransform Field { get; }
        public List<ItemIcon> Icons { get; }
        public float X { get => Field.AnchoredPosition.X; set => Field.AnchoredPosition = Field.AnchoredPosition with { X = value }; }
        public bool Active { get => Field.SceneObject.ActiveSelf; set => Field.SceneObject.SetActive(value); }
    }

    public NodesList? nodes;
    public RectTransform? container;
    public float moveSpeed = 100;
    public float swipeSensitive = 100;
    public float containerPositionDelta = 16;
    public int containerSize = 8;
    public bool hideLessTwoNodes = true;
    private ItemsField? prev, current, next;
    private int currentFieldIndex;
    private float containerWidth;
    private int containersCount;
    private Tween? moveAnimation;
    private float dragSpeed;
    private Canvas? canvas;

    public int CurrentPage => currentFieldIndex;
    public int PageCount => containersCount;
    public ItemsField? Current => current;
    private float Step => containerWidth + containerPositionDelta;

    public override void Show(ItemIcon.ItemData[] rows, Action<ItemIcon.ItemData>? onItemClick, int selected,
        ItemIcon.CheckItemData? checkAvailable = null, Func<GlossAvenue.Engine.Color>? forceColor = null, ItemIcon.CheckItemData? checkNoteState = null)
    {
        base.Show(rows, onItemClick, selected, checkAvailable, forceColor, checkNoteState);
        canvas ??= GetComponentInParent<CanvasScaler>()?.GetComponent<Canvas>();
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
        currentFieldIndex = Math.Max(0, selected) / containerSize;
        containersCount = (rows.Length + containerSize - 1) / containerSize;
        nodes?.Show(hideLessTwoNodes && containersCount < 2 ? 0 : containersCount);
        nodes?.Refresh(currentFieldIndex);
        Place(prev!, currentFieldIndex - 1, -Step);
        Place(current, currentFieldIndex, 0);
        Place(next!, currentFieldIndex + 1, Step);
        Select(selected);
    }

    public override void Select(int index)
    {
        base.Select(index);
        var page = index / containerSize;
        var field = page == currentFieldIndex ? current : page == currentFieldIndex - 1 ? prev : page == currentFieldIndex + 1 ? next : null;
        PutSelector(index >= 0 && field is { Active: true } && index % containerSize < field.Icons.Count ? field.Icons[index % containerSize] : null);
    }

    public override void Refresh()
    {
        foreach (var field in new[] { prev, current, next })
            if (field is { Active: true })
                foreach (var icon in field.Icons)
                    if (icon.IsActiveAndEnabled) icon.Refresh();
    }

    public void OnBeginDrag(PointerEventData e)
    {
        moveAnimation?.Kill();
        dragSpeed = 0;
    }

    public void OnDrag(PointerEventData e)
    {
        if (current is null) return;
        var dx = e.Delta.X / MathF.Max(canvas?.Transform.LossyScale.X ?? e.CanvasScale, 1e-3f);
        dragSpeed = dx / MathF.Max(Runtime.Time.UnscaledDelta, 1e-3f) * 0.5f;
        if (dx > 0)
        {
            if (currentFieldIndex == 0) dx = MathF.Min(dx, Step - current.X);
            else if (current.X + dx > containerWidth * 0.5f) Turn(-1);
        }
        else if (dx < 0)
        {
            if (currentFieldIndex >= containersCount - 1) dx = MathF.Max(dx, -Step - current.X);
            else if (current.X + dx < -containerWidth * 0.5f - containerPositionDelta) Turn(1);
        }
        current.X += dx;
        prev!.X = current.X - Step;
        next!.X = current.X + Step;
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (dragSpeed > swipeSensitive) Turn(-1);
        else if (dragSpeed < -swipeSensitive) Turn(1);
        Settle(1);
    }

    protected override void OnFrame() => dragSpeed *= 1 - Runtime.Time.UnscaledDelta;

    private void Turn(int direction)
    {
        var target = currentFieldIndex + direction;
        if (target >= 0 && target < containersCount)
        {
            currentFieldIndex = target;
            if (direction < 0)
            {
                (prev, current, next) = (next, prev, current);
                Place(prev!, target - 1, current!.X - Step);
            }
            else
            {
                (prev, current, next) = (current, next, prev);
                Place(next!, target + 1, current!.X + Step);
            }
        }
        dragSpeed = 0;
        nodes?.Refresh(currentFieldIndex);
        Select(selectedIndex);
    }

    private void Settle(float factor)
    {
        if (current is null) return;
        moveAnimation?.Kill();
        var duration = MathF.Min(containerWidth, MathF.Abs(current.X)) / (moveSpeed * factor);
        var sequence = Tweens.Sequence()
            .Then(Tweens.To(() => current.X, x => current.X = x, 0f, duration));
        if (prev!.Active) sequence.With(Tweens.To(() => prev.X, x => prev.X = x, -Step, duration));
        if (next!.Active) sequence.With(Tweens.To(() => next.X, x => next.X = x, Step, duration));
        moveAnimation = sequence.IgnoreTimeScale().BindTo(this);
    }

    private void Place(ItemsField field, int page, float x)
    {
        var first = page * containerSize;
        field.Active = page >= 0 && first < rows.Length;
        if (!field.Active) return;
        field.X = x;
        for (var k = 0; k < field.Icons.Count; k++)
            if (k < containerSize && first + k < rows.Length) ShowRow(field.Icons[k], first + k);
            else field.Icons[k].Hide();
    }
}
