using Data;
using Data.Users;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine.Headless;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playthrough.Monkey;

/// <summary>The saves a monkey plays from: a new player, the first city finished, and a player arrived downtown.</summary>
public enum MonkeyStart { Early, Middle, Late }

/// <summary>Opens the game on one of the monkey's saves.</summary>
public static class MonkeyStarts
{
    public static MonkeyStart Parse(string name) => Enum.TryParse<MonkeyStart>(name, ignoreCase: true, out var start)
        ? start
        : throw new ArgumentException($"No save called '{name}'; there are {string.Join(", ", Enum.GetNames<MonkeyStart>())}.");

    public static Playthrough Open(MonkeyStart start, HeadlessOptions options) => start switch
    {
        MonkeyStart.Early => Playthrough.Start(options),
        MonkeyStart.Middle => Playthrough.From(user => Finished(user, City1.Key, City1.Layout, 2_000_000), options),
        _ => Playthrough.From(user => Finished(user, City3.Key, City3.Layout, 40_000_000), options),
    };

    /// <summary>Every room, desk, the car park and the board of a city built, with coins in the purse and the tutorials behind.</summary>
    private static void Finished(UserInfo user, string city, CityLayout layout, double coins)
    {
        if (user.Worlds.CurrentWorldName != city) user.Worlds.ChooseWorld(city);
        var names = layout.Rooms.Select(r => r.Key).Concat(layout.CashDesks.Select(d => d.Key)).Concat(["parking", "advertisement"]);
        Saves.Built(user, [.. names]);
        user.Wallet.Set(MoneyType.Soft, coins);
        user.Wallet.Set(MoneyType.Hard, 50);
        DataController.SystemPreferences.SetInt(Game.Tutorial.FirstTutorial.Key, 1);
        DataController.SystemPreferences.SetInt(new UIItemWithConditions().TutorialKey, 100);
    }
}
