/*
 * Records initialised managers in a set that compares by reference, whatever Equals a manager
 * defines.
 */
using GlossAvenue.Engine;

namespace Tallowen.Helpers.Initialization;

/// <summary>The registry of initialised managers, for those that do not keep the flag themselves.</summary>
public static class InitIndicator
{
    private static readonly RunLocal<HashSet<IInitIndicator>> initialized = new(() => new HashSet<IInitIndicator>(ReferenceEqualityComparer.Instance));

    public static void SetInitialized(this IInitIndicator self, bool isInitialized)
    {
        if (isInitialized)
        {
            if (initialized.Value.Add(self)) Log.Info($"{self.GetType()} is initialized");
            else Log.Warning($"{self.GetType()} is initialized again");
        }
        else initialized.Value.Remove(self);
        // Raised after the set has changed, so a listener that asks the registry sees the new
        // state; a repeated call raises it too.
        self.OnInitialized.Invoke(isInitialized);
    }

    public static bool IsInitialized(this IInitIndicator self) => initialized.Value.Contains(self);
}
