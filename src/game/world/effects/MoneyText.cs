using Default;

namespace Game.UI.Effects;

/// <summary>The text of a money label: the amount in the game's notation, with a plus sign for a gain.</summary>
public static class MoneyText
{
    public static string Of(double value) => value > 0 ? "+" + value.ToPostfixNotation() : value.ToPostfixNotation();
}
