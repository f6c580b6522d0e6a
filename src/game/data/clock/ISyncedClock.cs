namespace Data;

/// <summary>A clock the saved state goes by: Unix seconds, and whether they are the server's.</summary>
public interface ISyncedClock
{
    /// <summary>Seconds since the Unix epoch.</summary>
    double Seconds { get; }

    bool IsSynced { get; }
}
