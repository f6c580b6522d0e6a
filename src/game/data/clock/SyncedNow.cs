using GlossAvenue.Engine;

namespace Data;

/// <summary>The synchronised clock as the saved state reads it: Unix seconds and whether the server has answered.</summary>
/// <remarks>
/// The game's clock connects itself here when it starts. Until then the device's clock stands in and counts
/// as synchronised, which is what an offline game with no time host gets anyway.
/// </remarks>
public static class SyncedNow
{
    private static readonly RunLocal<Source> source = new(() => new Source(DeviceSeconds, static () => true));

    /// <summary>Seconds since the Unix epoch on the synchronised clock.</summary>
    public static double Seconds => source.Value.Now();

    public static bool IsSynced => source.Value.IsSynced();

    /// <summary>Seconds since the application started, on the device's real-time counter.</summary>
    public static double SinceStartup => Runtime.Current.Time.Realtime;

    public static void Connect(Func<double> now, Func<bool> isSynced) => source.Value = new Source(now, isSynced);

    private static double DeviceSeconds() => (Runtime.Current.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The clock's readings, as the game's clock connects them.</summary>
    private sealed record Source(Func<double> Now, Func<bool> IsSynced);
}
