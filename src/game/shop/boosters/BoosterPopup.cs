using System.Globalization;
using System.Numerics;
using Default;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game.Popups;

/// <summary>The dialog of a single HUD booster offer: what the boost gives, and a video that grants it.</summary>
public class BoosterPopup : BaseWindowWithAnimation
{
    public TextLabel? title;
    public TextLabel? message;
    public TextLabel? rewardText;
    public TextLabel? acceptText;
    public Image? icon;
    protected Action? onAccept;
    protected Action? onReject;
    protected string analyticsKey = "";

    // Every hide counts as a refusal; the offer buttons pass a hide of their own that tolerates repeats.
    protected override Action? OnHideHook => () => onReject?.Invoke();

    public void Show(Sprite? icon, string title, string message, string rewardMessage, Action? onAccept, Action? onReject, string analyticsKey)
    {
        if (this.icon is not null) this.icon.Sprite = icon;
        if (this.title is not null) this.title.Text = title;
        if (this.message is not null) this.message.Text = message;
        if (rewardText is not null) rewardText.Text = rewardMessage.ToUpper(CultureInfo.CurrentCulture);
        this.onAccept = onAccept;
        this.onReject = onReject;
        this.analyticsKey = analyticsKey;
        Show();
    }

    /// <summary>Bound to the accept button: the boost comes with a watched video.</summary>
    public void Accept()
    {
        if (AdManager.RewardedAdIsReady)
        {
            AdManager.ShowRewardedAd(GetReward, Reject, analyticsKey);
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
