using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The sprite that stands for one money type in prices, rewards and income labels.</summary>
public sealed record CurrencyIcon(MoneyType Type, Sprite? Icon);
