/*
 * Shows the advertisement card in a headless run and checks what the player sees and which outcome
 * the asker gets. One test goes through LocalAdNetwork and its events, the others call Present on
 * the presenter directly. The presenter is read from TallowenSdk.Services, so each test makes its
 * SdkScreenRun first. The card then appears and counts down as the run is moved on.
 */
using GlossAvenue.Content.Screens.Ads;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen;
using Tallowen.Ads;
using Tallowen.Windows;

namespace GlossAvenue.Content.Tests.SdkScreens;

public sealed class AdCardTests
{
    [Theory]
    [InlineData(5.5, 1)]
    [InlineData(2.0, 0)]
    public void A_rewarded_house_ad_pays_once_when_watched_to_the_end_and_nothing_when_closed_early(double watched, int rewards)
    {
        using var run = new SdkScreenRun();
        var presenter = Assert.IsType<AdCardPresenter>(TallowenSdk.Services.AdPresenter);
        var ad = new LocalAdNetwork(presenter) { LoadDelay = TimeSpan.FromMilliseconds(1) }.CreateAd(AdFormat.Rewarded, "house");
        // The counters are raised with Interlocked and read with Volatile, so the test does not
        // depend on which thread the network raises its events from.
        int rewarded = 0, closed = 0;
        ad.Rewarded += () => Interlocked.Increment(ref rewarded);
        ad.Closed += () => Interlocked.Increment(ref closed);
        ad.Load(new Dictionary<string, string>());
        run.UntilReported("the house network loads an ad", () => ad.IsLoaded, within: TimeSpan.FromSeconds(60));

        // The network asks from its own thread, as a real one does.
        var asker = new Thread(ad.Show);
        asker.Start();
        // No frames run while this waits, so Show has to return without waiting for the card; a
        // Show that blocked until the close would hang here.
        asker.Join();
        run.Run(0.1);
        var card = Assert.Single(run.All<AdCard>());
        Assert.Equal("Advertisement", card.words.Label);
        run.Run(watched);
        Assert.Equal(watched >= AdCard.Length, card.IsWatched);
        run.Tap(card.close);
        run.UntilReported("the house network reports the close", () => Volatile.Read(ref closed) == 1, within: TimeSpan.FromSeconds(60));
        // The extra half second lets a late or repeated event arrive before the exact counts are
        // checked.
        run.Run(0.5);

        Assert.Equal(rewards, Volatile.Read(ref rewarded));
        Assert.Equal(1, Volatile.Read(ref closed));
        Assert.Empty(run.All<AdCard>());
    }

    [Fact]
    public void The_card_counts_down_in_the_players_language_and_a_second_ad_while_it_shows_ends_unpaid()
    {
        using var run = new SdkScreenRun("ru-RU");
        var presenter = (AdCardPresenter)TallowenSdk.Services.AdPresenter;
        var outcomes = new List<AdOutcome>();
        presenter.Present(AdFormat.Rewarded, outcomes.Add);
        run.Run(1.1);
        var card = presenter.Card!;
        Assert.Equal("Реклама", card.words.Label);
        Assert.Equal("4", card.seconds.Text);
        Assert.Equal("Награда через 4 с", card.status.Text);

        presenter.Present(AdFormat.Interstitial, outcomes.Add);
        run.Run(4.5);
        // The refused request reports at once, while the card on screen reports only when it is
        // closed. The 4.5 s bring the total to 5.6 s, past the point where the countdown gives way
        // to the reward text.
        Assert.Equal([AdOutcome.ClosedEarly], outcomes);
        Assert.Equal("Награда получена!", card.status.Text);
        run.Tap(card.close);
        Assert.Equal([AdOutcome.ClosedEarly, AdOutcome.Watched], outcomes);
    }

    [Fact]
    public void The_card_covers_the_newest_popup()
    {
        using var run = new SdkScreenRun();
        // A stand-in for the newest popup: a full-screen panel at the highest order a window takes.
        var popup = SceneObject.Create<RectTransform>("Popup");
        popup.AddComponent<Canvas>().SortingOrder = WindowsController.HighestOrder;
        ((RectTransform)popup.Transform).Fill();
        popup.AddComponent<Image>();
        var presenter = (AdCardPresenter)TallowenSdk.Services.AdPresenter;
        presenter.Present(AdFormat.Rewarded, _ => { });
        run.Run(0.5);

        var close = (RectTransform)presenter.Card!.close.Transform;
        // The hit test at the middle of the close control finds it only if nothing in front takes
        // the hit, which the popup's full-screen image would do if the card sorted below it.
        Assert.True(run.Runtime.Get<EventSystem>().Reaches(close.ScreenRect.Center, close.SceneObject));
    }
}
