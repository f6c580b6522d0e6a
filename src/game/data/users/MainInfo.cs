using System.Globalization;
using System.Runtime.Serialization;
using GlossAvenue.Engine;

namespace Data.Users;

/// <summary>The player's record: a name and values written with their defaults.</summary>
[DataContract]
public sealed class MainInfo : StoredInfo<MainInfo>
{
    [DataMember] private string playerName = GeneratePlayerName();
    [DataMember] private DateTime premiumExpires = Runtime.Current.Clock.UtcNow.ToLocalTime();
    [DataMember] private double lastActivity = SyncedNow.Seconds;
    [DataMember] private float playedTime;
    [DataMember] private int prestigeLevel;

    public override string Key => "main";

    public string PlayerName
    {
        get => playerName;
        set => Set(ref playerName, value);
    }

    public DateTime PremiumExpires
    {
        get => premiumExpires;
        set => Set(ref premiumExpires, value);
    }

    public double LastActivity
    {
        get => lastActivity;
        set => Set(ref lastActivity, value);
    }

    public float PlayedTime
    {
        get => playedTime;
        set => Set(ref playedTime, value);
    }

    public int PrestigeLevel
    {
        get => prestigeLevel;
        set => Set(ref prestigeLevel, value);
    }

    public override void CheckFields()
    {
        base.CheckFields();
        if (string.IsNullOrEmpty(playerName) || playerName.Length <= 2) PlayerName = GeneratePlayerName();
        if (playedTime < 0) PlayedTime = 0;
    }

    /// <summary>"Player#" and a number from 2759 to 98461, drawn from the run's seeded source.</summary>
    internal static string GeneratePlayerName() =>
        "Player#" + Runtime.Current.Random.Range(2759, 98462).ToString(CultureInfo.InvariantCulture);

    private void Set<T>(ref T field, T value)
    {
        field = value;
        Changed();
    }
}
