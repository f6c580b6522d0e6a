using System.Globalization;
using System.Text;
using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>The wrapper that sends events to the maker's native library through the bridge.</summary>
public sealed class TallowenAnalytics : AbstractAnalytics
{
    private TallowenAds? _tallowenAdsObject;

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Tallowen;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        _tallowenAdsObject ??= Runtime.Current.Scenes.FindFirst<TallowenAds>();
        _tallowenAdsObject?.Init(allowPersonalized);
    }

    public override void SendEvent(string name) => _tallowenAdsObject?.SendEvent(name);

    public override void SendEvent(string name, Dictionary<string, object>? properties) =>
        _tallowenAdsObject?.SendEvent(name, Flatten(properties));

    /// <summary>The properties as one text: "key: value; " for each, in order.</summary>
    public static string Flatten(Dictionary<string, object>? properties)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in properties ?? [])
            text.Append(key).Append(": ").Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append("; ");
        return text.ToString();
    }
}
