/*
 * Drives the popup in which a stylist's hair model is tried, bought or abandoned, and compares
 * three places that must agree: the popup's stage, the stylist in the salon and the saved state.
 * Salon prepares the user with a chosen amount of coins and one model already owned, and HairOn
 * reads which template a figure is wearing. Some tests tap controls and let frames pass, others
 * call the popup's methods directly inside the runtime scope. Closing with an unpaid model goes
 * through a warning that has to be refused before the popup hides, and the tutorial step test
 * relies on that same path.
 */
using Data;
using Game;
using Game.Buildings;
using Game.Customers;
using Game.Popups.BuildingsCustomization;
using Game.Tutorial;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests.Customization;

/// <summary>A stylist asks for a new hairstyle; the player opens its looks from the wish, buys a model and sees it in the salon.</summary>
public class WorkerLooksScenarioTests
{
    /// <summary>
    /// The data key of the hair models; a suffix with the model's number gives the key that marks
    /// one as owned.
    /// </summary>
    private const string Models = "department_1_hair_model";

    // A second model already owned lets the stylists wish for a change.
    private static Playthrough.Playthrough Salon(double coins) => Playthrough.Playthrough.From(user =>
    {
        Saves.OpenSalon(user);
        user.Wallet.Set(MoneyType.Soft, coins);
        user.Keys.AddKey(Models + "_2");
        DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
    });

    /// <summary>
    /// Reads the catalogue on each call, so it is used inside a runtime scope. Single makes a test
    /// fail if the department has no hair model data or has it twice.
    /// </summary>
    private static WorkerHairModelData HairModels => DataController.Get<BuildingsList>()!["department_1"]!.Customization!.Data.OfType<WorkerHairModelData>().Single();

    /// <summary>
    /// The hair is the first child of the figure's hair point, and its template is the prefab it
    /// was made from. That lets a test compare by reference with a row's HairPrefab instead of by
    /// looks.
    /// </summary>
    private static Template? HairOn(HumanoidVisualObject look) =>
        look.partPoints.First(p => p.Type == HumanoidVisualObject.PartType.Hair).Point!.GetChild(0).SceneObject.Template;

    private static Button CloseControl(WorkerCustomizationPopup popup) =>
        popup.SceneObject.GetComponentsInChildren<Button>(includeInactive: true).First(b => b.SceneObject.Name == "Close");

    [Fact]
    public void A_wish_opens_the_live_preview_and_the_bought_style_shows_on_that_stylist_its_icon_and_ends_the_wish()
    {
        using var play = Salon(1000);
        var missingStates = new List<string>();
        // The handler is attached before the first frame, so a missing animation state is caught
        // during the salon's start as well as while the popup opens.
        play.Logged += e => { if (e.Message.Contains("has no state", StringComparison.Ordinal)) missingStates.Add(e.Message); };
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        WorkerWish wish;
        using (play.Runtime.Enter())
        {
            wish = play.Find<WorkersWishesManager>().TryMakeWish()!;
            Assert.NotNull(wish);
            var bubbles = new List<Bubble>();
            // The bubble is recognised by its target, the wished-for stylist's bar point. Single
            // fails if none or several active bubbles point there.
            play.Runtime.Scenes.FindAll(bubbles);
            // What a tap on the bubble over the stylist does.
            bubbles.Single(b => b.IsActive && b.Target == wish.Worker!.BarPoint).Click();
        }
        play.Run(TimeSpan.FromSeconds(1));
        var popup = play.Find<WorkerCustomizationPopup>();
        WorkerHairRow row;
        using (play.Runtime.Enter())
        {
            // Row 1 is not owned yet, unlike the model given in Salon, so trying it brings up the
            // buy button.
            row = HairModels.rows[1];
            Assert.True(popup.IsActive);
            Assert.Equal(wish.WorkerIndex, popup.WorkerIndex);
            Assert.True(popup.CurrentShower!.SceneObject.ActiveSelf, "the stage is filmed while the popup is open");
            Assert.NotNull(popup.background!.Texture);
        }
        Assert.Empty(missingStates);

        play.Tap(popup.workerField!.hairIconsList!.GetItem(1)!);
        play.Frames(2);
        using (play.Runtime.Enter())
        {
            // The stage wears the tried model before anything is paid; the stylist in the salon is
            // checked only after the purchase.
            Assert.Same(row.HairPrefab, HairOn(popup.CurrentShower!.Worker!.HumanoidVisualObject!));
            Assert.True(popup.buyButton!.SceneObject.ActiveSelf);
        }
        play.Tap(popup.buyButton!);
        play.Frames(2);
        play.Tap(CloseControl(popup));
        play.Frames(3);

        using var scope = play.Runtime.Enter();
        var user = world.UserInfo!;
        // The price is not on the row itself: the row's requirement names a key, and the list of
        // buying keys holds its price.
        var price = DataController.Get<BuyingKeysList>()![row.Requirement!.Data]!;
        Assert.False(popup.IsActive);
        // The purchase takes the price exactly once from the 1000 coins, and the prestige balance
        // then equals the row's reward alone.
        Assert.Equal(1000 - price.Value, user.Wallet.Get(MoneyType.Soft));
        Assert.Equal(row.BuyingReward!.Currency!.Value, user.Wallet.Get(MoneyType.Prestige));
        Assert.True(world.BuildingsController!.TryGetBuilding(DataController.Get<BuildingsList>()!["department_1"]!, out var hair));
        // The wish, the popup and the department's worker list share one index, so this is the
        // same stylist whose bubble was clicked.
        var stylist = hair!.Object!.Workers[wish.WorkerIndex];
        Assert.Same(row.HairPrefab, HairOn(stylist.HumanoidVisualObject!));
        Assert.Null(stylist.Wish);
        Assert.Same(row.Icon, ((Department)hair.Building).GetWorkerIcon(wish.WorkerIndex)!.Icon);
    }

