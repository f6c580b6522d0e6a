using System.Collections;
using Data;
using GlossAvenue.Engine;
using Tallowen.Helpers.Remote;

namespace Default;

/// <summary>Points the design tables at the table host named in the settings, and starts every download at once.</summary>
/// <remarks>
/// Each table waits for its own answer with a time-out. Fetched one by one, a silent host would cost that time-out
/// per table, so all requests go out together and start-up waits for the last; a table that is still waiting
/// when the registry initialises it would be asked for a second time. With no host the shipped tables stand and
/// nothing is asked.
/// </remarks>
public static class TableDownload
{
    public const string HostSetting = "hosts.tables";

    /// <summary>Seconds each table waits for its answer.</summary>
    public const int TimeoutSeconds = 5;

    /// <summary>Asks for every table and ends when each has its answer, or its time-out has passed.</summary>
    public static IEnumerator Fetch()
    {
        var settings = Runtime.Current.Options.Settings;
        if (!settings.TryGetValue(HostSetting, out var host) || string.IsNullOrWhiteSpace(host)) yield break;
        var root = host.TrimEnd('/') + "/";
        var asked = new List<RemoteData>();
        foreach (var table in Tables())
        {
            if (table.IsReady || string.IsNullOrEmpty(table.name)) continue;
            table.dataUrl ??= root + table.name + ".tsv";
            table.timeout = TimeoutSeconds;
            table.fetchBehaviour = FetchBehaviour.OnInit;
            table.Init();
            asked.Add(table);
        }
        while (asked.Exists(static t => !t.IsReady)) yield return null;
    }

    private static IEnumerable<RemoteData> Tables()
    {
        foreach (var item in DataController.Items)
        {
            if (item is RemoteData table) yield return table;
            else if (item is BalanceTablesList balance)
                foreach (var part in balance.tables) yield return part;
        }
    }
}
