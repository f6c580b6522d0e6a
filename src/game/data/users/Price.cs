/*
 * Pairs an amount with a money type and offers arithmetic and text parsing for it. The operators
 * build a new Price of the same type and leave the operand as it was, although the fields
 * themselves can be written. The one-text TryParse splits its input and leaves the reading to the
 * two-part version.
 */
using System.Globalization;

namespace Data.Users;

public sealed partial class WalletInfo
{
    /// <summary>An amount of one money type: costs, rewards and incomes are all expressed with it.</summary>
    public sealed class Price
    {
        public MoneyType Type = MoneyType.Soft;
        public double Value;

        public Price() { }

        public Price(MoneyType type, double value)
        {
            Type = type;
            Value = value;
        }

        public Price(Price other) : this(other.Type, other.Value) { }

        public static Price operator -(Price price) => new(price.Type, -price.Value);

        public static Price operator *(Price price, double factor) => new(price.Type, price.Value * factor);

        /// <summary>
        /// This is floating-point division, so a zero divisor gives infinity or NaN and no
        /// exception.
        /// </summary>
        public static Price operator /(Price price, double divisor) => new(price.Type, price.Value / divisor);

        /// <summary>Reads a currency word (hard, soft or prestige, any case) and an invariant-culture amount.</summary>
        public static bool TryParse(string? currency, string? value, out Price price)
        {
            // The result is never null here: an unknown currency leaves zero Soft, and a bad
            // amount leaves zero of the currency read.
            price = new Price();
            switch (currency?.ToLowerInvariant())
            {
                case "hard": price.Type = MoneyType.Hard; break;
                case "soft": price.Type = MoneyType.Soft; break;
                case "prestige": price.Type = MoneyType.Prestige; break;
                default: return false;
            }
            // Group separators are accepted, so "1,500" reads as 1500.
            var ok = double.TryParse(value, NumberStyles.Any, CultureInfo.InvariantCulture, out var amount);
            price.Value = ok ? amount : 0;
            return ok;
        }

        /// <summary>Reads "currency amount" from one text.</summary>
        public static bool TryParse(string? data, out Price? price)
        {
            // Repeated spaces are ignored, and so are pieces after the second. With fewer than two
            // pieces the price is null.
            var pieces = data?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
            if (pieces.Length < 2)
            {
                price = null;
                return false;
            }
            var ok = TryParse(pieces[0], pieces[1], out var parsed);
            price = parsed;
            return ok;
        }

        /// <summary>
        /// Writes the type first, as in "Soft 12.5", the order the one-text TryParse reads.
        /// </summary>
        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Type} {Value}");
    }
}
