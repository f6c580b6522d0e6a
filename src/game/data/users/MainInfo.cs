using System.Runtime.Serialization;
using Default;
using GlossAvenue.Engine;

namespace Data.Users;

/// <summary>The player's record: a name and values written with their defaults.</summary>
[DataContract]
public sealed class MainInfo : StoredInfo<MainInfo>
{
    [DataMember] private string playerName = NameGenerator.GetPlayerName();
    [DataMember] private DateTime premiumExpires = Runtime.Current.Clock.UtcNow.ToLocalTime();
    [DataMember] private double lastActivity = SyncedNow.Seconds;
    [DataMember] private float playedTime;
    [DataMember] private int prestigeLevel;

    /// <summary>Nothing changes the record after it is made, so a new one is saved as it stands; a read one is written back unchanged.</summary>
    public MainInfo() => SetDirty();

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
        if (string.IsNullOrEmpty(playerName) || playerName.Length <= 2) PlayerName = NameGenerator.GetPlayerName();
        if (playedTime < 0) PlayedTime = 0;
    }

    private void Set<T>(ref T field, T value)
    {
        field = value;
        Changed();
    }
}
