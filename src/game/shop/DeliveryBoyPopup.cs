/*
 * Fills a dialog that offers a VIP customer and a priced reward in exchange for a rewarded video.
 * One Show overload takes the customer and the reward, sets the picture fields and passes
 * localized texts to the other, which stores both callbacks before the window opens. The inherited
 * Accept and Reject then run those callbacks, so they have to be in place before the parameterless
 * Show.
 */
using Data;
using Default;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>A VIP guest wants to come: for one rewarded video the player gets the shown reward and the guest arrives.</summary>
public class DeliveryBoyPopup : VideoOfferPopup
{
    public const string VipPlacement = "vip";

    public Image? icon;
    public TextLabel? title;
    public TextLabel? message;
    public RectTransform? rewardMoney;
    public Image? rewardIcon;
    public TextLabel? rewardValue;

    /// <summary>Where the reward is shown; the coin burst starts there.</summary>
    public Transform? RewardField => rewardMoney;

    protected override string AdPlacement => VipPlacement;

    /// <summary>
    /// The customer's name is used as a localization key, and a missing name becomes an empty key.
    /// Null widgets are skipped, so a partly wired window still opens.
    /// </summary>
    public void Show(VIPCustomers.VIPCustomerInfo vipCustomerInfo, Price reward, Action? onAccept, Action? onReject)
    {
        if (icon is not null) icon.Sprite = vipCustomerInfo.Icon;
        rewardMoney?.SceneObject.SetActive(true);
        if (rewardIcon is not null) rewardIcon.Sprite = Data.Icons.Instance?.Get(reward.Type);
        if (rewardValue is not null) rewardValue.Text = reward.Value.ToPostfixNotation();
        Show(Localizator.Get(vipCustomerInfo.Name ?? ""), Localizator.Get("vip_message"), Localizator.Get("vip_accept"), onAccept, onReject);
    }

    public void Show(string title, string message, string acceptText, Action? onAccept, Action? onReject)
    {
        if (this.title is not null) this.title.Text = title.Upper();
        if (this.message is not null) this.message.Text = message;
        if (this.acceptText is not null) this.acceptText.Text = acceptText.Upper();
        this.onAccept = onAccept;
        this.onReject = onReject;
        Show();
    }
}
