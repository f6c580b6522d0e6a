/*
 * Holds a condition as a kind and a text argument, and tests it against a user's state. The text
 * constructor takes over a kind only together with a usable argument. The first Check runs
 * Initialize, which parses a quest's number once and keeps it for later checks. Each of the three
 * real kinds fails while the user data it needs is missing.
 */
using System.Globalization;
using Data.Users;
using GlossAvenue.Engine;
using Tallowen.Localization;

namespace Data;

/// <summary>An unlock condition: a finished building of the current world, a bought key, a completed quest, or none.</summary>
public sealed class Requirement
{
    public RequirementType type;
    public string data = "";
    private bool initialized;
    /// <summary>
    /// Filled by Initialize for the Quest kind alone; the other kinds compare data as text.
    /// </summary>
    private double number;

    public Requirement() { }

    public Requirement(RequirementType type, string data)
    {
        this.type = type;
        this.data = data;
    }

    /// <summary>Reads "kind argument"; anything unreadable is <see cref="RequirementType.Unknown"/>, which every check passes.</summary>
    public Requirement(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return;
        // "building cashier_1" splits into a kind and the argument "cashier_1"; words after the
        // second are ignored.
        var parts = text.Split(' ');
        var argument = parts.Length > 1 ? parts[1] : "";
        var kind = parts[0].ToLowerInvariant() switch
        {
            "building" or "buildingbought" => RequirementType.BuildingBought,
            "key" or "keybought" => RequirementType.KeyBought,
            "quest" => RequirementType.Quest,
            _ => RequirementType.Unknown,
        };
        var valid = kind switch
        {
            RequirementType.Quest => int.TryParse(argument, NumberStyles.Any, CultureInfo.InvariantCulture, out _),
            RequirementType.Unknown => false,
            _ => !string.IsNullOrWhiteSpace(argument),
        };
        // Leaving here keeps the field defaults, so "quest abc" ends as Unknown with empty data.
        if (!valid) return;
        type = kind;
        data = argument;
    }

    public RequirementType Type => type;

    public string Data => data;

    public void Set(Requirement other)
    {
        type = other.type;
        data = other.data;
        // Without this reset, Check would go on using the number parsed from the previous data.
        initialized = false;
    }

    public void Initialize()
    {
        if (type == RequirementType.Quest && !double.TryParse(data, NumberStyles.Any, CultureInfo.InvariantCulture, out number))
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Can't parse requirement: {0} - {1}", type, data));
        initialized = true;
    }

    public bool Check(UserInfo? userInfo)
    {
        if (!initialized) Initialize();
        switch (type)
        {
            case RequirementType.Quest:
                if (userInfo?.Quests is not { } quests) return false;
                // The number is the quest's index in QuestsList; a missing list or quest counts as
                // not completed.
                return DataController.Get<QuestsList>()?[(int)number] is { } quest && quests.IsComplete(quest);
            case RequirementType.KeyBought:
                return userInfo?.Keys is { } keys && keys.HasKey(data);
            case RequirementType.BuildingBought:
                // Any null along this chain, or no building of that name, leaves the state null,
                // which is not Done, so the check fails.
                var state = userInfo?.Worlds?.CurrentWorldState?.Buildings?
                    .FirstOrDefault(b => b.Name.Equals(data, StringComparison.InvariantCultureIgnoreCase));
                return state?.ConstructionInfo?.Stage == WorldRow.ConstructionStage.Done;
            default:
                return true;
        }
    }

    public override string ToString() => type == RequirementType.BuildingBought
        ? Localizator.Get("require_building") + " " + Localizator.Get(data)
        : string.Format(CultureInfo.InvariantCulture, "{0} {1}", type, data);
}
