/*
 * Builds the construction countdown from code and hands its changing parts to a UIBuildingProgress
 * component. HudContent registers the template under that component's path. The build runs from
 * the canvas root to a holder and then the card, on which the name band, hammer, bar and time are
 * placed by fixed offsets. Those offsets depend on each other, so a change to one height can make
 * neighbours overlap.
 */
using System.Numerics;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The construction countdown's look: a card with a hammer, the building's name, a progress bar and the time left.</summary>
public static class BuildingProgressView
{
    public static readonly Template<UIBuildingProgress> Template = new(nameof(UIBuildingProgress), () =>
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>(nameof(UIBuildingProgress)).Transform;
        // Sorts below the HUD panels, whose orders run from 90 to 120.
        root.SceneObject.AddComponent<Canvas>().SortingOrder = 80;
        root.SceneObject.AddComponent<CanvasScaler>();
        var view = root.SceneObject.AddComponent<UIBuildingProgress>();
        // The shadow goes under the card, so both hang from a bare holder that moves and scales.
        var holder = Node("Container");
        holder.Place(new Vector2(0.5f, 0.5f), new Vector2(440, 190));
        holder.Transform.SetParent(root, keepWorld: false);
        SoftShadow(Theme.SmallRadius + 8, 24, 10).Transform.SetParent(holder, keepWorld: false);
        var card = Panel(Theme.Card, Theme.SmallRadius + 8, "Card");
        card.Rect().Fill();
        card.Transform.SetParent(holder, keepWorld: false);
        var band = Panel(Theme.Brand, Theme.SmallRadius + 8, "Band");
        // Rounds the top corners with the card's own radius, so the band follows its outline.
        band.Sprite = KitSprites.TopRounded(Theme.SmallRadius + 8);
        band.Rect().AnchorMin = new Vector2(0, 1);
        band.Rect().AnchorMax = Vector2.One;
        band.Rect().SetOffsets(new Vector2(0, -70), Vector2.Zero);
        band.Transform.SetParent(card.Transform, keepWorld: false);
        var name = Lettering(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.BrandDark, name: "Name");
        name.Wrap = false;
        // Leaves 336 of the card's 440 for the name, with the wider inset on the hammer's side.
        name.Rect().Fill(80, 0, 24, 0);
        name.Transform.SetParent(band.Transform, keepWorld: false);
        var hammer = Icon("hammer", 96);
        // Centred 44 in and 30 down at 96 across, the hammer spans -4 to 92 sideways and sticks
        // out 18 above the card; added after the band, it is drawn over it.
        hammer.Rect().Place(new Vector2(0, 1), new Vector2(96, 96), new Vector2(44, -30));
        hammer.Transform.SetParent(card.Transform, keepWorld: false);
        var bar = ProgressBar(Theme.Confirm, 0.3f);
        bar.Rect().AnchorMin = new Vector2(0, 0);
        bar.Rect().AnchorMax = new Vector2(1, 0);
        // The bar starts 64 up, just above the time's box, which ends at 60. The band's lower edge
        // lies at 190 - 70 = 120, so Theme.ProgressHeight has to stay under 56 to keep clear of
        // it.
        bar.Rect().SetOffsets(new Vector2(24, 64), new Vector2(-24, 64 + Theme.ProgressHeight));
        bar.Transform.SetParent(card.Transform, keepWorld: false);
        var time = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Center), "00:00:00", "Time");
        time.Wrap = false;
        time.Rect().AnchorMin = Vector2.Zero;
        time.Rect().AnchorMax = new Vector2(1, 0);
        time.Rect().SetOffsets(new Vector2(24, 10), new Vector2(-24, 60));
        time.Transform.SetParent(card.Transform, keepWorld: false);
        view.container = holder;
        view.nameLabel = name;
        view.timeLabel = time;
        view.progressBar = bar;
        return view;
    });
}
