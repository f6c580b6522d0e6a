/*
 * Runs the life of a one-off store button. StartUp settles a product already bought or blocked,
 * and otherwise subscribes Refresh to the keys, world, tutorial and building events; Refresh then
 * shows or hides the button and, once the product is bought, grants the effect through the
 * subclass's GainReward. Bind has to come before the start, because StartUp reads the world once
 * to choose what it listens to. Click opens the popup.
 */
using Data;
using Data.Users;
using Game.Buildings;
using Game.Popups;
using Game.PurchasesShop;
using Game.Tutorial;
using GlossAvenue.Engine.Scenes;

namespace Game.UI;

/// <summary>A HUD button for a one-off store product: shown while its conditions hold, gone once bought, after granting its effect once.</summary>
public abstract class SimpleOffer : Behaviour, IWorldPart
{
    public Purchase? purchase;
    public Requirement[] showRequirements = [];
    public Template<InappOfferPopup>? popupTemplate;
    public InappOfferPopup? popupInstance;
    public WorldController? worldController;
    private WorldContext? world;
    /// <summary>
    /// Guards GainReward, which both StartUp and Refresh can reach, so that one instance grants the
    /// effect once.
    /// </summary>
    public bool rewardGained;
    /// <summary>
    /// Set only at the end of StartUp, so GainReward sees false for a product bought earlier and
    /// true for one bought while the button was listening.
    /// </summary>
    public bool initialized;
    public bool forceShow;
    public string popupName = "";
    private KeysInfo? keys;
    private WorldController? listenedWorld;
    private BuildingsController? listenedBuildings;

    public bool ForceShow
    {
        get => forceShow;
        set
        {
            forceShow = value;
            Refresh();
        }
    }

    protected override void OnStart() => StartUp();

    protected virtual void StartUp()
    {
        // Without a product the object is hidden and nothing is subscribed.
        if (purchase is null)
        {
            SceneObject.SetActive(false);
            return;
        }
        var bought = ShopEngine.PurchaseBought(purchase);
        if (bought && !rewardGained)
        {
            GainReward();
            rewardGained = true;
        }
        if (bought || ShopEngine.PurchaseBlocked(purchase))
        {
            SceneObject.SetActive(false);
            return;
        }
        // Outside the first world the button is forced on, which makes Refresh skip the game lock
        // and showRequirements.
        forceShow = world?.Player?.Worlds.CurrentWorld != DataController.Get<WorldsList>()?.First;
        Refresh();
        keys = world?.Player?.Keys;
        keys?.Subscribe(Refresh);
        listenedWorld = worldController;
        listenedWorld?.OnRefresh.AddListener(Refresh);
        TutorialController.OnChange.AddListener(Refresh);
        listenedBuildings = worldController?.BuildingsController;
        listenedBuildings?.OnRefresh.AddListener(Refresh);
        Refresh();
        initialized = true;
    }

    public void Bind(WorldContext world)
    {
        this.world = world;
        worldController = world.Controller;
    }

    protected abstract void GainReward();

    public virtual void Refresh()
    {
        // Forcing needs just a product; otherwise the world must be bound with buildings,
        // unlocked, and meet the requirements.
        var candidate = purchase is not null && (forceShow || worldController is { BuildingsController: not null } world
            && this.world is { LockedGame: false } && world.CheckRequirement(showRequirements));
        if (candidate && (ShopEngine.PurchaseBought(purchase!) || ShopEngine.PurchaseBlocked(purchase!)))
        {
            SceneObject.SetActive(false);
            // The tutorial event stays subscribed until OnDestroyed, so Refresh can still run
            // after this; rewardGained keeps the grant from repeating.
            StopListening();
            if (ShopEngine.PurchaseBought(purchase!) && !rewardGained)
            {
                GainReward();
                rewardGained = true;
            }
            return;
        }
        SceneObject.SetActive(candidate);
    }

    public virtual void Click()
    {
        if (purchase is null || ShopEngine.PurchaseBought(purchase) || ShopEngine.PurchaseBlocked(purchase)) return;
        // The popup is created on the first click and reused while it is alive; OnDestroyed
        // removes it with the button.
        if (!popupInstance.IsAlive())
        {
            popupInstance = popupTemplate?.Instantiate();
            popupInstance?.Init();
            popupInstance?.InstantHide();
        }
        popupInstance?.Show(purchase, 0);
    }

    /// <summary>
    /// These overloads fit Refresh to each event's argument type. Delegates made from the same
    /// method and object compare equal, so passing Refresh again when unsubscribing finds the one
    /// that was added.
    /// </summary>
    private void Refresh(KeysInfo _) => Refresh();

    private void Refresh(WorldController _) => Refresh();

    private void Refresh(TutorialController _) => Refresh();

    private void Refresh(BuildingsController _) => Refresh();

    private void StopListening()
    {
        keys?.Unsubscribe(Refresh);
        listenedWorld?.OnRefresh.RemoveListener(Refresh);
        listenedBuildings?.OnRefresh.RemoveListener(Refresh);
    }

    // The tutorials' event lives for the whole run; an offer that is gone must not stay on it.
    protected override void OnDestroyed()
    {
        StopListening();
        TutorialController.OnChange.RemoveListener(Refresh);
        if (popupInstance.IsAlive()) SceneObject.Destroy(popupInstance!.SceneObject);
    }
}
