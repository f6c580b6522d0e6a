/*
 * Shows an English department popup while the system culture is Turkish, to prove that capitals
 * follow the game's language. Turkish casing turns i into a dotted İ, so "Studio" would become
 * "STUDİO" if the current culture were used.
 */
using System.Globalization;
using Game.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using static GlossAvenue.Content.Tests.Screens.PopupSalon;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class ShownLanguageCaseTests
{
    [Fact]
    public void Capitals_follow_the_shown_language_not_a_turkish_system()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Set before the run starts, so texts capitalised while the content is built are
            // covered too.
            CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
            using var run = new ScreenRun(540, 960, "en-US");
            var salon = new PopupSalon(2400, Opening);
            salon.Window<DepartmentsUpgradesPopup>().Show(Info("department_1"), 0);
            run.Run(1.5);

            var texts = WindowsController.Active(WindowsController.WindowType.Popup)
                .SelectMany(w => w.SceneObject.GetComponentsInChildren<TextLabel>())
                .Where(l => l.SceneObject.ActiveInHierarchy).Select(l => l.Text).ToList();
            Assert.Contains("HAIR STUDIO", texts);
            Assert.DoesNotContain(texts, t => t.Contains('İ', StringComparison.Ordinal));
        }
        finally
        {
            // The culture outlives the test on this thread, so it is restored even when an
            // assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
