using System.Numerics;
using Data;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game.Popups;

/// <summary>The confirmation the world opens from the pad of the next building on sale: a message, the building's picture and a button that buys.</summary>
public class BuildingBuyPopup : BaseWindowWithAnimation
{
    public TextLabel? title;
    public TextLabel? message;
    public TextLabel? buttonText;
    public RectTransform? iconContainer;
    public Image? icon;
    public WorldController? worldController;
    private Action? onBuy;
    private BuildingInfo? buildingInfo;

    public Transform? BuyButton => buttonText?.Transform.Parent;

    public void Show(string message, string buttonText, Action? onBuy, BuildingInfo? buildingInfo)
    {
        if (this.message is not null) this.message.Text = message;
        if (this.buttonText is not null) this.buttonText.Text = buttonText;
        this.onBuy = onBuy;
        this.buildingInfo = buildingInfo;
        worldController = PopupWorld.Find(worldController);
        iconContainer?.SceneObject.SetActive(buildingInfo is not null);
        if (title is not null) title.Text = buildingInfo is null ? "" : Localizator.Get(buildingInfo.Name).Upper();
        if (buildingInfo is not null && icon is not null) icon.Sprite = buildingInfo.Icon;
        Show();
    }

    /// <summary>Buys only what the wallet can pay for; otherwise says so and stays open.</summary>
    public void Buy()
    {
        if (buildingInfo is not null && worldController?.BuildingsController is not null && worldController.UserInfo is { } user
            && !user.Wallet.Check(PopupWorld.ChargedPrice(worldController, buildingInfo)))
        {
            var at = BuyButton?.Position ?? Vector3.Zero;
            WindowsController.Get<NotePopup>()?.Show(at, Vector3.Zero, NotePopup.Allow.CenterBottom, Localizator.Get("no_money"));
            return;
        }
        onBuy?.Invoke();
        Hide();
    }
}
