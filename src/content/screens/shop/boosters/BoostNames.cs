using Data;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Screens.Shop.Boosters;

/// <summary>The boosts by name: the names of the tables' boosts, the picture each shows, and its entry in the table.</summary>
public static class BoostNames
{
    public const string DoubleCoins = "buff_double_coins", Customers = "buff_customers", CashesSpeed = "buff_cashes_speed";
    public const string ServiceSpeed = "buff_service_speed", TripleBonus = "buff_triple_bonus";

    /// <summary>The picture each boost shows on its offer and its popup, and on its asset for its timer and rewards.</summary>
    public static string IconOf(string buff) => buff switch
    {
        DoubleCoins => "boost_double_coins",
        Customers => "bus",
        CashesSpeed => "boost_cashes_speed",
        ServiceSpeed => "boost_service_speed",
        TripleBonus => "boost_triple",
        _ => "boost",
    };

    public static BaseBuff? Buff(string name) => Resources.Load<BuffsList>(DesignData.Folder + nameof(BuffsList))?.Get(name);
}
