using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

public enum Transition { None, ColorTint, SpriteSwap }

/// <summary>The base of controls a pointer presses: their five visual states and whether they take input at all.</summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool interactable = true;
    private bool hovered, pressed, selected;
    private Sprite? normalSprite;
    private Color? baseColor;

    public bool Interactable { get => interactable; set { interactable = value; Refresh(); } }

    /// <summary>The graphic that shows the state; the one on this object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Transition Transition { get; set; } = Transition.ColorTint;

    public StateColors Colors { get; set; } = StateColors.Default;

    public StateSprites? Sprites { get; set; }

    public SelectionState State { get; private set; }

    /// <summary>Raised after the visual state changed, for controls that animate their own press.</summary>
    public event Action<SelectionState>? StateChanged;

    /// <summary>Interactable itself and not switched off by a canvas group above.</summary>
    public bool IsInteractable => interactable && CanvasGroup.AllowsInteraction(Transform);

    protected bool IsSelected { get => selected; set { selected = value; Refresh(); } }

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        if (e.PointerId != 0 || !IsInteractable) return;
        pressed = true;
        Refresh();
        PointerDown(e);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e)
    {
        if (e.PointerId != 0) return;
        pressed = false;
        Refresh();
        PointerUp(e);
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEventData e)
    {
        hovered = true;
        Refresh();
    }

    void IPointerExitHandler.OnPointerExit(PointerEventData e)
    {
        hovered = false;
        Refresh();
    }

    protected virtual void PointerDown(PointerEventData e) { }

    protected virtual void PointerUp(PointerEventData e) { }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled()
    {
        hovered = pressed = false;
        Refresh();
    }

    /// <summary>Works out the state again and shows it; call after changing what the state depends on.</summary>
    public void Refresh()
    {
        if (IsDestroyed) return;
        var state = !IsInteractable ? SelectionState.Disabled
            : pressed ? SelectionState.Pressed
            : selected ? SelectionState.Selected
            : hovered ? SelectionState.Highlighted
            : SelectionState.Normal;
        var changed = state != State;
        State = state;
        Show(state);
        if (changed) StateChanged?.Invoke(state);
    }

    private void Show(SelectionState state)
    {
        var graphic = TargetGraphic ?? GetComponent<Graphic>();
        if (graphic is null) return;
        switch (Transition)
        {
            case Transition.ColorTint:
                baseColor ??= graphic.Color;
                graphic.Color = baseColor.Value * Colors.For(state);
                break;
            case Transition.SpriteSwap when graphic is Image image:
                normalSprite ??= image.Sprite;
                image.Sprite = state switch
                {
                    SelectionState.Highlighted => Sprites?.Highlighted,
                    SelectionState.Pressed => Sprites?.Pressed,
                    SelectionState.Selected => Sprites?.Selected,
                    SelectionState.Disabled => Sprites?.Disabled,
                    _ => null,
                } ?? normalSprite;
                break;
        }
    }

    /// <summary>Takes the graphic's current colour as the one the tints multiply, after a theme changed it.</summary>
    public void RebaseColor() => baseColor = null;
}
