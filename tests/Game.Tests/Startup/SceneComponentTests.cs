/*
 * Checks name generation and the component that copies its owner's active state to other objects,
 * each inside a fresh StartupRun.
 */
using Default;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Startup;

public class SceneComponentTests
{
    [Fact]
    public void Player_names_stay_within_their_numbers()
    {
        using var run = new StartupRun();
        // Cuts off the seven characters of "Player#" and parses the rest, so a name with anything
        // but a number after the prefix fails too.
        var numbers = Enumerable.Range(0, 2000).Select(_ => int.Parse(NameGenerator.GetPlayerName()["Player#".Length..])).ToArray();
        Assert.All(numbers, n => Assert.InRange(n, NameGenerator.FirstNumber, NameGenerator.LastNumber));
    }

    [Fact]
    public void Bot_names_come_from_their_resource_line_by_line()
    {
        using var run = new StartupRun();
        // The resource is registered before Instance is first read, so the names are there when
        // the generator loads them.
        run.Runtime.Resources.AddAsset(NameGenerator.BotNamesResource, () => "Mila\nRosa");
        var names = NameGenerator.Instance!;
        Assert.Equal(["Mila", "Rosa"], names.botNames);
        Assert.Contains(names.GetBotName(), names.botNames);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    public void A_duplicator_shows_its_targets_with_its_own_state_or_against_it(bool inverse, bool ownActive, bool targetShown)
    {
        using var run = new StartupRun();
        var target = new SceneObject("Target");
        var owner = new SceneObject("Owner");
        var duplicator = owner.AddComponent<EnableDuplicator>();
        duplicator.inverseState = inverse;
        duplicator.targets = [target];
        run.Frames(1);
        // Going to the opposite state first makes the next call a real change. With inverse on, an
        // active owner ends with a hidden target.
        owner.SetActive(!ownActive);
        owner.SetActive(ownActive);
        run.Frames(1);
        Assert.Equal(targetShown, target.ActiveSelf);
    }
}