    [Fact]
    public void The_stage_reacts_to_changes_and_closing_with_an_unpaid_model_warns_once_then_puts_the_saved_one_back()
    {
        // With no coins the tried models stay unpaid, which is what leads to the warning further
        // down.
        using var play = Salon(0);
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        WorkerCustomizationPopup popup;
        using (play.Runtime.Enter())
        {
            world.BuildingsController!.TryGetBuilding(DataController.Get<BuildingsList>()!["department_1"]!, out var hair);
            popup = WindowsController.Get<WorkerCustomizationPopup>()!;
            popup.Show(hair!, 0, world.CheckRequirement, null);
        }
        play.Frames(130);
        var animator = popup.CurrentShower!.Worker!.HumanoidVisualObject!.SceneObject.GetComponentInChildren<Animator>(includeInactive: true)!;
        // Lets two frames pass before reading the state, since a reaction asked for by a click is
        // seen only once the animator has advanced. It opens its own scope, and the callers leave
        // theirs before calling it.
        string Playing()
        {
            play.Frames(2);
            using var scope = play.Runtime.Enter();
            return animator.GetCurrentStateInfo().Name;
        }

        WorkerHairModelData models;
        using (play.Runtime.Enter()) models = HairModels;
        var reactions = new List<string>();
        foreach (var index in new[] { 3, 3, 0 })
        {
            using (play.Runtime.Enter()) popup.OnWorkerHairModelClick(models.rows[index]);
            reactions.Add(Playing());
        }
        // A new model pops, the same one again does nothing new, and the start model is disliked.
        Assert.Equal(["Pop", "Pop", "Dislike"], reactions);

        // Eleven seconds without another change bring the stage figure from its last reaction to
        // its idle wave.
        play.Run(TimeSpan.FromSeconds(11));
        Assert.Equal("Wave", Playing());

        // Row 4 is tried but not bought, so the tap on the close control raises the warning
        // instead of hiding the popup.
        using (play.Runtime.Enter()) popup.OnWorkerHairModelClick(models.rows[4]);
        play.Tap(CloseControl(popup));
        play.Frames(3);
        var warning = play.Find<CustomizationBuyWarning>();
        using (play.Runtime.Enter())
        {
            Assert.True(popup.IsActive, "the warning comes before the popup goes");
            Assert.True(warning.IsActive);
            Assert.Same(models.rows[4], warning.Row);
            // Refusing gives up the purchase and also finishes the closing that the warning had
            // held back.
            warning.Refuse();
        }
        play.Frames(3);
        using (play.Runtime.Enter())
        {
            Assert.False(popup.IsActive);
            world.BuildingsController!.TryGetBuilding(DataController.Get<BuildingsList>()!["department_1"]!, out var hair);
            // The salon stylist must wear the start model, and the saved index must be null: the
            // try left no entry behind, not even one for row 0.
            Assert.Same(models.rows[0].HairPrefab, HairOn(hair!.Object!.Workers[0].HumanoidVisualObject!));
            Assert.Null(CustomizationData.SavedIndex(hair.State, models.GetDataKey(0)));
        }
    }

