/*
 * Presents a price, or words in its place, and runs a callback when a press can be paid for. Show
 * stores the offer and picks one of three faces: top level, no price, or a normal price. OnFrame
 * then follows the wallet, so the button opens or closes as the balance changes. Click checks the
 * wallet itself before invoking the callback, which is left to do the purchase.
 */
using Data.Users;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>A price button that can be pressed exactly while the wallet can pay, with words in place of a price at the top level.</summary>
public sealed class AutoCheckedButton : Behaviour
{
    public const string MaxLevelKey = "max_level";
    public const string ErrorKey = "error";
    public const string NotEnoughMoneyKey = "Not enough money";

    public PriceField? priceField;
    public Selectable? button;
    public TextLabel? message;
    private Price? price;
    private Action? onClick;
    private bool isMaxLevel;
    private bool locked;

    /// <summary>The price shown, checked and charged; none while words stand in its place.</summary>
    public Price? Price => isMaxLevel ? null : price;

    public bool Locked => locked;

    public void Show(Price? price, Action? onClick, bool isMaxLevel, bool locked, string? nullPriceMessage)
    {
        this.price = price;
        this.onClick = onClick;
        this.isMaxLevel = isMaxLevel;
        this.locked = locked;
        // Tested before the price, so a top-level item shows its words whether or not a price was
        // passed.
        if (isMaxLevel)
        {
            Words(Localizator.Get(MaxLevelKey).Upper());
            Interactable(false);
            message?.SceneObject.SetActive(true);
        }
        else if (price is null)
        {
            // The caller's message is shown as given, while the fallback is localised and put in
            // upper case.
            Words(string.IsNullOrEmpty(nullPriceMessage) ? Localizator.Get(ErrorKey).Upper() : nullPriceMessage);
            Interactable(false);
            message?.SceneObject.SetActive(false);
            SceneObject.SetActive(true);
            return;
        }
        else
        {
            priceField?.Show(price);
            Interactable(!locked && CanPay);
            message?.SceneObject.SetActive(true);
        }
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Click()
    {
        // With words in place of a price there is nothing to buy, so the press ends here without a
        // note.
        if (isMaxLevel || price is null) return;
        // Checked again at the press, since the balance may have changed after the last frame set
        // the button.
        if (!CanPay)
        {
            // The note appears at the price when there is a price field, otherwise at the button
            // itself.
            var at = priceField?.Transform.Position ?? Transform.Position;
            WindowsController.Get<NotePopup>()?.Show(at, default, NotePopup.Allow.CenterBottom, Localizator.Get(NotEnoughMoneyKey));
            return;
        }
        // The button counts the crystals once; the purchase it starts must not count them again.
        if (price.Type == MoneyType.Hard) UsersController.CurrentUser?.Statistics.Add(StatisticsInfo.ParamType.HardMoneySpend, (int)price.Value);
        onClick?.Invoke();
    }

    protected override void OnFrame()
    {
        // Without a price the button keeps the disabled state that Show gave it.
        if (price is not null) Interactable(!(locked || isMaxLevel) && CanPay);
    }

    /// <summary>
    /// False when there is no current user.
    /// </summary>
    private bool CanPay => UsersController.CurrentUser?.Wallet.Check(price) ?? false;

    private void Words(string text) => priceField?.ShowWords(text);

    private void Interactable(bool value)
    {
        // Writes only on a change, because OnFrame comes through here every frame.
        if (button is not null && button.Interactable != value) button.Interactable = value;
    }
}
