/*
 * Opens three list windows in turn over a salon with seven buildings and measures where their rows
 * end against the visible area. The local function Look does the measuring, collects faults by
 * window and hides the window before the next one is shown. The faults are asserted together at
 * the end, so one run names all the windows that fail.
 */
using Game.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace GlossAvenue.Content.Tests.Screens;

/// <summary>A list with more rows than it shows lets part of the next row peek under its last whole one, so the player sees that it scrolls.</summary>
public sealed class ScrollPeekTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void The_overviews_that_scroll_show_part_of_their_next_row(int width, int height)
    {
        using var run = new ScreenRun(width, height);
        var salon = new PopupSalon(0, ["department_1", "department_2", "department_3", "department_4", "cashier_1", "parking", "advertisement"]);
        var faults = new List<string>();
        void Look(BaseWindow window)
        {
            run.Run(1);
            var scrolls = window.SceneObject.GetComponentsInChildren<ScrollView>().Where(s => s.Vertical).ToList();
            Assert.NotEmpty(scrolls);
            foreach (var scroll in scrolls)
            {
                var view = Area(scroll.Viewport!);
                var rows = Enumerable.Range(0, scroll.Content!.ChildCount).Select(scroll.Content.GetChild).Where(r => r.SceneObject.ActiveSelf).Select(r => Area((RectTransform)r)).ToList();
                // With Y growing upwards, a list whose lowest row ends no more than one unit below
                // the view has nothing to scroll to and is passed over.
                if (rows.Count == 0 || rows.Min(r => r.Min.Y) >= view.Min.Y - 1) continue;
                // Some row must cross the bottom edge with 15 to 85 percent of its height visible.
                // A row 100 high whose top is 40 above the edge gives 0.4 and passes; one showing
                // only 5 gives 0.05 and looks like a whole-row ending.
                if (!rows.Any(r => r.Max.Y > view.Min.Y && r.Min.Y < view.Min.Y && (r.Max.Y - view.Min.Y) / r.Size.Y is > 0.15f and < 0.85f))
                    faults.Add($"{window.GetType().Name}: the list ends on a whole row with more below");
            }
            window.InstantHide();
            run.Run(0.1);
        }
        var rooms = salon.Window<BuildingsBuyWindow>();
        rooms.Show(salon.World);
        Look(rooms);
        var stylists = WindowsController.Get<TopStylistPopup>()!;
        stylists.Show(salon.World);
        Look(stylists);
        var managers = WindowsController.Get<ManagersPopup>()!;
        managers.Show(salon.World);
        Look(managers);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Corners are taken through the layer matrix so that rows and viewport, which have different
    /// parents, can be compared.
    /// </summary>
    private static UiRect Area(RectTransform rect) => UiRect.Bounds(rect.Rect, rect.LayerMatrix);
}
