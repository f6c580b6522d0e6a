/*
 * Walks the consent dialog through a headless run, from the policy card to the personalization
 * card and on to the answer kept in run.Privacy. Privacy.Init starts the flow, the run is moved
 * on, the screen is found with run.All and its controls are tapped. The locale given to
 * SdkScreenRun sets the language and whether the player is asked: en-US and de-DE are, ru-RU is
 * not. Other tests cover the restart box after a changed answer and the fit of the words in each
 * language.
 */
using GlossAvenue.Content.Screens.Consent;
using GlossAvenue.Engine.UI;
using Tallowen;

namespace GlossAvenue.Content.Tests.SdkScreens;

public sealed class ConsentScreenTests
{
    [Theory]
    [InlineData("en-US", "ACCEPT", "CONSENT NOTICE", true)]
    [InlineData("de-DE", "AKZEPTIEREN", "EINWILLIGUNGSHINWEIS", false)]
    public void A_regulated_player_answers_on_the_drawn_cards_and_is_not_asked_again(string locale, string accept, string title, bool allow)
    {
        using var run = new SdkScreenRun(locale);
        var collected = 0;
        run.Privacy.Init(() => collected++, 0);
        run.Run(0.5);

        var screen = Assert.Single(run.All<ConsentScreen>());
        Assert.Equal(ConsentPage.Policy, screen.Page);
        Assert.Equal(accept, screen.labels[MessageCode.Accept].Text);
        Assert.Equal(title, screen.policyCard.SceneObject.GetComponentInChildren<TextLabel>()!.Text);
        run.Tap(screen.policy);
        // Without a link the tap only leaves a log entry, and the dialog stays open for the accept
        // tap that follows.
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message == "No policy link is set in the settings");

        run.Tap(screen.accept);
        run.Run(0.2);
        Assert.Equal(ConsentPage.Personalization, screen.Page);
        // Deny starts hidden on this card and appears after a delay, so 0.2 s in it must still be
        // inactive.
        Assert.False(screen.deny.SceneObject.ActiveSelf);
        if (allow) run.Tap(screen.allow);
        else
        {
            // Before the delay the deny control is not there to be pressed.
            run.Host.Click(((RectTransform)screen.deny.Transform.Parent!).ScreenRect.Center);
            run.Run(0.2);
            // The click landed where deny will stand, so a count still at zero shows that the
            // hidden control took no answer.
            Assert.Equal(0, collected);
            // With the two runs of 0.2 s before it, this makes 2.9 s on the card, enough for deny
            // to be active and tapped.
            run.Run(2.5);
            run.Tap(screen.deny);
        }
        run.Run(0.2);

        Assert.Equal(1, collected);
        // All finds hidden objects as well, so an empty list means the screen was destroyed and
        // not merely switched off.
        Assert.Empty(run.All<ConsentScreen>());
        Assert.Equal(allow, run.Privacy.canShowPersonalizedAds);
        // This holds for the en-US case too, so the flag does not follow a European locale alone.
        Assert.True(run.Privacy.isEuUser);

