namespace Data;

/// <summary>The balance tables of the game under their names; the registry item through which they start.</summary>
public sealed class BalanceTablesList : IDataItem
{
    public List<BalanceTable> tables = new();
    private Dictionary<string, BalanceTable>? loadedTables;

    public BalanceTable? this[string name]
    {
        get
        {
            if (loadedTables is null) Init();
            return loadedTables!.GetValueOrDefault(name);
        }
    }

    /// <summary>A list without tables has nothing to wait for.</summary>
    public bool IsReady => loadedTables is not null && loadedTables.Values.All(t => t.IsReady);

    public void Init()
    {
        loadedTables ??= new Dictionary<string, BalanceTable>(StringComparer.Ordinal);
        foreach (var table in tables) loadedTables.TryAdd(table.name, table);
        foreach (var table in loadedTables.Values) table.Init();
    }

    public void FetchData()
    {
        foreach (var table in tables) table.FetchData();
    }
}
