/*
 * Builds the countdown card as a template and registers it under the path that BuildingPlatform
 * defines. The component on the root is given direct references to the card, both labels and the
 * bar as they are made, so it can drive them without searching the tree. Nesting runs from root
 * canvas to card to track to fill, and each piece is placed relative to its parent.
 */
using System.Numerics;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens;

/// <summary>The construction countdown over a building site: a small card with the name, the time left and a bar.</summary>
public static class BuildingProgressLook
{
    // Under the HUD, over the world: it floats with the building as the camera moves.
    private const int SortingOrder = -10;

    public static readonly Template<UIBuildingProgress> Countdown = new("UIBuildingProgress", () =>
    {
        // The cast holds because the object is created with a RectTransform as its transform; a
        // plain SceneObject would not promise that.
        var root = (RectTransform)SceneObject.Create<RectTransform>("UIBuildingProgress").Transform;
        root.SceneObject.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();
        var progress = root.SceneObject.AddComponent<UIBuildingProgress>();

        var card = Panel(Theme.Card, Theme.SmallRadius, "Container").Rect();
        // Parenting without keeping the world position lets the sizes and offsets that follow be
        // read in the parent's own space.
        card.SetParent(root, keepWorld: false);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(340, 150));
        progress.container = card;

        progress.nameLabel = Label(Theme.Quiet, name: "Name");
        progress.nameLabel.Rect().SetParent(card, keepWorld: false);
        progress.nameLabel.Rect().Place(new Vector2(0.5f, 1f), new Vector2(310, 40), new Vector2(0, -30));
        // The zeros are only the starting text, shown until the label is given a time.
        progress.timeLabel = Label(Theme.Heading, "00:00:00", "Time");
        progress.timeLabel.Rect().SetParent(card, keepWorld: false);
        progress.timeLabel.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(310, 56), new Vector2(0, 4));

        // At 290 wide, centred in a card of 340, the track leaves 25 on either side.
        var track = Panel(Theme.Track, Theme.PillRadius, "Track").Rect();
        track.SetParent(card, keepWorld: false);
        track.Place(new Vector2(0.5f, 0f), new Vector2(290, 26), new Vector2(0, 30));
        var fill = Panel(Theme.Confirm, Theme.PillRadius, "Fill").Rect();
        fill.SetParent(track, keepWorld: false);
        fill.Fill();
        // The bar component sits on the track but resizes the fill inside it. Its amount starts at
        // 0, so a new card shows no progress before the first update.
        var bar = track.SceneObject.AddComponent<SlicedProgressBar>();
        bar.FillRect = fill;
        bar.fillAmount = 0;
        progress.progressBar = bar;
        return progress;
    });

    /// <summary>
    /// The path comes from BuildingPlatform's own constant, so a change there carries over here.
    /// </summary>
    public static void Register(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.AddTemplate(BuildingPlatform.ProgressTemplatePath, Countdown);
    }
}
