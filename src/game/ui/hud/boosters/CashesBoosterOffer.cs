namespace Game.UI.Boosters;

/// <summary>Offers faster cash desks when enough of them have long queues.</summary>
public sealed class CashesBoosterOffer : BoostersOfferBuff
{
    public float cashLoadedPercent = 0.3f;
    public int cashQueueAsLoaded = 3;

    public override bool IsRequirementComplete
    {
        get
        {
            if (!base.IsRequirementComplete) return false;
            if (ForceAvailable) return true;
            var cashes = worldController?.BuildingsController?.Cashes;
            if (cashes is not { Count: > 0 }) return false;
            var loaded = 0;
            foreach (var cash in cashes)
                if (cash.Queue - 1 >= cashQueueAsLoaded) loaded++;
            return (float)loaded / cashes.Count >= cashLoadedPercent;
        }
    }
}
