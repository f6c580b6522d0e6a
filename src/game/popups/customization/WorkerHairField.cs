/*
 * Shows a worker's hair models as a strip of icons above a row of colour swatches. Show stores the
 * data and callbacks, builds both rows and then selects through RefreshColor and RefreshHair,
 * which the popup calls again after each pick. The two rows are tied together by currentHairColor:
 * the strip reads it when it draws, so a new colour takes effect once the strip is refreshed.
 */
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Extensions;

namespace Game.Popups.BuildingsCustomization;

/// <summary>The worker's own looks: the strip of hair models, tinted with the chosen colour, over a row of colour swatches.</summary>
public sealed class WorkerHairField : Behaviour
{
    public Transform? selectorColor;
    public Transform? colorIconsList;
    public ItemsList? hairIconsList;
    public List<ColorCustomizationIcon>? workerColorIcons;
    public WorkerCustomizationShower? shower;
    private CheckRequirementDelegate? checkRequirement;
    private Color currentHairColor = Color.White;
    private CustomizationData? workerHairColorData;
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0052", Justification = "Kept with the rest of Show's arguments; the hair icons carry the note check themselves.")]
    private WorkerCustomizationPopup.GetCustomizationRowCheckStateDelegate? checkNoteState;

    public Color CurrentHairColor => currentHairColor;

    public ItemsList? HairIconsList => hairIconsList;

    public void Show(CustomizationData workerHairModelData, CustomizationData workerHairColorData, int selectedHair, Action<CustomizationRow>? onHairIconClick,
        int selectedColor, Action<CustomizationRow>? onColorIconClick, CheckRequirementDelegate? checkRequirement,
        WorkerCustomizationPopup.GetCustomizationRowCheckStateDelegate? checkNoteState)
    {
        ArgumentNullException.ThrowIfNull(workerHairModelData);
        ArgumentNullException.ThrowIfNull(workerHairColorData);
        this.checkRequirement = checkRequirement;
        this.workerHairColorData = workerHairColorData;
        this.checkNoteState = checkNoteState;
        // ColorOf reads workerHairColorData, so that field has to be assigned before this line.
        currentHairColor = ColorOf(selectedColor);
        CustomizationIcon.CheckAvailable? seen = checkNoteState is null ? null : row => checkNoteState(workerHairModelData, row);
        // The colour is passed as a function, not a value. The icons then get the latest
        // currentHairColor at each refresh, and the strip need not be shown again for a new tint.
        hairIconsList?.Show(workerHairModelData, onHairIconClick, selectedHair, CheckAvailable, null, seen, () => currentHairColor);
        var colours = workerHairColorData.Rows;
        var holder = colorIconsList is null ? null : (Component)colorIconsList;
        // Swatches are reused or cloned to match the colours and carry no availability check, as
        // every colour can be picked.
        for (var i = 0; holder is not null && i < colours.Count; i++)
            if (holder.GetChildOrClone(i, ref workerColorIcons) is { } swatch) swatch.Show(colours[i], onColorIconClick, null, null, null);
        // Swatches left from a longer list are hidden, not removed: after five colours, a list of
        // three hides indexes 3 and 4.
        for (var i = colours.Count; workerColorIcons is not null && i < workerColorIcons.Count; i++) workerColorIcons[i].Hide();
        RefreshColor(selectedColor);
        RefreshHair(selectedHair);
    }

    public void RefreshHair(int selected)
    {
        hairIconsList?.Select(selected);
        hairIconsList?.Refresh();
    }

    public void RefreshColor(int selected)
    {
        // An index outside the list, or one whose swatch is hidden, leaves the marker and the tint
        // where they were; the visible swatches are still refreshed below.
        if (workerColorIcons is not null && selected >= 0 && selected < workerColorIcons.Count && workerColorIcons[selected].SceneObject.ActiveSelf)
        {
            if (selectorColor is not null)
            {
                // The single marker moves into the chosen swatch, is centred on it and placed
                // after its other children.
                selectorColor.SetParent(workerColorIcons[selected].Transform, keepWorld: false);
                selectorColor.LocalPosition = System.Numerics.Vector3.Zero;
                selectorColor.SetAsLastSibling();
                selectorColor.SceneObject.SetActive(true);
            }
            currentHairColor = ColorOf(selected);
            hairIconsList?.Refresh();
        }
        foreach (var swatch in workerColorIcons ?? [])
            if (swatch.SceneObject.ActiveSelf) swatch.Refresh();
    }

    /// <summary>
    /// With no rule given every existing row is available, unlike the popup's own Check, which then
    /// accepts just rows without a requirement.
    /// </summary>
    public bool CheckAvailable(CustomizationRow row) => row is not null && (checkRequirement?.Invoke(row.Requirement) ?? true);

    /// <summary>
    /// White stands for no tint, and is the answer for missing data, an index out of range or an
    /// option that does not use a colour.
    /// </summary>
    private Color ColorOf(int index) =>
        workerHairColorData is { } data && index >= 0 && index < data.Rows.Count && data.Rows[index].GetIconInfo() is { UseColor: true } info
            ? info.IconColor
            : Color.White;
}
