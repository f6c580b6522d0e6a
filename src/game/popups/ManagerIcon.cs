/*
 * Shows a department's manager as either hired or for sale. The owner sets User, then calls Show,
 * which keeps the talent and the callback that BuyTalent uses later; Hide drops the talent.
 */
using System.Numerics;
using Data;
using Data.Users;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game.Popups;

/// <summary>A department's manager on the workers tab: bought, or its price and the button that hires it.</summary>
public class ManagerIcon : Behaviour
{
    public RectTransform? boughtField;
    public AutoCheckedButton? buyButton;
    public Image? icon;
    public RectTransform? noteIcon;
    private BaseTalent? talent;
    private Action? onBuy;

    public UserInfo? User { get; set; }

    public BaseTalent? Talent => talent;

    public void Show(BaseTalent talent, Action? onBuy)
    {
        this.talent = talent;
        this.onBuy = onBuy;
        SceneObject.SetActive(true);
        if (icon is not null && talent.Icon is { } sprite) icon.Sprite = sprite;
        // With no user the lifted comparison is false, so the manager appears unhired with a
        // price.
        var owned = User?.Bonuses.GetTalent(talent.Name) > 0;
        boughtField?.SceneObject.SetActive(owned);
        if (owned) buyButton?.Hide();
        else
        {
            buyButton?.Show(talent.GetPrice(1), BuyTalent, false, false, null);
        }
    }

    public void Hide()
    {
        talent = null;
        SceneObject.SetActive(false);
    }

    public void BuyTalent()
    {
        // The callback runs only after a successful hire, and it is the owner's refresh that
        // switches this icon to its hired look.
        if (Managers.ManagerHire.TryHire(User, talent)) onBuy?.Invoke();
    }

    public void ShowInfo()
    {
        // Without a note icon, the note opens at this object's own position.
        var at = noteIcon?.Position ?? Transform.Position;
        WindowsController.Get<NotePopup>()?.Show(at, Vector3.Zero, NotePopup.Allow.LeftBottom, Localizator.linebreak(Localizator.Get("manager_bonus")));
    }
}
