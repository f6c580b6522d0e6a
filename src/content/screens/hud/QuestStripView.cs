/*
 * Builds the quest strip and slips it into the HUD. Install goes through the worlds' catalogue and
 * replaces the plain HUD overlay with the Overlay template, which instantiates that same plain
 * overlay and adds the strip to it. Build assembles the card and wires its labels, bar and
 * pictures into a QuestsController, and RewardButton adds the collect button beside it. The
 * controller is the shared hub: taps on the card and button go to it, and the state machines from
 * QuestStripMotion run on animators it holds.
 */
using System.Numerics;
using Data;
using Game;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The quest strip on the HUD's overlay: a card with the quest, its bar and reward, and the button of rewards to collect.</summary>
public static class QuestStripView
{
    public const float Width = 640, Height = 180, RewardSize = 136;
    private const float PlateSize = 116, RewardPlate = 96;

    /// <summary>The overlay as the HUD builds it, with the strip low on the left, above the bottom bar.</summary>
    public static readonly Template<UIOverlay> Overlay = new(nameof(UIOverlay), () =>
    {
        var overlay = HudPanels.Overlay.Instantiate();
        // Falls back to the overlay's own transform when it has no safe-area child.
        var area = overlay.Transform.Find(Tallowen.Windows.Tools.CanvasSafeAreaHelper.SafeAreaName) ?? overlay.Transform;
        Build().Transform.SetParent(area, keepWorld: false);
        return overlay;
    });

