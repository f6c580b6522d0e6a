/*
 * Follows one path through SalonPlay: the HUD's design button, a row of the overview, the room's
 * interior tab, then the try-on lesson up to a purchase. Each tap needs the screen left by the one
 * before, so the steps cannot change places.
 */
using Game.Popups;
using Game.Tutorial;

namespace GlossAvenue.Scenarios.Tests.Managers;

public class DesignScenarioTests
{
    [Fact]
    public void A_room_opened_from_the_design_overview_starts_the_try_on_lesson_which_a_buy_finishes_with_the_furniture_lesson()
    {
        using var run = new SalonPlay();
        run.Tap(run.HudButton("DesignManager"), 1.5);
        var popup = run.Window<DesignManagerPopup>();
        var rows = run.In(() => popup.DepartmentRows.Where(r => r.SceneObject.ActiveInHierarchy).ToList());
        Assert.Equal(2, rows.Count);
        Assert.Equal(2, run.In(() => popup.EmptyRows.Count(r => r.SceneObject.ActiveInHierarchy)));
        run.Tap(rows[0], 1.5);

        var room = run.Window<DepartmentsUpgradesPopup>();
        Assert.True(run.In(() => room.IsActive && room.tabsController!.CurrentTab == DesignManagerPopup.InteriorTab));
        var lesson = run.Lesson<DesignManagerTutorial>();
        Assert.True(run.In(() => lesson.IsActive));
        // Three taps on the lesson's own hand lead to the purchase that the statistics confirm
        // below.
        run.TapHand(lesson.overlayWaveHand!);
        run.TapHand(lesson.overlayWaveHand!);
        run.TapHand(lesson.overlayWaveHand!);
        // Runs one second past HideSeconds, so the lesson has had its time to close before its key
        // is read.
        run.Play.Run(TimeSpan.FromSeconds(DesignManagerTutorial.HideSeconds + 1));

        Assert.True(run.Done(DesignManagerTutorial.Key));
        Assert.True(run.Done(InteriorTutorial.Key));
        // Both currencies are added up, so a purchase counts whichever one paid for it.
        Assert.True(run.In(() => run.World.UserInfo!.Statistics.Get(Data.Users.StatisticsInfo.ParamType.InteriorCustomizationBoughtSoft)
            + run.World.UserInfo!.Statistics.Get(Data.Users.StatisticsInfo.ParamType.InteriorCustomizationBoughtHard)) > 0);
    }
}
