namespace Tallowen;

/// <summary>The base of every analytics service wrapper: the dispatcher's uniform calls, each a no-op unless a wrapper gives it meaning.</summary>
public abstract class AbstractAnalytics
{
    public bool isInited { get; set; }

    /// <summary>The service this wrapper speaks for; routing compares it with the addressed service.</summary>
    public new abstract AnalyticsNetwork GetType();

    public virtual void Init(bool allowPersonalized, bool isNewUser) { }

    public virtual void SetCollectDataAvailable(bool isAvailable) { }

    public virtual void SetUserProperties(Dictionary<string, object>? dict) { }

    public virtual void SetUserProperty(string title, object? value) { }

    public virtual void SetCustomerUserID(string id) { }

    public virtual void IncreaseSessionId() { }

    public virtual void SendEvent(string name) { }

    public virtual void SendEvent(string name, Dictionary<string, object>? properties) { }

    public virtual void OnPause() { }
}
