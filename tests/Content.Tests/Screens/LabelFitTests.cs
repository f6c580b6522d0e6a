using Data;
using Game.Popups;
using Game.Popups.RewardGainPopup;
using Game.PurchasesShop;
using Game.UI;
using GlossAvenue.Content.Screens;
using GlossAvenue.Content.Screens.Hud;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Content.Tests.Screens;

/// <summary>
/// Every registered window, opened through its template in each language and window size the game supports: no
/// label shrinks below the labels of its size beside it, runs out of its box or lies across another label or icon.
/// </summary>
public sealed class LabelFitTests
{
    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var locale in new[] { "en-US", "ru-RU" })
            foreach (var (w, h) in new[] { (540, 960), (768, 1024), (1600, 900) })
                data.Add(locale, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_window_label_shrinks_spills_or_lies_over_another_element(string locale, int width, int height)
    {
        using var run = new ScreenRun(width, height, locale);
        var faults = new List<string>();
        var windows = 0;
        foreach (var path in run.Host.Runtime.Resources.Paths.Where(p => p.StartsWith(ScreenContent.WindowsFolder + "/", StringComparison.Ordinal)).Order())
        {
            if (Resources.GetTemplate(path) is not { } template || WindowsController.WindowClassOf(template) is not { } type || FilledOnly.Contains(type)) continue;
            var window = Open(template);
            run.Run(1.0);
            faults.AddRange(LabelFit.Faults(window.SceneObject).Select(f => $"{path}: {f}"));
            window.InstantHide();
            run.Run(0.1);
            windows++;
        }
        Assert.True(windows > 20, $"only {windows} windows were found");
        faults.AddRange(Filled(run));
        Assert.True(faults.Count == 0, $"{faults.Count} faults at {width}x{height} in {locale}:\n" + string.Join("\n", faults));
    }

    /// <summary>Windows that are never shown empty: they are looked at as the salon fills them.</summary>
    private static readonly Type[] FilledOnly = [typeof(DepartmentsUpgradesPopup), typeof(Shop), typeof(RewardGainPopup), typeof(DesignManagerPopup), typeof(TopStylistPopup)];

    // The windows whose words and prices come from the salon, opened on a salon with every room of the first city.
    private static IEnumerable<string> Filled(ScreenRun run)
    {
        string[] rooms = ["department_1", "department_2", "department_3", "department_4", "cashier_1", "cashier_2", "cashier_3", "parking", "advertisement"];
        var salon = new PopupSalon(5_000_000, rooms);
        var faults = new List<string>();
        void Look(BaseWindow window, string what)
        {
            run.Run(1.0);
            faults.AddRange(LabelFit.Faults(window.SceneObject).Select(f => $"{what}: {f}"));
        }
        var department = salon.Window<DepartmentsUpgradesPopup>();
        foreach (var room in rooms.Take(4))
            for (var tab = 0; tab < 3; tab++)
            {
                department.Show(PopupSalon.Info(room), tab);
                Look(department, $"{room} tab {tab}");
            }
        department.InstantHide();
        var shop = WindowsController.Get<Shop>()!;
        shop.Show();
        foreach (var page in ShopScreen.Tabs)
        {
            shop.SceneObject.GetComponent<ShopPages>()!.Open(page.Key);
            Look(shop, $"shop {page.Key}");
        }
        shop.InstantHide();
        salon.User.Wallet.Set(MoneyType.Hard, 50);
        var talents = WindowsController.Get<HardUpgradesWindow>()!;
        talents.Show();
        Look(talents, "talents");
        talents.InstantHide();
        var starter = DataController.Get<PurchasesList>()![ShopCatalogue.StarterOffer]!;
        // The starter offer's reward opens its popup as a purchase does: its crystals and the end of adverts.
        ShopEngine.GetReward(starter.Reward);
        var reward = WindowsController.Get<RewardGainPopup>()!;
        Look(reward, "starter reward");
        reward.InstantHide();
        foreach (var window in new BaseWindow[] { WindowsController.Get<DesignManagerPopup>()!, WindowsController.Get<TopStylistPopup>()! })
        {
            if (window is DesignManagerPopup design) design.Show(salon.World);
            else ((TopStylistPopup)window).Show(salon.World);
            Look(window, window.GetType().Name);
            window.InstantHide();
        }
        var forSale = salon.Window<BuildingsBuyWindow>();
        forSale.Show(salon.World);
        Look(forSale, "rooms for sale");
        forSale.InstantHide();
        faults.AddRange(Statistics(run, salon));
        faults.AddRange(Hud(run));
        return faults;
    }

    // Every HUD panel with each of its buttons up at once, as a salon some hours in shows them.
    private static IEnumerable<string> Hud(ScreenRun run)
    {
        var faults = new List<string>();
        foreach (var template in new Template[] { HudPanels.Top, HudPanels.Down, HudPanels.Overlay, HudPanels.Offers })
        {
            var panel = template.Instantiate()!;
            // The timed offers take turns in one place.
            foreach (var button in panel.GetComponentsInChildren<GlossAvenue.Engine.UI.Button>(includeInactive: true).Where(b => b.GetComponent<InappOffer>() is not { Order: > 0 }))
                for (var at = button.Transform; at is not null && at != panel.Transform; at = at.Parent)
                {
                    at.SceneObject.SetActive(true);
                    at.LocalScale = System.Numerics.Vector3.One;
                }
            run.Run(1.0);
            faults.AddRange(LabelFit.Faults(panel).Select(f => $"{panel.Name}: {f}"));
            SceneObject.Destroy(panel);
        }
        return faults;
    }

    // The smiley's statistics unfolded, each bar at its widest reading.
    private static IEnumerable<string> Statistics(ScreenRun run, PopupSalon salon)
    {
        var overlay = HudPanels.Overlay.Instantiate();
        var stats = overlay.GetComponentInChildren<StatsShower>(includeInactive: true)!;
        stats.Show(salon.World);
        run.Run(0.5);
        stats.Click();
        run.Run(1.0);
        var bars = overlay.SceneObject.GetComponentsInChildren<StatsBar>();
        Assert.Equal(3, bars.Count);
        foreach (var bar in bars) bar.valueText!.Text = Percent.Of(1);
        var faults = LabelFit.Faults(overlay.SceneObject).Select(f => $"statistics: {f}").ToList();
        SceneObject.Destroy(overlay.SceneObject);
        return faults;
    }

    private static BaseWindow Open(Template template)
    {
        var method = typeof(WindowsController).GetMethods().Single(m => m.Name == nameof(WindowsController.Get) && m.GetParameters().Length == 1);
        var built = WindowsController.WindowClassOf(template)!;
        var window = (BaseWindow)method.MakeGenericMethod(built).Invoke(null, [template])!;
        window.Show();
        return window;
    }
}
