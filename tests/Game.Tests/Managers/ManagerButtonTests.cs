/*
 * Checks when a manager button is visible and that it leaves no listeners behind. The tests bring
 * the user's quests into a chosen state, using the catalogue sorted by Order, and then let the
 * Button helper create and initialise a button that requires one bought building. Visibility is
 * read from the scene object's ActiveSelf.
 */
using Data;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Game.Tests.Buildings;

namespace GlossAvenue.Game.Tests.Managers;

public sealed class ManagerButtonTests
{
    [Theory]
    [InlineData(1, true, true)] // a quest in progress
    [InlineData(0, false, false)] // between quests, with more to come
    [InlineData(0, true, true)] // every quest done: the catalogue is exhausted, so the button has long been due
    public void The_button_comes_once_its_requirement_holds_while_a_quest_runs_or_the_chain_is_done(int current, bool allDone, bool shown)
    {
        using var game = new GameRuntime();
        // department_2 is among the buildings here, so the requirement holds in each case and the
        // quest state alone decides.
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement", "department_2");
        var chain = DataController.Get<QuestsList>()!.AllQuests.OrderBy(q => q.Order).ToList();
        foreach (var quest in allDone ? chain : chain.Take(3))
        {
            // CompleteQuest acts on the current quest, so each one is made current first. Taking
            // three leaves the rest of the chain open.
            salon.User.Quests.CurrentQuest = quest;
            salon.User.Quests.CompleteQuest();
        }
        // The value 1 is a flag for a running quest, not an index; it makes the last quest of the
        // chain current again.
        if (current == 1) salon.User.Quests.CurrentQuest = chain[^1];

        var button = Button(salon, "department_2");

        Assert.Equal(shown, button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hidden_button_waits_for_its_building_and_a_destroyed_one_leaves_the_quests_and_buildings_alone()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        var chain = DataController.Get<QuestsList>()!.AllQuests.OrderBy(q => q.Order).ToList();
        salon.User.Quests.CurrentQuest = chain[0];
        salon.User.Quests.CompleteQuest();
        salon.User.Quests.CurrentQuest = chain[1];
        salon.World.BuildingsController = salon.Buildings;
        // Counts are taken before the button exists, so listeners belonging to the salon do not
        // affect the comparison.
        var quests = salon.User.Quests.OnChanged!.ListenerCount;
        var buildings = salon.Buildings.OnRefresh.ListenerCount;

        var button = Button(salon, "department_2");
        Assert.False(button.SceneObject.ActiveSelf);
        // A hidden button must still listen, or it could not appear when the quests change.
        Assert.Equal(quests + 1, salon.User.Quests.OnChanged!.ListenerCount);

        SceneObject.Destroy(button.SceneObject);
        // The step lets the destruction finish before the listeners are counted.
        game.Step();
        Assert.Equal((quests, buildings), (salon.User.Quests.OnChanged!.ListenerCount, salon.Buildings.OnRefresh.ListenerCount));
    }

    private static ManagerButton Button(SalonFixture salon, string building)
    {
        // Init receives the world, so its buildings controller is set beforehand; for a caller
        // that has set it already this repeats the same value.
        salon.World.BuildingsController = salon.Buildings;
        var button = new SceneObject("Button").AddComponent<ManagerButton>();
        button.requirements = [new Requirement(RequirementType.BuildingBought, building)];
        button.Init(salon.World);
        return button;
    }
}
