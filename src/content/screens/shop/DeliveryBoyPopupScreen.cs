/*
 * Builds the dialog in which a VIP guest offers a reward behind a video button, and registers it
 * as a window template whose builder fills the fields of DeliveryBoyPopup.
 */
using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>The VIP guest's offer: the guest's portrait and name, the reward, and a video button to accept.</summary>
public static class DeliveryBoyPopupScreen
{
    /// <summary>
    /// The path ends in the popup's type name, as it does for the windows of ShopContent and
    /// BoostsContent, so renaming the class changes the key too.
    /// </summary>
    public static void Register(Runtime runtime) =>
        runtime.Resources.AddTemplate($"{ScreenContent.WindowsFolder}/{nameof(DeliveryBoyPopup)}", new Template<DeliveryBoyPopup>(nameof(DeliveryBoyPopup), Build));

    /// <summary>
    /// The fields are assigned inside the arguments, so one expression both orders the parts and
    /// hands them to the popup. Closing goes through Reject, not a plain hide.
    /// </summary>
    public static DeliveryBoyPopup Build() => Popup<DeliveryBoyPopup>(popup =>
        Card(Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), CloseButton(popup.Reject)),
            Medallion(popup.icon = Picture(name: "Icon")),
            popup.message = Label(Theme.Body, name: "Message"),
            popup.rewardMoney = Reward(popup),
            Size(Button(Theme.VideoButton, popup.Accept, Icon("video", 64), popup.acceptText = Lettering(Theme.ButtonLabel, Theme.VideoLip, name: "Accept")), height: Theme.ButtonHeight)));

    /// <summary>
    /// The icon and the value get fields of their own, while the returned row becomes rewardMoney,
    /// so the reward can also be handled as a whole.
    /// </summary>
    private static GlossAvenue.Engine.UI.RectTransform Reward(DeliveryBoyPopup popup)
    {
        var row = Row(Theme.Gap * 0.5f, popup.rewardIcon = Size(Picture(name: "RewardIcon"), Theme.IconSize, Theme.IconSize), popup.rewardValue = Label(Theme.Heading, name: "RewardValue"));
        row.SceneObject.Name = "Reward";
        return Size(row, height: Theme.RowHeight);
    }
}
