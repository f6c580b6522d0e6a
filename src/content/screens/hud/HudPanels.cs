using System.Numerics;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The HUD's panels: the top bar with the money, the bottom bar of buttons, the overlay and the buff timers.</summary>
/// <remarks>
/// Beside the bars along the top and bottom, everything stands in the two edge lanes: on the left the prestige
/// badge, the overview buttons, the VIP guest, the x2 button and the timers; on the right the statistics, the
/// store offers and the booster offers. The middle, where the camera brings the pad or room on offer, stays clear.
/// </remarks>
public static class HudPanels
{
    public const float TimerHeight = 60, TimerGap = 10;

    /// <summary>One buff timer: the boost's icon on a disc and the time it has left on a pill.</summary>
    public static readonly Template<Game.UI.Timer> TimerWidget = new(nameof(Game.UI.Timer), () =>
    {
        var pill = Panel(Theme.NoteFill with { A = 0.62f }, TimerHeight * 0.5f, "Timer");
        Size(pill, 240, TimerHeight);
        var disc = Panel(Color.White, 32, "Disc");
        disc.Rect().Place(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(30, 0));
        disc.Transform.SetParent(pill.Transform, keepWorld: false);
        var icon = Picture(name: "Icon");
        icon.Rect().Fill(12, 12, 12, 12);
        icon.Transform.SetParent(disc.Transform, keepWorld: false);
        var text = Lettering(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.Text, name: "Time");
        text.Wrap = false;
        text.Rect().Fill(72, 0, 12, 0);
        text.Transform.SetParent(pill.Transform, keepWorld: false);
        var timer = pill.SceneObject.AddComponent<Game.UI.Timer>();
        timer.icon = icon;
        timer.textField = text;
        return timer;
    });

    public static readonly Template<TouchInputCanvas> Touch = new(nameof(TouchInputCanvas), () =>
    {
        PanelRoot<TouchInputCanvas>(out var panel, 90);
        return panel;
    });

    public static readonly Template<TopBar> Top = new(nameof(TopBar), () =>
    {
        var area = PanelRoot<TopBar>(out var bar, 120);
        var settings = RoundButton("settings", "settings_title", bar.ShowSettings, size: 120);
        NoCaption(settings);
        settings.SceneObject.Name = "Settings";
        Pin(settings, new Vector2(0, 1), new Vector2(HudEdge + 60, -HudEdge - 60));
        var coins = MoneyPill(MoneyType.Soft, out var coinsCounter, out var softIcon, 340);
        coins.Place(new Vector2(0, 1), new Vector2(340, PillHeight), new Vector2(HudEdge + 175, -HudEdge - 60));
        coins.Transform.SetParent(area, keepWorld: false);
        var income = Panel(Theme.Brand, 28, "Income");
        income.Rect().Place(new Vector2(0, 1), new Vector2(300, 58), new Vector2(HudEdge + 235 + 150, -HudEdge - 60 - 94));
        var incomeText = Lettering(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.BrandDark, name: "IncomeText");
        incomeText.Wrap = false;
        incomeText.Rect().Fill(60, 0, 16, 0);
        incomeText.Transform.SetParent(income.Transform, keepWorld: false);
        var coin = Picture(name: "IncomeIcon");
        coin.Rect().Place(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(34, 0));
        coin.PreserveAspect = true;
        coin.Transform.SetParent(income.Transform, keepWorld: false);
        var indicator = income.SceneObject.AddComponent<IncomeIndicator>();
        indicator.text = incomeText;
        indicator.icon = coin;
        Motion(income);
        income.Transform.SetParent(area, keepWorld: false);
        var crystals = MoneyPill(MoneyType.Hard, out var crystalsCounter, out var hardIcon, 250);
        crystals.AnchorMin = crystals.AnchorMax = new Vector2(1, 1);
        crystals.Pivot = new Vector2(1, 0.5f);
        crystals.AnchoredPosition = new Vector2(-HudEdge - 120 - 16, -HudEdge - 60);
        crystals.Transform.SetParent(area, keepWorld: false);
        var shop = RoundButton("plus", "hud_shop", bar.ShowPurchaseShop, Theme.ConfirmButton, 96);
        NoCaption(shop);
        shop.SceneObject.Name = "Shop";
        Pin(shop, new Vector2(1, 1), new Vector2(-HudEdge - 60, -HudEdge - 60)).Transform.SetParent(area, keepWorld: false);
        settings.Transform.SetParent(area, keepWorld: false);
        SaveLine(area);
        bar.incomeIndicator = indicator;
        bar.moneyIndicators = [coinsCounter, crystalsCounter];
        bar.softPoint = softIcon;
        bar.hardPoint = hardIcon;
        return bar;
    });

