/*
 * Registers AdManager's factory under its asset path, with the given runtime entered for the
 * duration of the call.
 */
using GlossAvenue.Engine;

namespace Default;

/// <summary>Names the ads facade's settings asset.</summary>
public static class GameConnections
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        using var scope = runtime.Enter();
        runtime.Resources.AddAsset(AdManager.AssetPath, static () => new AdManager());
    }
}
