using System.Globalization;
using Data;
using Data.Users;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Extensions;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace Game.Popups.MiniGames;

/// <summary>The list of mini-games with the player's tickets and the free-ticket timer.</summary>
public sealed class MiniGamesWindow : BaseWindowWithAnimation, IWorldPart
{
    public TextLabel? tickets;
    public FreeTicketField? freeTicketField;
    public List<MiniGameRow>? miniGameRows;
    private Action<WalletInfo>? walletListener;
    private WalletInfo? wallet;

    /// <summary>The world the window was opened in; its rows start their games there.</summary>
    public WorldContext? World { get; private set; }

    /// <summary>Where flying tickets land.</summary>
    public void Bind(WorldContext world) => World = world;

    public Transform? TicketsField => tickets?.Transform;

    /// <summary>Whether the player can play any mini-game now.</summary>
    public static bool MiniGamesAvailable(UserInfo? player)
    {
        // Asked every second by the HUD's button, so it walks the list without allocating.
        if (DataController.Get<MiniGamesList>()?.AllMiniGames is not { } games) return false;
        for (var i = 0; i < games.Count; i++)
            if (games[i].Requirement is not { } need || need.Check(player)) return true;
        return false;
    }

    public static bool FreeTicketAvailable(UserInfo? player) => FreeTicketField.IsAvailable(player?.Keys);

    public override void Init()
    {
        base.Init();
        Listen();
    }

    public override void Show()
    {
        base.Show();
        Listen();
        if (wallet is not null) RefreshTickets(wallet);
        var games = DataController.Get<MiniGamesList>()?.AllMiniGames ?? [];
        var shown = 0;
        for (; shown < games.Count; shown++)
            if (this.GetChildOrClone(shown, ref miniGameRows) is { } row) row.Show(games[shown]);
        for (var i = shown; miniGameRows is not null && i < miniGameRows.Count; i++) miniGameRows[i].Hide();
        freeTicketField?.Refresh();
    }

    public void RefreshTickets(WalletInfo wallet)
    {
        if (tickets is not null) tickets.Text = wallet.Get(MoneyType.Ticket).ToString("F0", CultureInfo.InvariantCulture);
    }

    // The player's wallet can arrive after the window wakes; it is taken up on the first show that finds it.
    private void Listen()
    {
        var current = UsersController.CurrentUser?.Wallet;
        if (current is null || ReferenceEquals(current, wallet)) return;
        if (walletListener is not null) wallet?.Unsubscribe(walletListener);
        wallet = current;
        wallet.Subscribe(walletListener ??= RefreshTickets);
    }

    protected override void OnDestroyed()
    {
        if (walletListener is not null) wallet?.Unsubscribe(walletListener);
        base.OnDestroyed();
    }
}
