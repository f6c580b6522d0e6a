/*
 * Checks which hired stylists can be opened from the salon overview and how they are drawn there.
 * The tests build a SalonPlay, open the overview through the TopStylist button on the HUD and work
 * on the rows of its popup, where the first row is the hair studio and the second the nail bar.
 * Taps run the game onward for the given seconds, so the window checked next has had time to open
 * or close, while reads of game objects go through run.In, which enters the runtime first.
 */
using System.Numerics;
using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Tutorial;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Scenarios.Tests.Managers;

public class StylistScenarioTests
{
    [Fact]
    public void A_stylist_opened_from_the_overview_starts_the_hair_lesson_which_a_try_and_closing_finish()
    {
        using var run = new SalonPlay();
        run.Tap(run.HudButton("TopStylist"), 1.5);
        var popup = run.Window<TopStylistPopup>();
        var places = run.In(() => popup.Rows[0].WorkerRows.Where(r => r.SceneObject.ActiveInHierarchy).ToList());
        // Three places are visible although one stylist is hired, so empty chairs are listed too.
        Assert.Equal(3, places.Count);
        // One hired stylist, and two empty chairs that open nothing.
        Assert.Equal([true, false, false], run.In(() => places.Select(p => p.Clickable).ToArray()));
        run.Tap(places[0].button!, 1.5);

        var worker = run.Window<WorkerCustomizationPopup>();
        Assert.True(run.In(() => worker.IsActive && !popup.IsActive));
        var lesson = run.Lesson<TopStylistTutorial>();
        Assert.True(run.In(() => lesson.IsActive));
        // TapHand waits up to ten seconds for the lesson's hand to find a target and then taps it;
        // that tap is the try the lesson asks for.
        run.TapHand(lesson.overlayWaveHand!);
        run.Tap(Close(run, worker), 1);
        // Leaving with a paid style on asks first; the player keeps the old look.
        var warning = run.Window<CustomizationBuyWarning>();
        // The warning is optional, so the test answers it only when it is up. The button is
        // recognised by its own object name or by that of its label, and Single fails the test
        // unless exactly one matches.
        if (run.In(() => warning.IsActive)) run.Tap(run.In(() => warning.SceneObject.GetComponentsInChildren<Button>().Single(b => b.SceneObject.Name == "No" || b.GetComponentInChildren<TextLabel>()?.SceneObject.Name == "No")), 1.5);

        Assert.True(run.Done(TopStylistTutorial.Key));
        Assert.False(run.In(() => worker.IsActive));
    }

    // Only the hair studio dresses its staff; the nail bar's stylist has furniture but no looks to open.
    [Fact]
    public void A_stylist_whose_room_has_no_staff_looks_opens_nothing()
    {
        using var run = new SalonPlay();
        run.Tap(run.HudButton("TopStylist"), 1.5);
        var popup = run.Window<TopStylistPopup>();
        var nails = run.In(() => popup.Rows[1].WorkerRows.Where(r => r.SceneObject.ActiveInHierarchy).ToList());
        Assert.Equal([false, false, false], run.In(() => nails.Select(p => p.Clickable).ToArray()));
        Assert.False(run.In(() => nails[0].editMark!.ActiveInHierarchy), "the nail bar's stylist still wears the change-look mark");
        // The tap is made although the place is not clickable, with the same wait that opens the
        // looks window in the hair studio.
        run.Tap(nails[0].button!, 1.5);
        Assert.False(run.In(() => run.Window<WorkerCustomizationPopup>().IsActive), "the nail bar's stylist opened an empty looks window");

        var room = run.Window<DepartmentsUpgradesPopup>();
        run.In(() =>
        {
            room.Show(Data.DataController.Get<Data.BuildingsList>()!["department_2"], 1);
            return 0;
        });
        var icons = run.In(() => room.SceneObject.GetComponentsInChildren<WorkerIcon>().ToList());
        // Assert.All passes on an empty list, so the icons must be shown to exist first.
        Assert.NotEmpty(icons);
        Assert.All(icons, i => Assert.False(run.In(() => i.HasClick)));
    }

    [Fact]
    public void Every_hired_stylist_in_the_overview_sits_inside_her_round_plate_which_stays_bright_whether_or_not_she_can_be_restyled()
    {
        using var run = new SalonPlay();
        run.Tap(run.HudButton("TopStylist"), 1.5);
        var popup = run.Window<TopStylistPopup>();
        run.In(() =>
        {
            var hired = popup.Rows.SelectMany(r => r.WorkerRows).Where(w => w.active!.ActiveInHierarchy).ToList();
            // Both kinds must be present, or the single plate colour checked next would prove
            // nothing about restyling.
            Assert.True(hired.Any(w => w.Clickable) && hired.Any(w => !w.Clickable), "the overview shows stylists of a room with looks and of one without");
            Assert.Single(hired.Select(w => w.button!.GetComponent<Image>()!.Color).Distinct());
            foreach (var worker in hired)
            {
                var plate = Area(worker.button!.GetComponent<Image>()!);
                foreach (var layer in new[] { worker.icon!.background, worker.icon.icon, worker.icon.details }.Where(l => l is { Sprite: not null }))
                {
                    var area = Area(layer!);
                    // Half the layer's diagonal plus the distance between centres bounds its
                    // farthest corner. A 60 by 80 layer set 10 off centre reaches 50 + 10 = 60,
                    // which fits a plate 120 across; one unit of slack is allowed.
                    var reach = (area.Size * 0.5f).Length() + Vector2.Distance(area.Center, plate.Center);
                    Assert.True(reach <= plate.Size.X * 0.5f + 1, $"the {layer!.SceneObject.Name} layer reaches {reach:0} from the middle of a plate {plate.Size.X:0} across");
                }
            }
        });
    }

    private static UiRect Area(Graphic graphic) => UiRect.Bounds(graphic.RectTransform.Rect, graphic.RectTransform.LayerMatrix);

    private static Button Close(SalonPlay run, Tallowen.Windows.BaseWindow window) =>
        run.In(() => window.SceneObject.GetComponentsInChildren<Button>().Single(b => b.SceneObject.Name == "Close"));
}
