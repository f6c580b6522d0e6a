using System.Globalization;
using System.Text;

namespace GlossAvenue.Playthrough.Monkey;

/// <summary>What a monkey run did and the broken rules it met, each with the moves that led to it.</summary>
public sealed class MonkeyReport
{
    /// <summary>How many faults keep their text; a run that breaks a rule often breaks it again at once.</summary>
    public const int KeptFaults = 20;

    public int Actions { get; set; }

    public int Restarts { get; set; }

    public int ClockJumps { get; set; }

    public int Pauses { get; set; }

    public int WindowsClosed { get; set; }

    public int Checks { get; set; }

    public double GameHours { get; set; }

    public int Faults { get; set; }

    public List<string> FaultTexts { get; } = new();

    /// <summary>Every kind of window the monkey opened and closed, for a person judging how far it reached.</summary>
    public SortedSet<string> WindowsSeen { get; } = new(StringComparer.Ordinal);

    public void Fault(string text)
    {
        Faults++;
        if (FaultTexts.Count < KeptFaults) FaultTexts.Add(text);
    }

    public string Lines()
    {
        var text = new StringBuilder();
        void Line(string name, object value) => text.Append(name).Append(": ").AppendLine(Convert.ToString(value, CultureInfo.InvariantCulture));
        Line("actions", Actions);
        Line("game_hours", Math.Round(GameHours, 2));
        Line("restarts", Restarts);
        Line("clock_jumps", ClockJumps);
        Line("pauses", Pauses);
        Line("checks", Checks);
        Line("windows_closed", WindowsClosed);
        Line("windows_seen", string.Join(",", WindowsSeen));
        Line("faults", Faults);
        return text.ToString();
    }
}
