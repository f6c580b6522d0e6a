/*
 * Checks how design tables are downloaded, both all together during start-up and singly when a
 * table is first loaded. The loopback server plays hosts that answer well, badly or not at all.
 * Results are read from the requests it received, from the run's log and from the tables in
 * DataController. Settings on a table have to be made before its first Get, because that load
 * starts the download.
 */
using System.Text;
using Data;
using Default;
using Tallowen.Helpers.Remote;

namespace GlossAvenue.Game.Tests.Startup;

public class TableDownloadTests
{
    /// <summary>
    /// Maps each request path to the design table served for it; the keys are also the full set of
    /// requests that start-up must make.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["/DefaultParams.tsv"] = "default_params",
        ["/balance_city_1.tsv"] = "balance_city_1",
        ["/balance_city_2.tsv"] = "balance_city_2",
        ["/balance_city_3.tsv"] = "balance_city_3",
        ["/BuildingsList.tsv"] = "buildings",
        ["/TalentsList.tsv"] = "talents",
        ["/BuffsList.tsv"] = "buffs",
        ["/BuyingKeysList.tsv"] = "buying_keys",
        ["/QuestsList.tsv"] = "quests",
    };

    // A host that answers lets start-up go on without any table waiting out its time-out; a silent one makes every
    // table wait it out, all together, so start-up waits about one time-out rather than one per table.
    public static TheoryData<string, double, double, int> Hosts => new()
    {
        { "tables", 0, 0, 9 },
        { "error", 0, 0, 0 },
        { "garbage", 0, 0, 9 },
        { "silent", 4.9, 2 * TableDownload.TimeoutSeconds, 0 },
    };

    /// <summary>
    /// Each row gives the host's behaviour, the least and most seconds to reach the clock step, and
    /// how many tables report their data as ready. A most of 0 means the time is not checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hosts))]
    public void Every_table_is_asked_for_at_once_and_start_up_goes_on_whatever_the_host_answers(string host, double least, double most, int accepted)
    {
        using var run = new StartupRun(request => host switch
        {
            "tables" => LoopbackServer.Reply(200, "OK", "text/tab-separated-values", Encoding.UTF8.GetBytes(DesignTables.Text(Files[request.Path]))),
            "error" => LoopbackServer.Reply(503, "Unavailable", "down for maintenance"),
            "garbage" => LoopbackServer.Reply(200, "OK", "text/tab-separated-values", Encoding.UTF8.GetBytes("\u0000\u00ff\tzz\n;;\t\t\t")),
            _ => null,
        }, TableDownload.HostSetting);
        // Taken before start-up and compared at the end, so a failed or garbage download must
        // leave the building's buffs as many as they were.
        var buffs = DataController.Get<BuffsList>()!.Items.Count;
        LoaderScene.Start(run);
        var began = run.Now;
        // SyncTime coming into being marks that start-up has got past the tables.
        run.UntilOnWallClock("the clock step", () => SyncTime.IsInstanced, TimeSpan.FromSeconds(10));

        // A table that got no answer at all says why in words of the network, not an HTTP status.
        var timedOut = run.Runtime.Log.Recent.Count(e => e.Message.Contains("Request data error", StringComparison.Ordinal)
            && !e.Message.Contains("HTTP ", StringComparison.Ordinal));
        if (most > 0) Assert.InRange(run.Now - began, least, most);
        // With the silent host all nine tables time out; a 503 is an answer, so it counts as none.
        Assert.Equal(most > 0 ? Files.Count : 0, timedOut);
        // Both sides are sorted because requests sent together may arrive in any order; a missing
        // or repeated request still fails.
        Assert.Equal(Files.Keys.Order(), run.Server.Requests.Select(r => r.Path).Order());
        // "Ready" speaks only of the download: garbage with status 200 counts for all nine tables
        // too.
        Assert.Equal(accepted, run.Runtime.Log.Recent.Count(e => e.Message.EndsWith(": Data is ready", StringComparison.Ordinal)));
        Assert.Equal(buffs, DataController.Get<BuffsList>()!.Items.Count);
        run.UntilReported("the world scene", () => run.Runtime.Scenes.Active.Name == "city_1", TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void A_table_set_to_fetch_on_load_downloads_when_the_game_first_loads_it()
    {
        using var run = new StartupRun(request => request.Path == "/params.tsv"
            ? LoopbackServer.Reply(200, "OK", "text/tab-separated-values", Encoding.UTF8.GetBytes("StartWalletHard\t777\n"))
            : null);
        // Registered before Get, so the table already has its address and OnLoad behaviour when it
        // is created.
        run.Runtime.Resources.Decorate<DefaultParams>(DesignData.Folder + nameof(DefaultParams), table =>
            (table.fetchBehaviour, table.dataUrl) = (FetchBehaviour.OnLoad, run.Server.Url("/params.tsv")));

        var table = DataController.Get<DefaultParams>()!;
        // Get returns without waiting for the download, so the caller has to watch IsReady.
        Assert.False(table.IsReady);
        run.UntilReported("the table's download", () => table.IsReady, StartupRun.Patience);
        Assert.Equal(777, table.GetValue("StartWalletHard", 0));
        Assert.Equal(["/params.tsv"], run.Server.Requests.Select(r => r.Path));
    }
}
