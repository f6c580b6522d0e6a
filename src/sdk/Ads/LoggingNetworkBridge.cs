using GlossAvenue.Engine;

namespace Tallowen.Ads;

/// <summary>No network's native part is installed on this machine: each call becomes one log line.</summary>
public sealed class LoggingNetworkBridge : INetworkBridge
{
    public void SetMintegralConsent(bool consent) => Log.Info("Mintegral consent: " + consent);

    public void InitMyTarget() => Log.Info("myTarget started");

    public void SetMyTargetConsent(bool consent) => Log.Info("myTarget consent: " + consent);
}
