/*
 * Checks how a money type is turned into its sprite, using an Icons asset registered by the test
 * under the path that Icons.Instance loads.
 */
using Data;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests;

public class IconsTests
{
    [Fact]
    public void A_money_type_shows_its_first_listed_sprite_and_an_unlisted_one_none()
    {
        using var run = new TestRuntime();
        var texture = new Texture2D("icons", 4, 4);
        Sprite Named(string name) => Sprite.Whole(name, texture);
        run.Runtime.Resources.AddAsset("Data/Icons", () => new Icons
        {
            Currency = [new(MoneyType.Soft, Named("coin")), new(MoneyType.Hard, Named("gem")), new(MoneyType.Soft, Named("old coin"))],
        });

        var icons = Icons.Instance!;
        Assert.Equal("coin", icons.Get(MoneyType.Soft)?.Name);
        Assert.Equal("gem", icons.Get(MoneyType.Hard)?.Name);
        Assert.Null(icons.Get(MoneyType.Ticket));
    }
}
