/*
 * Remembers which customization options the player has already seen, and counts the open ones
 * still unseen. FillCustomizationChecking loads the marks from the preferences into a dictionary
 * keyed by category; the counts and lookups read that dictionary, and SetCustomizationChecked
 * changes it and writes it back. Until the fill has run, every category counts as untracked:
 * nothing is unseen and no mark can be set.
 */
using GlossAvenue.Engine;
using Newtonsoft.Json;

namespace Game.Buildings;

public abstract partial class Building
{
    public const string CheckedDataSuffix = "_checkedData";

    private Dictionary<CustomizationData, bool[]> customizationChecked = new();

    private CustomizationInfo? Customization => buildingState?.BuildingInfo?.Customization;

    /// <summary>Puts the saved interior and staff picks back on the view and its workers.</summary>
    public void RefreshCustomization()
    {
        if (buildingObject is null || Customization is not { } info) return;
        info.ShowCustomization(buildingState, buildingObject, this);
    }

    /// <summary>Loads the "seen" marks of every tracked category; a mark list of another length is fitted to the rows.</summary>
    public void FillCustomizationChecking()
    {
        customizationChecked = new Dictionary<CustomizationData, bool[]>();
        foreach (var data in Customization?.Data ?? [])
        {
            if (data is null || !data.CheckingSelected) continue;
            bool[]? stored = null;
            try { stored = JsonConvert.DeserializeObject<bool[]>(Runtime.Current.Preferences.GetString(data.Name + CheckedDataSuffix)); }
            catch (JsonException) { }
            // Marks go by row position: three stored marks for five rows fill the first three and
            // leave the last two unseen, while surplus marks are dropped. Text that fails to parse
            // leaves every row unseen.
            var marks = new bool[data.Rows.Count];
            if (stored is not null) Array.Copy(stored, marks, Math.Min(stored.Length, marks.Length));
            customizationChecked[data] = marks;
        }
    }

    public void ClearCustomizationChecked()
    {
        // Only the stored marks go; those in memory stay in use until the next fill.
        foreach (var data in Customization?.Data ?? [])
            if (data is not null) Runtime.Current.Preferences.DeleteKey(data.Name + CheckedDataSuffix);
    }

    public int GetUncheckedCustomizationCount(CustomizationData data)
    {
        if (!customizationChecked.TryGetValue(data, out var marks)) return 0;
        if (data is WorkerCustomizationData { AutoSetByProduct: true }) return 0;
        var count = 0;
        for (var i = Math.Max(0, data.SkipCheckingRows); i < marks.Length && i < data.Rows.Count; i++)
            if (!marks[i] && IsOpen(data.Rows[i])) count++;
        return count;
    }

    /// <summary>An option the player can pick now: owned, and for a service's option, that service is on offer.</summary>
    private bool IsOpen(CustomizationRow row)
    {
        // A department at ProductIndex 1 keeps a row that requires product 2 closed. With no
        // requirement check set, the rows that pass this test count as open.
        if (row is ProductCustomizationRow { RequireProduct: var product } && this is Department department && department.ProductIndex < product) return false;
        return checkRequirement?.Invoke(row.Requirement) ?? true;
    }

    public int GetUncheckedCustomizationCount(CustomizationData.TargetType target) =>
        Customization?.Data.Where(d => d is not null && d.Target == target).Sum(GetUncheckedCustomizationCount) ?? 0;

    public bool GetCustomizationCheckState(CustomizationData data, int rowNum)
    {
        // Skipped, untracked and out-of-range rows answer as seen, so only a tracked row can be
        // reported unseen.
        if (rowNum < data.SkipCheckingRows || !customizationChecked.TryGetValue(data, out var marks) || rowNum < 0 || rowNum >= marks.Length) return true;
        return marks[rowNum];
    }

    public bool GetCustomizationCheckState(CustomizationData data, CustomizationRow row)
    {
        // The row is matched by reference, and one that is not in the category counts as seen.
        var index = -1;
        for (var i = 0; i < data.Rows.Count; i++)
            if (ReferenceEquals(data.Rows[i], row)) index = i;
        return index < 0 || GetCustomizationCheckState(data, index);
    }

    public void SetCustomizationChecked(CustomizationData data, int rowNum)
    {
        if (!customizationChecked.TryGetValue(data, out var marks) || rowNum < 0 || rowNum >= marks.Length) return;
        marks[rowNum] = true;
        Runtime.Current.Preferences.SetString(data.Name + CheckedDataSuffix, JsonConvert.SerializeObject(marks));
    }
}
