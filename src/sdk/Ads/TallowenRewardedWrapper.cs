/*
 * Shows one rewarded ad at a time from a queue of networks and brings the outcome back to the
 * game. Show stores the caller's handlers and starts the first ready adapter. The adapter's
 * reports put those handlers into a locked queue, which OnUpdate empties, so OnUpdate must be
 * called regularly from the game's thread.
 */
using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>Rewarded ads over a queue of networks; the networks' reports, from any thread, reach the game on the main thread.</summary>
public sealed class TallowenRewardedWrapper
{
    /// <summary>
    /// Seconds after which a show no longer blocks the next one, even if no report came: started at
    /// 100, it is released by the first update after 110.
    /// </summary>
    private const float ShowingTimeout = 10f;
    private const int EnqueueAttempts = 3;

    private readonly Dictionary<AdNetwork, INetworkRewarded> networkWrappers = new();
    private readonly AdNetwork[] networksQueue;
    private readonly Queue<Action> callbacks = new();
    private readonly Runtime runtime;
    /// <summary>
    /// Volatile because Show writes the handlers while a network's thread may be reading them.
    /// </summary>
    private volatile Action? onComplete;
    private volatile Action? onClose;
    private volatile bool isShowing;
    private double lastTimeVideoStarted;

    public TallowenRewardedWrapper(IReadOnlyList<AdNetwork> networksQueue, Action? OnLoaded)
    {
        runtime = Runtime.Current;
        foreach (var network in networksQueue)
        {
            if (networkWrappers.ContainsKey(network)) continue;
            var adapter = NetworksFactory.GetWrapperFor(network).GetRewarded();
            // All adapters share the same two report methods, so a report does not say which
            // network sent it. OnLoaded is handed over directly and bypasses the callbacks queue.
            adapter.OnInitRewarded(OnReward, OnClosed, OnLoaded);
            networkWrappers[network] = adapter;
        }
        this.networksQueue = networksQueue.ToArray();
    }

    public bool IsShowing
    {
        get => isShowing;
        private set
        {
            isShowing = value;
            if (value) lastTimeVideoStarted = runtime.Time.Realtime;
        }
    }

    public bool IsLoaded => networkWrappers.Values.Any(a => a.IsRewardedReady());

    public void Load()
    {
        foreach (var adapter in networkWrappers.Values) adapter.OnBeginLoadRewarded();
    }

    public void Show(Action? onComplete, Action? onClose)
    {
        if (IsShowing)
        {
            Log.Info("Already showing!");
            return;
        }
        // Stored before the ad starts, since a report may arrive from another thread as soon as it
        // is on screen.
        this.onComplete = onComplete;
        this.onClose = onClose;
        foreach (var network in networksQueue)
        {
            if (!networkWrappers.TryGetValue(network, out var adapter) || !adapter.IsRewardedReady()) continue;
            adapter.ShowRewarded();
            IsShowing = true;
            return;
        }
    }

    public void OnUpdate()
    {
        if (IsShowing && runtime.Time.Realtime > lastTimeVideoStarted + ShowingTimeout) IsShowing = false;
        lock (callbacks)
        {
            // Count is read again each round, so an action queued by a running callback is run in
            // this same update.
            while (callbacks.Count > 0)
            {
                var action = callbacks.Dequeue();
                // Caught one by one, so a failing callback does not keep the later ones from
                // running.
                try { action(); }
                catch (Exception e) { runtime.Log.Exception(e, "Rewarded ad callback"); }
            }
        }
    }

    private void OnReward()
    {
        if (onComplete is { } complete) Enqueue(complete);
    }

    private void OnClosed()
    {
        if (onClose is { } close) Enqueue(close);
    }

    // Runs on the network's thread: nothing may escape to it, and a failed attempt is tried again a few times.
    private void Enqueue(Action action)
    {
        for (var attempt = 0; attempt < EnqueueAttempts; attempt++)
        {
            try
            {
                lock (callbacks)
                {
                    if (onComplete is not null) callbacks.Enqueue(action);
                    // Either report, reward or close, ends the showing state, so a new Show is
                    // accepted without waiting for the timeout.
                    isShowing = false;
                }
                return;
            }
            catch (Exception) { /* tried again below */ }
        }
    }
}
