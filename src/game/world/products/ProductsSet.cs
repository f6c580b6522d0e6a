using GlossAvenue.Engine.UI;

namespace Game.Buildings;

/// <summary>A department's services in the order its level unlocks them; the level picks the stage and the product shown.</summary>
public sealed class ProductsSet
{
    /// <summary>Where the sets lie in the resources.</summary>
    public const string Folder = "Data/Buildings/Products";

    public string name = "";
    public List<ProductShort> set = [];
    private List<ProductShort>? sortedSet;

    public string Name => name;

    /// <summary>The entries by required level; equal levels keep the designers' order.</summary>
    public IReadOnlyList<ProductShort> Set => sortedSet ??= [.. set.OrderBy(e => e.RequiredLevel)];

    /// <summary>The last product whose level is reached; the first one also below its own level, and -1 for an empty set.</summary>
    public int GetIndex(int level)
    {
        var entries = Set;
        for (var i = 1; i < entries.Count; i++)
            if (level < entries[i].RequiredLevel) return i - 1;
        return entries.Count - 1;
    }

    /// <summary>The product at an index clamped into the set; none for an empty set.</summary>
    public Product? GetByIndex(int indexInSet)
    {
        var entries = Set;
        if (entries.Count == 0) return null;
        var index = Math.Clamp(indexInSet, 0, entries.Count - 1);
        var entry = entries[index];
        return new Product(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", name, index), entry.RequiredLevel, entry.Icon);
    }

    public Product? Get(int level) => GetByIndex(GetIndex(level));

    public override string ToString() => name;

    /// <summary>One service as the designers enter it.</summary>
    public sealed class ProductShort
    {
        public int RequiredLevel;
        public Sprite? Icon;
    }

    /// <summary>A service as the popups and bubbles show it; its name and description are text keys.</summary>
    public sealed class Product(string name, int requiredLevel, Sprite? icon)
    {
        public string Name { get; } = name;

        public string Description => Name + "_descr";

        public int RequiredLevel { get; } = requiredLevel;

        public Sprite? Icon { get; } = icon;
    }
}
