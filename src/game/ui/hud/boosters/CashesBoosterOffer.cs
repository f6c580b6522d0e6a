namespace Game.UI.Boosters;

/// <summary>Offers faster cash desks when enough of them have long queues.</summary>
public sealed class CashesBoosterOffer : BoostersOfferBuff
{
    public float cashLoadedPercent = 0.3f;
    public int cashQueueAsLoaded = 3;
    private readonly List<int> queues = new();

    public override bool IsRequirementComplete
    {
        get
        {
            if (!base.IsRequirementComplete) return false;
            if (ForceAvailable) return true;
            var cashes = worldController?.BuildingsController?.Cashes;
            if (cashes is null) return false;
            queues.Clear();
            foreach (var cash in cashes) queues.Add(cash.Queue);
            return Loaded(queues, cashQueueAsLoaded, cashLoadedPercent);
        }
    }

    /// <summary>Whether enough desks are loaded: one customer pays, so a desk counts when more than that many wait behind.</summary>
    public static bool Loaded(IReadOnlyList<int> queues, int asLoaded, float share)
    {
        if (queues.Count == 0) return false;
        var loaded = 0;
        foreach (var queue in queues)
            if (queue - 1 >= asLoaded) loaded++;
        return (float)loaded / queues.Count >= share;
    }
}
