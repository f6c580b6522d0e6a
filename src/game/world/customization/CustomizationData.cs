using System.Globalization;
using Data.Users;

namespace Game.Buildings;

/// <summary>One category of a building's looks, such as its walls or its stylists' hair; the player's pick is saved as a row index.</summary>
public abstract class CustomizationData
{
    public string name = "";
    public string questTag = "";
    public bool useDefault;
    public bool checkingSelected;
    public int skipCheckingRows;

    /// <summary>Whom the category dresses.</summary>
    public enum TargetType
    {
        Worker = 0,
        Building = 1,
    }

    public string Name => name;

    public string QuestTag => questTag;

    public bool UseDefault => useDefault;

    public bool CheckingSelected => checkingSelected;

    public int SkipCheckingRows => skipCheckingRows;

    public abstract TargetType Target { get; }

    public abstract IReadOnlyList<CustomizationRow> Rows { get; }

    /// <summary>The saved row index under a key; none when the saved text is blank or not a whole number.</summary>
    public static int? SavedIndex(BuildingState? state, string key)
    {
        var text = state?.GetCustomization(key);
        if (string.IsNullOrWhiteSpace(text)) return null;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : null;
    }

    /// <summary>The row to apply: the saved one, else row 0 when the category has a default, else none.</summary>
    public int? ChosenIndex(BuildingState? state, string key) => SavedIndex(state, key) ?? (useDefault ? 0 : null);

    protected bool HasRow(int index) => index >= 0 && index < Rows.Count;

    public override string ToString() => name;
}
