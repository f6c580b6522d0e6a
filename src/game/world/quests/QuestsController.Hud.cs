using Data;
using Game.Popups;
using Game.UI;
using Tallowen.Windows;

namespace Game;

/// <summary>What the strip asks of the HUD: the prestige level, the new-city button's wave and the reward popup.</summary>
public sealed partial class QuestsController
{
    private void ListenPrestige(bool listen)
    {
        if (listen) PrestigeIndicator.OnLevelChange.AddListener(CheckPrestigeLevel);
        else PrestigeIndicator.OnLevelChange.RemoveListener(CheckPrestigeLevel);
    }

    private static int PrestigeLevel() => PrestigeIndicator.Level;

    private void WaveNewWorldButton() => Runtime.Scenes.FindFirst<NewWorldButton>()?.ShowWave();

    private static void AttractPrestige() => PrestigeIndicator.Instance?.ShowAnimation();

    private void OpenReward(QuestInfo quest) =>
        WindowsController.Get<QuestRewardPopup>()?.Show(quest, GetReward, worldController?.UIController);
}
