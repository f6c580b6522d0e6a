namespace Tallowen.Sound;

/// <summary>The names of the clips the game plays by name; the content makes a clip under each of them.</summary>
public static class SoundNames
{
    public const string Music = "01-music-v04";
    public const string Cash = "03-cash-v02.2";
    public const string Pop = "05-pop-v05.2";
    public const string Reward = "07-reward-v03";
    public const string Booster = "08-booster-v02";
    public const string Finished = "09-finsh-v01";
    public const string New = "11-new-v01";
    public const string Bus = "12-bus-v01";
    public const string BusTalking = "13-bus-talking-v03";
    public const string Ripple = "14-krugi-v03";
    public const string ShopBuy = "ShopBuy";
}
