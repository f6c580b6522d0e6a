using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.Popups;

/// <summary>The dialog of a single HUD booster offer: what the boost gives, and a video that grants it.</summary>
public class BoosterPopup : VideoOfferPopup
{
    public TextLabel? title;
    public TextLabel? message;
    public TextLabel? rewardText;
    public Image? icon;
    protected string analyticsKey = "";

    protected override string AdPlacement => analyticsKey;

    public void Show(Sprite? icon, string title, string message, string rewardMessage, Action? onAccept, Action? onReject, string analyticsKey)
    {
        if (this.icon is not null) this.icon.Sprite = icon;
        // Headed in capitals like every other popup.
        if (this.title is not null) this.title.Text = title.Upper();
        if (this.message is not null) this.message.Text = message;
        if (rewardText is not null) rewardText.Text = rewardMessage.Upper();
        this.onAccept = onAccept;
        this.onReject = onReject;
        this.analyticsKey = analyticsKey;
        Show();
    }
}
