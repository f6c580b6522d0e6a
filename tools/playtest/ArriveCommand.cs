using Data;
using Data.Users;
using Game.Popups;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playtest;

/// <summary>"arrive": writes into a data folder the save of a player who has just bought a later city, to open in the window.</summary>
public static class ArriveCommand
{
    public static int Run(ToolArguments args)
    {
        var folder = args.Text("dir");
        var city = args.Text("city", "city_2");
        Directory.CreateDirectory(folder);
        var runtime = ToolRuntime.Create(folder);
        using (runtime.Enter())
        {
            var user = TourSaves.LoadPlayer();
            TourSaves.Move(user, city);
            user.Wallet.Set(MoneyType.Soft, NewWorldWindow.CoinsCarried);
            // A player in a later city finished the first city's lessons and answered the rating question there.
            DataController.SystemPreferences.SetInt(Game.Tutorial.FirstTutorial.Key, 1);
            DataController.SystemPreferences.SetInt(Game.UI.PrestigeIndicator.FirstTutorialStepKey, 100);
            GlossAvenue.Engine.Runtime.Current.Preferences.SetInt(Game.Popups.RateUs.RateUsController.ShowedKey, 1);
            // Choosing a city alone leaves its slot as loaded; the save must hold the move.
            user.Worlds.SetDirty();
            UsersController.ManualSave();
        }
        runtime.Quit();
        Console.WriteLine($"{city} arrival written to {folder}");
        return 0;
    }
}
