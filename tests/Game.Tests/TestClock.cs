using Data;

namespace GlossAvenue.Game.Tests;

/// <summary>A synchronised clock whose readings a test decides.</summary>
internal sealed class TestClock(Func<double> seconds, Func<bool> synced) : ISyncedClock
{
    public double Seconds => seconds();

    public bool IsSynced => synced();

    /// <summary>The saved state goes by these readings for the rest of the run.</summary>
    public static void Use(Func<double> seconds, Func<bool> synced) => SyncedNow.Use(new TestClock(seconds, synced));
}
