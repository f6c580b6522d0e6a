/*
 * Builds analytics wrappers on demand and keeps them in one cache, so that repeated requests for a
 * network reach the same object and its started state. GetWrapperFor falls back to a shared dummy,
 * while GetWrapperForImpressionLevel answers null for a network that cannot report revenue.
 */
using GlossAvenue.Engine;
using Tallowen.Analytics;

namespace Tallowen;

/// <summary>One wrapper per analytics service for the run; services without a wrapper share the dummy.</summary>
public static class AnalyticsFactory
{
    private static readonly RunLocal<Cache> Current = new(() => new Cache());

    public static AbstractAnalytics GetWrapperFor(AnalyticsNetwork network)
    {
        var cache = Current.Value;
        if (cache.Wrappers.TryGetValue(network, out var cached)) return cached;
        AbstractAnalytics? made = network switch
        {
            AnalyticsNetwork.Amplitude => new AmplitudeAnalytics(),
            AnalyticsNetwork.Facebook => new FacebookAnalytics(),
            AnalyticsNetwork.Tallowen => new TallowenAnalytics(),
            AnalyticsNetwork.Firebase => new FirebaseAnalytics(),
            AnalyticsNetwork.Marrowind => new MarrowindAnalitycs(),
            AnalyticsNetwork.Adjust => new AdjustAnalytics(),
            _ => null,
        };
        // The dummy is kept apart from the dictionary, so one object serves all the networks that
        // have no case above.
        if (made is null) return GetDummy();
        cache.Wrappers[network] = made;
        return made;
    }

    public static AbstractAnalyticsWithImpressionLevel? GetWrapperForImpressionLevel(AnalyticsNetwork network)
    {
        var cache = Current.Value;
        if (cache.Wrappers.TryGetValue(network, out var cached)) return cached as AbstractAnalyticsWithImpressionLevel;
        // Checked before GetWrapperFor so that asking about another network neither builds a
        // wrapper nor hands out the dummy. Tallowen gives null on both paths, because its wrapper
        // is not of the impression-level type.
        return network is AnalyticsNetwork.Amplitude or AnalyticsNetwork.Facebook or AnalyticsNetwork.Firebase
            or AnalyticsNetwork.Marrowind or AnalyticsNetwork.Adjust
            ? GetWrapperFor(network) as AbstractAnalyticsWithImpressionLevel
            : null;
    }

    public static DummyAnalytics GetDummy() => Current.Value.Dummy ??= new DummyAnalytics();

    private sealed class Cache
    {
        public readonly Dictionary<AnalyticsNetwork, AbstractAnalytics> Wrappers = new();
        public DummyAnalytics? Dummy;
    }
}
