using Data.Users;
using GlossAvenue.Engine;
using Tallowen;

namespace Default;

/// <summary>Joins the saved state to the services it reports through, and names the ads facade's settings asset.</summary>
public static class GameConnections
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        using var scope = runtime.Enter();
        runtime.Resources.AddAsset(AdManager.AssetPath, static () => new AdManager());
        UserProperties.Connect(static properties => TallowenLocator.getPlugin().SetUserProperties(properties, AnalyticsNetwork.Amplitude));
    }
}
