namespace GlossAvenue.Engine.UI;

/// <summary>Hears a pointer go down on it or a child that does not take the press itself.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }

/// <summary>Hears the release of a press it took.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }

/// <summary>Hears a press and release on it that did not become a drag.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }

public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }

/// <summary>Hears, at the press, that a drag may follow; it may turn the drag threshold off.</summary>
public interface IInitializePotentialDragHandler { void OnInitializePotentialDrag(PointerEventData e); }

public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }

public interface IDragHandler { void OnDrag(PointerEventData e); }

public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }

/// <summary>Hears the wheel; a scroll view scrolls, the world's input surface zooms.</summary>
public interface IScrollHandler { void OnScroll(PointerEventData e); }

/// <summary>Hears keys and typed text while it is the selected object.</summary>
public interface IKeyboardHandler
{
    void OnKey(Input.KeyEvent e);

    void OnText(Input.TextEvent e);
}

/// <summary>Hears that it became, or stopped being, the selected object.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
