using System.Globalization;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>A quest of the chain: what it asks for, when it is offered and what it pays; done once progress is above 0.</summary>
public class QuestInfo
{
    public int ID;
    public QuestType Type;
    public string BuildingName = "";
    public int Order;
    public Price Reward = new();

    public virtual string Name => string.Format(CultureInfo.InvariantCulture, "quest_{0}_{1}", Type, BuildingName);

    public virtual string Description => Localizator.Get(Name + "_descr");

    /// <summary>The quest's data cells from its table row.</summary>
    public virtual IReadOnlyList<string> Data
    {
        set { }
    }

    public virtual string GetProgressString(int progress) => progress <= 0 ? "0/1" : "1/1";

    public virtual bool IsComplete(int progress) => progress > 0;

    public virtual float GetProgress(int progress) => progress <= 0 ? 0 : 1;

    protected static int? ReadWhole(IReadOnlyList<string> cells, int index) =>
        index < cells.Count && int.TryParse(cells[index], NumberStyles.Any, CultureInfo.InvariantCulture, out var v) ? v : null;

    public override string ToString() => Name;
}
