/*
 * Builds the quest strip and gets it into the HUD without altering the plain overlay template.
 * Install registers a change to the worlds' list that replaces HudPanels.Overlay with the Overlay
 * template defined here. When that template is instantiated, it makes a plain overlay and adds the
 * strip from Build. Build creates the card, stores its parts in a QuestsController and wires the
 * taps to it.
 */
using System.Numerics;
using Data;
using Game;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.HudKit;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens;

/// <summary>The quest strip on the HUD's overlay: a card with the quest, its bar and reward, and the button of rewards to collect.</summary>
public static class QuestStripView
{
    private const float Width = 560, Height = 170;

    /// <summary>The overlay as the HUD builds it, with the strip under the prestige badge.</summary>
    public static readonly Template<UIOverlay> Overlay = new(nameof(UIOverlay), () =>
    {
        var overlay = HudPanels.Overlay.Instantiate();
        // The strip goes inside the safe area when the overlay has one, and otherwise straight
        // onto the overlay.
        var area = overlay.Transform.Find(Tallowen.Windows.Tools.CanvasSafeAreaHelper.SafeAreaName) ?? overlay.Transform;
        Build().Transform.SetParent(area, keepWorld: false);
        return overlay;
    });

    /// <summary>Runs after the HUD's settings are in the worlds' catalogue.</summary>
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Resources.Decorate<WorldsList>(DesignData.Folder + nameof(WorldsList), list =>
        {
            // The entries are edited in place. A world with no UI settings or no item list counts
            // as empty, and only entries that still hold the plain overlay change, so a second
            // pass does nothing.
            foreach (var world in list.worlds)
                foreach (var entry in world.UISettings?.UIItemWithConditions ?? [])
                    if (entry.UIItem == HudPanels.Overlay) entry.UIItem = Overlay;
        });
    }

    public static QuestsController Build()
    {
        var card = Panel(Theme.Card, Theme.SmallRadius, "QuestStrip");
        // Place positions the card by its centre, so half the width, 280, is added to put its left
        // edge at HudEdge.
        card.Rect().Place(new Vector2(0, 1), new Vector2(Width, Height), new Vector2(HudEdge + Width / 2, -HudEdge - 560));
        var strip = card.SceneObject.AddComponent<QuestsController>();
        card.SceneObject.AddComponent<Button>().Clicked += strip.FieldClick;

        strip.description = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Left), name: "Description");
        // The text is 560 - 150 = 410 wide and centred at 24 + 205 = 229, so it runs from 24 to
        // 434. The reward picture starts at 560 - 70 - 45 = 445, just clear of it.
        strip.description.Rect().Place(new Vector2(0, 1), new Vector2(Width - 150, 80), new Vector2(24 + (Width - 150) / 2, -50));
        strip.description.MinFontSize = Theme.MinimumText;
        strip.description.Transform.SetParent(card.Transform, keepWorld: false);

        strip.progressBar = ProgressBar(Theme.Confirm);
        strip.progressBar.Rect().Place(new Vector2(0, 0), new Vector2(Width - 150, Theme.ProgressHeight), new Vector2(24 + (Width - 150) / 2, 44));
        strip.progressBar.Transform.SetParent(card.Transform, keepWorld: false);
        strip.progressText = Label(new TextStyle(Theme.TinyText, FontWeight.Bold, Theme.Text, Alignment.Center), name: "ProgressText");
        strip.progressText.Rect().Fill();
        strip.progressText.Transform.SetParent(strip.progressBar.Transform, keepWorld: false);

        strip.rewardCurrency = Picture(name: "RewardCurrency");
        strip.rewardCurrency.Rect().Place(new Vector2(1, 0.5f), new Vector2(90, 90), new Vector2(-70, 0));
        strip.rewardCurrency.Transform.SetParent(card.Transform, keepWorld: false);

        var reward = Panel(Theme.Coins, Theme.PillRadius, "Rewards");
        // Centred 30 out from the card's lower right corner, so the button overhangs both edges.
        reward.Rect().Place(new Vector2(1, 0), new Vector2(96, 96), new Vector2(30, -30));
        reward.Transform.SetParent(card.Transform, keepWorld: false);
        // A separate button from the card's own: a tap here runs Click, while a tap on the rest of
        // the card runs FieldClick.
        reward.SceneObject.AddComponent<Button>().Clicked += strip.Click;
        var rewardIcon = Picture(name: "RewardIcon");
        rewardIcon.Rect().Fill(14, 14, 14, 14);
        rewardIcon.Transform.SetParent(reward.Transform, keepWorld: false);
        strip.rewardButtonCurrency = [rewardIcon];
        return strip;
    }
}
