using System.Globalization;
using System.Text;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>What a bot run measured, in the units its line names; a moment never reached stays empty.</summary>
public sealed class BotReport
{
    public double? FirstPaymentSeconds { get; set; }

    /// <summary>The longest stretch in the first quarter hour with nothing the player could pay for.</summary>
    public double LongestWaitSeconds { get; set; }

    public double? SecondDepartmentMinutes { get; set; }

    public double? FirstPrestigeMinutes { get; set; }

    public double? SecondCityHours { get; set; }

    public double? ThirdCityHours { get; set; }

    /// <summary>Coins the customers really paid over the income the top bar showed for the same time.</summary>
    public double? PaidToShownIncome { get; set; }

    public int QuestsDone { get; set; }

    /// <summary>Per city: the income shown with a double-coins boost over the same without it.</summary>
    public SortedDictionary<string, double> X2Gain { get; } = new(StringComparer.Ordinal);

    /// <summary>Per city: what the customers paid over the income shown, in the city's last full ten minutes.</summary>
    public SortedDictionary<string, double> PaidToShown { get; } = new(StringComparer.Ordinal);

    /// <summary>After the first quarter hour, the longest stretch with nothing worth buying.</summary>
    public double LongestFlatMinutes { get; set; }

    /// <summary>The longest stretch that one quest held the strip.</summary>
    public double LongestQuestHours { get; set; }

    public int StuckWalkers { get; set; }

    public int Errors { get; set; }

    /// <summary>The first few error texts, for the person reading the run.</summary>
    public List<string> ErrorTexts { get; } = new();

    /// <summary>The report as "name: value" lines; "-" for a moment the run never reached.</summary>
    public string Lines()
    {
        var text = new StringBuilder();
        void Line(string name, double? value, string format = "0.0") =>
            text.Append(name).Append(": ").AppendLine(value?.ToString(format, CultureInfo.InvariantCulture) ?? "-");
        Line("first_payment_s", FirstPaymentSeconds);
        Line("longest_wait_s", LongestWaitSeconds);
        Line("second_department_min", SecondDepartmentMinutes);
        Line("first_prestige_min", FirstPrestigeMinutes);
        Line("second_city_h", SecondCityHours, "0.00");
        Line("third_city_h", ThirdCityHours, "0.00");
        Line("paid_to_shown_income", PaidToShownIncome, "0.00");
        foreach (var city in new[] { "city_2", "city_3" })
            Line("x2_gain_" + city, X2Gain.TryGetValue(city, out var gain) ? gain : null, "0.00");
        foreach (var city in new[] { "city_1", "city_2", "city_3" })
            Line("paid_to_shown_" + city, PaidToShown.TryGetValue(city, out var ratio) ? ratio : null, "0.00");
        Line("longest_flat_min", LongestFlatMinutes);
        Line("longest_quest_h", LongestQuestHours, "0.00");
        Line("quests_done", QuestsDone, "0");
        Line("stuck_walkers", StuckWalkers, "0");
        Line("errors", Errors, "0");
        return text.ToString();
    }
}
