namespace Tallowen.Analytics;

/// <summary>A wrapper that also hears ad revenue and store purchases.</summary>
public abstract class AbstractAnalyticsWithImpressionLevel : AbstractAnalytics
{
    public virtual void TrackRevenue(string item, double revenue, string currency, string title, string category) { }

    public virtual void TrackPurchase(string productId, string currencyCode, double unitPrice, string receipt, string signature) { }

    public virtual void TrackPurchase(Product product) { }
}
