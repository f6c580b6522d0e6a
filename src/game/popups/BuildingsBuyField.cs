/*
 * Draws one department row for BuildingsBuyWindow, which reuses its rows and calls Show on them
 * again after a purchase. Bought wins over locked for the button: a bought row hides it and raises
 * the flag, otherwise a press passes this row's building to onBuy. The window hides rows beyond
 * the end of its list.
 */
using Data;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>One department of the buildings buy window: its name, description and picture, and its price, bought flag or locked look.</summary>
public class BuildingsBuyField : Behaviour
{
    public AutoCheckedButton? button;
    public RectTransform? boughtFlag;
    public TextLabel? nameText;
    public TextLabel? descriptionText;
    public Image? icon;
    public ColorSetter? colorSetter;

    /// <summary>Shown on the button of a department that cannot be bought yet.</summary>
    public GlossAvenue.Engine.UI.Sprite? lockedIcon;

    public void Show(BuildingInfo buildingInfo, Price? price, bool buildingBought, bool locked, Action<BuildingInfo>? onBuy)
    {
        colorSetter ??= GetComponent<ColorSetter>();
        if (nameText is not null) nameText.Text = Localizator.Get(buildingInfo.Name);
        if (descriptionText is not null) descriptionText.Text = Localizator.Get(buildingInfo.Name + "_descr");
        if (icon is not null) icon.Sprite = buildingInfo.Icon;
        if (buildingBought)
        {
            button?.Hide();
            boughtFlag?.SceneObject.SetActive(true);
        }
        else
        {
            if (button is not null)
            {
                button.Show(price, () => onBuy?.Invoke(buildingInfo), false, locked, null);
                // Comes after button.Show so that the lock picture and an empty text are the last
                // thing written to the price field.
                if (locked && lockedIcon is not null) button.priceField?.Show(lockedIcon, "");
            }
            boughtFlag?.SceneObject.SetActive(false);
        }
        // Set both ways because rows are reused: one drawn as locked must get its default colours
        // back once the requirement is met.
        colorSetter?.Set(locked ? "locked" : "default");
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
