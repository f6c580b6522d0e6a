namespace Tallowen;

/// <summary>The short name of the mediation adapter that filled an ad, as the revenue reports name the network.</summary>
internal static class AdapterNames
{
    /// <summary>The short name of the engine vendor's own ad network, as its adapter's class name holds it.</summary>
    public const string EngineVendor = "enginevendor";

    private static readonly (string Fragment, string Name)[] Known =
    [
        ("adcolony", "adcolony"), ("vungle", "vungle"), (EngineVendor, EngineVendor), ("iron", "ironsource"), ("face", "facebook"), ("meta", "facebook"),
        ("tapjoy", "tapjoy"), ("applov", "applovin"), ("pangl", "pangle"), ("com.mbrg.adapter", "mintegral"),
    ];

    public static string Of(Ads.IAdUnit? ad)
    {
        try
        {
            var name = ad?.MediationAdapterClassName?.ToLowerInvariant() ?? "";
            foreach (var (fragment, shortName) in Known)
                if (name.Contains(fragment, StringComparison.Ordinal)) return shortName;
            return "admob";
        }
        catch (Exception) { return "admob"; }
    }
}
