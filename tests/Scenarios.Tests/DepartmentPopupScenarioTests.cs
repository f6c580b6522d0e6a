/*
 * Follows the player through the first department's popup and the parking's, checking tabs, icons,
 * particles, texts and click sounds. Salon builds a rich save with room for extra changes, Open
 * clicks the building and waits for the popup, and TapTab moves between its tabs. Taps and frames
 * are run outside the runtime scope, while objects are read or changed inside it. Several checks
 * depend on timing: particles and sounds are read a few frames after the tap, before they end, and
 * longer waits let them fade before the next count.
 */
using Data;
using Data.Users;
using Game;
using Game.Buildings;
using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Tutorial;
using Game.UI;
using Game.UI.Effects;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Localization;
using Tallowen.Sound;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The first department's popup as the player taps through it: her stylists, her upgrades and the new services they open.</summary>
public class DepartmentPopupScenarioTests
{
    private const string Hairdresser = "department_1";

    /// <summary>
    /// Looked up anew on each use, so it needs an entered runtime.
    /// </summary>
    private static BuildingInfo Info => DataController.Get<BuildingsList>()![Hairdresser]!;

    /// <summary>
    /// The extra changes are applied last and can override the coins or anything else set here.
    /// </summary>
    private static Playthrough.Playthrough Salon(Action<UserInfo>? more = null) => Playthrough.Playthrough.From(user =>
    {
        Saves.OpenSalon(user);
        user.Wallet.Set(WalletInfo.MoneyType.Soft, 1e9);
        DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        more?.Invoke(user);
    });

    /// <summary>Taps the department in the city and waits for its popup.</summary>
    private static DepartmentsUpgradesPopup Open(Playthrough.Playthrough play)
    {
        // The world needs time to start before the building has an object that can be clicked.
        play.Run(TimeSpan.FromSeconds(3));
        using (play.Runtime.Enter())
        {
            Assert.True(play.Find<WorldController>().BuildingsController!.TryGetBuildingObject(Info, out var view));
            view!.Click();
        }
        play.Run(TimeSpan.FromSeconds(1));
        var popup = play.Find<DepartmentsUpgradesPopup>();
        using (play.Runtime.Enter()) Assert.True(popup.IsActive, "the department popup did not open");
        return popup;
    }

    /// <summary>
    /// With wait the tab has a second to settle. Without it only two frames pass, which keeps the
    /// click sound playing for a caller that counts it. Single requires exactly one active tab with
    /// the key.
    /// </summary>
    private static void TapTab(Playthrough.Playthrough play, DepartmentsUpgradesPopup popup, string key, bool wait = true)
    {
        WindowTab tab;
        using (play.Runtime.Enter()) tab = popup.SceneObject.GetComponentsInChildren<WindowTab>().Single(t => t.Data == key);
        play.Tap(tab);
        if (wait) play.Run(TimeSpan.FromSeconds(1));
        else play.Frames(2);
    }

