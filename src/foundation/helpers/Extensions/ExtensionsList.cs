using GlossAvenue.Engine;

namespace Tallowen.Helpers.Extensions;

/// <summary>Random picks, shuffles, searches and guarded iteration over lists and sequences.</summary>
public static class ExtensionsList
{
    /// <summary>A uniformly drawn item; the type's default for an empty list.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> self) =>
        self.Count == 0 ? default! : self[Runtime.Current.Random.Range(0, self.Count)];

    /// <summary>Swaps every position with one drawn from the whole list.</summary>
    public static void Shuffle<T>(this IList<T> self)
    {
        var random = Runtime.Current.Random;
        for (var i = 0; i < self.Count; i++)
        {
            var j = random.Range(0, self.Count);
            (self[i], self[j]) = (self[j], self[i]);
        }
    }

    /// <summary>The item's index in a sorted list, or the complement of where it would go.</summary>
    public static int BinarySearch<T>(this IList<T> self, T item, IComparer<T>? comparer = null)
    {
        ArgumentNullException.ThrowIfNull(self);
        comparer ??= Comparer<T>.Default;
        if (self is List<T> list) return list.BinarySearch(item, comparer);
        if (self is T[] array) return Array.BinarySearch(array, item, comparer);
        int lo = 0, hi = self.Count - 1;
        while (lo <= hi)
        {
            var mid = lo + (hi - lo) / 2;
            var order = comparer.Compare(item, self[mid]);
            if (order == 0) return mid;
            if (order < 0) hi = mid - 1;
            else lo = mid + 1;
        }
        return ~lo;
    }

    /// <summary>Calls the action on every item; a failure is logged and the next item follows.</summary>
    public static void ForEach<T>(this IEnumerable<T> self, Action<T> iteration)
    {
        using var items = self.GetEnumerator();
        while (items.MoveNext())
        {
            try { iteration(items.Current); }
            catch (Exception e)
            {
                Log.Error($"Exception '{e.GetType()}' occurred while iterating {typeof(T)} {items.Current} {e.Message}\n{e.StackTrace}");
            }
        }
    }
}
