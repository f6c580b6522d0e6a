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
        Stage = stage;
        // Kept even on the server's clock: if a later sync fails, the works go on counting from here instead of
        // from the device's start, which would finish them at once.
        SetTimeConstructionStartsSinceStartup();
    }

    /// <summary>Device seconds since start-up, for the time before the clock synchronises.</summary>
    public double TimeConstructionStartsSinceStartup { get; private set; }

    [JsonProperty] public double CreateDate { get; set; }

    [JsonProperty] public double DecreaseTime { get; set; }

    [JsonProperty] public ConstructionStage Stage { get; set; }

    /// <summary>Written with the save but never read back: seconds since another start of the game mean nothing now.</summary>
    [JsonProperty(nameof(TimeConstructionStartsSinceStartup))]
    private double SavedStartupSeconds
    {
        get => TimeConstructionStartsSinceStartup;
        set { }
    }

    public void SetTimeConstructionStartsSinceStartup() => TimeConstructionStartsSinceStartup = SyncedNow.SinceStartup;
}
