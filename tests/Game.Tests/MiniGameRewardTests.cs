/*
 * Checks which mini-game rewards can still be drawn and which rows are available, using a small
 * content class with one default row and a chosen number of reward rows.
 */
using Data;

namespace GlossAvenue.Game.Tests;

public sealed class MiniGameRewardTests
{
    private sealed class Polish(int rewards) : MiniGameContent
    {
        public override int DefaultRowsLength => 1;

        public override int RewardRowsLength => rewards;

        public override object GetDefaultRow(int index) => "default " + index;

        public override object GetRewardRow(int index) => "reward " + index;
    }

    [Fact]
    public void Random_reward_leaves_out_what_was_won()
    {
        using var game = new GameRuntime();
        var info = new MiniGameInfo { Content = [new Polish(2) { Key = "polish" }] };
        // With index 0 of two already won, 1 is the sole candidate, so the random draw has a fixed
        // result.
        var reward = info.GetRandomReward(new Dictionary<string, int[]> { ["polish"] = [0] });
        Assert.Equal(("polish", 1), (reward!.Key, reward.Value));
        Assert.Null(info.GetRandomReward(new Dictionary<string, int[]> { ["polish"] = [1, 0] }));
        Assert.Null(new MiniGameInfo().GetRandomReward(null));
        // Default rows come first, followed by the reward rows at the given indices.
        Assert.Equal(["default 0", "reward 1"], info.Content[0].GetAllAvailable([1]));
    }
}
