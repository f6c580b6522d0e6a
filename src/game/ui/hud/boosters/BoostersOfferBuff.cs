using Data;
using Default;
using Game.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Sound;
using Tallowen.Windows;

namespace Game.UI.Boosters;

/// <summary>An offer of a timed boost: its popup names the boost, and a watched video starts it.</summary>
public abstract class BoostersOfferBuff : BoostersOfferWithTimer
{
    public const string GainBuffSoundName = SoundNames.Ripple;

    public BaseBuff? buff;
    public string rewardMessage = "";
    public Sprite? popupIcon;
    public BoostersOffer[] forcedBoosters = [];
    public float forcedBoostersTime = 20;

    /// <summary>True while the boost is not running; an offer for a running boost would sell nothing.</summary>
    public override bool IsRequirementComplete
    {
        get
        {
            if (buff is null || worldController?.UserInfo is not { } user) return false;
            return user.Bonuses.GetBuff(buff.Name) <= SyncedNow.Seconds;
        }
    }

    public override void OnClick()
    {
        if (buff is null) return;
        var noAds = AdManager.Instance is { NoRewardedAds: true };
        WindowsController.Get<BoosterPopup>()?.Show(popupIcon, Localizator.Get(buff.Name),
            Localizator.Get(buff.Name + (noAds ? "_description_noads" : "_description")), Localizator.Get(rewardMessage),
            GainBuff, Hide, buff.Name);
    }

    /// <summary>The popup's accept: starts the boost and lets the linked offers show at once for a short while.</summary>
    public virtual void GainBuff()
    {
        if (buff is not null) worldController?.BonusManager?.AddBuff(buff, buff.TimeSeconds);
        SoundManager.Instance?.Play(GainBuffSoundName, false);
        Hide();
        foreach (var offer in forcedBoosters) offer?.SetForceAvailable(forcedBoostersTime);
    }
}
