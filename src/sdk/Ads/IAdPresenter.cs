namespace Tallowen.Ads;

public enum AdOutcome
{
    /// <summary>The player saw the ad to its end.</summary>
    Watched,

    /// <summary>The player closed the ad before its end.</summary>
    ClosedEarly,
}

/// <summary>Puts a house ad on screen and says how the player left it; called on the main thread.</summary>
public interface IAdPresenter
{
    void Present(AdFormat format, Action<AdOutcome> finished);
}
