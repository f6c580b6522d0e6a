using Data;
using Data.Users;
using Game;
using Game.Popups;
using GlossAvenue.Content.Screens.Hud;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using GlossAvenue.Scenarios.Tests.Startup;

namespace GlossAvenue.Scenarios.Tests.Tutorials;

/// <summary>
/// A new player's road from the loader: consent, the first tutorial, the first quest reward, then the second
/// department bought, sped up by a watched ad and finished with crystals.
/// </summary>
public class NewPlayerScenarioTests
{
    private const string Second = "department_2";

    [Fact]
    public void A_new_player_goes_from_consent_to_the_second_department()
    {
        using var start = new StartupPlay();
        start.AnswerConsent();
        start.RunUntilScene("city_1", seconds: 10);
        using var run = new FirstTutorialPlay(start.Play);
        run.PlayThrough();
        var play = run.Play;
        var world = play.Find<WorldController>();
        // The tutorial ends on the upgrade it showed; the player closes that popup to see the salon.
        var upgrades = run.Popup<DepartmentsUpgradesPopup>();
        bool open;
        using (play.Runtime.Enter()) open = upgrades.IsActive;
        if (open) Tap(play, upgrades.closeButton!);

        // The quest strip's round button shows once a quest is done; its popup pays out.
        var waiting = WaitFor(play, () => play.Runtime.Scenes.FindFirst<QuestsController>()?.GetComponentInChildren<QuestRewardsWaiting>(includeInactive: true) is { button.ActiveInHierarchy: true } w ? w : null, "a quest reward");
        double Wallet(Data.Users.WalletInfo.MoneyType type)
        {
            using var scope = play.Runtime.Enter();
            return world.UserInfo!.Wallet.Get(type);
        }
        Tap(play, ButtonOf(play, waiting.button!));
        play.Run(TimeSpan.FromSeconds(1));
        var reward = run.Popup<QuestRewardPopup>();
        var quest = reward.Quest!;
        var before = Wallet(quest.Reward.Type);
        Tap(play, Buttons(play, reward.SceneObject).Single(b => b != reward.closeButton && b.SceneObject.Name != "Dim"));
        play.Run(TimeSpan.FromSeconds(2));
        Assert.True(Wallet(quest.Reward.Type) > before, "the quest reward was not paid");

        // The next department is offered on its platform; the player taps it once it can be paid.
        var info = Catalogue(play)[Second]!;
        var platform = WaitFor(play, () => world.BuildingsController!.NextOffer is { } offer && offer.Info == info && world.UserInfo!.Wallet.Check(offer.Price)
            && world.BuildingsController.TryGetBuildingObject(info, out var view) ? view!.Platform : null, "money for " + Second, seconds: 1800);
        System.Numerics.Vector3 spot;
        using (play.Runtime.Enter()) spot = (platform.centerPoint ?? platform.Transform).Position;
        // Two minutes into free play the game asks whether the player likes it; this player has no answer yet.
        var question = run.Popup<Game.Popups.RateUs.RateUsPopup>();
        bool asked;
        using (play.Runtime.Enter()) asked = question.IsActive;
        if (asked) Tap(play, question.closeButton!);
        play.Run(TimeSpan.FromSeconds(1));
        BringIntoView(play, spot);
        play.TapWorld(spot);
        play.Run(TimeSpan.FromSeconds(1));
        var popup = run.Popup<DepartmentsUpgradesPopup>();
        var construction = popup.constructionBuildContainer!;
        Tap(play, ButtonOf(play, construction.BuyButton!.SceneObject));
        play.Run(TimeSpan.FromSeconds(1));
        BuildingState State()
        {
            using var scope = play.Runtime.Enter();
            return world.UserInfo!.Worlds.CurrentWorldState.Buildings!.Single(b => b.Name == Second);
        }
        Assert.Equal(WorldRow.ConstructionStage.InProcess, State().ConstructionInfo!.Stage);

        double DecreaseTime()
        {
            using var scope = play.Runtime.Enter();
            return State().ConstructionInfo!.DecreaseTime;
        }

        // A watched ad takes its minutes off the countdown.
        double beforeAd, speedUp;
        using (play.Runtime.Enter())
        {
            beforeAd = State().ConstructionInfo!.DecreaseTime;
            speedUp = construction.SpeedUpTime;
        }
        Assert.True(speedUp > 0, "the ad offers no time off");
        Tap(play, construction.adsButton!);
        // The house ad reports from the network's own thread, so its reward arrives some real time later.
        // A busy machine may keep the network's thread waiting for half a minute.
        play.UntilReported("the ad's time off arrives", () => DecreaseTime() != beforeAd, within: TimeSpan.FromSeconds(30), frame: TestRuntime.NearlyStill);
        Assert.Equal(beforeAd + speedUp, DecreaseTime(), 3);

        // Crystals finish the rest at once.
        double crystals;
        crystals = Wallet(Data.Users.WalletInfo.MoneyType.Hard);
        Tap(play, construction.hardButton!);
        play.Run(TimeSpan.FromSeconds(3));
        Assert.Equal(WorldRow.ConstructionStage.Done, State().ConstructionInfo!.Stage);
        Assert.True(Wallet(Data.Users.WalletInfo.MoneyType.Hard) < crystals, "the works finished without the crystals");
        using (play.Runtime.Enter())
            Assert.Contains(world.BuildingsController!.DepartmentsDone, d => d.Name == Second);
    }

    /// <summary>Drags the salon with a finger until the point lies near the middle of the screen.</summary>
    private static void BringIntoView(Playthrough.Playthrough play, System.Numerics.Vector3 world)
    {
        for (var i = 0; i < 8; i++)
        {
            System.Numerics.Vector2 centre, offset;
            using (play.Runtime.Enter())
            {
                var seen = GlossAvenue.Engine.Rendering.Camera.Main!.WorldToScreenPoint(world);
                centre = new System.Numerics.Vector2(play.Runtime.Screen.Width, play.Runtime.Screen.Height) / 2;
                offset = new System.Numerics.Vector2(seen.X, seen.Y) - centre;
            }
            if (offset.Length() < centre.X / 2) return;
            var step = offset.Length() > centre.X * 0.8f ? offset / offset.Length() * centre.X * 0.8f : offset;
            play.Host.Drag(centre, centre - step);
            play.Run(TimeSpan.FromSeconds(1));
        }
    }

    private static BuildingsList Catalogue(Playthrough.Playthrough play)
    {
        using var scope = play.Runtime.Enter();
        return DataController.Get<BuildingsList>()!;
    }

    private static T WaitFor<T>(Playthrough.Playthrough play, Func<T?> found, string what, int seconds = 600) where T : class
    {
        for (var i = 0; i < seconds; i++)
        {
            using (play.Runtime.Enter())
                if (found() is { } thing) return thing;
            play.Host.Run(TimeSpan.FromSeconds(1), 1.0 / 20);
        }
        throw new PlaythroughException($"no {what} after {seconds} seconds");
    }

    private static void Tap(Playthrough.Playthrough play, Component element)
    {
        play.Tap(element);
        play.Run(TimeSpan.FromSeconds(0.5));
    }

    private static Button ButtonOf(Playthrough.Playthrough play, SceneObject holder)
    {
        using var scope = play.Runtime.Enter();
        return holder.GetComponentInChildren<Button>() ?? holder.GetComponent<Button>()!;
    }

    private static List<Button> Buttons(Playthrough.Playthrough play, SceneObject root)
    {
        using var scope = play.Runtime.Enter();
        return root.GetComponentsInChildren<Button>();
    }
}
