using Data.Users;
using GlossAvenue.Engine;
using Tallowen;

namespace Default;

/// <summary>Joins the saved state to the services it reports through: the player's user properties go to the analytics service.</summary>
public static class GameConnections
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        using var scope = runtime.Enter();
        UserProperties.Connect(static properties => TallowenLocator.getPlugin().SetUserProperties(properties, AnalyticsNetwork.Amplitude));
    }
}
