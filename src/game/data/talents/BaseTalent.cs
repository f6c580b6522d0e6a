using System.Globalization;
using Game;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>A permanent bonus bought level by level; its name identifies it in the save.</summary>
public abstract class BaseTalent
{
    public List<Price> prices = new();
    public bool purchaseOnly;
    public Requirement? requirement;
    public bool old;
    public Sprite? Icon;

    protected BaseTalent(string name) => Name = name;

    public string Name { get; }

    public bool PurchaseOnly => purchaseOnly;

    public bool Old => old;

    public Requirement? Requirement => requirement;

    public virtual int MaxLevel => purchaseOnly ? valuesCount : prices.Count;

    public virtual int valuesCount => 1;

    /// <summary>The price of a level; past the last level a price no wallet can pay.</summary>
    public Price GetPrice(int level)
    {
        if (prices.Count == 0) return new Price(MoneyType.Soft, double.MaxValue);
        if (level < 1) return prices[0];
        return level <= prices.Count ? prices[level - 1] : new Price(prices[^1].Type, double.MaxValue);
    }

    public virtual string GetInfo(BonusManager? manager, int level) => level == prices.Count
        ? Localizator.Get("max_lvl")
        : string.Format(CultureInfo.CurrentCulture, "{0} {1} -> {2} {3}", Localizator.Get("lvl"), level, Localizator.Get("lvl"), level + 1);

    /// <summary>Adds the bonus values of a level to the world's table; a talent without values adds nothing.</summary>
    public virtual void Add(BonusManager manager, int level) { }

    /// <summary>Takes back what <see cref="Add"/> gave for the same level.</summary>
    public virtual void Remove(BonusManager manager, int level) { }

    /// <summary>Takes the table's levels: a price and a first parameter value per level.</summary>
    public abstract void FillBalance(IReadOnlyList<string> values, IReadOnlyList<Price> prices);

    /// <summary>A value cell: a number, or a percentage when it carries "%"; unreadable gives 0.</summary>
    protected static float ReadValue(string text)
    {
        var percent = text.Contains('%');
        var number = float.TryParse(text.Replace("%", ""), NumberStyles.Any, CultureInfo.InvariantCulture, out var v) ? v : 0;
        return percent ? number / 100 : number;
    }

    /// <summary>
    /// Takes a price per level and fits <paramref name="levels"/> to them: surplus levels go, missing ones copy the
    /// first level's values, and each level's first value is read from its cell.
    /// </summary>
    protected void FillLevels<TLevel>(List<TLevel> levels, IReadOnlyList<string> cells, IReadOnlyList<Price> gathered,
        Func<TLevel?, TLevel> copyOfFirst, Action<TLevel, float> setFirstValue)
    {
        var n = Math.Min(cells.Count, gathered.Count);
        prices = gathered.Take(n).ToList();
        var first = levels.FirstOrDefault();
        if (levels.Count > n) levels.RemoveRange(n, levels.Count - n);
        for (var i = 0; i < n; i++)
        {
            if (i >= levels.Count) levels.Add(copyOfFirst(first));
            setFirstValue(levels[i], ReadValue(cells[i]));
        }
    }

    public override string ToString() => Name;
}
