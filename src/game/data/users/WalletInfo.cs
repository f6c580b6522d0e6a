using System.Runtime.Serialization;

namespace Data.Users;

/// <summary>The player's balance of each money type; every payment, income and reward goes through it.</summary>
[DataContract]
public sealed partial class WalletInfo : StoredInfo<WalletInfo>
{
    private static readonly int typesCount = Enum.GetValues<MoneyType>().Max(t => (int)t) + 1;

    [DataMember] private double[] values;

    public WalletInfo() => values = Enumerable.Range(0, typesCount).Select(t => StartBalance((MoneyType)t)).ToArray();

    /// <summary>The currencies of the game; the value is the balance's index in the save.</summary>
    public enum MoneyType
    {
        Soft = 0,
        Hard = 1,
        Prestige = 2,
        Ticket = 3,
    }

    public override string Key => "wallet";

    public double this[MoneyType type]
    {
        get => Get(type);
        set => Set(type, value);
    }

    public double Get(MoneyType type) => values[(int)type];

    public void Set(MoneyType type, double value)
    {
        values[(int)type] = value;
        Changed();
    }

    /// <summary>Adds a signed amount; the wallet refuses nothing, so callers check before they spend.</summary>
    public void Add(MoneyType type, double value)
    {
        values[(int)type] += value;
        Changed();
    }

    public void Add(Price price) => Add(price.Type, price.Value);

    public void Add(Price[]? prices)
    {
        if (prices is null) return;
        foreach (var price in prices) Add(price);
    }

    public void Add(Price[]? prices, float multiplier)
    {
        if (prices is null) return;
        foreach (var price in prices) Add(price * multiplier);
    }

    public bool Check(MoneyType type, double value) => values[(int)type] >= value;

    public bool Check(Price? price) => price is not null && Check(price.Type, price.Value);

    public void Reset()
    {
        Set(MoneyType.Soft, StartBalance(MoneyType.Soft));
        Changed();
    }

    public override void CheckFields()
    {
        base.CheckFields();
        RepairValues();
    }

    /// <summary>A save from a build with fewer money types still reads every balance.</summary>
    [OnDeserialized]
    private void OnRead(StreamingContext context) => RepairValues();

    private void RepairValues()
    {
        if (values is not null && values.Length == typesCount) return;
        var repaired = new double[typesCount];
        for (var t = 0; t < typesCount; t++)
            repaired[t] = values is not null && t < values.Length ? values[t] : StartBalance((MoneyType)t);
        values = repaired;
    }

    private static double StartBalance(MoneyType type) =>
        DataController.Get<DefaultParams>()?.GetValue("StartWallet" + type, 0) ?? 0;
}
