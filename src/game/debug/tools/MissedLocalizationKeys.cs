using System.Text;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;

namespace Tallowen.Cheats.Tools;

/// <summary>Collects the text keys the game asked for and did not find, and lists them in a debug tab.</summary>
public sealed class MissedLocalizationKeys : Behaviour
{
    public const string TabName = "Missed localization";
    public const string GeneralTable = "General";

    /// <summary>Table name to its missed keys, both in the order first seen.</summary>
    public readonly OrderedDictionary<string, List<string>> keys = new();

    protected override void OnStart()
    {
        Localizator.OnMissedKey.AddListener(OnKeyReceive);
        CheatsPopup.AddField(new TextField.TextFieldData { Name = TabName, Text = () => MissedKeys, TextSize = 14, Order = 0 });
    }

    protected override void OnDestroyed() => Localizator.OnMissedKey.RemoveListener(OnKeyReceive);

    public void OnKeyReceive(string key, string? table)
    {
        if (string.IsNullOrWhiteSpace(key)) return;
        var name = string.IsNullOrEmpty(table) ? GeneralTable : table;
        if (!keys.TryGetValue(name, out var list)) keys[name] = list = new List<string>();
        if (!list.Contains(key)) list.Add(key);
    }

    public string MissedKeys
    {
        get
        {
            if (keys.Count == 0) return "No missed keys";
            var text = new StringBuilder();
            foreach (var (table, list) in keys)
            {
                text.Append(table).Append(':').Append('\n');
                foreach (var key in list) text.Append(key).Append('\n');
            }
            return text.ToString().TrimEnd('\n');
        }
    }
}
