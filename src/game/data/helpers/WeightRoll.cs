using GlossAvenue.Engine;

namespace Default;

/// <summary>The weighted random pick over items that carry a weight.</summary>
public static class WeightRoll
{
    public static T Roll<T>(IReadOnlyList<T> items) where T : IHaveWeight => Roll(items, Chance.Value);

    /// <summary>The pick for a draw between 0 and 1; rounding at the top end falls to the last item.</summary>
    internal static T Roll<T>(IReadOnlyList<T> items, float unitDraw) where T : IHaveWeight
    {
        var sum = 0f;
        foreach (var item in items) sum += item.Weight;
        var r = unitDraw * sum;
        foreach (var item in items)
        {
            if (r <= item.Weight) return item;
            r -= item.Weight;
        }
        return items[^1];
    }
}
