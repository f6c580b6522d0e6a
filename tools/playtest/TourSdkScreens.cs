using GlossAvenue.Content.Screens;
using GlossAvenue.Content.Screens.Ads;
using GlossAvenue.Engine;
using Tallowen;
using Tallowen.Ads;

namespace GlossAvenue.Playtest;

/// <summary>How the tour puts the SDK's drawn screens up: the consent pages, the restart box and the house ad card.</summary>
public static class TourSdkScreens
{
    public static TourStops.Stop PolicyPage { get; } = new("ConsentPolicy", () => Dialog().View.PageShown(ConsentPage.Policy, Reveal(Dialog().privacyDialog)), CloseDialog);

    public static TourStops.Stop PersonalizationPage { get; } = new("ConsentPersonalization", OpenPersonalization, CloseDialog);

    public static TourStops.Stop RestartBox { get; } = new("ConsentRestart",
        () => Installed(() => TallowenDialog.Instance.Show("Consent was changed", "Please restart game to apply changes.", "OK")),
        () => TallowenDialog.Instance.Hide());

    public static TourStops.Stop AdCard { get; } = new("AdCard",
        () => Installed(() => TallowenSdk.Services.AdPresenter.Present(AdFormat.Rewarded, _ => { })),
        () => (TallowenSdk.Services.AdPresenter as AdCardPresenter)?.Card?.Close());

    // The drawn views are put in on first use, as the title scene starts no SDK of its own.
    private static void Installed(Action then)
    {
        if (TallowenSdk.Services.AdPresenter is not AdCardPresenter) DrawnSdkViews.Install(Runtime.Current);
        then();
    }

    private static TallowenConsentDialog Dialog()
    {
        TallowenConsentDialog? dialog = null;
        Installed(() => dialog = TallowenConsentDialog.Instance);
        return dialog!;
    }

    private static Engine.Scenes.SceneObject Reveal(Engine.Scenes.SceneObject page)
    {
        page.SetActive(true);
        return page;
    }

    private static void OpenPersonalization()
    {
        var dialog = Dialog();
        dialog.OnPolicyAccepted();
        dialog.View.DenyShown();
    }

    private static void CloseDialog()
    {
        var dialog = Dialog();
        dialog.View.Closed();
        dialog.SceneObject.DestroyNow();
    }
}
