namespace Tallowen;

/// <summary>What an ad network adapter offers for rewarded ads; the callbacks may come on the network's thread.</summary>
public interface INetworkRewarded
{
    void OnInitRewarded(Action onComplete, Action onClose, Action? onLoaded);

    void OnBeginLoadRewarded();

    bool IsRewardedReady();

    void ShowRewarded();

    bool IsRewardedEnabled();
}
