using Data;
using Data.Users;
using Default;
using Game;
using Game.Popups;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A returning player finds the salon's idle earnings in the money box, paid once however the hour away was spent.</summary>
public class MoneyBoxScenarioTests
{
    private const double Away = 3600;

    public enum Absence { Closed, Minimised, Slept }

    [Theory]
    [InlineData(Absence.Closed)]
    [InlineData(Absence.Minimised)]
    [InlineData(Absence.Slept)]
    public void An_hour_away_is_paid_once_in_the_money_box(Absence absence)
    {
        using var play = Playthrough.Playthrough.From(ReturningPlayer(lastGainAgo: 0));
        play.Run(TimeSpan.FromSeconds(5));
        var customers = new List<double>();
        double before, perSecond;
        using (play.Runtime.Enter())
        {
            var world = play.Find<WorldController>();
            before = world.UserInfo!.Wallet.Get(MoneyType.Soft);
            perSecond = world.IncomeManager!.IncomeCoinsPerSecond;
        }
        Assert.True(perSecond > 0);

        LeaveAndReturn(play, absence);
        ListenToCustomers(play, customers);
        play.Run(TimeSpan.FromSeconds(2));
        var box = OpenBox(play);
        var filled = box.SecondsAfterGain;
        Collect(play);
        // Playing on brings nothing more from the box: the hour was paid and stamped.
        play.Run(TimeSpan.FromSeconds(10));

        using var scope = play.Runtime.Enter();
        var user = play.Find<WorldController>().UserInfo!;
        var share = DataController.Get<DefaultParams>()!.GetValue(MoneyBox.moneyBoxPercentKey, 0) / 100;
        Assert.InRange(filled, Away, Away + 2);
        var paid = user.Wallet.Get(MoneyType.Soft) - before - customers.Sum();
        Assert.Equal(perSecond * filled * share, paid, 3);
        Assert.False(box.IsActive);
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_keeps_the_salon_running()
    {
        // The last stamp lies an hour in the future, as after the device clock was turned back.
        double before = 0;
        var save = ReturningPlayer(lastGainAgo: -Away);
        using var play = Playthrough.Playthrough.From(user =>
        {
            save(user);
            before = user.Wallet.Get(MoneyType.Soft);
        });
        var customers = new List<double>();
        ListenToCustomers(play, customers);
        play.Run(TimeSpan.FromSeconds(30));

        using var scope = play.Runtime.Enter();
        var world = play.Find<WorldController>();
        var box = play.Runtime.Scenes.FindFirst<MoneyBox>(includeInactive: true);
        Assert.False(box?.IsActive == true);
        Assert.Equal(before + customers.Sum(), world.UserInfo!.Wallet.Get(MoneyType.Soft), 6);
        // The stamp stays ahead: turning the clock forward again must not pay the hour a second time.
        Assert.InRange(world.UserInfo.Worlds.CurrentWorldState.LastMoneyGain - SyncedNow.Seconds, Away - 32, Away - 28);
    }

    [Theory]
    [InlineData(-86400)]
    [InlineData(86400)]
    [InlineData(300)]
    public void A_device_clock_moved_and_put_right_pays_nothing_from_the_box(double moved)
    {
        using var play = Playthrough.Playthrough.From(ReturningPlayer(lastGainAgo: 0));
        play.Run(TimeSpan.FromSeconds(5));
        var customers = new List<double>();
        ListenToCustomers(play, customers);
        double before, stamp, perSecond;
        using (play.Runtime.Enter())
        {
            var world = play.Find<WorldController>();
            before = world.UserInfo!.Wallet.Get(MoneyType.Soft);
            stamp = world.UserInfo.Worlds.CurrentWorldState.LastMoneyGain;
            perSecond = world.IncomeManager!.IncomeCoinsPerSecond;
        }

        var right = play.Host.Clock.UtcNow;
        play.Host.Clock.SetWallClock(right.AddSeconds(moved));
        play.Run(TimeSpan.FromSeconds(20));
        double stampWhileWrong;
        using (play.Runtime.Enter()) stampWhileWrong = play.Find<WorldController>().UserInfo!.Worlds.CurrentWorldState.LastMoneyGain;
        play.Host.Clock.SetWallClock(play.Host.Clock.UtcNow.AddSeconds(-moved));
        play.Run(TimeSpan.FromSeconds(20));

        using var scope = play.Runtime.Enter();
        var user = play.Find<WorldController>().UserInfo!;
        Assert.True(stampWhileWrong >= stamp, "the last gain moved backwards");
        // At most the second or so of real time between two stamps, never the jump.
        Assert.InRange(user.Wallet.Get(MoneyType.Soft) - before - customers.Sum(), -0.001, perSecond * 2);
        // A clock far off is refused and the game's clock runs on by real time, so putting it right syncs again.
        if (Math.Abs(moved) > SyncTime.MaxLead)
        {
            Assert.True(SyncedNow.IsSynced);
            Assert.InRange(SyncedNow.Seconds - (right - DateTime.UnixEpoch).TotalSeconds, 38, 42);
        }
    }

    [Fact]
    public void A_short_sleep_the_host_reports_is_paid_once_even_though_the_box_stays_shut()
    {
        // Five minutes is too short for the box to open, so it pays quietly; the world must not pay the same gap again.
        const double nap = 300;
        using var play = Playthrough.Playthrough.From(ReturningPlayer(lastGainAgo: 0));
        play.Run(TimeSpan.FromSeconds(5));
        var customers = new List<double>();
        ListenToCustomers(play, customers);
        double before, perSecond;
        using (play.Runtime.Enter())
        {
            var world = play.Find<WorldController>();
            before = world.UserInfo!.Wallet.Get(MoneyType.Soft);
            perSecond = world.IncomeManager!.IncomeCoinsPerSecond;
            world.Tick(1 - world.moneyTimer);
        }

        // As the desktop host tells of a sleep: a pause and a resume, then a frame that carries none of the gap.
        play.Host.Clock.Advance(nap);
        play.Runtime.SetPaused(true);
        play.Runtime.SetPaused(false);
        play.Host.Step(0);
        play.Run(TimeSpan.FromSeconds(3));

        using var scope = play.Runtime.Enter();
        var user = play.Find<WorldController>().UserInfo!;
        var share = DataController.Get<DefaultParams>()!.GetValue(MoneyBox.moneyBoxPercentKey, 0) / 100;
        var paid = user.Wallet.Get(MoneyType.Soft) - before - customers.Sum();
        Assert.Equal(perSecond * nap * share, paid, 3);
    }

    [Fact]
    public void A_box_waiting_for_the_clock_shows_an_empty_bar_and_a_sync_to_the_past_fills_nothing()
    {
        string? answer = null;
        var options = new GlossAvenue.Engine.Headless.HeadlessOptions
        {
            Http = new TimeHost(() => answer),
            Settings = new Dictionary<string, string> { [TimeServer.HostSetting] = "http://time.invalid" },
        };
        double before = 0;
        var save = ReturningPlayer(lastGainAgo: Away);
        using var play = Playthrough.Playthrough.From(user =>
        {
            save(user);
            before = user.Wallet.Get(MoneyType.Soft);
        }, options);
        play.Run(TimeSpan.FromSeconds(2));
        using (play.Runtime.Enter())
        {
            var box = OpenBox(play);
            Assert.True(box.notSyncInfoBlock!.ActiveSelf);
            Assert.Equal(0, box.timeFillBar!.fillAmount);
        }

        // The server's first word puts the clock a day behind the last gain.
        using (play.Runtime.Enter()) answer = (SyncedNow.Seconds - 86400).ToString("R", System.Globalization.CultureInfo.InvariantCulture);
        play.Run(TimeSpan.FromSeconds(4));

        using var scope = play.Runtime.Enter();
        var opened = OpenBox(play);
        Assert.True(SyncedNow.IsSynced);
        Assert.Equal(0, opened.SecondsAfterGain);
        Assert.Equal("0 min", opened.timeRemain!.Text);
        Assert.Equal(0, opened.timeFillBar!.fillAmount);
        Assert.Equal(before, play.Find<WorldController>().UserInfo!.Wallet.Get(MoneyType.Soft), 1);
    }

    private static Action<UserInfo> ReturningPlayer(double lastGainAgo) => user =>
    {
        Saves.OpenSalon(user);
        user.Statistics.Add(StatisticsInfo.ParamType.Session, 2);
        user.Worlds.CurrentWorldState.LastMoneyGain = SyncedNow.Seconds - lastGainAgo;
    };

    private static void LeaveAndReturn(Playthrough.Playthrough play, Absence absence)
    {
        switch (absence)
        {
            case Absence.Closed:
                play.Restart(TimeSpan.FromSeconds(Away));
                break;
            case Absence.Minimised:
                play.Runtime.SetFocus(false);
                play.Runtime.SetPaused(true);
                play.Host.Clock.Advance(Away);
                play.Runtime.SetPaused(false);
                play.Runtime.SetFocus(true);
                break;
            case Absence.Slept:
                // No word from the system: the first frame after waking simply carries the whole gap.
                play.Host.Step(Away);
                break;
        }
    }

    private static void ListenToCustomers(Playthrough.Playthrough play, List<double> payments)
    {
        play.Frames(1);
        using var scope = play.Runtime.Enter();
        play.Find<WorldController>().CustomersController?.OnCashierServiced.AddListener((_, soft) => payments.Add(soft));
    }

    private static MoneyBox OpenBox(Playthrough.Playthrough play)
    {
        using var scope = play.Runtime.Enter();
        var box = play.Runtime.Scenes.FindFirst<MoneyBox>(includeInactive: true);
        Assert.True(box?.IsActive == true, "the money box is not open");
        return box!;
    }

    // The collect button is the one that says so; tapping it closes the box.
    private static void Collect(Playthrough.Playthrough play)
    {
        Button collect;
        using (play.Runtime.Enter())
        {
            var box = OpenBox(play);
            var buttons = new List<Button>();
            box.SceneObject.GetComponentsInChildren(buttons);
            collect = buttons.Single(b => b.SceneObject.GetComponentInChildren<Tallowen.Localization.LocalizeText>()?.Id == "money_box_collect");
        }
        play.Tap(collect);
        play.Run(TimeSpan.FromSeconds(1));
    }

    /// <summary>A time host that fails until it is given an answer.</summary>
    private sealed class TimeHost(Func<string?> answer) : GlossAvenue.Engine.Ports.IHttp
    {
        public void Send(GlossAvenue.Engine.Ports.HttpRequest request, Action<GlossAvenue.Engine.Ports.HttpResponse> completed) =>
            completed(answer() is { } body
                ? new GlossAvenue.Engine.Ports.HttpResponse(200, System.Text.Encoding.ASCII.GetBytes(body), "text/plain", null)
                : GlossAvenue.Engine.Ports.HttpResponse.Failed("no route to the time host"));
    }
}
