/*
 * Opens four windows whose headings are filled in when they are shown, in both locales, and checks
 * that each heading is in capitals.
 */
using Game.Popups;
using Game.Popups.RewardGainPopup;
using GlossAvenue.Content.Screens.Shop.Boosters;
using Tallowen.Localization;
using Tallowen.Windows;

namespace GlossAvenue.Content.Tests.Screens;

/// <summary>The popups whose headings come from the salon are headed in capitals, as the fixed headings beside them are.</summary>
public sealed class HeaderCaseTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void Headings_filled_at_run_time_are_in_capitals(string locale)
    {
        using var run = new ScreenRun(locale: locale);
        var salon = new PopupSalon(0, PopupSalon.Opening);
        var booster = WindowsController.Get<BoosterPopup>()!;
        // The name is passed as the text table gives it, so the popup itself must turn it into
        // capitals.
        booster.Show(null, Localizator.Get(BoostNames.CashesSpeed), "", "", null, null, "test");
        var reward = WindowsController.Get<RewardGainPopup>()!;
        reward.Show("", Localizator.Get("compensation"), null, null);
        var buildings = salon.Window<BuildingsBuyWindow>();
        buildings.Show(salon.World);
        var city = salon.Window<NewWorldWindow>();
        city.Show();
        run.Run(0.5);

        foreach (var heading in new[] { booster.title!.Text, reward.title!.Text, buildings.title!.Text, city.worldName!.Text })
        {
            // A blank heading equals its own capitals and would slip through the next check.
            Assert.False(string.IsNullOrWhiteSpace(heading));
            // Comparing with the upper-case form lets digits and punctuation pass in either
            // language.
            Assert.Equal(heading.Upper(), heading);
        }
    }
}
