/*
 * Checks the rules behind several popups: prices for skipping a construction, time left, moving to
 * another city, factor labels, colour sets and the price tag of the next building. Pure rules are
 * called as static methods with plain values. The others open a GameRuntime or WindowsFixture
 * first, then build the views by hand on new scene objects and assign the fields they need before
 * use. Money is set directly in the wallet, so the balance after an action shows what was charged.
 */
using Data.Users;
using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Game.Tests.Buildings;
using GlossAvenue.Game.Tests.UI;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.Popups;

public sealed class PopupRulesTests
{
    /// <summary>
    /// 61 seconds start a second minute, so 2 × 2 = 4, while 60 seconds are still one. With 0
    /// seconds left the price of one minute remains. 180 seconds at 2.5 make 7.5, expected as 7, so
    /// the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(61, 2.0, 4.0)]
    [InlineData(60, 2.0, 2.0)]
    [InlineData(0, 2.0, 2.0)]
    [InlineData(180, 2.5, 7.0)]
    public void A_skip_costs_crystals_per_started_minute_and_the_last_minute_one_minutes_price(int secondsLeft, double perMinute, double expected) =>
        Assert.Equal(expected, ConstructionBuildContainer.HardPrice(secondsLeft, perMinute));

    [Fact]
    public void Without_the_servers_clock_the_countdown_still_counts_the_cut_time_and_stops_at_zero()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        salon.User.Wallet.Set(MoneyType.Soft, 1000);
        salon.Buildings.BuyBuilding(SalonFixture.Info("department_2"));
        var state = salon.User.Worlds.CurrentWorldState.GetBuildingState(SalonFixture.Info("department_2"))!;
        // The clock is replaced only after the purchase, and the start is then stamped again from
        // the time since startup, so that the countdown has a start it can measure without the
        // server.
        TestClock.Use(() => 0, () => false);
        state.ConstructionInfo!.SetTimeConstructionStartsSinceStartup();

        var time = SalonFixture.Info("department_2").ConstructionTime;
        state.AddDecreaseTime(10);
        Assert.Equal(time - 10, ConstructionBuildContainer.GetTimeLeft(state));

