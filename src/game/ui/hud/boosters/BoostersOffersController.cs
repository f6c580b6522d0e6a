/*
 * Collects the offers among its active direct children at the start, hides them, and then calls
 * Check on each at a fixed interval while the world controller is alive.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.UI.Boosters;

/// <summary>Looks at the salon every two seconds or so and lets each booster offer decide whether to show.</summary>
public sealed class BoostersOffersController : Behaviour, IWorldPart
{
    public float checkInterval = 1.971f;
    public BoostersOffer[] offers = [];
    public WorldController? worldController;
    private float checkDelay;

    protected override void OnStart()
    {
        var found = new List<BoostersOffer>();
        foreach (var child in Transform.Children)
            if (child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<BoostersOffer>() is { } offer) found.Add(offer);
        offers = [.. found];
        // Hiding switches the offers off, so it must follow the search above, which takes only
        // active children.
        foreach (var offer in offers) offer.HideInstant();
        checkDelay = checkInterval;
    }

    public void Bind(WorldContext world) => worldController = world.Controller;

    protected override void OnFrame()
    {
        checkDelay -= Time.Delta;
        if (checkDelay > 0) return;
        // A long frame still brings one check, as the overrun is not carried over.
        checkDelay = checkInterval;
        if (!worldController.IsAlive()) return;
        foreach (var offer in offers) offer.Check(worldController!);
    }
}
