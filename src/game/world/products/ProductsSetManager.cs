using GlossAvenue.Engine;
using Tallowen.Helpers.Singletons;

namespace Game.Buildings;

/// <summary>Finds a product set by name among the sets in the resources, loaded once per run.</summary>
public sealed class ProductsSetManager : SingletonBehaviour<ProductsSetManager>
{
    public List<ProductsSet>? allProductSets;

    /// <summary>The set with exactly this name, or none.</summary>
    public ProductsSet? GetProduct(string nameSet)
    {
        if (allProductSets is not { Count: > 0 }) allProductSets = Runtime.Resources.LoadAll<ProductsSet>(ProductsSet.Folder);
        foreach (var set in allProductSets)
            if (string.Equals(set.Name, nameSet, StringComparison.Ordinal)) return set;
        return null;
    }
}
