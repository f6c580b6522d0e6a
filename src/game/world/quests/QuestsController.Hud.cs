using Data;
using Game.Popups;
using Game.UI;
using Tallowen.Windows;

namespace Game;

/// <summary>What the strip asks of the HUD: the prestige level, the new-city button's wave and the reward popup.</summary>
public sealed partial class QuestsController
{
    partial void ListenPrestige(bool listen)
    {
        if (listen) PrestigeIndicator.OnLevelChange.AddListener(CheckPrestigeLevel);
        else PrestigeIndicator.OnLevelChange.RemoveListener(CheckPrestigeLevel);
    }

    partial void ReadPrestigeLevel(ref int level) => level = PrestigeIndicator.Level;

    partial void WaveNewWorldButton() => Runtime.Scenes.FindFirst<NewWorldButton>()?.ShowWave();

    partial void AttractPrestige() => PrestigeIndicator.Instance?.ShowAnimation();

    partial void OpenReward(QuestInfo quest) =>
        WindowsController.Get<QuestRewardPopup>()?.Show(quest, GetReward, worldController?.UIController);
}
