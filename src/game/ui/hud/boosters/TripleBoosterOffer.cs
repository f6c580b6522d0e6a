/*
 * Supplies the condition under which the boost bundle may be offered, and answers a click by
 * opening the reward popup and hiding the offer.
 */
using Data;
using Game.Popups;
using Tallowen.Windows;

namespace Game.UI.Boosters;

/// <summary>Offers the bundle of boosts while none of them runs.</summary>
public sealed class TripleBoosterOffer : BoostersOfferWithTimer
{
    public BaseBuff[] buffs = [];
    public Requirement? requirement;

    public override bool IsRequirementComplete
    {
        get
        {
            // ForceAvailable overrides the user, requirement and running-buff checks below, but
            // not this one: without buffs or a world there is no offer.
            if (buffs.Length == 0 || worldController is null) return false;
            if (ForceAvailable) return true;
            if (worldController.UserInfo is not { } user) return false;
            if (requirement is not null && !requirement.Check(user)) return false;
            foreach (var buff in buffs)
                if (buff is not null && worldController.BonusManager?.TryGetBuffExpires(buff.Name, out _) == true) return false;
            return true;
        }
    }

    public override void OnClick()
    {
        WindowsController.Get<TripleRewardBoosterPopup>()?.Show(worldController);
        Hide();
    }
}
