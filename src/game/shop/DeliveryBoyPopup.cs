using System.Numerics;
using Data;
using Default;
using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>A VIP guest wants to come: for one rewarded video the player gets the shown reward and the guest arrives.</summary>
public class DeliveryBoyPopup : BaseWindowWithAnimation
{
    public const string AdPlacement = "vip";

    public Image? icon;
    public TextLabel? title;
    public TextLabel? message;
    public TextLabel? acceptText;
    public RectTransform? rewardMoney;
    public Image? rewardIcon;
    public TextLabel? rewardValue;
    protected Action? onAccept;
    protected Action? onReject;

    /// <summary>Where the reward is shown; the coin burst starts there.</summary>
    public Transform? RewardField => rewardMoney;

    protected override Action? OnHideHook => () => onReject?.Invoke();

    public void Show(VIPCustomers.VIPCustomerInfo vipCustomerInfo, Price reward, Action? onAccept, Action? onReject)
    {
        if (icon is not null) icon.Sprite = vipCustomerInfo.Icon;
        rewardMoney?.SceneObject.SetActive(true);
        if (rewardIcon is not null) rewardIcon.Sprite = MoneyIcons.Get(reward.Type);
        if (rewardValue is not null) rewardValue.Text = reward.Value.ToPostfixNotation();
        Show(Localizator.Get(vipCustomerInfo.Name ?? ""), Localizator.Get("vip_message"), Localizator.Get("vip_accept"), onAccept, onReject);
    }

    public void Show(string title, string message, string acceptText, Action? onAccept, Action? onReject)
    {
        if (this.title is not null) this.title.Text = title;
        if (this.message is not null) this.message.Text = message;
        if (this.acceptText is not null) this.acceptText.Text = acceptText;
        this.onAccept = onAccept;
        this.onReject = onReject;
        Show();
    }

    /// <summary>Bound to the accept button: the reward comes with a watched video.</summary>
    public void Accept()
    {
        if (AdManager.RewardedAdIsReady)
        {
            AdManager.ShowRewardedAd(GetReward, Reject, AdPlacement);
            return;
        }
        var at = acceptText?.Transform.Position ?? Vector3.Zero;
        WindowsController.Get<NotePopup>()?.Show(at, new Vector3(0, 15, 0), NotePopup.Allow.CenterBottom, Localizator.Get("ad_not_ready"));
    }

    /// <summary>Bound to the close button.</summary>
    public void Reject()
    {
        onReject?.Invoke();
        Hide();
    }

    private void GetReward()
    {
        AnalyticsManager.VideoAdsWatched++;
        onAccept?.Invoke();
        Hide();
    }
}
