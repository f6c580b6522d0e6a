/*
 * Gives the player a batch of tickets whenever a waiting time has passed, and otherwise shows a
 * countdown. One user key holds the whole state: its count selects the first or the regular
 * interval, and its age is compared with that interval. IsAvailable creates the key when first
 * asked, GetFreeTicket adds to it on a claim, and Refresh turns the result into either the button
 * or the timer text.
 */
using System.Globalization;
using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Game.Popups.MiniGames;

/// <summary>Free tickets on a timer: the first batch two hours after the player first hears of them, then every eight hours.</summary>
public sealed class FreeTicketField : Behaviour
{
    public const string key = "minigames_free_ticket";
    public const string InKey = "in";
    public const float RefreshInterval = 0.5f;

    public double firstFreeTicketInterval = 7200.0;
    public double freeTicketInterval = 28800.0;
    public int ticketsCount = 4;
    public TextLabel? timerText;
    public SceneObject? getButton;
    private float timer;

    /// <summary>Whether a batch waits to be claimed for the player whose keys these are; the first question starts the clock.</summary>
    public static bool IsAvailable(KeysInfo? keys, double firstInterval = 7200.0, double interval = 28800.0)
    {
        if (keys is null) return false;
        if (!keys.HasKey(key)) keys.AddKey(key);
        var age = keys.KeyOld(key);
        // At an age of 7300 seconds a count of 1 is ready, while a count of 2 still has to reach
        // 28800.
        return age >= (keys.KeyCount(key) <= 1 ? firstInterval : interval);
    }

    public bool Available => IsAvailable(UsersController.CurrentUser?.Keys, firstFreeTicketInterval, freeTicketInterval);

    /// <summary>Bound to the claim button.</summary>
    public void GetFreeTicket()
    {
        // Checked again at the tap, because the button's state can be up to a refresh interval
        // old.
        if (!Available || UsersController.CurrentUser is not { } user) return;
        user.Wallet.Add(MoneyType.Ticket, ticketsCount);
        user.Keys.AddKey(key);
        if (getButton is not null)
            CoinBurst.FlyTo(getButton.Transform, MoneyType.Ticket, ticketsCount, 1, GetComponentInParent<MiniGamesWindow>()?.TicketsField);
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer <= 0) Refresh();
    }

    public void Refresh()
    {
        // Reset before the early returns, so each path waits the full interval before the next
        // refresh.
        timer = RefreshInterval;
        if (Available)
        {
            timerText?.SceneObject.SetActive(false);
            getButton?.SetActive(true);
            return;
        }
        getButton?.SetActive(false);
        if (timerText is null || UsersController.CurrentUser?.Keys is not { } keys) return;
        // This choice must match the one in IsAvailable, or the countdown would end at a different
        // moment than the button appears.
        var interval = keys.KeyCount(key) <= 1 ? firstFreeTicketInterval : freeTicketInterval;
        // Rounding up keeps the text from reading zero while the batch is still locked: 0.6
        // seconds left shows as 00:00:01.
        var left = TimeSpan.FromSeconds(Math.Max(0, Math.Ceiling(interval - keys.KeyOld(key))));
        timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1:00}:{2:00}:{3:00}",
            Localizator.Get(InKey), (int)left.TotalHours, left.Minutes, left.Seconds);
        timerText.SceneObject.SetActive(true);
    }
}
