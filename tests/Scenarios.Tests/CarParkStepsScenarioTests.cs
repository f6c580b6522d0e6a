/*
 * Starts a game from a save with a given city and set of finished buildings, lets it run two
 * seconds and compares the visibility of the city's steps with what that set should give.
 */
using Game.Buildings;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The steps between the car park and the pavement stand only once the car park and the first department are both built.</summary>
public class CarParkStepsScenarioTests
{
    [Theory]
    [InlineData("city_1", new string[0], false)]
    [InlineData("city_1", new[] { "department_1" }, false)]
    [InlineData("city_1", new[] { "parking" }, false)]
    [InlineData("city_1", new[] { "department_1", "parking" }, true)]
    [InlineData("city_2", new[] { "department_1", "parking" }, true)]
    [InlineData("city_3", new string[0], false)]
    [InlineData("city_3", new[] { "department_1", "parking" }, true)]
    public void The_steps_show_once_both_ends_of_the_walk_are_built(string city, string[] built, bool shown)
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            user.Worlds.ChooseWorld(city);
            Saves.Built(user, built);
        });
        play.Run(TimeSpan.FromSeconds(2));
        using var scope = play.Runtime.Enter();
        // Hidden steps must be found too. Without inactive objects, the rows that expect them
        // hidden would fail for want of a Ladder.
        var steps = play.Runtime.Scenes.FindFirst<Ladder>(includeInactive: true) ?? throw new Xunit.Sdk.XunitException("the city has no steps");
        // Activity in the hierarchy also covers steps hidden through a parent.
        Assert.Equal(shown, steps.SceneObject.ActiveInHierarchy);
        // Checked in each row, shown or not, so a city whose steps depend on only one building
        // fails as well.
        Assert.Equal(2, steps.dependences.Count);
    }
}
