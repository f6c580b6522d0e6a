using GlossAvenue.Engine;

namespace Data;

/// <summary>The synchronised clock as the saved state reads it: Unix seconds and whether the server has answered.</summary>
/// <remarks>
/// The game's clock hands itself over when it starts. Until then the device's clock stands in and counts as
/// synchronised, which is what an offline game with no time host gets anyway.
/// </remarks>
public static class SyncedNow
{
    private static readonly RunLocal<ISyncedClock> clock = new(() => new DeviceClock());

    /// <summary>Seconds since the Unix epoch on the synchronised clock.</summary>
    public static double Seconds => clock.Value.Seconds;

    public static bool IsSynced => clock.Value.IsSynced;

    /// <summary>Seconds since the application started, on the device's real-time counter.</summary>
    public static double SinceStartup => Runtime.Current.Time.Realtime;

    /// <summary>The saved state goes by this clock for the rest of the run.</summary>
    public static void Use(ISyncedClock synced)
    {
        ArgumentNullException.ThrowIfNull(synced);
        clock.Value = synced;
    }

    /// <summary>The device's own clock, which stands in before the game's clock starts.</summary>
    private sealed class DeviceClock : ISyncedClock
    {
        public double Seconds => (Runtime.Current.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

        public bool IsSynced => true;
    }
}
