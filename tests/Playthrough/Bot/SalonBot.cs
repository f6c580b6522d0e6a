using Data.Users;
using Game;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;
using static Data.Users.WorldRow;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>
/// Plays a new save as a sensible player would, with taps on what is shown: the tutorial, the best-paying upgrade,
/// the next department, quest rewards, pickups, the money box, prestige and the next city. It watches no video and
/// buys nothing in the store, and reports the moments that the pacing of the game is judged by.
/// </summary>
public sealed partial class SalonBot : IDisposable
{
    /// <summary>The game time of one look at the screen; the bot acts between such looks.</summary>
    public const double LookEvery = 1.0;

    /// <summary>How long the game steps at once; walkers and timers stay sound up to this frame.</summary>
    public const double Frame = 0.1;

    private const double QuarterHour = 15 * 60;

    private readonly BotHands hands;
    private readonly BotReport report = new();
    private double start;
    private double? salonOpened;
    private double waitStart = -1;
    private double paid;
    private double shown;
    private string? city;

    public SalonBot(int seed) : this(Playthrough.From(static _ => { }, new Engine.Headless.HeadlessOptions { Seed = seed })) { }

    public SalonBot(Playthrough play)
    {
        Play = play;
        hands = new BotHands(play);
        play.Logged += entry =>
        {
            if (entry.Level != LogLevel.Info || !entry.Message.Contains(" stuck at ", StringComparison.Ordinal)) return;
            report.StuckWalkers++;
            Trace?.Invoke(entry.Message);
        };
    }

    public Playthrough Play { get; }

    /// <summary>Told of every move the bot makes, for a person following a run.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>Game seconds since the bot began.</summary>
    public double Now => Play.Host.Clock.RealSeconds - start;

    /// <summary>Plays for <paramref name="duration"/> of game time and reports what it measured.</summary>
    public BotReport Run(TimeSpan duration)
    {
        start = Play.Host.Clock.RealSeconds;
        hands.Trace = Trace is null ? null : text => Trace($"{Now:0.0} {text}");
        while (Now < duration.TotalSeconds)
        {
            Look();
            if (Trace is not null && (int)Now % (Now < 200 ? 5 : 30) == 0) Trace(State());
            var shownBefore = OpenWindow();
            try
            {
                Act();
            }
            catch (CoveredException e) when (PoppedUpOver(e.Cover, shownBefore))
            {
                // A window that opened on its own between two taps is answered on the next move, as a player would.
                Trace?.Invoke($"{Now:0.0} {e.Message}: answered next");
            }
            catch (PlaythroughException e)
            {
                Miss(e.Message);
            }
        }
        return Finish();
    }

    private BotReport Finish()
    {
        using (Play.Runtime.Enter())
            report.QuestsDone = World?.UserInfo?.Quests.CompletedQuestsCount ?? 0;
        if (shown > 0) report.PaidToShownIncome = paid / shown;
        foreach (var error in Play.UnexpectedErrors) Miss(error);
        return report;
    }

    /// <summary>Whether the cover belongs to the top window, and that window was not up when the move began.</summary>
    private bool PoppedUpOver(Component cover, BaseWindow? shownBefore)
    {
        var top = OpenWindow();
        using (Play.Runtime.Enter())
            return top is not null && !ReferenceEquals(top, shownBefore) && cover.SceneObject.GetComponentInParent<BaseWindow>() is { } owner
                && ReferenceEquals(owner, top);
    }

    private void Miss(string text)
    {
        report.Errors++;
        if (report.ErrorTexts.Count < 20) report.ErrorTexts.Add($"{Now:0}s: {text}");
    }

    /// <summary>Lets a second pass with hands off, counting what the customers pay against what the top bar shows.</summary>
    private void Look()
    {
        double before, perSecond;
        using (Play.Runtime.Enter())
        {
            before = Coins;
            perSecond = World?.IncomeManager?.IncomeCoinsPerSecond ?? 0;
        }
        Play.Host.Run(TimeSpan.FromSeconds(LookEvery), Frame);
        using var scope = Play.Runtime.Enter();
        var gained = Coins - before;
        if (salonOpened is { } opened)
        {
            // The opening minutes, before the salon settles, would flatter neither number.
            if (Now - opened > 120)
            {
                paid += Math.Max(0, gained);
                shown += perSecond * LookEvery;
            }
        }
        Measure();
    }

    private void Measure()
    {
        if (World is not { UserInfo: { } user, BuildingsController: { } buildings }) return;
        // The salon is open once customers can come: a finished department, a desk, the car park and the board.
        if (salonOpened is null && buildings is { DepartmentsDone.Count: > 0, Cashes.Count: > 0, Parking: not null, Advertisement: not null })
            salonOpened = Now;
        if (salonOpened is { } opened && Now - opened < QuarterHour)
        {
            if (AnythingAffordable(user, buildings)) waitStart = -1;
            else if (waitStart < 0) waitStart = Now;
            else report.LongestWaitSeconds = Math.Max(report.LongestWaitSeconds, Now - waitStart);
        }
        if (World is { } world) MeasureStretches(user, buildings, world);
        if (report.SecondDepartmentMinutes is null && buildings.DepartmentsDone.Count > 1) report.SecondDepartmentMinutes = Now / 60;
        if (report.FirstPrestigeMinutes is null && PrestigeIndicator.Level > 1) report.FirstPrestigeMinutes = Now / 60;
        var current = user.Worlds.CurrentWorldName;
        if (city is not null && current != city)
        {
            if (report.SecondCityHours is null) report.SecondCityHours = Now / 3600;
            else report.ThirdCityHours ??= Now / 3600;
        }
        city = current;
    }

    private string State()
    {
        using var scope = Play.Runtime.Enter();
        var buildings = World?.BuildingsController;
        return $"{Now:0} s in {Play.Runtime.Scenes.Active.Name}: {Coins:0} coins, {World?.IncomeManager?.IncomeCoinsPerSecond * 60:0}/min, "
            + $"{buildings?.DepartmentsDone.Count} departments, locked {Game.Tutorial.TutorialController.LockedGame}, "
            + $"next {buildings?.NextOffer?.Info.Name} {buildings?.NextOffer?.Price?.Value}, "
            + $"pickups {Play.Runtime.Scenes.FindFirst<Game.Cars.DriveThru>(true)?.NextSpawnTimer} "
            + $"quest {World?.UserInfo?.Quests.CurrentQuest?.Name} {World?.UserInfo?.Quests.CurrentQuestProgress} waiting {World?.UserInfo?.Quests.RewardQueue}, "
            + $"served {World?.UserInfo?.Statistics.Get(StatisticsInfo.ParamType.CustomersServiced)}, customers "
            + string.Join(",", (World?.CustomersController?.Customers ?? []).GroupBy(c => c.State).Select(g => $"{g.Key}={g.Count()}"));
    }


    private double Coins => World?.UserInfo?.Wallet.Get(WalletInfo.MoneyType.Soft) ?? 0;

    private WorldController? World => Play.Runtime.Scenes.FindFirst<WorldController>();

    private static bool Finished(BuildingsController.BuildingRow row) => row.State.ConstructionInfo?.Stage is null or ConstructionStage.Done;

    public void Dispose()
    {
        try
        {
            Play.Dispose();
        }
        catch (PlaythroughException)
        {
            // The report has already counted the errors that the log holds.
        }
    }
}
