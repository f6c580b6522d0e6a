namespace Tallowen.Helpers.Extensions;

/// <summary>Integer operations the language lacks.</summary>
public static class ExtensionsInt
{
    /// <summary>The remainder that lies in [0, period) for a positive period, also for negative numbers.</summary>
    public static int Mod(this int self, int period) => (self % period + period) % period;
}
