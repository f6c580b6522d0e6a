namespace GlossAvenue.Engine.UI;

/// <summary>A control that raises <see cref="Clicked"/> when tapped; drags pass through it to what lies behind.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Clicks as a tap would, for code and scripted play; does nothing when not interactable.</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled || !IsInteractable) return;
        Clicked?.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (e.PointerId == 0) Click();
    }
}
