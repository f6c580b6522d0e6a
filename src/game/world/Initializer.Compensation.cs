using Game.Popups.RewardGainPopup;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace Default;

/// <summary>The refund of the migration is shown to the player in the reward popup.</summary>
public sealed partial class Initializer
{
    private static void OpenCompensation(Price[] rewards, string title, string description, string rewardText) =>
        WindowsController.Get<RewardGainPopup>()?.Show(rewards, title, description, rewardText);
}
