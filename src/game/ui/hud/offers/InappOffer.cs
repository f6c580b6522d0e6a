using Data;
using Game.Popups;
using GlossAvenue.Engine.Scenes;

namespace Game.UI;

/// <summary>One timed store offer of the HUD's offer group: how long it runs once presented, its place in the order and its popup.</summary>
public sealed class InappOffer : Behaviour
{
    public Purchase? Purchase;
    public float OfferDuration = 86400;
    public int Order;
    public Template<InappOfferPopup>? popupTemplate;
    public InappOfferPopup? popupInstance;

    public void Click(double offerEndsIn)
    {
        if (Purchase is null) return;
        if (!popupInstance.IsAlive())
        {
            popupInstance = popupTemplate?.Instantiate();
            popupInstance?.InstantHide();
        }
        popupInstance?.Show(Purchase, offerEndsIn);
    }

    protected override void OnDestroyed()
    {
        if (popupInstance.IsAlive()) SceneObject.Destroy(popupInstance!.SceneObject);
    }
}
