using GlossAvenue.Engine;

namespace Game.UI.Boosters;

/// <summary>An offer that waits for its interval before it shows, and stays at least a while once it has.</summary>
public abstract class BoostersOfferWithTimer : BoostersOffer
{
    /// <summary>Once shown, an offer stays this long even if the salon no longer needs it.</summary>
    public const float MinShownSeconds = 15;

    public float firstAvailableDelay = 60;
    public float availableInterval = 60;
    protected DateTime? nextAvailable;
    protected WorldController? worldController;
    protected DateTime hideDelay;

    /// <summary>Whether the salon is in a state where the boost helps.</summary>
    public virtual bool IsRequirementComplete => true;

    public override void Check(WorldController worldController)
    {
        this.worldController = worldController;
        var now = Time.DeviceUtcNow;
        if (nextAvailable is not { } next)
        {
            nextAvailable = now.AddSeconds(firstAvailableDelay);
            return;
        }
        var due = now > next || ForceAvailable;
        var ready = due && IsRequirementComplete;
        if (ready && !IsActive && !worldController.Context.LockedGame)
        {
            Show();
            hideDelay = now.AddSeconds(MinShownSeconds);
        }
        else if (IsActive && !ready && now > hideDelay) Hide();
    }

    public override void Hide()
    {
        nextAvailable = Time.DeviceUtcNow.AddSeconds(availableInterval);
        if (ForceAvailable) SetForceAvailable(-1);
        base.Hide();
    }
}
