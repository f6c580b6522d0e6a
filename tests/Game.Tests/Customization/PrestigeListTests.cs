/*
 * Checks the conversion between prestige points and levels in both directions, using one shared
 * table of three thresholds.
 */
using Game.Buildings;

namespace GlossAvenue.Game.Tests.Customization;

public class PrestigeListTests
{
    private static readonly PrestigeList List = new() { prestigeLevels = [10, 20, 40] };

    /// <summary>
    /// Past 40 the last step, 40 - 20 = 20, repeats: 125 points hold four more whole steps, so
    /// level 4 becomes 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 2)]
    [InlineData(39, 3)]
    [InlineData(40, 4)]
    [InlineData(59, 4)]
    [InlineData(60, 5)]
    [InlineData(125, 8)]
    public void Points_give_their_level_and_past_the_table_the_last_step_repeats(int points, int level) =>
        Assert.Equal(level, List.GetLevel(points));

    [Fact]
    public void A_level_starts_at_its_threshold_and_every_level_round_trips()
    {
        Assert.Equal(0, List.GetPrestige(1));
        Assert.Equal(40, List.GetPrestige(4));
        Assert.Equal(60, List.GetPrestige(5));
        for (var level = 2; level < 12; level++)
        {
            Assert.Equal(level, List.GetLevel(List.GetPrestige(level)));
            // One point below a threshold must still give the previous level.
            Assert.Equal(level - 1, List.GetLevel(List.GetPrestige(level) - 1));
        }
    }
}
