using System.Globalization;

namespace Game.UI;

/// <summary>A share as the HUD writes it: a whole percentage with the sign right after the number, as players read it in both languages.</summary>
public static class Percent
{
    public static string Of(double share) => string.Format(CultureInfo.InvariantCulture, "{0:0}%", share * 100);
}
