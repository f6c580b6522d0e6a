namespace Tallowen;

/// <summary>What an ad network adapter would offer for native ads; no network here has them.</summary>
public interface INetworkNative
{
    void OnInitNative();

    void LoadNative();

    bool IsSupported();

    void OnUpdateNative();

    bool IsNativeLoaded();

    Action? ShowNative(object? icon, object? label);
}
