using GlossAvenue.Engine.UI;

namespace Data;

/// <summary>A building's services in the order they open: each with the building level it needs and its picture.</summary>
public sealed class ProductsSet
{
    private List<ProductShort>? sortedSet;

    public ProductsSet(string name, List<ProductShort> set)
    {
        Name = name;
        this.set = set;
    }

    /// <summary>The set's name; a service's text key is this name and its index.</summary>
    public string Name { get; }

    public List<ProductShort> set;

    /// <summary>The services by required level; equal levels keep the order they were entered in.</summary>
    public IReadOnlyList<ProductShort> Set => sortedSet ??= set.OrderBy(p => p.RequiredLevel).ToList();

    /// <summary>The last service a building of the level offers; 0 below the first.</summary>
    public int GetIndex(int level)
    {
        var index = 0;
        for (var i = 0; i < Set.Count; i++)
            if (level >= Set[i].RequiredLevel) index = i;
        return index;
    }

    public Product? GetByIndex(int indexInSet)
    {
        if (Set.Count == 0) return null;
        var index = Math.Clamp(indexInSet, 0, Set.Count - 1);
        var name = $"{Name}_{index}";
        return new Product(name, name + "_descr", Set[index].RequiredLevel, Set[index].Icon);
    }

    public Product? Get(int level) => GetByIndex(GetIndex(level));

    /// <summary>One entry as the designers list it.</summary>
    public sealed record ProductShort(int RequiredLevel, Sprite? Icon = null);

    /// <summary>A service as the popups show it: its text keys, the level it needs and its picture.</summary>
    public sealed record Product(string Name, string Description, int RequiredLevel, Sprite? Icon);
}
