/*
 * Checks the path of a remote table from the HTTP response through splitting and OnData to the
 * update and ready events. Fetch builds a Table, lets the test adjust it, attaches listeners,
 * starts the download and runs the runtime briefly so the answer is delivered. In the failure
 * cases the old rows must stay and both events must still come, with false, because waiting code
 * relies on the ready event. The last class repeats a download against a real local server.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;
using Tallowen.Helpers.Remote;

namespace GlossAvenue.Foundation.Tests;

public class RemoteDataTests
{
    private sealed class Table : SimpleTSVRemoteData
    {
        /// <summary>
        /// The starting row lets a test see whether a failed download left the old data alone.
        /// </summary>
        public string[][] rows = [["kept"]];
        public bool breakOnData;

        public override void OnData(string[][] table)
        {
            if (breakOnData) throw new FormatException("bad row");
            rows = table;
        }
    }

    private static (Table table, List<string> events) Fetch(TestRuntime run, Action<Table>? setUp = null)
    {
        var table = new Table { name = "buildings", dataUrl = "http://tables.test/buildings" };
        // The adjustments come before the listeners and the fetch, so a changed address or flag
        // applies to this download.
        setUp?.Invoke(table);
        var events = new List<string>();
        table.OnDataUpdate.AddListener(ok => events.Add($"update {ok}"));
        table.OnDataReady.AddListener(ok => events.Add($"ready {ok}"));
        table.FetchData();
        // The reply is handled while the runtime runs; without this the event list could be read
        // too early.
        run.Run(0.1);
        return (table, events);
    }

    [Fact]
    public void Tab_separated_text_is_split_into_rows_of_cells()
    {
        // The line is trimmed before it is split, so "hello " loses its leading space but keeps
        // the one before the tab. The final line break leaves a last row with one empty cell.
        var rows = TableText.Split("k\ten\tru\n hello \tHello\tHola\r\n", '\t');
        Assert.Equal([["k", "en", "ru"], ["hello ", "Hello", "Hola"], [""]], rows);
        // Quotes have no special meaning, so a comma inside them still splits.
        Assert.Equal(["\"a", "b\""], TableText.Split("\"a,b\"", ',')[0]);
        // The first part is a sheet address counted from 1, the bracket holds the indexes counted
        // from 0. A column of -1 stands for the whole row and prints as a star.
        Assert.Equal("A1~(0,0)", TableText.GetTableAddress(0, 0));
        Assert.Equal("*5~(4,*)", TableText.GetTableAddress(4, -1));
#pragma warning disable CS0618
        // A decimal comma is accepted, and text that is no number gives -1.
        Assert.Equal(1.5, RemoteData.TryGetDouble("1,5"));
        Assert.Equal(-1, RemoteData.TryGetInt("abc"));
        Assert.Equal(42, RemoteData.TryGetInt(" 42 "));
#pragma warning restore CS0618
    }

    [Fact]
    public void Short_and_repeated_rows_are_reported_and_skipped()
    {
        var warnings = new List<string>();
        // Rows 0 and 1 pass. The one-cell row, the blank id and the second "x" are dropped, but
        // these three give just two warnings.
        var rows = TableText.KeyedRows([["id", "a"], ["x", "1"], ["y"], ["", "2"], ["x", "3"]], 2, warnings.Add).Select(r => r.index);
        Assert.Equal([0, 1], rows);
        Assert.Equal(2, warnings.Count);
    }

    [Theory]
    [InlineData("text/tab-separated-values")]
    [InlineData("text/tab-separated-values; charset=utf-8")]
    [InlineData("TEXT/CSV;charset=UTF-8")]
    public void A_table_response_replaces_the_rows_whatever_its_parameters(string contentType)
    {
        using var run = new TestRuntime(http: FakeHttp.Text("id\tv\na\t1", contentType));
        var (table, events) = Fetch(run);
        // The media type decides the separator. The body uses tabs, so read as CSV its first line
        // stays one cell.
        Assert.Equal(contentType.Contains("csv", StringComparison.OrdinalIgnoreCase) ? 1 : 2, table.rows[0].Length);
        Assert.Equal(["update True", "ready True"], events);
    }

    public static TheoryData<string, HttpResponse, string> Failures => new()
    {
        { "other type", new HttpResponse(200, "<html/>"u8.ToArray(), "text/html", null), "Override OnData to interpret received data" },
        { "error status", new HttpResponse(404, [], "text/plain", null), "Request data error: " },
        { "no network", HttpResponse.Failed("refused"), "Request data error: refused" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_download_keeps_the_rows_and_ends_ready_with_false(string kind, HttpResponse response, string logged)
    {
        using var run = new TestRuntime(http: new FakeHttp(response));
        var (table, events) = Fetch(run);
        Assert.Equal("kept", table.rows[0][0]);
        // The kind serves as the failure message, naming the case that broke.
        Assert.True(events.SequenceEqual(["update False", "ready False"]), kind);
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message.Contains(logged));
    }

    [Fact]
    public void A_broken_handler_or_an_empty_address_still_ends_the_wait()
    {
        using var run = new TestRuntime(http: FakeHttp.Text("a\tb", "text/tab-separated-values"));
        // The exception from OnData must not escape; it turns into the same pair of false events
        // as a network error.
        var (_, events) = Fetch(run, t => t.breakOnData = true);
        Assert.Equal(["update False", "ready False"], events);
        var (_, noAddress) = Fetch(run, t => t.dataUrl = " ");
        Assert.Equal(["update False", "ready False"], noAddress);
        Assert.Contains(run.Lines(LogLevel.Warning), l => l == "buildings: Data URL is empty");
    }

    [Fact]
    public void Init_without_fetching_marks_ready_at_once_and_only_once()
    {
        using var run = new TestRuntime();
        var table = new Table { name = "t" };
        var events = new List<string>();
        table.OnDataUpdate.AddListener(ok => events.Add($"update {ok}"));
        table.OnDataReady.AddListener(ok => events.Add($"ready {ok}"));
        table.Init();
        // The second call must add no events.
        table.Init();
        Assert.Equal(["update True", "ready True"], events);
    }
}

public class RemoteDataLoopbackTests
{
    [Fact]
    public void A_table_downloads_from_a_real_server_with_a_charset_in_its_type()
    {
        using var server = new LoopbackHttp("key\ten\nhello\tHello from afar\n", "text/tab-separated-values; charset=utf-8");
        using var run = new TestRuntime(http: server);
        var table = new Tallowen.Localization.LocalizationTable
        {
            name = "general",
            dataUrl = server.Url,
            fetchBehaviour = FetchBehaviour.OnInit,
            table = [new("key", ["en"]), new("hello", ["Hello"])],
        };
        // Null means still waiting, which keeps a ready event with false apart from no event.
        bool? ready = null;
        table.OnDataReady.AddListener(ok => ready = ok);
        table.Init();
        // The reply arrives on another thread and needs steps of the runtime to be handled. The
        // deadline turns a lost reply into a failed assertion instead of an endless loop.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (ready is null && DateTime.UtcNow < deadline)
        {
            run.Step();
            Thread.Sleep(5);
        }
        Assert.True(ready);
        Assert.True(table.TryGet("hello", out var text));
        Assert.Equal("Hello from afar", text);
    }
}