    private static WorkerIcon FirstStylist(Playthrough.Playthrough play)
    {
        using var scope = play.Runtime.Enter();
        return play.Find<DepartmentWorkersList>().workers![0];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tapping_a_stylist_opens_her_looks_or_says_what_opens_them(bool locked)
    {
        using var play = Salon();
        // The requirement is replaced in the loaded data before the popup opens, so the popup is
        // built with the lock in place. The second department is not bought in this save, which
        // keeps the requirement unmet.
        if (locked)
            using (play.Runtime.Enter())
                Info.Customization!.Requirement = new Requirement(RequirementType.BuildingBought, "department_2");
        var popup = Open(play);
        TapTab(play, popup, DepartmentsUpgradesPopup.WorkersKey);
        var stylist = FirstStylist(play);
        using (play.Runtime.Enter())
        {
            Assert.True(stylist.customizationField!.SceneObject.ActiveInHierarchy, "the stylist shows no restyle mark");
            Assert.False(stylist.defaultField!.SceneObject.ActiveInHierarchy);
            Assert.Equal(locked ? stylist.customizationButtonLockedColor : stylist.customizationButtonNormalColor,
                stylist.customizationButton!.TargetGraphic!.Color);
            // If both colours were the same, the check above could not tell locked from open.
            Assert.NotEqual(stylist.customizationButtonNormalColor, stylist.customizationButtonLockedColor);
        }

        play.Tap(stylist.customizationButton!);
        play.Run(TimeSpan.FromSeconds(1));

        using var scope = play.Runtime.Enter();
        var looks = WindowsController.Get<WorkerCustomizationPopup>()!;
        var note = WindowsController.Get<NotePopup>()!;
        // Exactly one of the two windows may be open: the looks when unlocked, the note when
        // locked.
        Assert.Equal(!locked, looks.IsActive);
        Assert.Equal(locked, note.IsActive);
        // The expected sentence is built from the localised pattern and the localised department
        // name, so it holds in whatever language the run uses.
        if (locked)
            Assert.Contains(note.SceneObject.GetComponentsInChildren<TextLabel>(), l => l.Text == string.Format(
                System.Globalization.CultureInfo.CurrentCulture, Localizator.Get("department_customization_lock"), Localizator.Get("department_2")));
        else
            Assert.Equal(0, looks.WorkerIndex);
    }

    [Fact]
    public void The_stylists_tab_tells_of_new_looks_and_a_wish_while_the_services_show()
    {
        using var play = Salon();
        play.Run(TimeSpan.FromSeconds(3));
        WorkerWish wish;
        using (play.Runtime.Enter())
        {
            // A second model bought and not yet looked at is one new look, and lets a stylist wish for it.
            play.Find<WorldController>().UserInfo!.Keys.AddKey("department_1_hair_model_2");
            wish = play.Find<WorkersWishesManager>().TryMakeWish()!;
        }
        Assert.NotNull(wish);
        var popup = Open(play);

        using var scope = play.Runtime.Enter();
        var list = popup.departmentWorkers!.workersList!;
        // The popup opens on another tab, so both marks must sit on the tab itself, outside the
        // hidden list.
        Assert.False(list.SceneObject.ActiveInHierarchy, "the stylists tab is not the one open");
        Assert.True(list.tabNote!.SceneObject.ActiveInHierarchy, "the tab shows no count of new looks");
        Assert.Equal("1", list.tabNote.text!.Text);
        Assert.True(list.wishNote!.SceneObject.ActiveInHierarchy, "the tab shows no wish");
        Assert.Same(wish.Icon, list.wishNote.icon!.Sprite);
    }

    [Fact]
    public void An_upgrade_that_opens_a_service_sparkles_and_announces_the_income_factor()
    {
        using var play = Salon();
        play.Run(TimeSpan.FromSeconds(3));
        int opening;
        using (play.Runtime.Enter())
        {
            // The second product in the set is the first one that an upgrade opens; its required
            // level is the target.
            opening = ((DepartmentInfo)Info).GetProductsSet()!.Set[1].RequiredLevel;
            var state = play.Find<WorldController>().UserInfo!.Worlds.CurrentWorldState.Buildings!.Single(b => b.Name == Hairdresser);
            // The save is put one level short, so a single purchase crosses the threshold. For a
            // required level of 25 it is set to 24, and the tap brings 25. This happens before
            // Open, so the popup shows the lowered level.
            state.Upgrades![0] = opening - 1;
        }
        var popup = Open(play);
        var line = popup.upgradeLine!;

        play.Tap(line.buyButton!);
        // Three frames are enough for the purchase to take effect and short enough for the burst
        // to be still active.
        play.Frames(3);

        using var scope = play.Runtime.Enter();
        var burst = line.buyButton!.SceneObject.GetComponentsInChildren<ParticleObject>().Where(p => p.IsActive).Select(p => p.Key).ToList();
        Assert.Contains("upgrade_buy_button", burst);
        // The sparks come as two particle objects with the same key, so they are counted rather
        // than merely looked for.
        Assert.Equal(2, burst.Count(k => k == "upgrade_buy_button_sparks"));
        var list = popup.productsList!;
        // The expected text comes from the list's own factor at the new level, so changed balance
        // data does not break the test.
        Assert.Equal(DepartmentProductField.MultiplierText(list.IncomeFactor(opening)), list.incomeBarMultiplierText!.Text);
        Assert.True(list.incomeBarAnimator!.GetCurrentStateInfo().IsName("IncomeBarWave"), "the income band does not pulse");
    }

    [Fact]
    public void The_upgrade_stars_fly_well_clear_of_the_button()
    {
        using var play = Salon();
        var popup = Open(play);
        var button = popup.upgradeLine!.buyButton!;

        play.Tap(button);
        // Fifteen frames are the quarter of a second on which the distance below is reckoned.
        play.Frames(15);

        using var scope = play.Runtime.Enter();
        var stars = button.SceneObject.GetComponentsInChildren<ParticleObject>().Where(p => p.IsActive && p.Key == "upgrade_buy_button_sparks").ToList();
        Assert.Equal(2, stars.Count);
        // A quarter of a second at their launch speed carries the stars some 80 units out, past the button's face.
        var flown = stars.Select(s => new System.Numerics.Vector2(s.Transform.LocalPosition.X, s.Transform.LocalPosition.Y).Length()).ToList();
        // The bound of 50 leaves slack below the expected 80, yet a star that hardly moves still
        // fails.
        Assert.All(flown, d => Assert.True(d > 50, $"a star stayed {d:0} units from the button's centre"));
    }

    [Fact]
    public void Upgrade_lines_the_manager_and_the_income_pill_show_their_own_pictures()
    {
        using var play = Salon();
        var popup = Open(play);
        using (play.Runtime.Enter())
        {
            // The icon is checked for null first, because two nulls would pass the comparison that
            // follows.
            Assert.NotNull(Info.Upgrades[0].Icon);
            Assert.Same(Info.Upgrades[0].Icon, popup.upgradeLine!.icon!.Sprite);
            var top = play.Find<WorldController>().UIController!.Get<TopBar>()!;
            Assert.NotNull(top.incomeIndicator!.icon);
            Assert.Same(Icons.Instance!.Get(WalletInfo.MoneyType.Soft), top.incomeIndicator.icon!.Sprite);
        }
        TapTab(play, popup, DepartmentsUpgradesPopup.WorkersKey);

        using var scope = play.Runtime.Enter();
        var workers = popup.departmentWorkers!;
        // The first upgrade belongs to the services' line and the second to the stylists' line, so
        // a swapped picture fails one of the two checks.
        Assert.Same(Info.Upgrades[1].Icon, workers.upgradeLine!.icon!.Sprite);
        var manager = workers.workersList!.managerIcon!;
        Assert.NotNull(manager.icon!.Sprite);
        Assert.Same(((DepartmentInfo)Info).ManagerTalent!.Icon, manager.icon.Sprite);
    }

    [Fact]
    public void Buttons_click_once_when_tapped()
    {
        using var play = Salon();
        var popup = Open(play);
        // Open clicks the building directly and then waits, so the count starts from zero.
        using (play.Runtime.Enter()) Assert.Equal(0, Clicks(play));
        TapTab(play, popup, DepartmentsUpgradesPopup.WorkersKey, wait: false);
        using (play.Runtime.Enter()) Assert.Equal(1, Clicks(play));
        // The second lets the tab's click sound end; otherwise it would be counted again at the
        // parking.
        play.Run(TimeSpan.FromSeconds(1));
        play.Back();
        play.Run(TimeSpan.FromSeconds(1));

        // The parking's upgrade ticks while held; a tap is one tick and one click.
        using (play.Runtime.Enter())
        {
            Assert.True(play.Find<WorldController>().BuildingsController!.TryGetBuildingObject(DataController.Get<BuildingsList>()!["parking"]!, out var parking));
            parking!.Click();
        }
        play.Run(TimeSpan.FromSeconds(1));
        var line = play.Find<ParkingUpgradesPopup>().GetComponentInChildren<UpgradeLine>()!;
        using (play.Runtime.Enter())
        {
            // This line has a hold button as well as a buy button, so one tap reaches a control
            // that could also repeat.
            Assert.NotNull(line.holdButton);
            Assert.Equal(0, Clicks(play));
        }
        play.Tap(line.buyButton!);
        play.Frames(2);

        using var scope = play.Runtime.Enter();
        Assert.Equal(1, Clicks(play));
    }

    /// <summary>
    /// Counts the sources that are playing one of the button click clips at this moment. A finished
    /// sound is no longer counted, so it must be read soon after a tap, and two overlapping clicks
    /// give 2.
    /// </summary>
    private static int Clicks(Playthrough.Playthrough play)
    {
        var clicks = play.Runtime.Resources.Load<SoundList>(SoundList.ResourcePath)!.ButtonClickAudioClips;
        return SoundManager.Instance!.Sources.list.Count(s => s.IsPlaying && clicks.Contains(s.Clip));
    }
}
