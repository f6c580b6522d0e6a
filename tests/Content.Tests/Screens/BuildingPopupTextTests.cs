/*
 * Opens every screen in a list of building popups, in English and in Russian, on a 540 by 960
 * view, and checks that each visible text is large enough and fits its place. Cases pairs each
 * locale with an index into the screens array, and the theory runs the action at that index over a
 * fresh salon, then walks the labels of the active popups and windows.
 */
using System.Globalization;
using Game.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using static GlossAvenue.Content.Tests.Screens.PopupSalon;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class BuildingPopupTextTests
{
    /// <summary>Each screen of the building popups, opened over the same small salon.</summary>
    private static readonly Action<PopupSalon>[] screens =
    [
        salon => salon.Window<DepartmentsUpgradesPopup>().Show(Info("department_1"), 0),
        salon => salon.Window<DepartmentsUpgradesPopup>().Show(Info("department_1"), 1),
        salon => salon.Window<DepartmentsUpgradesPopup>().Show(Info("department_2"), 0),
        salon => salon.Window<DepartmentsUpgradesPopup>().Show(Info("department_3"), 0),
        salon => salon.Window<CashesUpgradesPopup>().Show(),
        salon => salon.Window<ParkingUpgradesPopup>().Show(0),
        salon => salon.Window<ParkingUpgradesPopup>().Show(1),
        salon => salon.Window<BuildingBuyPopup>().Show(Upper("build_advertisement_message"), Upper("build_open_parking"), null, Info("advertisement")),
        salon => WindowsController.Get<BuildingsBuyWindow>()!.Show(salon.World),
        salon => salon.Window<NewWorldWindow>().Show(),
    ];

    /// <summary>
    /// Builds the capitals under the current culture, so they follow the locale of the running
    /// case.
    /// </summary>
    private static string Upper(string key) => Localizator.Get(key).ToUpper(CultureInfo.CurrentCulture);

    /// <summary>
    /// Ten screens in two locales give twenty cases; an index is plain data that a test runner can
    /// print.
    /// </summary>
    public static TheoryData<string, int> Cases()
    {
        var data = new TheoryData<string, int>();
        foreach (var locale in new[] { "en-US", "ru-RU" })
            for (var i = 0; i < screens.Length; i++) data.Add(locale, i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_of_a_building_popup_is_big_enough_and_fits_its_place(string locale, int screen)
    {
        using var run = new ScreenRun(540, 960, locale);
        var salon = new PopupSalon(2400, Opening);
        // The second department becomes a construction site, so its screen shows the site and the
        // third department's shows the locked view.
        salon.Buildings.BuyBuilding(Info("department_2"));
        screens[screen](salon);
        run.Run(1.5);

        var shown = WindowsController.Active(WindowsController.WindowType.Popup).Concat(WindowsController.Active(WindowsController.WindowType.Window));
        var checkedLabels = 0;
        foreach (var window in shown)
            foreach (var label in window.SceneObject.GetComponentsInChildren<TextLabel>())
            {
                if (!label.SceneObject.ActiveInHierarchy || string.IsNullOrEmpty(label.Text)) continue;
                // The pixel size and width read below come from the layout, so it must be up to
                // date first.
                label.EnsureLayout();
                var place = label.Rect().Rect;
                checkedLabels++;
                Assert.True(label.Layout.PixelSize >= 11f, $"{window.Name}/{label.Name} '{label.Text}' is {label.Layout.PixelSize} px");
                Assert.True(label.PreferredHeight(place.Width) <= place.Height + 1, $"{window.Name}/{label.Name} '{label.Text}' is cut");
                // The layout width is in pixels and the place is in units, hence the scale: 100
                // units at a scale of 1.5 allow 151 pixels.
                Assert.True(label.Layout.Width <= place.Width * label.PixelScale + 1, $"{window.Name}/{label.Name} '{label.Text}' overflows");
            }
        // Without this, a screen that opened no labels would pass unchecked.
        Assert.True(checkedLabels >= 3);
    }
}