    public static readonly Template<DownBar> Down = new(nameof(DownBar), () =>
    {
        var area = PanelRoot<DownBar>(out var bar, 110);
        var games = RoundButton("nail_polish", "hud_games", () => { });
        var mini = games.SceneObject.AddComponent<MiniGamesButton>();
        games.Clicked += mini.ShowWindow;
        mini.note = Badge(games).Transform.Parent!.SceneObject;
        mini.animator = Motion(games);
        // Apart enough that a badge on one button keeps clear of its neighbour's caption, and that a caption's
        // ribbon, grown for long words, keeps clear of its neighbours'.
        var row = Row(Theme.Gap * 2,
            RoundButton("star", "hud_talents", bar.ShowTalentsShop),
            RoundButton("manager", "hud_managers", bar.ShowManagers),
            RoundButton("boost", "hud_boosts", bar.ShowAdBoostersPopup, Theme.VideoButton),
            games,
            RoundButton("shop", "hud_shop", bar.ShowPurchases));
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.Place(new Vector2(0.5f, 0), new Vector2(960, RoundSize + 20), new Vector2(0, HudEdge + 60 + RoundSize * 0.5f));
        row.Transform.SetParent(area, keepWorld: false);
        NewWorld(area);
        BoostersHud.AddTo(area);
        return bar;
    });

    public static readonly Template<UIOverlay> Overlay = new(nameof(UIOverlay), () =>
    {
        // Over the bars and the offers, so the statistics, which unfold beside the offers, are never hidden by them.
        var area = PanelRoot<UIOverlay>(out var overlay, 115);
        var badge = HudBadges.Prestige(out var point);
        badge.Rect().Place(new Vector2(0, 1), new Vector2(200, 230), new Vector2(LaneCentre, -150 - 115));
        badge.Transform.SetParent(area, keepWorld: false);
        overlay.prestigePoint = point;
        overlay.prestigeIndicator = badge;
        var stats = HudBadges.Stats();
        // The smiley heads the right lane; its bars unfold to its left.
        const float width = HudBadges.BarWidth + 20;
        stats.Rect().Place(new Vector2(1, 1), new Vector2(width, 560), new Vector2(-(LaneCentre - HudBadges.StatsButton * 0.5f) - width / 2, -150 - 280));
        stats.Transform.SetParent(area, keepWorld: false);
        ManagerButtons.Place(area, overlay);
        return overlay;
    });

    public static readonly Template<TimersPanel> Timers = new(nameof(TimersPanel), () =>
    {
        var area = PanelRoot<TimersPanel>(out var panel, 105);
        var column = Column(TimerGap, default);
        column.SceneObject.GetComponent<VerticalLayoutGroup>()!.ExpandChildWidth = false;
        column.SceneObject.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = Alignment.TopLeft;
        // At the foot of the left lane, under the x2 button and above the quest strip: room for every boost at once.
        const float height = 5 * TimerHeight + 4 * TimerGap;
        column.Place(new Vector2(0, 1), new Vector2(240, height), new Vector2(24 + 120, -1074 - height / 2));
        column.Transform.SetParent(area, keepWorld: false);
        TimerWidget.Instantiate(column);
        return panel;
    });

    public static readonly Template<OffersPanel> Offers = new(nameof(OffersPanel), () =>
    {
        var area = PanelRoot<OffersPanel>(out var panel, 104);
        OffersHud.AddTo(area);
        return panel;
    });

    // A quiet line under the money while the game cannot save: it takes no taps and goes once a save works again.
    private static void SaveLine(RectTransform area)
    {
        var holder = Node("SaveNotice");
        holder.Place(new Vector2(0.5f, 1), new Vector2(520, 64), new Vector2(0, -HudEdge - 232));
        holder.Transform.SetParent(area, keepWorld: false);
        var pill = Panel(Theme.NoteFill with { A = 0.72f }, 32, "Note");
        pill.Rect().Fill(0, 0, 0, 0);
        pill.Transform.SetParent(holder, keepWorld: false);
        var text = Lettering(new TextStyle(Theme.SmallText * 0.8f, FontWeight.SemiBold, Theme.OnColour, Alignment.Center), Theme.NoteFill, name: "Text");
        text.Rect().Fill(20, 4, 20, 4);
        text.Transform.SetParent(pill.Transform, keepWorld: false);
        var notice = holder.SceneObject.AddComponent<SaveNotice>();
        notice.note = pill.SceneObject;
        notice.text = text;
        pill.SceneObject.SetActive(false);
    }

    private static void NewWorld(RectTransform area)
    {
        var holder = Node("NewWorld");
        holder.Place(new Vector2(1, 0), new Vector2(170, 200), new Vector2(-HudEdge - 90, HudEdge + 60 + RoundSize + 140));
        holder.Transform.SetParent(area, keepWorld: false);
        var glow = Panel(Theme.Coins with { A = 0.55f }, 90, "Glow");
        glow.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(190, 190), new Vector2(0, 10));
        glow.Transform.SetParent(holder, keepWorld: false);
        var world = holder.SceneObject.AddComponent<NewWorldButton>();
        var button = RoundButton("map", "hud_new_city", world.Click, Theme.ConfirmButton);
        button.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(RoundSize, RoundSize), new Vector2(0, 10));
        button.Transform.SetParent(holder, keepWorld: false);
        world.button = button.SceneObject;
        world.effects = glow.SceneObject;
        world.animator = Motion(button);
    }

    // Small buttons in the top bar speak through their icons alone.
    private static void NoCaption(Button button)
    {
        foreach (var image in button.SceneObject.GetComponentsInChildren<Image>(includeInactive: true))
            if (image.SceneObject.Name == "Caption") image.SceneObject.SetActive(false);
    }

    private static Button Pin(Button button, Vector2 anchor, Vector2 at)
    {
        var size = button.Rect().SizeDelta;
        Ignore(button).Rect().Place(anchor, size, at);
        return button;
    }
}