    /// <summary>Runs after the HUD's settings are in the worlds' catalogue.</summary>
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        // The swap is registered as a decoration of the WorldsList asset, so it works on that
        // list's entries instead of building a new list.
        runtime.Resources.Decorate<WorldsList>(DesignData.Folder + nameof(WorldsList), list =>
        {
            // Only entries that point at HudPanels.Overlay are redirected; other items stay as
            // they are, and a world without UISettings is skipped.
            foreach (var world in list.worlds)
                foreach (var entry in world.UISettings?.UIItemWithConditions ?? [])
                    if (entry.UIItem == HudPanels.Overlay) entry.UIItem = Overlay;
        });
    }

    public static QuestsController Build()
    {
        var root = Node("QuestStrip");
        // The root is anchored at the bottom left and placed by its middle, so adding half its
        // width puts the left edge at HudEdge. With a height of 180 around 390, it spans 300 to
        // 480 above the bottom.
        root.Place(Vector2.Zero, new Vector2(Width + RewardSize + Theme.Gap, Height), new Vector2(HudEdge + (Width + RewardSize + Theme.Gap) / 2, 390));
        var strip = root.SceneObject.AddComponent<QuestsController>();
        strip.animator = root.SceneObject.AddComponent<Animator>();
        strip.animator.Controller = QuestStripMotion.Strip();
        strip.animator.Unscaled = true;
        // The strip's states look for a HudMotion on the animator's own object, so the motion
        // belongs on the root and not on the card.
        Motion(root);

        var card = Node("Card");
        card.Place(new Vector2(0, 0.5f), new Vector2(Width, Height), new Vector2(Width / 2, 0));
        card.Transform.SetParent(root, keepWorld: false);
        var shadow = SoftShadow(Theme.CardRadius * 0.6f, 20, 10);
        shadow.Transform.SetParent(card, keepWorld: false);
        var face = Filling(Panel(Theme.Card, Theme.CardRadius * 0.6f, "Face"));
        face.Transform.SetParent(card, keepWorld: false);
        // The whole card is the quest field's tap.
        face.RaycastTarget = true;
        Clicking(face.SceneObject.AddComponent<Button>()).Clicked += strip.FieldClick;

        var plate = Panel(Theme.Brand, PlateSize * 0.5f, "QuestIcon");
        plate.Rect().Place(new Vector2(0, 0.5f), new Vector2(PlateSize, PlateSize), new Vector2(Theme.Gap + PlateSize / 2, 0));
        Ignore(plate).Transform.SetParent(card, keepWorld: false);
        var scroll = Icon("scroll", PlateSize * 0.66f);
        scroll.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(PlateSize * 0.66f, PlateSize * 0.66f));
        Ignore(scroll).Transform.SetParent(plate.Transform, keepWorld: false);

        // Text starts after the icon plate and a gap on either side of it. The width left over is
        // 640 - 116 - 96 = 428, less four gaps.
        var left = Theme.Gap * 2 + PlateSize;
        var textWidth = Width - left - RewardPlate - Theme.Gap * 2;
        strip.description = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Left), name: "Description");
        // A long quest text shrinks from SmallText down to MinimumText to fit its box.
        strip.description.BestFit = true;
        strip.description.MinFontSize = Theme.MinimumText;
        strip.description.MaxFontSize = Theme.SmallText;
        // The box is 88 high and starts 18 below the card's top, so its middle is at 18 + 44 = 62
        // and it ends at 106.
        strip.description.Rect().Place(new Vector2(0, 1), new Vector2(textWidth, 88), new Vector2(left + textWidth / 2, -18 - 44));
        strip.description.Transform.SetParent(card, keepWorld: false);

        strip.progressBar = ProgressBar(Theme.Confirm);
        // Measured from the card's bottom instead: the bar's lower edge sits 22 above it, whatever
        // its height.
        strip.progressBar.Rect().Place(Vector2.Zero, new Vector2(textWidth, Theme.ProgressHeight - 8), new Vector2(left + textWidth / 2, 22 + (Theme.ProgressHeight - 8) / 2));
        strip.progressBar.Transform.SetParent(card, keepWorld: false);
        strip.progressText = Lettering(new TextStyle(Theme.TinyText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.TextShade, name: "ProgressText");
        strip.progressText.Wrap = false;
        strip.progressText.Rect().Fill();
        strip.progressText.Transform.SetParent(strip.progressBar.Transform, keepWorld: false);

        var prize = Panel(Theme.CardInset, RewardPlate * 0.5f, "Reward");
        prize.Rect().Place(new Vector2(1, 0.5f), new Vector2(RewardPlate, RewardPlate), new Vector2(-Theme.Gap - RewardPlate / 2, 0));
        Ignore(prize).Transform.SetParent(card, keepWorld: false);
        strip.rewardCurrency = Picture(name: "RewardCurrency");
        strip.rewardCurrency.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(RewardPlate * 0.7f, RewardPlate * 0.7f));
        Ignore(strip.rewardCurrency).Transform.SetParent(prize.Transform, keepWorld: false);

        RewardButton(strip, root);
        return strip;
    }

    // Round and coin-yellow, beside the card; it shows only while a reward waits, with their number.
    private static void RewardButton(QuestsController strip, RectTransform root)
    {
        var holder = Node("Rewards");
        // Flush with the root's right edge; as the root is card, gap and button wide, one gap
        // remains between card and button.
        holder.Place(new Vector2(1, 0.5f), new Vector2(RewardSize, RewardSize), new Vector2(-RewardSize / 2, 0));
        holder.Transform.SetParent(root, keepWorld: false);
        var icon = Picture(name: "RewardIcon");
        Size(icon, RewardSize * 0.6f, RewardSize * 0.6f);
        var button = Round(new Theme.ButtonStyle(Theme.Coins, Theme.IncomeBand, Theme.ButtonLabel), strip.Click, RewardSize, icon);
        Ignore(button).Rect().Fill();
        button.Transform.SetParent(holder, keepWorld: false);
        var count = Badge(button);
        strip.rewardButtonCurrency = [icon];
        // The animator and the counter sit on the holder because the button itself gets switched
        // off while no reward waits.
        strip.rewardButtonAnimator = holder.SceneObject.AddComponent<Animator>();
        strip.rewardButtonAnimator.Controller = QuestStripMotion.RewardButton();
        strip.rewardButtonAnimator.Unscaled = true;
        // The pulse states search the animator's children for a HudMotion, so it can live on the
        // button below the holder.
        Motion(button);
        // Reads the queue's length each frame through the strip and counts a missing world as 0.
        // Its remembered count starts at -1, so even an empty queue is applied on the first frame
        // and hides the button; a queue of 3 shows it with "3".
        var waiting = holder.SceneObject.AddComponent<QuestRewardsWaiting>();
        waiting.strip = strip;
        waiting.button = button.SceneObject;
        waiting.count = count;
    }
}
