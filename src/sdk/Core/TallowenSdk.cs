using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>Puts the SDK into a runtime: its services and the resources it loads by name.</summary>
public static class TallowenSdk
{
    private static readonly RunLocal<SdkServices> Installed = new(() => new SdkServices());

    /// <summary>The services of the current run.</summary>
    public static SdkServices Services => Installed.Value;

    /// <summary>Registers the per-app settings and the consent templates, and the services to use (local stand-ins when none are given).</summary>
    public static void Install(Runtime runtime, SdkServices? services = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        using var scope = runtime.Enter();
        Installed.Value = services ?? new SdkServices();
        runtime.Resources.AddAsset(TallowenIDSettings.ResourceName, TallowenIDSettings.Shipped);
        runtime.Resources.AddTemplate(TallowenConsentDialog.TemplatePath, TallowenConsentDialog.Template());
        runtime.Resources.AddTemplate(TallowenDialog.TemplatePath, TallowenDialog.Template());
        runtime.Resources.AddTemplate(Analytics.AdjustAnalytics.ClientTemplatePath, Analytics.AdjustClient.Template());
    }
}
