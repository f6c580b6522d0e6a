using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Sound;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Content.Screens;

/// <summary>The kit's cards and controls: popup card, header, chunky buttons, close button, medallion and badge.</summary>
public static partial class Kit
{
    /// <summary>A cream card with a soft shadow whose height follows its content; a header goes first when given.</summary>
    public static RectTransform Card(RectTransform? header, params Component[] body)
    {
        var content = Column(Theme.Gap * 1.5f, new Padding(Theme.Padding, Theme.Padding, Theme.Padding, Theme.Padding * 1.1f), body);
        content.SceneObject.Name = "Body";
        var card = header is null ? Column(0, default, content) : Column(0, default, header, content);
        card.SceneObject.Name = "Card";
        SoftShadow(Theme.CardRadius).Transform.SetParent(card, keepWorld: false);
        Filling(Panel(Theme.Card, Theme.CardRadius, "Face")).Transform.SetParent(card, keepWorld: false);
        card.GetChild(card.ChildCount - 2).SetSiblingIndex(0);
        card.GetChild(card.ChildCount - 1).SetSiblingIndex(1);
        card.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(Theme.CardWidth, 600));
        return card;
    }

    /// <summary>The coloured band at the top of a card: the title, and a close button at its right when given.</summary>
    public static RectTransform Header(TextLabel title, Button? close = null)
    {
        var band = Panel(Theme.Brand, Theme.HeaderRadius, "Header");
        band.Sprite = KitSprites.TopRounded(Theme.HeaderRadius);
        Size(band, height: Theme.HeaderHeight);
        var stripe = Panel(Theme.BrandDark, 4, "Rim");
        stripe.Rect().AnchorMin = Vector2.Zero;
        stripe.Rect().AnchorMax = new Vector2(1, 0);
        stripe.Rect().SetOffsets(Vector2.Zero, new Vector2(0, 8));
        stripe.Transform.SetParent(band.Transform, keepWorld: false);
        // The title keeps clear of the close button on both sides, so it stays centred; with none it takes the band.
        var side = close is null ? Theme.Gap * 2 : Theme.CloseSize + Theme.Gap * 2;
        title.Rect().Fill(side, 8, side, 0);
        title.Wrap = false;
        // A long name in either language shrinks a little rather than run under the close button.
        title.BestFit = true;
        title.MaxFontSize = title.FontSize;
        title.MinFontSize = title.FontSize * 0.7f;
        title.Transform.SetParent(band.Transform, keepWorld: false);
        if (close is not null)
        {
            close.Rect().Place(new Vector2(1, 0.5f), new Vector2(Theme.CloseSize, Theme.CloseSize), new Vector2(-Theme.CloseSize * 0.5f - Theme.Gap, 4));
            close.Transform.SetParent(band.Transform, keepWorld: false);
        }
        return band.Rect();
    }

    /// <summary>A chunky button: a face of the style's colour over a darker lip, with the given content centred on it.</summary>
    /// <remarks>A confirm button, the one that takes a reward or a purchase, throws out a spray of stars as it is pressed.</remarks>
    public static Button Button(Theme.ButtonStyle style, Action onClick, params Component[] content)
    {
        var button = MakeButton(style, onClick, Theme.ButtonHeight, Theme.ButtonRadius, content);
        if (style == Theme.ConfirmButton) PressSparkle.Add(button);
        return button;
    }

    public static Button SmallButton(Theme.ButtonStyle style, Action onClick, params Component[] content) =>
        MakeButton(style, onClick, Theme.SmallButtonHeight, Theme.SmallRadius + 8, content);

    /// <summary>A small chunky button for a hold control, which clicks on each of its own ticks rather than on the tap.</summary>
    public static Button HeldButton(Theme.ButtonStyle style, params Component[] content) =>
        MakeButton(style, static () => { }, Theme.SmallButtonHeight, Theme.SmallRadius + 8, content, clicks: false);

    /// <summary>Makes every press of the button click.</summary>
    public static Button Clicking(Button button)
    {
        button.SceneObject.AddComponent<ButtonClickSound>();
        return button;
    }

    /// <summary>The red round button with a white cross that closes a popup.</summary>
    public static Button CloseButton(Action onClick)
    {
        var button = MakeButton(Theme.WarningButton, onClick, Theme.CloseSize, Theme.CloseSize * 0.5f, [Icon("close", Theme.CloseSize * 0.62f)]);
        button.SceneObject.Name = "Close";
        return button;
    }

    private static Button MakeButton(Theme.ButtonStyle style, Action onClick, float height, float radius, Component[] content, bool clicks = true)
    {
        var root = Node("Button");
        Size(root, height: height);
        var shadow = SoftShadow(radius, 14, 8);
        shadow.Color = Theme.Shadow with { A = 0.22f };
        shadow.Transform.SetParent(root, keepWorld: false);
        var lip = Filling(Panel(style.Lip, radius, "Lip"));
        lip.Transform.SetParent(root, keepWorld: false);
        var face = Panel(style.Face, radius, "Face");
        face.Rect().Fill(0, Theme.ButtonLip, 0, 0);
        Ignore(face).Transform.SetParent(root, keepWorld: false);
        var gloss = Panel(Theme.Highlight, radius * 0.7f, "Gloss");
        gloss.Rect().AnchorMin = new Vector2(0, 0.62f);
        gloss.Rect().AnchorMax = Vector2.One;
        gloss.Rect().SetOffsets(new Vector2(radius * 0.5f, 0), new Vector2(-radius * 0.5f, -8));
        gloss.Transform.SetParent(face.Transform, keepWorld: false);
        foreach (var label in content.OfType<TextLabel>()) label.Wrap = false;
        var inner = Row(Theme.Gap * 0.6f, content);
        inner.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        inner.Fill(Theme.Gap, 0, Theme.Gap, 0);
        inner.Transform.SetParent(face.Transform, keepWorld: false);
        var button = root.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Transition = Transition.None;
        button.Clicked += onClick;
        if (clicks) Clicking(button);
        var hit = root.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var overrided = root.SceneObject.AddComponent<OverridedButton>();
        overrided.isChangeShadowColor = false;
        var look = root.SceneObject.AddComponent<ChunkyButton>();
        look.face = face;
        look.lip = lip;
        look.label = content.OfType<TextLabel>().FirstOrDefault();
        look.style = style;
        return button;
    }

    /// <summary>A round cream plate with a coloured rim that holds a large picture.</summary>
    public static RectTransform Medallion(Image picture, float size = Theme.MedallionSize)
    {
        var rim = Panel(Theme.BrandDark with { A = 0.18f }, size * 0.5f, "Medallion");
        Size(rim, size, size);
        var plate = Panel(Color.White, size * 0.5f - 10, "Plate");
        plate.Rect().Fill(10, 10, 10, 10);
        plate.Transform.SetParent(rim.Transform, keepWorld: false);
        picture.Rect().Fill(size * 0.16f, size * 0.16f, size * 0.16f, size * 0.16f);
        picture.Transform.SetParent(plate.Transform, keepWorld: false);
        var holder = Node("MedallionRow", rim);
        Size(holder, height: size);
        rim.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(size, size));
        Ignore(rim);
        return holder;
    }

    /// <summary>A small red disc with a count or mark, pinned to the top-right corner of what it is added to.</summary>
    public static TextLabel Badge(Component owner, string text = "!")
    {
        var disc = Panel(Theme.Warning, Theme.BadgeSize * 0.5f, "Badge");
        disc.Rect().Place(Vector2.One, new Vector2(Theme.BadgeSize, Theme.BadgeSize), new Vector2(-Theme.BadgeSize * 0.2f, -Theme.BadgeSize * 0.2f));
        Ignore(disc).Transform.SetParent(owner.Transform, keepWorld: false);
        var label = Lettering(Theme.BadgeLabel, Theme.WarningLip, text);
        label.Rect().Fill();
        label.Transform.SetParent(disc.Transform, keepWorld: false);
        return label;
    }
}
