/*
 * Fills one stylist's card from a single Show call, in which the presence of a click callback
 * decides between the customisation field and the default one. The button is wired once in
 * OnCreate to CustomizationClick, which looks up the stored callback at the moment of the tap, so
 * a card shown again for someone else runs the newest callback.
 */
using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Popups;

/// <summary>One stylist of the workers tab: the picture, the customisation button when there is one, the unseen-items badge and the wish.</summary>
public class WorkerIcon : Behaviour
{
    public FullIcon? icon;
    public RectTransform? defaultField;
    public RectTransform? customizationField;
    public Button? customizationButton;
    public Color customizationButtonNormalColor = Color.White;
    public Color customizationButtonLockedColor = Color.White;
    public NotePoint? notePoint;
    public WishNote? wishNote;
    private Action? onClick;

    public bool HasClick => onClick is not null;

    protected override void OnCreate()
    {
        if (customizationButton is null) return;
        // Removing the handler first keeps a single subscription even if OnCreate runs again;
        // otherwise one tap would invoke the callback twice.
        customizationButton.Clicked -= CustomizationClick;
        customizationButton.Clicked += CustomizationClick;
    }

    public void Show(IconInfo? iconInfo, Action? onCustomizationClick, bool customizationLocked, int noteValue, WorkerWish? workerWish)
    {
        // Replaced even by null, so a reused card cannot keep the previous stylist's action.
        onClick = onCustomizationClick;
        // Without a picture of its own the stylist keeps the one the look drew.
        if (iconInfo is not null) icon?.Show(iconInfo);
        SceneObject.SetActive(true);
        var customisable = onCustomizationClick is not null;
        customizationField?.SceneObject.SetActive(customisable);
        customizationButton?.SceneObject.SetActive(customisable);
        defaultField?.SceneObject.SetActive(!customisable);
        // The lock changes the colour and nothing else here: a tap on a locked button still
        // reaches the callback, and the owner decides what happens.
        if (customisable && customizationButton?.TargetGraphic is { } face)
            face.Color = customizationLocked ? customizationButtonLockedColor : customizationButtonNormalColor;
        notePoint?.Set(noteValue);
        wishNote?.Show(workerWish);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void CustomizationClick() => onClick?.Invoke();
}
