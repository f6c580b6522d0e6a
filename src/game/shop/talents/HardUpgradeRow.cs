/*
 * Shows one talent as a row and forwards a tap on its button. Show stores the talent and the
 * callback before calling Refresh, because Refresh ends in RefreshButton, which needs the talent
 * for its price. Buy only hands the talent to the callback, which does the paying. Refresh takes
 * plain values, so a subclass can fill the same row from something other than a talent.
 */
using System.Globalization;
using Data;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows.Tools;

namespace Game.Popups;

/// <summary>One talent in the talents window: its level, progress to the top, what the next level gives and the button that buys it.</summary>
public class HardUpgradeRow : Behaviour
{
    public const string LevelKey = "lvl_habitat";

    public TextLabel? level;
    public Image? icon;
    public TextLabel? value;
    public SlicedProgressBar? progressBar;
    public TextLabel? upgradeName;
    public TextLabel? upgradeDescription;
    public AutoCheckedButton? upgradeButton;
    public SceneObject? boughtFlag;
    public ColorSetter? colorSetter;
    public Action<BaseTalent>? onBuyTalent;
    public BaseTalent? talent;

    public void Show(BaseTalent talent, int currentLevel, Action<BaseTalent> onBuy)
    {
        this.talent = talent;
        onBuyTalent = onBuy;
        // The info is asked for one below the current level: at level 3 the argument is 2, at
        // level 0 it is -1.
        Refresh(currentLevel, talent.MaxLevel, talent.Icon, Localizator.Get(talent.Name), Localizator.Get(talent.Name + "_descr"),
            talent.GetInfo(null, currentLevel - 1));
    }

    public virtual void Refresh(int currentLevel, int maxLevel, Sprite? iconSprite, string nameText, string descrText, string infoText)
    {
        if (level is not null) level.Text = Localizator.Get(LevelKey).Replace("{0}", currentLevel.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal);
        if (icon is not null) icon.Sprite = iconSprite;
        if (value is not null) value.Text = infoText;
        if (upgradeName is not null) upgradeName.Text = nameText;
        if (upgradeDescription is not null) upgradeDescription.Text = descrText;
        colorSetter ??= GetComponent<ColorSetter>();
        var top = currentLevel >= maxLevel;
        if (progressBar is not null)
        {
            // The cast keeps the fraction, so level 2 of 5 fills 0.4; the check avoids dividing by
            // a maximum of 0, where level 0 already counts as the top and the bar is hidden.
            progressBar.fillAmount = maxLevel > 0 ? (float)currentLevel / maxLevel : 0;
            progressBar.SceneObject.SetActive(!top);
        }
        boughtFlag?.SetActive(top);
        colorSetter?.Set(top ? "maxlevel" : "default");
        RefreshButton(currentLevel, maxLevel);
    }

    public virtual void RefreshButton(int currentLevel, int maxLevel)
    {
        if (upgradeButton is null) return;
        // A row filled without a talent has no price to ask for, so its button is hidden just as
        // at the top level.
        if (currentLevel >= maxLevel || talent is null)
        {
            upgradeButton.Hide();
            return;
        }
        // The button quotes the next level's price, the same one BuyTalent in the window charges:
        // at level 2 it asks for level 3.
        upgradeButton.Show(talent.GetPrice(currentLevel + 1), Buy, false, false, null);
    }

    public virtual void Buy()
    {
        if (talent is not null) onBuyTalent?.Invoke(talent);
    }
}
