using Game.Popups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.UI;

/// <summary>The design overview's HUD button; it carries a mark while a design collection is on offer that the player has not looked at.</summary>
public class DesignManagerButton : ManagerButton
{
    public SceneObject? note;
    private Action? onOffers;

    public override void Init(WorldController worldController)
    {
        base.Init(worldController);
        if (onOffers is null) DesignOffers.OnRefresh.AddListener(onOffers = RefreshNew);
        // The offer turns over from the moment the HUD starts, whether or not the overview is ever opened.
        WindowsController.Get<DesignManagerPopup>()?.InitOffers(worldController);
        RefreshNew();
    }

    public void RefreshNew() =>
        note?.SetActive(DesignOffers.ActivePurchase is { } offer && !DesignOffers.WasShown(worldController?.UserInfo?.Preferences, offer));

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (onOffers is not null) DesignOffers.OnRefresh.RemoveListener(onOffers);
    }
}
