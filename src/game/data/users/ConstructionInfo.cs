using Newtonsoft.Json;
using static Data.Users.WorldRow;

namespace Data.Users;

/// <summary>The construction of one owned building: when it started, how much was taken off, and its stage.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ConstructionInfo
{
    public ConstructionInfo() : this(ConstructionStage.InProcess) { }

    public ConstructionInfo(ConstructionStage stage)
    {
        CreateDate = SyncedNow.Seconds;
        startedOffServerClock = !SyncedNow.IsSynced;
        Stage = stage;
        // Kept even on the server's clock: if a later sync fails, the works go on counting from here instead of
        // from the device's start, which would finish them at once.
        SetTimeConstructionStartsSinceStartup();
    }

    /// <summary>Device seconds since start-up, for the time before the clock synchronises.</summary>
    public double TimeConstructionStartsSinceStartup { get; private set; }

    /// <summary>When the works began, in seconds on the synchronised clock.</summary>
    /// <remarks>
    /// Works begun before the server has answered are stamped on the device's own time, which may be far from the
    /// server's; once the server answers, the stamp moves onto its clock, keeping the seconds already worked.
    /// Otherwise the first answer would add or take the whole difference between the two clocks.
    /// </remarks>
    [JsonProperty]
    public double CreateDate
    {
        get
        {
            if (startedOffServerClock && SyncedNow.IsSynced)
            {
                createDate = SyncedNow.Seconds - (SyncedNow.SinceStartup - TimeConstructionStartsSinceStartup);
                startedOffServerClock = false;
            }
            return createDate;
        }
        set
        {
            createDate = value;
            startedOffServerClock = false;
        }
    }

    private double createDate;
    private bool startedOffServerClock;

    [JsonProperty] public double DecreaseTime { get; set; }

    [JsonProperty] public ConstructionStage Stage { get; set; }

    /// <summary>Written with the save but never read back: seconds since another start of the game mean nothing now.</summary>
    [JsonProperty(nameof(TimeConstructionStartsSinceStartup))]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read and written by the serializer.")]
    private double SavedStartupSeconds
    {
        get => TimeConstructionStartsSinceStartup;
        set { }
    }

    public void SetTimeConstructionStartsSinceStartup() => TimeConstructionStartsSinceStartup = SyncedNow.SinceStartup;
}
