/*
 * Checks how a department remembers which customization options the player has already looked at.
 * The marks live in the preferences as a JSON list of booleans, one per row, and Init reads them,
 * so the stored string has to be written before Init runs. The later steps reuse the same
 * catalogue entry and preference key, so their order matters.
 */
using Data;
using Data.Users;
using Game.Buildings;
using GlossAvenue.Engine;

namespace GlossAvenue.Game.Tests.Buildings;

public sealed class CustomizationMarksTests
{
    [Fact]
    public void Options_count_as_new_until_seen_and_stored_marks_are_fitted_to_the_rows()
    {
        using var t = new GameRuntime();
        DataController.Init();
        var sofas = new BuildingPartModelData { name = "test_sofa", checkingSelected = true, skipCheckingRows = 1 };
        for (var i = 0; i < 4; i++) sofas.rows.Add(new BuildingPartModelRow());
        var untracked = new BuildingPartModelData { name = "test_floor" };
        untracked.rows.Add(new BuildingPartModelRow());
        DataController.Get<BuildingsList>()!["department_1"]!.Customization = new CustomizationInfo { Data = [sofas, untracked] };
        // A stored list one mark short: the last row is added unseen; row 0 is never counted.
        Runtime.Current.Preferences.SetString("test_sofa" + Building.CheckedDataSuffix, "[true,true,false]");

        var loaded = new Department();
        loaded.Init(new BuildingState("department_1", 3), null, instantShow: true);
        // Row 0 is skipped and row 3 is padded in as false, so rows 2 and 3 are the unseen ones.
        Assert.Equal(2, loaded.GetUncheckedCustomizationCount(sofas));
        Assert.Equal((true, false), (loaded.GetCustomizationCheckState(sofas, 0), loaded.GetCustomizationCheckState(sofas, 2)));
        Assert.True(loaded.GetCustomizationCheckState(untracked, untracked.rows[0]));
        loaded.SetCustomizationChecked(sofas, 3);
        // Only row 2 is left unseen. The part without checkingSelected adds nothing to the
        // building's total.
        Assert.Equal(1, loaded.GetUncheckedCustomizationCount(CustomizationData.TargetType.Building));
        Assert.Equal("[true,true,false,true]", Runtime.Current.Preferences.GetString("test_sofa" + Building.CheckedDataSuffix));

        // A new purchase forgets what was seen, and a mark list that is not JSON counts as none.
        var bought = new Department();
        // With instantShow false the stored marks are dropped, so rows 1 to 3 count again: 4 - 1 =
        // 3.
        bought.Init(new BuildingState("department_1", 3), null, instantShow: false);
        Assert.Equal(3, bought.GetUncheckedCustomizationCount(sofas));
        Runtime.Current.Preferences.SetString("test_sofa" + Building.CheckedDataSuffix, "not json");
        bought.FillCustomizationChecking();
        Assert.Equal(3, bought.GetUncheckedCustomizationCount(sofas));
    }
}
