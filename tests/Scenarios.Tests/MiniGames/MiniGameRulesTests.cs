/*
 * Plays the nail game through MiniGameTable and checks rewards, levels, statistics and tickets
 * after different endings. A typical test starts a game with a chosen painted share, finishes or
 * leaves it, then compares the result popup and the player's saved values. Balances are read just
 * before the tap that should pay, so the difference is that payment alone. The last two tests stay
 * in the list: one is refused a game, the other moves the clock to wait for free tickets.
 */
using Data;
using Default;
using Game.Popups.MiniGames;
using Tallowen.Windows.Default;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests.MiniGames;

/// <summary>What a game's result pays and raises, how a game is left, doubled and refused.</summary>
public class MiniGameRulesTests
{
    /// <summary>
    /// The columns are painted share, level reached, completed count and failed count. Half a nail
    /// counts as completed and also as failed, because it earns something but stays under the
    /// level-up mark; nothing painted only fails, and 0.7 or more only completes.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0, 1)]
    [InlineData(0.5f, 0, 1, 1)]
    [InlineData(0.7f, 1, 1, 0)]
    [InlineData(1f, 1, 1, 0)]
    public void A_result_pays_its_share_and_levels_up_from_seven_tenths(float painted, int level, int completed, int failed)
    {
        using var table = new MiniGameTable();
        table.Start(painted);
        table.Finish();
        var popup = table.Popup;
        Assert.True(popup.IsActive);
        // A result of zero has nothing to double, so the video button is hidden.
        Assert.Equal(painted > 0, table.Shown(popup.adsButton));
        Assert.Equal(MiniGameTable.FullReward * painted, popup.Reward!.Value, 6);
        var before = table.Coins;
        table.Tap(popup.closeText!);
        Assert.False(popup.IsActive);
        Assert.Equal(before + MiniGameTable.FullReward * painted, table.Coins, 6);
        using var scope = table.Play.Runtime.Enter();
        Assert.Equal(level, table.User.MiniGames.GetLevel(table.Info));
        Assert.Equal((1, completed, failed), (table.Statistic(ParamType.MiniGameNailsStarted),
            table.Statistic(ParamType.MiniGameNailsCompleted), table.Statistic(ParamType.MiniGameNailsFailed)));
        // Starting spent one of the three tickets, and even the failed results do not give it
        // back.
        Assert.Equal(2, table.User.Wallet.Get(MoneyType.Ticket));
    }

    [Fact]
    public void Closing_the_game_asks_and_leaving_scores_nothing()
    {
        using var table = new MiniGameTable();
        // Finishing at this share would pay 900 and raise the level, so the zero below shows that
        // leaving discards the painted work.
        table.Start(0.9f);
        var confirm = table.Get<YesNoWithTitlePopup>();
        table.Tap(table.Game.closeButton!);
        Assert.True(confirm.IsActive, "closing the game did not ask");
        // The answers read against the usual habit: yes keeps the game open, no leaves it.
        table.Tap(confirm.yesButtonText!);
        Assert.True(table.Game.IsActive, "staying ended the game");

        table.Tap(table.Game.closeButton!);
        table.Tap(confirm.noButtonText!);
        table.Play.Run(TimeSpan.FromSeconds(1));
        var popup = table.Popup;
        Assert.False(table.Game.IsActive);
        Assert.True(popup.IsActive, "leaving showed no result");
        Assert.False(table.Shown(popup.adsButton));
        Assert.Equal(0, popup.Reward!.Value);
        Assert.Equal((0, 1), (table.Statistic(ParamType.MiniGameNailsCompleted), table.Statistic(ParamType.MiniGameNailsFailed)));
    }