    [Fact]
    public void Buying_a_held_model_again_charges_nothing_and_closing_without_hair_data_just_hides()
    {
        using var play = Salon(1000);
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        // One scope covers the rest of the test, so the popup is driven by direct calls and no
        // frames are run between them.
        using var scope = play.Runtime.Enter();
        var catalogue = DataController.Get<BuildingsList>()!;
        world.BuildingsController!.TryGetBuilding(catalogue["department_1"]!, out var hair);
        var popup = WindowsController.Get<WorkerCustomizationPopup>()!;
        popup.Show(hair!, 1, world.CheckRequirement, null);
        var outcomes = new List<bool>();
        // The listener records each buying outcome. An empty list at the end means that buying an
        // owned model raises no event at all, neither success nor failure.
        popup.OnWorkerHairBuying.AddListener(outcomes.Add);
        // Row 2 is the model whose key Salon put into the user's keys.
        var held = HairModels.rows[2];
        popup.BuyHairModel(held);
        popup.Hide();
        // Reopened on the stylist's tab after the hairstyles' one, the hair models show.
        popup.tabsController!.currentTab = 1;
        // The tab index is set while the popup is hidden, and Show applies it: index 1 hides the
        // stylist's field and index 0 brings it back.
        popup.Show(hair!, 1, world.CheckRequirement, null);
        Assert.False(popup.workerField!.SceneObject.ActiveInHierarchy);
        popup.Hide();
        popup.tabsController.currentTab = 0;
        popup.Show(hair!, 1, world.CheckRequirement, null);
        Assert.True(popup.workerField.SceneObject.ActiveInHierarchy);
        // Both balances are checked, because a repeated purchase could wrongly take coins or grant
        // the prestige reward a second time.
        Assert.Equal(1000, world.UserInfo!.Wallet.Get(MoneyType.Soft));
        Assert.Equal(0, world.UserInfo.Wallet.Get(MoneyType.Prestige));
        Assert.Empty(outcomes);
        popup.Hide();

        // The cashier's desk stands for a building without hair models. Close has no tried row to
        // warn about there and must hide the popup at once.
        world.BuildingsController.TryGetBuilding(catalogue["cashier_1"]!, out var desk);
        popup.Show(desk!, 0, world.CheckRequirement, null);
        popup.Close();
        Assert.False(popup.IsActive);
    }

    [Fact]
    public void Closing_the_popup_after_trying_a_model_completes_the_hair_tutorial_step()
    {
        using var play = Salon(0);
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        WorkerCustomizationPopup popup;
        TutorialStepWorkerHairTry step;
        using (play.Runtime.Enter())
        {
            world.BuildingsController!.TryGetBuilding(DataController.Get<BuildingsList>()!["department_1"]!, out var hair);
            popup = WindowsController.Get<WorkerCustomizationPopup>()!;
            // The step points at an item in the stylist's hair list, so the tab that shows this
            // list is chosen before the popup opens.
            if (popup.tabsController is { } tabs) tabs.currentTab = 0;
            popup.Show(hair!, 0, world.CheckRequirement, null);
            step = new TutorialStepWorkerHairTry(null, null, null, "first", ["try"], "buy", 5, popup, world, false);
        }
        play.Frames(30);
        using (play.Runtime.Enter())
        {
            Assert.True(step.IsAvailable);
            step.Start();
            // Item 1 is the first model after the start one; the step takes it as its target when
            // it starts.
            Assert.Same(popup.workerField!.hairIconsList!.GetItem(1), step.Item);
        }
        play.Tap(step.Item!);
        using (play.Runtime.Enter())
        {
            // Tapping the model is not enough. The step still has to be incomplete after an update
            // while the popup is open.
            step.Update(0.1f);
            Assert.False(step.IsComplete);
        }
        play.Tap(CloseControl(popup));
        play.Frames(2);
        using (play.Runtime.Enter())
        {
            // The tried model is paid, so closing warns first; refusing closes.
            play.Find<CustomizationBuyWarning>().Refuse();
            // The step is updated once more after the popup has closed, and only then is its
            // completion read.
            step.Update(0.1f);
            Assert.True(step.IsComplete);
            step.Stop();
        }
    }

    [Fact]
    public void Each_service_hairstyle_is_the_one_its_title_names()
    {
        using var play = Salon(0);
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        WorkerCustomizationPopup popup;
        ServiceHairModelData services;
        using (play.Runtime.Enter())
        {
            world.BuildingsController!.TryGetBuilding(DataController.Get<BuildingsList>()!["department_1"]!, out var hair);
            popup = WindowsController.Get<WorkerCustomizationPopup>()!;
            popup.Show(hair!, 0, world.CheckRequirement, null);
            services = DataController.Get<BuildingsList>()!["department_1"]!.Customization!.Data.OfType<ServiceHairModelData>().Single();
        }
        // The word of each title that names the cut, and the model the stage's customer must then wear; the
        // salon's classic leaves the customer's own hair.
        (string Word, string? Model)[] expected = [("classics", null), ("bob", "hair Bob"), ("long", "hair Long"), ("curls", "hair Curls"), ("ponytail", "hair Ponytail")];
        // Equal counts keep the loop from running past the rows and make a newly added hairstyle
        // fail here until it gets an entry in the table.
        Assert.Equal(expected.Length, services.rows.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            using (play.Runtime.Enter()) popup.OnServiceHairModelClick(services.rows[i]);
            play.Frames(2);
            using var scope = play.Runtime.Enter();
            Assert.Contains(expected[i].Word, popup.serviceField!.title!.Text, StringComparison.OrdinalIgnoreCase);
            // A null model skips the check of the hair, so for the first row only the title is
            // compared.
            if (expected[i].Model is { } model) Assert.Equal(model, HairOn(popup.CurrentShower!.customer!)!.Name);
        }
    }
}
