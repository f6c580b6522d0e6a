using Default;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>A HUD panel that shows money and so gives the points that coins of each type fly to.</summary>
public interface ICurrencyPositionHolder
{
    Utils.Pair<MoneyType, Transform?>[]? GetCurrencyPosition { get; }
}
