namespace Tallowen;

/// <summary>The short name of the mediation adapter that filled an ad, as the revenue reports name the network.</summary>
internal static class AdapterNames
{
    private static readonly (string Fragment, string Name)[] Known =
    [
        ("adcolony", "adcolony"), ("vungle", "vungle"), ("iron", "ironsource"), ("face", "facebook"), ("meta", "facebook"),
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