    // The video pays the reward and the closing pays it again: a watched video doubles it.
    [Fact]
    public void A_watched_video_pays_the_reward_twice()
    {
        using var table = new MiniGameTable();
        // The test plays no video itself; with this flag set, the tap on the video button and a
        // two second wait are enough for the doubled sum to arrive.
        using (table.Play.Runtime.Enter()) AdManager.Instance!.NoRewardedAds = true;
        table.Start(1f);
        table.Finish();
        var before = table.Coins;
        table.Tap(table.Popup.adsButton!.GetComponent<GlossAvenue.Engine.UI.Button>()!);
        table.Play.Run(TimeSpan.FromSeconds(2));
        Assert.False(table.Popup.IsActive);
        // The result closed by itself, so both payments are in: 2 × 1000 coins on top of the
        // earlier balance.
        Assert.Equal(before + 2 * MiniGameTable.FullReward, table.Coins, 6);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_up_onto_a_reward_level_grants_a_new_shade_while_any_is_left(bool allWon)
    {
        using var table = new MiniGameTable();
        var looks = (MiniGameLooks)table.Info.Content[0];
        using (table.Play.Runtime.Enter())
        {
            // Two levels are given beforehand, so the full nail painted below lifts the player
            // from 2 to 3, the reward level under test.
            table.User.MiniGames.AddLevel(table.Info);
            table.User.MiniGames.AddLevel(table.Info);
            // Marks all shade indexes as won, leaving the level-up nothing to grant.
            if (allWon)
                for (var i = 0; i < looks.RewardRows.Length; i++) table.User.MiniGames.AddReward(table.Info, looks.Key, i);
        }
        table.Start(1f);
        table.Finish();
        table.Tap(table.Popup.closeText!);

        using var scope = table.Play.Runtime.Enter();
        Assert.Equal(3, table.User.MiniGames.GetLevel(table.Info));
        Assert.Equal(!allWon, table.Get<NewContentPopup>().IsActive);
        // A first win leaves one index under the looks key; with all shades already won the count
        // stays at the full number of rows.
        Assert.Equal(allWon ? looks.RewardRows.Length : 1, table.User.MiniGames.GetRewards(table.Info)![looks.Key].Length);
        // The shade just won is the one the next game paints with; the game's end clears it.
        Assert.Equal(!allWon, table.User.MiniGames.GetNextForce(table.Info) is not null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_without_a_ticket_or_before_the_unlock_says_why_and_spends_nothing(bool locked)
    {
        // The locked case holds three tickets, so a refusal there can only come from the
        // requirement; the other case is unlocked with none.
        using var table = new MiniGameTable(tickets: locked ? 3 : 0);
        if (locked) table.Info.Requirement = new Requirement(RequirementType.BuildingBought, "department_3");
        table.OpenList();
        Assert.Equal(locked, table.Shown(table.Row.requirement!.SceneObject));
        Assert.Equal(!locked, table.Shown(table.Row.progressObject));
        table.Play.Tap(table.Row.buyButton!);
        table.Play.Frames(2);

        using var scope = table.Play.Runtime.Enter();
        Assert.Equal(!locked, table.Get<TicketsOverPopup>().IsActive);
        Assert.Equal(locked, table.Get<NotePopup>().IsActive);
        Assert.Equal(locked ? 3 : 0, table.User.Wallet.Get(MoneyType.Ticket));
        // No game window exists, so the refusal came before a game was created.
        Assert.Null(table.Popup.GameWindow(table.Info));
    }

    [Fact]
    public void Free_tickets_come_two_hours_after_the_first_look_then_every_eight_hours()
    {
        using var table = new MiniGameTable(tickets: 0);
        table.OpenList();
        var field = table.List.freeTicketField!;
        // Runs 0.6 seconds so the list can refresh its button before it is read. That time counts
        // towards the wait as well.
        bool Ready()
        {
            table.Play.Run(TimeSpan.FromSeconds(0.6));
            return table.Shown(field.getButton);
        }

        // With the 0.5 seconds of OpenList and the 0.6 of Ready, the first check falls at about
        // 7196 seconds, still short of 7200; the next five seconds carry the second check past it.
        table.Play.Host.Clock.Advance(7200 - 5);
        Assert.False(Ready());
        table.Play.Host.Clock.Advance(5);
        Assert.True(Ready());
        table.Tap(field.getButton!.GetComponent<GlossAvenue.Engine.UI.Button>()!);
        Assert.False(Ready());
        // The margin is ten seconds here, which covers the roughly two seconds spent in the tap
        // and the checks around it.
        table.Play.Host.Clock.Advance(28800 - 10);
        Assert.False(Ready());
        table.Play.Host.Clock.Advance(10);
        Assert.True(Ready());
        using var scope = table.Play.Runtime.Enter();
        // The first batch brought four tickets. The second is only offered, not taken, so the
        // balance stays at four.
        Assert.Equal(4, table.User.Wallet.Get(MoneyType.Ticket));
        Assert.Equal("4", table.List.tickets!.Text);
    }
}
