/*
 * Checks that a DepartmentUpgradeTutorial which may not start yet listens both to the world's
 * refresh and to changes of the player's worlds, and that either one lets it in once the city is
 * ready. Listener counts taken before Init serve as the baseline, which shows that both
 * subscriptions are dropped whichever of them fired.
 */
using Game.Tutorial;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Tutorial;

public sealed class WorldTutorialTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_waiting_world_lesson_starts_when_what_it_watches_changes_and_then_stops_watching(bool byRefresh)
    {
        using var world = new TutorialFixture("department_1", "cashier_1", "parking");
        var worlds = world.World.UserInfo!.Worlds;
        // Runs before OnChanged is used, as the lines below rely on that event being there.
        worlds.CheckFields();
        var refreshes = world.World.OnRefresh.ListenerCount;
        var changes = worlds.OnChanged!.ListenerCount;
        var lesson = world.Tutorial<DepartmentUpgradeTutorial>(DepartmentUpgradeTutorial.Key);
        void Announce()
        {
            if (byRefresh) world.World.OnRefresh.Invoke(world.World);
            else worlds.OnChanged!.Invoke(worlds);
        }

        lesson.Init(world.World.Context);
        // Three buildings are not enough, so this announcement must leave the lesson waiting,
        // unsaved and still subscribed.
        Announce();
        Assert.False(lesson.SceneObject.ActiveSelf);
        Assert.Equal(0, world.Saved(DepartmentUpgradeTutorial.Key));
        Assert.Equal(refreshes + 1, world.World.OnRefresh.ListenerCount);
        Assert.Equal(changes + 1, worlds.OnChanged.ListenerCount);

        // The fourth opening building stands: the next announcement lets the lesson in, and it has nothing to show.
        world.Own("advertisement");
        Announce();
        Assert.Equal(1, world.Saved(DepartmentUpgradeTutorial.Key));
        Assert.Equal(refreshes, world.World.OnRefresh.ListenerCount);
        Assert.Equal(changes, worlds.OnChanged.ListenerCount);
        world.Frame();
        Assert.False(lesson.IsAlive());
    }
}
