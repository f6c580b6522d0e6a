/*
 * Holds one finished quest until the player taps to collect. Show stores the quest, the callback
 * and the HUD controller, opens the window and only then arms rewardReady; GetReward spends that
 * flag, so once a reward is taken further taps do nothing until the next Show.
 */
using Data;
using Game.UI;
using GlossAvenue.Engine.UI;
using Tallowen.Sound;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>A completed quest and its reward, collected with one tap that sends the coins to the HUD.</summary>
public sealed class QuestRewardPopup : BaseWindowWithAnimation
{
    public const string GetRewardSoundName = SoundNames.Reward;

    public TextLabel? questDescription;
    public Game.UI.PriceField? rewardField;
    private QuestInfo? questInfo;
    private Action<QuestInfo>? onGetReward;
    private UIController? uiController;
    private bool rewardReady;

    public QuestInfo? Quest => questInfo;

    public void Show(QuestInfo questInfo, Action<QuestInfo>? onGetReward, UIController? uiController)
    {
        this.questInfo = questInfo;
        this.onGetReward = onGetReward;
        this.uiController = uiController;
        if (questDescription is not null) questDescription.Text = questInfo.Description;
        rewardField?.Show(questInfo.Reward);
        Show();
        rewardReady = true;
    }

    public void GetReward()
    {
        if (!rewardReady || questInfo is null) return;
        var reward = questInfo.Reward;
        var random = Runtime.Random;
        // The count only sets how many coins are drawn, fewer for hard money; the amount itself is
        // left to the onGetReward callback, as nothing here touches the wallet.
        var count = reward.Type == MoneyType.Hard ? random.Range(10, 15) : random.Range(20, 30);
        if (rewardField is not null) CoinBurst.Fly(rewardField.Transform, reward.Type, count, 1.3f, uiController, depth: 1);
        onGetReward?.Invoke(questInfo);
        SoundManager.Instance?.Play(GetRewardSoundName, false);
        rewardReady = false;
        Hide();
    }
}
