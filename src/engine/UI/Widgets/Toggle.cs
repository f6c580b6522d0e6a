namespace GlossAvenue.Engine.UI;

/// <summary>An on-off switch: a tap flips it and shows or hides its check graphic.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Check { get; set; }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public event Action<bool>? Changed;

    /// <summary>Sets the state without raising <see cref="Changed"/>, as when loading settings.</summary>
    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (e.PointerId == 0 && IsInteractable) IsOn = !isOn;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Check?.SceneObject.SetActive(isOn);
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        isOn = value;
        Check?.SceneObject.SetActive(value);
        if (notify) Changed?.Invoke(value);
    }
}
