/*
 * Runs a pickup that is shown with a price, waits for a tap, pays the price into the user's wallet
 * and hides itself again. Being shown is the same thing as its scene object being active, and the
 * building's view switches it off at creation, so Show must come before a tap can collect.
 */
using Data;
using Data.Users;
using GlossAvenue.Engine.Scenes;
using Tallowen.Sound;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The extra money that now and then waits on a department to be tapped.</summary>
public class DepartmentAdditionalReward : Behaviour, IClickable, IActiveObject
{
    public const string RewardSoundName = SoundNames.Reward;

    public Transform? moneyPoint;
    public Price? reward;

    /// <summary>The player who collects; the current one unless set.</summary>
    public UserInfo? User { get; set; }

    public Transform? MoneyPoint => moneyPoint;

    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public int ClickPriority => 2;

    public void Show(Price reward)
    {
        this.reward = reward;
        IsActive = true;
    }

    public void Click()
    {
        var user = User;
        // Payment, statistics and label need both a user and a reward; the sound and the hiding
        // below happen either way.
        if (user is not null && reward is not null)
        {
            user.Statistics.Add(StatisticsInfo.ParamType.DriveInUsed, 1);
            user.Wallet.Add(reward);
            var label = ObjectsController.Instance?.Get(ToolsPrefabs.Instance?.MoneyIncomeObject);
            label?.Show(reward.Value, Icons.Instance?.Get(MoneyType.Soft), (moneyPoint ?? Transform).Position);
        }
        if (SoundManager.IsInstanced) SoundManager.Instance!.Play(RewardSoundName, false);
        IsActive = false;
    }

    public void Hide() => IsActive = false;
}
