/*
 * Checks how a requirement is read from text and how it is then tested against a player. The first
 * test needs no runtime, as parsing uses the text alone. The others open a GameRuntime, change the
 * player through the same calls a game would make, and run Check before and after.
 */
using Data;
using Data.Users;

namespace GlossAvenue.Game.Tests;

public sealed class RequirementTests
{
    /// <summary>
    /// The text splits at single spaces into a kind, read without regard to case, and an argument;
    /// further words are dropped. Two spaces in a row leave the argument empty, so that text is
    /// Unknown, as is a quest whose argument is not a number.
    /// </summary>
    [Theory]
    [InlineData("Key K", RequirementType.KeyBought, "K")]
    [InlineData("keybought sea_1", RequirementType.KeyBought, "sea_1")]
    [InlineData("building department_2", RequirementType.BuildingBought, "department_2")]
    [InlineData("BuildingBought parking extra", RequirementType.BuildingBought, "parking")]
    [InlineData("quest 12", RequirementType.Quest, "12")]
    [InlineData("quest twelve", RequirementType.Unknown, "")]
    [InlineData("building", RequirementType.Unknown, "")]
    [InlineData("building  department_2", RequirementType.Unknown, "")]
    [InlineData("level 3", RequirementType.Unknown, "")]
    [InlineData("  ", RequirementType.Unknown, "")]
    public void Text_form_gives_the_kind_and_argument(string text, RequirementType type, string data)
    {
        var requirement = new Requirement(text);
        Assert.Equal((type, data), (requirement.Type, requirement.Data));
    }

    [Fact]
    public void Checks_follow_the_players_state()
    {
        using var game = new GameRuntime();
        DataController.Init();
        var user = new UserInfo("123");
        // An empty text sets no condition and passes, while a real condition without a player
        // fails.
        Assert.True(new Requirement("").Check(user));
        Assert.False(new Requirement("building x").Check(null));

        var key = new Requirement("key sea_1");
        Assert.False(key.Check(user));
        user.Keys.AddKey("sea_1");
        Assert.True(key.Check(user));
        // The full kind name is written, not the short "key" that was read.
        Assert.Equal("KeyBought sea_1", key.ToString());

        var building = new Requirement("building Department_1");
        var row = user.Worlds.CurrentWorldState;
        row.BuyBuilding(DataController.Get<BuildingsList>()!["department_1"]);
        // A building that is bought but still under construction does not count yet.
        Assert.False(building.Check(user));
        row.Buildings![0].SetConstructionStageDone();
        Assert.True(building.Check(user));

        var quest = new Requirement("quest 1");
        Assert.False(quest.Check(user));
        // CompleteQuest acts on the current quest, so one has to be set first.
        user.Quests.CurrentQuest = DataController.Get<QuestsList>()![1];
        user.Quests.CompleteQuest();
        Assert.True(quest.Check(user));
        Assert.False(new Requirement("quest 999").Check(user));
    }

    [Fact]
    public void An_unreadable_quest_argument_is_logged()
    {
        using var game = new GameRuntime();
        // Passing the kind and argument directly skips the text reading that would have turned
        // this into Unknown, so the bad number is still there when Check needs it.
        var requirement = new Requirement(RequirementType.Quest, "one");
        Assert.False(requirement.Check(new UserInfo("123")));
        Assert.Contains("Can't parse requirement: Quest - one", game.Lines(GlossAvenue.Engine.LogLevel.Error));
    }
}
