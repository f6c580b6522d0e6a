namespace Tallowen;

/// <summary>The base of every ad network adapter: a format the adapter lacks is answered by the do-nothing network.</summary>
public abstract class NetworkSingleton
{
    public INetworkInterstitial GetInterstitial() => this as INetworkInterstitial ?? NetworksFactory.GetDummy();

    public INetworkRewarded GetRewarded() => this as INetworkRewarded ?? NetworksFactory.GetDummy();

    public INetworkNative GetNative() => this as INetworkNative ?? NetworksFactory.GetDummy();

    public INetworkBanner GetBanner() => this as INetworkBanner ?? NetworksFactory.GetDummy();
}
