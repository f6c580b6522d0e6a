/*
 * Checks on an installed world that the shared icons cover money types and video ads, and that
 * listed mini-games carry their own icon.
 */
using Data;
using GlossAvenue.Content.World;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Content.Tests.World;

public sealed class GameIconsTests
{
    [Fact]
    public void Every_money_type_and_every_mini_game_has_a_picture()
    {
        using var host = new GameRuntime(WorldContent.Install);

        // Walks the enum itself, so a new money type without a picture fails here.
        foreach (var type in Enum.GetValues<MoneyType>()) Assert.NotNull(Icons.Instance!.Get(type));
        Assert.NotNull(Icons.Instance!.VideoAd);
        var games = host.Runtime.Resources.Load<MiniGamesList>(DesignData.Folder + nameof(MiniGamesList))!;
        Assert.All(games.AllMiniGames, game => Assert.NotNull(game.Icon));
    }
}
