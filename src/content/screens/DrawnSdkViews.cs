using GlossAvenue.Content.Screens.Ads;
using GlossAvenue.Content.Screens.Consent;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Engine;
using Tallowen;

namespace GlossAvenue.Content.Screens;

/// <summary>Puts the SDK into a run with its screens drawn by the game: the consent dialog, the restart box and the house ad card.</summary>
public static class DrawnSdkViews
{
    /// <summary>Installs the SDK over its local stand-ins, with the drawn views in place of the headless ones.</summary>
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        TallowenSdk.Install(runtime, new SdkServices
        {
            AdPresenter = new AdCardPresenter(runtime),
            ConsentView = () => new ConsentDialogView(),
            Store = ShopContent.Store(runtime),
        });
        runtime.Resources.AddTemplate(TallowenDialog.TemplatePath, ConsentRestartBox.Template());
    }
}
