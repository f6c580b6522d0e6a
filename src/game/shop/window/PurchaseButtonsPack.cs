using GlossAvenue.Engine.Scenes;

namespace Game.PurchasesShop;

/// <summary>A group of shop buttons that shows itself exactly while one of its buttons shows.</summary>
public sealed class PurchaseButtonsPack : Behaviour
{
    public PurchaseButton[]? buttons;
    public bool active;

    private PurchaseButton[] Buttons => buttons is { Length: > 0 } ? buttons : buttons = SceneObject.GetComponentsInChildren<PurchaseButton>(includeInactive: true).ToArray();

    public bool NeedNotify => active && Buttons.Any(b => b.NeedNotify);

    public void Refresh()
    {
        var any = false;
        // Every button refreshes, even after one has shown, so each hides or shows by its own offer.
        foreach (var button in Buttons) any |= button.Refresh();
        active = any;
        SceneObject.SetActive(active);
    }
}
