/*
 * Keeps a pool of category buttons in step with a list of categories and reports the chosen index
 * to its owner. Show binds the existing buttons, clones more when needed, hides the surplus and
 * then selects the first category, which already invokes the callback. An active bar also starts a
 * routine that rebuilds the layout at the end of the frame. Each InteriorTypeButton merely
 * displays its part type and forwards taps to the action it was given.
 */
using System.Collections;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.Popups.BuildingsPopups;

/// <summary>The bar of interior part types of a department, one button for each category; the chosen one is coloured.</summary>
public sealed class InteriorTypes : Behaviour
{
    public Color normalButtonColor = Color.White;
    public Color selectedButtonColor = Color.White;
    public List<InteriorTypeButton> buttons = [];
    private Action<int>? onTypeChange;
    private int currentButtonIndex;

    public IReadOnlyList<InteriorTypeButton> Buttons => buttons;

    public int CurrentButtonIndex => currentButtonIndex;

    public void Show(List<BuildingCustomizationData> data, Action<int>? onTypeChange)
    {
        ArgumentNullException.ThrowIfNull(data);
        this.onTypeChange = onTypeChange;
        // Inactive buttons are included, since otherwise those hidden in the scene would be missed
        // and cloned needlessly.
        if (buttons.Count == 0) buttons.AddRange(SceneObject.GetComponentsInChildren<InteriorTypeButton>(includeInactive: true));
        for (var i = 0; i < data.Count; i++)
        {
            if (i >= buttons.Count)
            {
                // The first button serves as the template. With three buttons and five categories,
                // two copies are added and kept for later calls; without a template or a copy the
                // loop stops, and the remaining categories get no button.
                if (buttons.Count == 0 || Template.Clone(buttons[0], buttons[0].Transform.Parent) is not { } copy) break;
                buttons.Add(copy);
            }
            // A for loop shares one i among its lambdas, so capturing it directly would make every
            // button report the value left after the loop.
            var index = i;
            buttons[i].Show(data[i].PartType, () => ShowType(index));
            buttons[i].SceneObject.SetActive(true);
        }
        // Covers a shorter list after a longer one: five buttons and two categories leave the last
        // three hidden.
        for (var i = data.Count; i < buttons.Count; i++) buttons[i].SceneObject.SetActive(false);
        ShowType(0);
        if (SceneObject.ActiveInHierarchy) StartRoutine(RelayoutAtEndOfFrame());
    }

    public void ShowType(int typeIndex)
    {
        // One pass both colours the new choice and resets the old one; an index without a button
        // leaves all of them in the normal colour. The callback follows even when the same
        // category is chosen again.
        for (var i = 0; i < buttons.Count; i++) buttons[i].ButtonColor = i == typeIndex ? selectedButtonColor : normalButtonColor;
        currentButtonIndex = typeIndex;
        onTypeChange?.Invoke(typeIndex);
    }

    // The scrolling bar measures its buttons only after a frame in which they all exist.
    private IEnumerator RelayoutAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (buttons.Count == 0) yield break;
        buttons[0].SceneObject.SetActive(false);
        buttons[0].SceneObject.SetActive(true);
        WindowsController.RebuildLayout(Transform as RectTransform, immediately: true);
    }
}

/// <summary>One interior part type on the bar: its icon and its name.</summary>
public sealed class InteriorTypeButton : Behaviour
{
    public Image? icon;
    public TextLabel? text;
    public Graphic? maskableGraphic;
    private Action? onClick;

    public BuildingObject.PartType Type { get; private set; }

    public Color ButtonColor
    {
        // Without a graphic the getter reports white and the setter has no effect.
        get => maskableGraphic?.Color ?? Color.White;
        set
        {
            if (maskableGraphic is not null) maskableGraphic.Color = value;
        }
    }

    public void Show(BuildingObject.PartType type, Action? onClick)
    {
        Type = type;
        this.onClick = onClick;
        if (icon is not null) icon.Sprite = Data.Icons.Instance?.GetBuildingPartIcon(type);
        // The enum member's name doubles as the localisation key, so renaming a part type also
        // changes the text that is looked up.
        if (text is not null) text.Text = Localizator.Get(type.ToString()).Upper();
    }

    public void Click() => onClick?.Invoke();
}
