/*
 * Builds player names from a random number and picks bot names from a list read once in OnCreate.
 * GetPlayerName is static and needs no instance, whereas GetBotName reads the instance's botNames,
 * so it has names to offer only after OnCreate has run.
 */
using GlossAvenue.Engine;
using Tallowen.Helpers.Extensions;
using Tallowen.Helpers.Singletons;

namespace Default;

/// <summary>Makes the name of a new player and the names of bots, from the "BotNames" text resource.</summary>
public sealed class NameGenerator : SingletonBehaviour<NameGenerator>
{
    public const string BotNamesResource = "BotNames";
    public const int FirstNumber = 2759;
    public const int LastNumber = 98461;

    public string[] botNames = [];

    protected override void OnCreate()
    {
        // One name per line; a missing resource leaves an empty array instead of null.
        botNames = Runtime.Resources.Load<string>(BotNamesResource)?.Split('\n') ?? [];
        base.OnCreate();
    }

    public static string GetPlayerName()
    {
        var name = "Player#" + Runtime.Current.Random.Range(FirstNumber, LastNumber + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return name.Replace("\r", "", StringComparison.Ordinal).Replace("\t", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
    }

    public string GetBotName() => ((IReadOnlyList<string>)botNames).GetRandom() ?? "";
}
