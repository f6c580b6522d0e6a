/*
 * Draws one card from a single progress number that selects its state: below 0 is locked, from 0
 * up to but not including 1 is current, and 1 or more is passed. Show fills the inherited header
 * through BaseTitle, then the bar, factor and next level, then switches the three state fields,
 * and asks for a layout rebuild last, once the contents are final. X and Active move and toggle
 * the card without redrawing it.
 */
using System.Globalization;
using Game.Buildings;
using Game.UI;
using Game.UI.Effects;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Tools;

namespace Game.Popups;

/// <summary>One service card of the carousel: passed, current with its progress to the next service, or still locked.</summary>
public class DepartmentProductField : BaseTitle
{
    public PriceField? incomeMultiplier;
    public SlicedProgressBar? progressBar;
    public TextLabel? nextProductLevel;
    public RectTransform? doneField;
    public RectTransform? futureField;
    public RectTransform? currentField;
    public string lockedName = "new_service";
    public RectTransform? progressBarEffectPoint;

    public RectTransform RectFrame => (RectTransform)Transform;

    /// <summary>The card's offset from the carousel's middle, in layout units.</summary>
    public float X
    {
        get => RectFrame.AnchoredPosition.X;
        set => RectFrame.AnchoredPosition = RectFrame.AnchoredPosition with { X = value };
    }

    public bool Active
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public void Show(int productIndex, ProductsSet.Product product, Sprite? sprite, Color iconColor, int level, float progress, int nextLevel, double multiplierCoef)
    {
        var culture = CultureInfo.CurrentCulture;
        var locked = progress < 0;
        var title = locked ? Localizator.Get(lockedName).Upper() : Localizator.Get(product.Name).Upper();
        var text = locked ? "" : Localizator.Get(product.Description);
        Show(sprite, iconColor, title, text, level);
        if (progressBar is not null)
        {
            progressBar.fillAmount = float.IsNaN(progress) ? 0 : Math.Clamp(progress, 0, 1);
            // Only a partly filled bar plays the effect: 0.4 does, 0 and 1 do not, and neither
            // does a card whose effect point is inactive in the hierarchy.
            if (progress is > 0 and < 1 && progressBarEffectPoint is { } point && point.SceneObject.ActiveInHierarchy)
                UIEffectsController.Instance?.Show("upgrade_buy_bar", point.Position, 1, progressBar.Transform.Parent);
        }
        if (incomeMultiplier is not null)
        {
            incomeMultiplier.Show(incomeMultiplier.Image?.Sprite, MultiplierText(multiplierCoef));
            incomeMultiplier.SceneObject.SetActive(true);
        }
        if (nextProductLevel is not null) nextProductLevel.Text = string.Format(culture, Localizator.Get("lvl_habitat"), nextLevel + 1);
        // NaN fails the comparisons for locked and current as well, so such a card has an empty
        // bar and none of the three fields; positive infinity is likewise kept from counting as
        // passed.
        var finite = float.IsFinite(progress);
        doneField?.SceneObject.SetActive(finite && progress >= 1);
        // A locked card at index 0 shows no future field, though its name is still the locked one.
        futureField?.SceneObject.SetActive(locked && productIndex > 0);
        currentField?.SceneObject.SetActive(progress is >= 0 and < 1);
        WindowsController.RebuildLayout(RectFrame, immediately: false);
    }

    /// <summary>"X" and the factor rounded half to even; a factor that cannot be computed reads as 1.</summary>
    public static string MultiplierText(double factor)
    {
        // NaN or infinity gives X1; otherwise 2.5 gives X2 and 3.5 gives X4.
        if (!double.IsFinite(factor)) factor = 1;
        return string.Format(CultureInfo.CurrentCulture, "X{0:F0}", Math.Round(factor, MidpointRounding.ToEven));
    }

    public void Hide() => SceneObject.SetActive(false);
}
