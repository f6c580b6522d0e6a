/*
 * Opens the design overview with one department owned and then with all six, and checks that each
 * room has a named row of the right kind.
 */
using Game.Popups;
using Tallowen.Windows;
using static GlossAvenue.Content.Tests.Screens.PopupSalon;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class DesignRowsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Every_row_of_the_design_overview_names_its_room_and_none_is_left_over(int open)
    {
        using var run = new ScreenRun(768, 1024, "ru-RU");
        var rooms = Enumerable.Range(1, 6).Select(i => $"department_{i}").ToArray();
        // Departments are taken out of the opening set before the first few are added, so exactly
        // the given number is owned: with 1, one owned row and five locked ones are expected.
        var salon = new PopupSalon(1000, [.. Opening.Where(r => !r.StartsWith("department", StringComparison.Ordinal)), .. rooms.Take(open)]);
        var design = WindowsController.Get<DesignManagerPopup>()!;
        design.Show(salon.World);
        run.Run(1);

        var locked = design.SceneObject.GetComponentsInChildren<DesignEmptyDepartmentRow>().Select(r => r.nameText!.Text).ToList();
        var owned = design.SceneObject.GetComponentsInChildren<DesignDepartmentRow>().Select(r => r.nameText!.Text).ToList();
        Assert.Equal((open, 6 - open), (owned.Count, locked.Count));
        Assert.All(owned.Concat(locked), name => Assert.False(string.IsNullOrWhiteSpace(name)));
    }
}
