/*
 * Checks the totals that TopStylistPopup shows for hair styles owned and prestige earned across
 * departments. Styles and Row build the customization data for two rooms, the popup is given its
 * labels and world directly, and Refresh fills in the texts that are compared.
 */
using Data;
using Game.Buildings;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Game.Tests.Buildings;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.Managers;

public sealed class TopStylistCountTests
{
    [Fact]
    public void A_style_sold_under_one_key_in_two_rooms_counts_once_and_rows_without_a_requirement_not_at_all()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement", "department_2");
        salon.World.BuildingsController = salon.Buildings;
        salon.User.Keys.AddKey("hair_shared");
        // Row 0 is the free look the check skips; "shared" is owned and met again next door, "own" is not owned.
        SalonFixture.Info("department_1").Customization = Styles(Row(null, 0), Row("hair_shared", 10), Row("hair_own", 5), Row(null, 50));
        SalonFixture.Info("department_2").Customization = Styles(Row(null, 0), Row("hair_shared", 10));
        var popup = new SceneObject("Stylist").AddComponent<TopStylistPopup>();
        (popup.hairsBought, popup.imagePrestige) = (Text(popup), Text(popup));
        new SceneObject("Row", popup.Transform).AddComponent<StylistDepartmentRow>();

        popup.worldController = salon.World;
        popup.Refresh();

        // Two distinct keys count, worth 10 and 5, and the owned one gives 1/2 and 10/15. Counting
        // the shared key per room would give 2/3 and 20/25, and including the row of 50 would
        // raise the second total to 65.
        Assert.Equal(("1/2", "10/15"), (popup.hairsBought.Text, popup.imagePrestige.Text));
    }

    /// <summary>
    /// The first row of each room is exempt from the check, so callers put the free look there.
    /// </summary>
    private static CustomizationInfo Styles(params WorkerHairRow[] rows) =>
        new() { Data = [new WorkerHairModelData { skipCheckingRows = 1, rows = [.. rows] }] };

    /// <summary>
    /// A null key leaves the requirement out but keeps the prestige reward, so such a row could
    /// still distort the sum.
    /// </summary>
    private static WorkerHairRow Row(string? key, double prestige) => new()
    {
        Requirement = key is null ? null : new Requirement(RequirementType.KeyBought, key),
        BuyingReward = new CustomizationReward { Currency = new Price(MoneyType.Prestige, prestige) },
    };

    private static TextLabel Text(Component owner) => new SceneObject("Text", owner.Transform).AddComponent<TextLabel>();
}
