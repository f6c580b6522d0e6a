namespace Data.Users;

/// <summary>The player's whole saved state: ten slots, one per area, loaded once and kept for the run.</summary>
public sealed class UserInfo
{
    public string UserIndex;
    public MainInfo Main = null!;
    public StatisticsInfo Statistics = null!;
    public WalletInfo Wallet = null!;
    public KeysInfo Keys = null!;
    public BonusesInfo Bonuses = null!;
    public PreferencesInfo Preferences = null!;
    public QuestsInfo Quests = null!;
    public WorldsInfo Worlds = null!;
    public MiniGamesInfos MiniGames = null!;
    public AdRewardInfo AdRewardInfo = null!;

    public UserInfo(string index)
    {
        UserIndex = index;
        CheckFields();
    }

    /// <summary>Creates each missing slot with its defaults and runs its check; existing slots are left alone.</summary>
    public void CheckFields()
    {
        Main ??= Made(new MainInfo());
        Statistics ??= Made(new StatisticsInfo());
        Wallet ??= Made(new WalletInfo());
        Keys ??= Made(new KeysInfo());
        Bonuses ??= Made(new BonusesInfo());
        Preferences ??= Made(new PreferencesInfo());
        Quests ??= Made(new QuestsInfo());
        Worlds ??= Made(new WorldsInfo());
        MiniGames ??= Made(new MiniGamesInfos());
        AdRewardInfo ??= Made(new AdRewardInfo());
    }

    private static T Made<T>(T slot) where T : StoredInfo<T>
    {
        slot.CheckFields();
        return slot;
    }
}