        run.Restart();
        // A separate counter shows that the second Init calls its own callback, now from the
        // stored answer and without a dialog.
        var again = 0;
        run.Privacy.Init(() => again++, 0);
        run.Run(0.5);
        Assert.Equal(1, again);
        Assert.Empty(run.All<ConsentScreen>());
        Assert.Equal(allow, run.Privacy.canShowPersonalizedAds);
    }

    [Fact]
    public void A_player_outside_the_rules_never_sees_the_dialog()
    {
        using var run = new SdkScreenRun("ru-RU");
        var collected = 0;
        run.Privacy.Init(() => collected++, 0);
        run.Run(0.5);
        // The callback comes even when nothing is asked, so a caller can wait for it in either
        // case.
        Assert.Equal(1, collected);
        Assert.Empty(run.All<ConsentScreen>());
        Assert.True(run.Privacy.canShowPersonalizedAds);
    }

    [Fact]
    public void A_changed_consent_asks_for_a_restart_on_the_drawn_box_and_its_button_closes_it()
    {
        using var run = new SdkScreenRun("de-DE");
        run.Privacy.Init(() => { }, 0);
        run.Run(0.5);
        var first = Assert.Single(run.All<ConsentScreen>());
        run.Tap(first.accept);
        run.Tap(first.allow);
        run.Run(0.2);

        run.Privacy.ResetConsent();
        // The wait covers the delay before deny can be tapped. After a reset the dialog opens
        // straight on the personalization page, without the policy card.
        run.Run(2.5);
        var screen = Assert.Single(run.All<ConsentScreen>());
        Assert.Equal(ConsentPage.Personalization, screen.Page);
        run.Tap(screen.deny);
        run.Run(0.2);

        var box = TallowenDialog.Instance;
        Assert.True(box.IsShown);
        var words = box.SceneObject.GetComponentsInChildren<TextLabel>().Select(l => l.Text).ToArray();
        // The title is drawn in capitals while the message keeps its case, so the two are compared
        // differently.
        Assert.Contains("CONSENT WAS CHANGED", words);
        Assert.Contains("Please restart game to apply changes.", words);
        Assert.Contains("OK", words);
        run.Tap(box.button);
        run.Run(0.2);
        Assert.Empty(run.All<TallowenDialog>());
        Assert.False(run.Privacy.canShowPersonalizedAds);
    }

    [Fact]
    public void The_restart_box_speaks_the_players_language()
    {
        using var run = new SdkScreenRun("ru-RU");
        // The box is given the English words and looks up the player's language itself. The ОК
        // expected below is in Cyrillic letters and does not equal the Latin one passed here.
        TallowenDialog.Instance.Show("Consent was changed", "Please restart game to apply changes.", "OK");
        run.Run(0.2);
        var words = TallowenDialog.Instance.SceneObject.GetComponentsInChildren<TextLabel>().Select(l => l.Text).ToArray();
        Assert.Contains("СОГЛАСИЕ ИЗМЕНЕНО", words);
        Assert.Contains("Перезапустите игру, чтобы изменения вступили в силу.", words);
        Assert.Contains("ОК", words);
    }

    public static TheoryData<string> Languages => new(TallowenConsentSimpleLocalizer.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_fits_both_cards_without_clipping(string language)
    {
        // The region puts the player under the rules while the language picks the words: ru-DE
        // gets the dialog in Russian, where ru-RU would get none.
        using var run = new SdkScreenRun(language + "-DE");
        run.Privacy.Init(null, 0);
        run.Run(0.5);
        var screen = Assert.Single(run.All<ConsentScreen>());
        AssertFits(screen.policyCard, language);
        run.Tap(screen.accept);
        run.Run(2.5);
        // Deny has to be showing before the card is measured, or its label would not be checked as
        // the player sees it.
        Assert.True(screen.deny.SceneObject.ActiveInHierarchy);
        AssertFits(screen.personalizationCard, language);
        // A language with no word of its own for deny would show the English one, so the label
        // must differ from it. The English is put in capitals first because the label is drawn
        // that way.
        if (language != "en")
            Assert.NotEqual(TallowenConsentSimpleLocalizer.English(MessageCode.Deny).ToUpperInvariant(), screen.labels[MessageCode.Deny].Text);
    }

    /// <summary>
    /// Checks that the card lies within the 960 px height of the run and that each label with text
    /// fits its box. Boxes are in layout units and the laid-out text in pixels, so the box is
    /// multiplied by PixelScale, with 1 px allowed for rounding: a box 200 wide at scale 0.5 takes
    /// text up to 101 px.
    /// </summary>
    private static void AssertFits(RectTransform card, string language)
    {
        var cardRect = card.ScreenRect;
        Assert.True(cardRect.Min.Y >= 0 && cardRect.Max.Y <= 960, $"{language}: the card runs off the screen");
        foreach (var label in card.SceneObject.GetComponentsInChildren<TextLabel>())
        {
            if (label.Text.Length == 0) continue;
            label.EnsureLayout();
            var rect = label.RectTransform.Rect;
            var scale = label.PixelScale;
            var what = $"{language} {label.SceneObject.Name} \"{label.Text}\"";
            Assert.True(label.Layout.Width <= rect.Width * scale + 1 && label.Layout.Height <= rect.Height * scale + 1, what + " is clipped");
            // Text that was shrunk to fit its box would pass the check above, so the size has a
            // floor of its own.
            Assert.True(label.Layout.PixelSize >= 11, what + " is smaller than 11 px");
        }
    }
}
