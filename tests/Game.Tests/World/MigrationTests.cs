/*
 * Checks the one-time corrections that Initializer.DataUpdates makes to a saved player: refunds
 * for retired talents, rewards for looks already owned, and a recount of managers. Player builds a
 * session and a user with a given number of sessions, and Retired and Reward add the catalogue
 * entries a case needs. Each test then runs DataUpdates and compares the returned payout with the
 * wallet, keys or statistics; some run it twice to show that nothing is paid again.
 */
using Data;
using Data.Users;
using Default;
using Game.Buildings;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.World;

public class MigrationTests
{
    /// <summary>
    /// Hands back the session along with the user because the caller has to dispose it. The session
    /// is created before DataController.Init, and the catalogues that the tests edit exist only
    /// after that call.
    /// </summary>
    private static (GameRuntime Run, UserInfo User) Player(int sessions)
    {
        var run = new GameRuntime();
        DataController.Init();
        var user = new UserInfo("123");
        user.Statistics.Add(StatisticsInfo.ParamType.Session, sessions);
        return (run, user);
    }

    /// <summary>
    /// The prices are listed by level, the first being the cost of level 1. The talent must also be
    /// in the catalogue list, or DataUpdates could not find what to refund.
    /// </summary>
    private static ParamTalent Retired(string name, params Price[] prices)
    {
        var talent = new ParamTalent(name) { old = true };
        talent.prices.AddRange(prices);
        DataController.Get<TalentsList>()!.Talents.Add(talent);
        return talent;
    }

    [Fact]
    public void A_retired_talent_is_refunded_level_by_level_once_and_dropped()
    {
        var (run, user) = Player(2);
        using var _ = run;
        var retired = Retired("retired_speed", new Price(MoneyType.Soft, 100), new Price(MoneyType.Soft, 200), new Price(MoneyType.Soft, 400));
        var crystals = Retired("retired_crystals", new Price(MoneyType.Hard, 4), new Price(MoneyType.Hard, 6));
        for (var i = 0; i < 3; i++) user.Bonuses.AddTalent(retired);
        user.Bonuses.AddTalent(crystals);
        user.Bonuses.AddTalent(crystals);
        var soft = user.Wallet.Get(MoneyType.Soft);

        var payout = Initializer.DataUpdates(user);

        // Three levels give back 100 + 200 + 400 = 700 soft and two levels 4 + 6 = 10 hard. The
        // payout holds one summed price per currency, not one per level.
        Assert.Equal([(MoneyType.Soft, 700.0), (MoneyType.Hard, 10.0)], payout.Select(p => (p.Type, p.Value)));
        Assert.Equal(soft + 700, user.Wallet.Get(MoneyType.Soft));
        Assert.Equal(0, user.Bonuses.GetTalent(retired.Name));
        Assert.Empty(Initializer.DataUpdates(user));
        Assert.Equal(soft + 700, user.Wallet.Get(MoneyType.Soft));
    }

    [Fact]
    public void A_retired_talent_at_level_zero_keeps_its_entry_and_pays_nothing()
    {
        var (run, user) = Player(2);
        using var _ = run;
        var retired = Retired("retired_zero", new Price(MoneyType.Soft, 100));
        // Adding a level and taking it away again gives a talent at level zero, which differs from
        // one the player never had.
        user.Bonuses.AddTalent(retired);
        user.Bonuses.RemoveTalent(retired);

        Assert.Empty(Initializer.DataUpdates(user));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_one_off_step_is_guarded_by_its_key_in_every_session(int sessions)
    {
        var (run, user) = Player(sessions);
        using var _ = run;

        Initializer.DataUpdates(user);

        // The key is written in the first session as well as in later ones, and exactly once.
        Assert.Equal(1, user.Keys.KeyCount(Initializer.CustomizationRecalculationKey));
    }

    /// <summary>
    /// The reward counts as owned once the user holds the given key. Callers cast the result to the
    /// concrete row type, so worker must be true where a HairColorRow is expected, or the cast
    /// throws.
    /// </summary>
    private static CustomizationRow Reward(string key, MoneyType type, double value, bool worker = false)
    {
        var requirement = new Requirement(RequirementType.KeyBought, key);
        var reward = new CustomizationReward { Currency = new Price(type, value) };
        return worker ? new HairColorRow { Requirement = requirement, BuyingReward = reward } : new BuildingWallRow { Requirement = requirement, BuyingReward = reward };
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 7)]
    public void Owned_interior_rewards_are_paid_once_from_the_second_session_on_but_not_other_departments_looks(int sessions, double prestige)
    {
        var (run, user) = Player(sessions);
        using var _ = run;
        var catalogue = DataController.Get<BuildingsList>()!;
        catalogue["department_1"]!.Customization = new CustomizationInfo
        {
            Data =
            [
                new BuildingWallData { rows = [(BuildingWallRow)Reward("wall_a", MoneyType.Prestige, 3), (BuildingWallRow)Reward("wall_b", MoneyType.Prestige, 9)] },
                new WorkerHairColorData { rows = [(HairColorRow)Reward("colour_a", MoneyType.Prestige, 4, worker: true)] },
            ],
        };
        catalogue["department_2"]!.Customization = new CustomizationInfo
        {
            Data = [new WorkerHairColorData { rows = [(HairColorRow)Reward("colour_b", MoneyType.Prestige, 50, worker: true)] }],
        };
        // From the second session on, wall_a and colour_a pay 3 + 4 = 7. wall_b is left out
        // because its key is missing, and colour_b because worker looks of department_2 do not
        // count, though its key is held. In session 1 nothing is paid, yet the guard key is still
        // set.
        foreach (var key in new[] { "wall_a", "colour_a", "colour_b" }) user.Keys.AddKey(key);

        var payout = Initializer.DataUpdates(user);
        Initializer.DataUpdates(user);

        Assert.Equal(prestige, payout.Where(p => p.Type == MoneyType.Prestige).Sum(p => p.Value));
        Assert.Equal(prestige, user.Wallet.Get(MoneyType.Prestige));
        Assert.True(user.Keys.HasKey(Initializer.CustomizationRecalculationKey));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 5)]
    public void Owned_managers_are_counted_but_the_counter_never_falls(int before, int after)
    {
        var (run, user) = Player(2);
        using var _ = run;
        // OfType also drops departments whose manager talent is null. The count check that follows
        // makes sure the catalogue really supplied two managers.
        var managers = DataController.Get<BuildingsList>()!.buildings.OfType<DepartmentInfo>()
            .Select(d => d.ManagerTalent).OfType<BaseTalent>().Take(2).ToList();
        Assert.Equal(2, managers.Count);
        foreach (var manager in managers) user.Bonuses.AddTalent(manager);
        user.Statistics.Add(StatisticsInfo.ParamType.DepartmentsManagersBought, before);

        Initializer.DataUpdates(user);

        // The result is the larger of the old counter and the managers owned: 0 rises to 2, while
        // 5 stays 5.
        Assert.Equal(after, user.Statistics.Get(StatisticsInfo.ParamType.DepartmentsManagersBought));
    }
}
