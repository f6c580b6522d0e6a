using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;

namespace Tallowen.Windows.Tools;

/// <summary>A control that ticks once on a tap and repeatedly, ever faster, while held; a hold does not tick again on release.</summary>
public sealed class HoldButton : Selectable
{
    /// <summary>The tick event of a hold button.</summary>
    public sealed class ButtonClickedEvent : TypedEvent;

    public float buttonInterval = 0.3f;
    public int tickCounterLength = 3;
    public readonly ButtonClickedEvent onTick = new();
    private float timer;
    private bool pressed;
    private int tickCounter;
    public void AddListener(Action action) => onTick.AddListener(action);

    // The press and the release are taken from the pointer itself, so a tap that starts and ends within one frame still ticks.
    protected override void PointerDown(PointerEventData e)
    {
        tickCounter = tickCounterLength;
        timer = buttonInterval * tickCounter;
        pressed = true;
    }

    protected override void PointerUp(PointerEventData e) => Release();

    protected override void OnFrame()
    {
        if (!pressed) return;
        if (State != SelectionState.Pressed)
        {
            Release();
            return;
        }
        timer -= Runtime.Time.UnscaledDelta;
        if (timer > 0 || !IsInteractable) return;
        onTick.Invoke();
        tickCounter = Math.Max(tickCounter - 1, 1);
        timer = buttonInterval * tickCounter;
    }

    // A hold that has ticked already does not tick again when let go.
    private void Release()
    {
        if (!pressed) return;
        pressed = false;
        if (tickCounter == tickCounterLength && IsInteractable) onTick.Invoke();
    }
}
