/*
 * Puts a row into one of three states: locked with the requirement's text, for sale with a price
 * button, or bought. Show stores the talent, player, callback and figure that BuyTalent and
 * MoveToManager use later. ManagersPopup reuses its rows, so both branches of Show set the mark,
 * the button and the lock again. After Hide the talent is null and BuyTalent does nothing.
 */
using Data;
using Data.Users;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.Popups.Managers;

/// <summary>A department's row in the managers overview: the manager talent, and its price, its bought mark or what unlocks it.</summary>
public class DepartmentManager : Behaviour
{
    public Image? icon;
    public TextLabel? nameText;
    public TextLabel? descriptionText;
    public AutoCheckedButton? buyButton;
    public SceneObject? boughtField;
    public SceneObject? lockedField;
    public TextLabel? lockedText;
    public BaseTalent? talent;
    public Action? onBuy;
    public Component? managerObject;
    private UserInfo? player;

    /// <summary>Shows the talent as the player of the popup's world stands with it.</summary>
    public void Show(BaseTalent talent, UserInfo? player, CheckRequirementDelegate checkRequirement, Action? onBuy, Component? managerObject)
    {
        this.talent = talent;
        this.player = player;
        this.onBuy = onBuy;
        this.managerObject = managerObject;
        SceneObject.SetActive(true);
        if (icon is not null && talent.Icon is { } sprite) icon.Sprite = sprite;
        if (nameText is not null) nameText.Text = Localizator.Get(talent.Name);
        if (descriptionText is not null) descriptionText.Text = Localizator.Get(talent.Name + "_descr");
        if (checkRequirement(talent.Requirement))
        {
            // Without a player the comparison is null > 0, which is false, so the talent appears
            // as for sale.
            var owned = player?.Bonuses.GetTalent(talent.Name) > 0;
            boughtField?.SetActive(owned);
            if (owned) buyButton?.Hide();
            else buyButton?.Show(talent.GetPrice(1), BuyTalent, false, false, null);
            lockedField?.SetActive(false);
            return;
        }
        boughtField?.SetActive(false);
        buyButton?.Hide();
        lockedField?.SetActive(true);
        if (lockedText is not null) lockedText.Text = talent.Requirement?.ToString() ?? "";
    }

    public void Hide()
    {
        talent = null;
        SceneObject.SetActive(false);
    }

    public void BuyTalent()
    {
        // A missing player or talent, or too little money, ends here with neither redraw nor
        // camera flight.
        if (!ManagerHire.TryHire(player, talent)) return;
        // ManagersPopup passes its Refresh here, which calls Show on this row again and renews
        // managerObject before the camera uses it.
        onBuy?.Invoke();
        MoveToManager();
    }

    public void MoveToManager() => ManagerSpot.MoveTo(managerObject);
}
