using GlossAvenue.Engine.Scenes;

namespace Tallowen.Cheats.Tools;

/// <summary>A debug tab for the game's statistics, and the sink the customer flow reports to; it records nothing yet.</summary>
public sealed class DebugStatistics : Behaviour
{
    public const string TabName = "Debug statistics";

    public int fontSize = 14;

    /// <summary>Where the customer flow reports queue lengths and serviced customers; kept as a hook for a later recorder.</summary>
    public static void Add(string type, string data, bool replace) { }

    /// <summary>The recorded statistics as text (spelled as the reports name it).</summary>
    public static string Statisctics => "";

    protected override void OnStart() =>
        CheatsPopup.AddField(new TextField.TextFieldData { Name = TabName, Text = () => Statisctics, TextSize = fontSize, Order = 0 });
}
