using System.Collections;
using System.Globalization;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Extensions;
using Tallowen.Helpers.Utils;

namespace Tallowen.Helpers.Remote;

/// <summary>Base of the data tables that ship in an asset and can refresh themselves from a web address.</summary>
public abstract class RemoteData : IEnabledAsset
{
    public string name = "";
    public string? dataUrl;
    public int timeout = 5;
    public FetchBehaviour fetchBehaviour = FetchBehaviour.Manual;

    /// <summary>Raised once per run, the first time the table is ready; true when the data came or none was asked for.</summary>
    public BoolEvent OnDataReady { get; } = new();

    /// <summary>Raised every time the table is marked ready.</summary>
    public BoolEvent OnDataUpdate { get; } = new();

    public bool IsReady { get; private set; }

    public virtual string? DataURL => dataUrl;

    /// <summary>The step run when the asset is loaded; a table set to fetch on load starts its download.</summary>
    public virtual void OnEnable()
    {
        if (fetchBehaviour != FetchBehaviour.OnLoad) return;
        IsReady = false;
        Info("Auto-fetching");
        FetchData();
    }

    public virtual void Init()
    {
        if (IsReady) return;
        if (fetchBehaviour == FetchBehaviour.OnInit)
        {
            Info("Auto-fetching");
            FetchData();
            return;
        }
        Info("Initializing with no auto-fetching");
        MarkReady(true);
    }

    public void FetchData() => RoutineRunner.Run(Download());

    public void MarkReady(bool withFetching)
    {
        OnDataUpdate.Invoke(withFetching);
        if (IsReady) return;
        IsReady = true;
        OnDataReady.Invoke(withFetching);
    }

    public virtual void OnData(string text) => Error("Override OnData to interpret received data");

    public virtual void OnData(string[][] table) => Error("Override OnData to interpret received table");

    [Obsolete("Read cells with the invariant culture where they are used")]
    public static int TryGetInt(string text) =>
        int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : -1;

    [Obsolete("Read cells with the invariant culture where they are used")]
    public static double TryGetDouble(string text) =>
        double.TryParse(text.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : -1;

    protected void Info(string message) => Log.Info($"{name}: {message}");

    protected void Warn(string message) => Log.Warning($"{name}: {message}");

    protected void Error(string message) => Log.Error($"{name}: {message}");

    private IEnumerator Download()
    {
        var url = DataURL;
        if (string.IsNullOrWhiteSpace(url))
        {
            Warn("Data URL is empty");
            MarkReady(false);
            yield break;
        }
        HttpResponse? response = null;
        Info("Requesting data...");
        RemoteRequests.Send(new HttpRequest(url, HttpVerb.Get, TimeSpan.FromSeconds(timeout)), r => response = r);
        while (response is null) yield return null;
        if (!response.IsSuccess)
        {
            Warn("Request data error: " + (response.NetworkError ?? $"HTTP {response.Status}"));
            MarkReady(false);
            yield break;
        }
        Info("Response is accepted");
        var accepted = Accept(response);
        if (accepted) Info("Data is ready");
        MarkReady(accepted);
    }

    /// <summary>Hands the response to the table; false keeps the rows it had and reports the table ready with false.</summary>
    private bool Accept(HttpResponse response)
    {
        try
        {
            if (TableText.SeparatorOf(response.GetContentType()) is { } separator)
            {
                OnData(TableText.Split(response.Text, separator));
                return true;
            }
            OnData(response.Text);
            return false;
        }
        catch (Exception e)
        {
            // Start-up waits for readiness, so a broken handler must still end the wait.
            Log.Exception(e, $"{name}: the received data cannot be read");
            return false;
        }
    }

    public override string ToString() => name;
}

/// <summary>The downloadable table that every design table except the default parameters derives from.</summary>
public abstract class SimpleTSVRemoteData : RemoteData
{
    public string? debugDataUrl;
}
