using System.Collections;
using Data;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;
using GlossAvenue.Engine.Routines;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Singletons;

namespace Default;

/// <summary>The game's clock for every rule that must not trust the device: server time carried forward by real time.</summary>
public sealed class SyncTime : SingletonBehaviour<SyncTime>
{
    public const string SyncedTimeKey = "syncedTime";

    private static readonly RunLocal<ClockState> state = new(() => new ClockState());
    private static readonly WaitSeconds shortPause = new(3f, realtime: true);
    private static readonly WaitSeconds longPause = new(15f, realtime: true);

    /// <summary>No answer before 2024 can be today: a server or device that says so is broken, not early.</summary>
    public const double EarliestPlausible = 1704067200;

    /// <summary>Nor after 2200, whatever the first answer of a run compares with.</summary>
    public const double LatestPlausible = 7258118400;

    /// <summary>How far an answer may run ahead of the last good one carried forward by real time.</summary>
    public const double MaxLead = 600;

    private Routine? syncRoutine;
    private Routine? perSecondRoutine;
    private bool initialized;

    /// <summary>Raised after each successful sync with the time the server sent.</summary>
    public static TypedEvent<double> OnSync => state.Value.OnSync;

    /// <summary>True only while the most recent request succeeded.</summary>
    public static bool IsSynced
    {
        get => state.Value.IsSynced;
        private set => state.Value.IsSynced = value;
    }

    /// <summary>Unix seconds: the last server time plus the real time that has passed since it arrived.</summary>
    public static double SyncedTime
    {
        get
        {
            var clock = state.Value;
            return clock.SyncedTime + (float)((float)Time.Realtime - clock.SyncDeviceTime);
        }
    }

    public static DateTime SyncedDateTime => SyncedTimeToDateTime(SyncedTime);

    /// <summary>Raised every real-time second, also while the game's time scale is 0.</summary>
    public TypedEvent OnUpdateOncePerSecondEvent { get; } = new();

    public static DateTime SyncedTimeToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public void Init()
    {
        if (initialized) return;
        var clock = state.Value;
        var preferences = DataController.SystemPreferences;
        if (preferences.HasKey(SyncedTimeKey)) clock.SyncedTime = preferences.GetDouble(SyncedTimeKey);
        else
        {
            clock.SyncedTime = (Time.DeviceUtcNow - DateTime.UnixEpoch).TotalSeconds;
            preferences.SetDouble(SyncedTimeKey, clock.SyncedTime);
        }
        clock.SyncDeviceTime = (float)Time.Realtime;
        IsSynced = false;
        // The saved state goes by this clock from now on, so both agree on "now".
        SyncedNow.Use(Reading.Instance);
        Sync();
        StartMetronome();
        initialized = true;
    }

    public void Sync()
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Time {0:F0} before sync", SyncedTime));
        syncRoutine ??= StartRoutine(RequestLoop());
    }

    internal void StartMetronome()
    {
        StopRoutine(perSecondRoutine);
        perSecondRoutine = StartRoutine(Tick());
    }

    protected override void OnPause(bool paused)
    {
        if (paused) Halt();
        else Resume();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) Halt();
        else Resume();
    }

    private void Halt()
    {
        StopAllRoutines();
        syncRoutine = null;
        perSecondRoutine = null;
    }

    private void Resume()
    {
        if (!initialized) return;
        Sync();
        StartMetronome();
    }

    private IEnumerator RequestLoop()
    {
        while (true)
        {
            HttpResponse? response = null;
            TimeServer.Request(r => response = r);
            while (response is null) yield return null;
            if (TimeServer.Read(response) is { } seconds && Accept(seconds))
            {
                var clock = state.Value;
                clock.LastGood = seconds;
                clock.Refusing = false;
                clock.SyncedTime = seconds;
                DataController.SystemPreferences.SetDouble(SyncedTimeKey, seconds);
                clock.SyncDeviceTime = (float)Time.Realtime;
                IsSynced = true;
                Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Time {0:F0} at sync", SyncedTime));
                OnSync.Invoke(seconds);
                yield return longPause;
            }
            else
            {
                IsSynced = false;
                yield return shortPause;
            }
        }
    }

    /// <summary>Whether an answer can be the time: never before the last good one, never far past it.</summary>
    /// <remarks>
    /// Real time since the last good answer counts sleep too, so a good answer always lands near the last one carried
    /// forward. A clock that jumps (a broken server, a device clock moved back and forth) would otherwise pay the
    /// jump as time away.
    /// </remarks>
    private static bool Accept(double seconds)
    {
        var clock = state.Value;
        var plausible = clock.LastGood is { } last
            ? seconds >= last && seconds <= SyncedTime + MaxLead
            : seconds is >= EarliestPlausible and <= LatestPlausible;
        if (!plausible && !clock.Refusing)
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Time {0:F0} refused, the clock stays at {1:F0}", seconds, SyncedTime));
        clock.Refusing = !plausible;
        return plausible;
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            OnUpdateOncePerSecondEvent.Invoke();
            yield return new WaitSeconds(1f, realtime: true);
        }
    }

    /// <summary>This clock as the saved state reads it.</summary>
    private sealed class Reading : ISyncedClock
    {
        public static readonly Reading Instance = new();

        public double Seconds => SyncedTime;

        public bool IsSynced => SyncTime.IsSynced;
    }

    /// <summary>The clock's readings, one set per run.</summary>
    private sealed class ClockState
    {
        public readonly TypedEvent<double> OnSync = new();
        public double SyncedTime;
        public float SyncDeviceTime;
        public bool IsSynced;

        // The last answer taken in this run; what came before it in the preferences may be the device's guess.
        public double? LastGood;

        // Set while answers are being refused, so a broken server is logged once and not every few seconds.
        public bool Refusing;
    }
}