        // Together with the earlier 10 the cuts now exceed the full time by 10, which would read
        // as -10 without the lower bound.
        state.AddDecreaseTime(time);
        Assert.Equal(0, ConstructionBuildContainer.GetTimeLeft(state));
    }

    [Fact]
    public void A_finished_construction_tells_its_popup_once_and_can_no_longer_be_paid_for()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        var row = salon.Buildings.AllBuildings.First(r => r.State.Name == "department_1");
        salon.User.Wallet.Set(MoneyType.Hard, 100);
        var view = SceneObject.Create<RectTransform>("Construction").AddComponent<ConstructionBuildContainer>();
        view.User = salon.User;
        view.Init();
        // Counted over showing the view, two updates and the attempt to pay, so a repeated notice
        // from any of them would raise it above 1.
        var refreshes = 0;

        view.ShowProgressView(row, () => refreshes++);
        view.UpdateTime();
        view.UpdateTime();
        // The wallet holds 100 crystals, so a balance left untouched shows that the finished state
        // stopped the payment.
        view.BuyForHard();

        Assert.Equal(100, salon.User.Wallet.Get(MoneyType.Hard));
        Assert.Equal(1, refreshes);
    }

    /// <summary>
    /// Both null rows pass through the ?. operator when no values are returned at all. A department
    /// whose suffix is not a number is treated like a building that is no department.
    /// </summary>
    [Theory]
    [InlineData("department_7", 7)]
    [InlineData("department_spa", null)]
    [InlineData("cashier_1", null)]
    public void Only_a_numbered_department_reports_a_skip_under_its_number(string name, int? expected) =>
        Assert.Equal(expected, ConstructionBuildContainer.SkipEventValues(name)?["department"] as int?);

    /// <summary>
    /// The cost comes off first and the cap follows: 5000 - 3500 = 1500 is cut to 1000, while 3600
    /// - 3500 = 100 stays as it is. Capping before paying would leave too little for the price.
    /// </summary>
    [Theory]
    [InlineData(5000, 3500, 1000)]
    [InlineData(3600, 3500, 100)]
    public void Moving_to_a_city_pays_for_it_and_takes_along_at_most_a_thousand_coins(double coins, double cost, double left)
    {
        using var game = new GameRuntime();
        var user = new UserInfo("123");
        user.Wallet.Set(MoneyType.Soft, coins);
        var city = new Data.World("city_2") { Cost = new Price(MoneyType.Soft, cost) };

        NewWorldWindow.Move(user, city);

        Assert.Equal((left, "city_2"), (user.Wallet.Get(MoneyType.Soft), user.Worlds.CurrentWorldName));
    }

    [Fact]
    public void A_city_priced_in_crystals_is_paid_in_crystals_and_the_coins_are_still_capped()
    {
        using var game = new GameRuntime();
        var user = new UserInfo("123");
        // The cost touches only the crystals, 50 - 30 = 20, yet the 4000 coins still drop to 1000,
        // so the cap does not depend on the currency paid.
        user.Wallet.Set(MoneyType.Soft, 4000);
        user.Wallet.Set(MoneyType.Hard, 50);

        NewWorldWindow.Move(user, new Data.World("city_3") { Cost = new Price(MoneyType.Hard, 30) });

        Assert.Equal((1000.0, 20.0), (user.Wallet.Get(MoneyType.Soft), user.Wallet.Get(MoneyType.Hard)));
    }

    /// <summary>
    /// 2.5 goes down to 2 and 3.5 up to 4, each to the even neighbour; rounding halves up would
    /// give 3 for the first. Values that are not finite fall back to a factor of 1.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, "X1")]
    [InlineData(double.PositiveInfinity, "X1")]
    [InlineData(2.5, "X2")]
    [InlineData(3.5, "X4")]
    public void A_services_factor_rounds_half_to_even_and_never_reads_as_not_a_number(double factor, string text) =>
        Assert.Equal(text, DepartmentProductField.MultiplierText(factor));

    [Fact]
    public void Colour_sets_are_found_whatever_the_case_and_a_short_set_leaves_the_other_groups_alone()
    {
        using var fixture = new WindowsFixture();
        var a = SceneObject.Create<RectTransform>("A").AddComponent<Image>();
        var b = SceneObject.Create<RectTransform>("B").AddComponent<Image>();
        var setter = SceneObject.Create<RectTransform>("Row").AddComponent<ColorSetter>();
        setter.graphicsGroups = [new() { Graphics = [a] }, new() { Graphics = [b] }];
        // One colour for two groups: the first group takes it, and the second must keep its white.
        setter.sets = [new() { Key = "locked", Colors = [Color.Black] }];

        setter.Set("LOCKED");
        // An unknown key has to change nothing, so A is expected to stay black from the call
        // before.
        setter.Set("missing");

        Assert.Equal((Color.Black, Color.White), (a.Color, b.Color));
    }
}

public sealed class NextBuildingWorldTests
{
    [Fact]
    public void The_price_tag_frames_itself_by_what_the_wallet_holds_and_follows_its_changes()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        salon.User.Wallet.Set(MoneyType.Soft, 10);
        var tag = SceneObject.Create<RectTransform>("Tag").AddComponent<NextBuildingWorld>();
        tag.coloredFrame = SceneObject.Create<RectTransform>("Frame", tag.Transform).AddComponent<Image>();
        tag.priceValue = SceneObject.Create<RectTransform>("Price", tag.Transform).AddComponent<TextLabel>();
        (tag.availableFrameColor, tag.lockedFrameColor) = (Color.White, Color.Black);
        // The tag compares its price with this wallet, so it is assigned before Show.
        tag.Wallet = salon.User.Wallet;

        tag.Show(salon.Buildings, SalonFixture.Info("department_2"), default, null);
        Assert.Equal(("150", Color.Black), (tag.priceValue.Text, tag.coloredFrame.Color));

        // Exactly the price counts as enough. Show is not called again, so the new frame colour
        // must come from the wallet's change.
        salon.User.Wallet.Set(MoneyType.Soft, 150);
        Assert.Equal(Color.White, tag.coloredFrame.Color);

        // Locking hides the tag and unlocking brings it back without another Show.
        tag.Locked = true;
        Assert.False(tag.IsActive);
        tag.Locked = false;
        Assert.True(tag.IsActive);
    }
}
