using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Ads;

namespace GlossAvenue.Content.Screens.Ads;

/// <summary>Shows the SDK's house ads as the drawn ad card.</summary>
/// <remarks>A network may ask from its own thread, so the card is always opened on the run's main thread in a later frame.</remarks>
public sealed class AdCardPresenter(Runtime runtime) : IAdPresenter
{
    private AdCard? shown;

    /// <summary>The card on screen, or nothing.</summary>
    public AdCard? Card => shown.IsAlive() ? shown : null;

    public void Present(AdFormat format, Action<AdOutcome> finished)
    {
        ArgumentNullException.ThrowIfNull(finished);
        runtime.Post(() =>
        {
            // One card at a time: a second request while one shows ends at once without a reward.
            if (Card is not null)
            {
                finished(AdOutcome.ClosedEarly);
                return;
            }
            shown = AdCard.Open(format, finished);
        });
    }
}
