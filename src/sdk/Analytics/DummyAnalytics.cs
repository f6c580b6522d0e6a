using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>The wrapper of a service the SDK has no client for: it logs what it is given.</summary>
public sealed class DummyAnalytics : AbstractAnalytics
{
    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Dummy;

    public override void Init(bool allowPersonalized, bool isNewUser) => isInited = true;

    public override void SendEvent(string name) => Log.Info("Analytics sendEvent " + name);

    public override void SendEvent(string name, Dictionary<string, object>? properties) => Log.Info("Analytics sendEvent " + name);

    public override void SetUserProperties(Dictionary<string, object>? dict) => Log.Info("Analytics SetUserProperties");

    public override void SetUserProperty(string title, object? value) => Log.Info("Analytics SetUserProperty");

    public override void SetCustomerUserID(string id) => Log.Info("Analytics SetCustomerUserID");
}
