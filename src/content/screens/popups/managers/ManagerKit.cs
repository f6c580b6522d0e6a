using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Popups.Managers;

/// <summary>The pieces the managers, design and stylist overviews share: a scrolled list, the host's speech, counters and row backs.</summary>
public static class ManagerKit
{
    /// <summary>The share of one more row that a scrolling list shows under its last whole row, so it reads as one that scrolls.</summary>
    public const float Peek = 0.4f;

    /// <summary>A viewport of the given height over a column that grows with its rows and scrolls.</summary>
    public static RectTransform Scroller(float height, out RectTransform rows)
    {
        rows = Column(Theme.Gap * 0.6f, new Padding(4, 4, 4, 12));
        rows.SceneObject.Name = "Rows";
        rows.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        rows.AnchorMin = new Vector2(0, 1);
        rows.AnchorMax = Vector2.One;
        rows.Pivot = new Vector2(0.5f, 1);
        rows.SetOffsets(Vector2.Zero, Vector2.Zero);
        var viewport = Node("Viewport");
        Size(viewport, height: height);
        viewport.SceneObject.AddComponent<RectMask>();
        viewport.SceneObject.AddComponent<Image>().Color = Color.Clear;
        rows.Transform.SetParent(viewport, keepWorld: false);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        scroll.Content = rows;
        scroll.Viewport = viewport;
        return viewport;
    }

    /// <summary>The overview's host on a round plate, saying something in a bubble beside it.</summary>
    public static RectTransform Speech(Sprite host, out TextLabel words, float height = 190)
    {
        var plate = Panel(Theme.Brand, height * 0.42f, "Host");
        Size(plate, height * 0.84f, height * 0.84f);
        var face = Picture(host, name: "Face");
        face.Rect().Fill(14, 14, 14, 14);
        Ignore(face).Transform.SetParent(plate.Transform, keepWorld: false);
        var bubble = Panel(Color.White, Theme.SmallRadius + 10, "Bubble");
        Flexible(Size(bubble, height: height));
        words = Label(Theme.Speech with { Size = Theme.SmallText }, name: "Speech");
        words.Rect().Fill(30, 14, 26, 14);
        words.Transform.SetParent(bubble.Transform, keepWorld: false);
        var tail = Panel(Color.White, 6, "Tail");
        tail.Rect().Place(new Vector2(0, 0.5f), new Vector2(34, 34), new Vector2(2, 0));
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Ignore(tail).Transform.SetParent(bubble.Transform, keepWorld: false);
        tail.Transform.SetAsFirstSibling();
        var row = Row(Theme.Gap * 0.8f, plate, bubble);
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(row, height: height);
        row.SceneObject.Name = "Speech";
        return row;
    }

    /// <summary>A pale pill with a picture, a caption and the count under it.</summary>
    /// <remarks>The count sits under its caption rather than beside it, so a long caption and a long count never squeeze each other.</remarks>
    public static RectTransform Counter(Sprite icon, string captionKey, out TextLabel value)
    {
        var pill = Panel(Theme.CardInset, 40, "Counter");
        Size(pill, height: 96);
        var picture = Picture(icon, name: "Icon");
        picture.Rect().Place(new Vector2(0, 0.5f), new Vector2(70, 70), new Vector2(52, 0));
        picture.Transform.SetParent(pill.Transform, keepWorld: false);
        var caption = Label(Theme.Quiet with { Size = Theme.TinyText, Alignment = Alignment.BottomLeft }, Localizator.Get(captionKey).Upper(), "Caption");
        caption.Wrap = false;
        caption.Rect().Fill(96, 50, 20, 8);
        caption.MinFontSize = Theme.MinimumText;
        caption.Transform.SetParent(pill.Transform, keepWorld: false);
        value = Label(Theme.Heading with { Size = Theme.SmallText + 4, Alignment = Alignment.TopLeft }, name: "Value");
        value.Wrap = false;
        value.Rect().Fill(96, 4, 20, 46);
        value.Transform.SetParent(pill.Transform, keepWorld: false);
        return pill.Rect();
    }

    /// <summary>A green tick and the word for owned.</summary>
    public static RectTransform Owned(string key = "bought", float width = Theme.PriceWidth - 20)
    {
        var flag = Row(Theme.Gap * 0.3f, Icon("check", Theme.IconSize * 0.7f),
            Label(Theme.Body with { Size = Theme.SmallText, Color = Theme.ConfirmLip }, Localizator.Get(key), "Owned").With(l => l.Wrap = false));
        flag.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        flag.SceneObject.Name = "Owned";
        return Size(flag, width, Theme.SmallButtonHeight);
    }

    /// <summary>Gives a row a white rounded back and the padding rows have in every list.</summary>
    public static RectTransform Backed(RectTransform row, Color? colour = null)
    {
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.Padding = new Padding(20, 20, 16, 16);
        var back = Filling(Panel(colour ?? Color.White, Theme.SmallRadius + 8, "Back"));
        back.Transform.SetParent(row, keepWorld: false);
        back.Transform.SetAsFirstSibling();
        return row;
    }

    /// <summary>A title over a quiet line, filling what a row leaves.</summary>
    public static RectTransform Words(out TextLabel title, out TextLabel detail, float detailHeight = 96)
    {
        title = Label(Theme.Heading with { Size = Theme.SmallText + 4, Alignment = Alignment.Left }, name: "Name");
        title.Wrap = false;
        // Long names in either language shrink together rather than clip.
        title.MinFontSize = Theme.MinimumText + 6;
        detail = Label(Theme.Quiet with { Size = Theme.TinyText + 2, Alignment = Alignment.Left }, name: "Description");
        return Flexible(Column(2, default, Size(title, height: 56), Size(detail, height: detailHeight)));
    }
}
