/*
 * Builds the scene tree of one ad card in code and returns the AdCard component that sits on its
 * root. Build makes the overlay first, adds the component, then passes it on while the parts are
 * made, so Build itself fills in the words, close control, progress bar and status, and Dial fills
 * in the seconds and the tick. Tag and Poster only read the words and keep nothing on the card.
 */
using System.Numerics;
using GlossAvenue.Content.Screens.Consent;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Ads;

/// <summary>The look of the house ad card: the label and close control on top, the poster, the pitch and the countdown.</summary>
public static class AdCardLayout
{
    private const float PosterHeight = 520;
    private const float DialSize = 96;
    private const float TagHeight = 72;

    public static AdCard Build(AdCardWords words)
    {
        var root = ConsentOverlay.Create("AdCard", out var column);
        // Added before the controls are made, because the close control binds to card.Close and
        // Dial writes into the card's fields.
        var card = root.SceneObject.AddComponent<AdCard>();
        card.words = words;
        card.close = Size(CloseButton(card.Close), Theme.CloseSize, Theme.CloseSize);
        // The flexible space takes up the spare width, which pushes the label to the left and the
        // close control to the right.
        var top = Size(Row(Theme.Gap, Tag(words.Label), Flexible(Node("Space")), card.close), height: Theme.CloseSize);
        // Without this the row would stretch the 72-high label pill to the full height of the
        // close control.
        top.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        card.progress = ProgressBar(Theme.Video);
        card.status = Label(Theme.Quiet, name: "Status");
        // Status and progress must already be set, as the card's arguments read them while the
        // bottom row is being made.
        var body = Card(null,
            top,
            Poster(words),
            Label(Theme.Body, words.Pitch, "Pitch"),
            Size(Row(Theme.Gap, Dial(card), Flexible(Column(8, default, card.status, card.progress))), height: DialSize));
        body.SceneObject.Name = "AdCard";
        body.Transform.SetParent(column, keepWorld: false);
        PopupShell.Pop(body).Show();
        // A scene change doesn't take the card down, so whoever ends the ad has to destroy the
        // root.
        root.SceneObject.KeepAcrossScenes();
        return card;
    }

    /// <summary>The dark pill that says plainly that this is an advertisement.</summary>
    private static Image Tag(string text)
    {
        var pill = Panel(Theme.NoteFill, TagHeight * 0.5f, "AdLabel");
        var label = Label(Theme.Note with { Size = Theme.SmallText }, text, "Text");
        label.Wrap = false;
        label.Rect().Fill(Theme.Gap, 0, Theme.Gap, 0);
        label.Transform.SetParent(pill.Transform, keepWorld: false);
        // The pill grows with its words: both side insets plus 8 spare units, so a text 200 wide
        // gives 208 plus two gaps. Wrapping is off, so the width measured is that of a single
        // line.
        return Size(pill, label.PreferredWidth + Theme.Gap * 2 + 8, TagHeight);
    }

    /// <summary>The advertised salon: a brand-coloured plate with its polish bottle and name.</summary>
    private static Image Poster(AdCardWords words)
    {
        var poster = Panel(Theme.Brand, Theme.CardRadius - 16, "Poster");
        Size(poster, height: PosterHeight);
        // The side is 520 - 120 = 400 and the radius 200, which makes the panel a circle.
        var glow = Panel(Theme.Highlight, (PosterHeight - 120) * 0.5f, "Glow");
        glow.Rect().Place(new Vector2(0.5f, 0.58f), new Vector2(PosterHeight - 120, PosterHeight - 120));
        glow.Transform.SetParent(poster.Transform, keepWorld: false);
        var medallion = Medallion(Picture(Art.Icons.Icons.Get("nail_polish"), name: "Icon"), 260);
        medallion.Place(new Vector2(0.5f, 0.58f), new Vector2(260, 260));
        medallion.Transform.SetParent(poster.Transform, keepWorld: false);
        var title = Lettering(Theme.Title, Theme.BrandDark, words.Title, "Title");
        title.Wrap = false;
        // The box is centred 80 above the plate's bottom and is 110 high, so it spans 25 to 135.
        // The medallion's lower edge is at 0.58 * 520 - 130 = 171.6, clear of it; raising the
        // title or enlarging the medallion uses up that room.
        title.Rect().Place(new Vector2(0.5f, 0), new Vector2(Theme.CardWidth - Theme.Padding * 3, 110), new Vector2(0, 80));
        title.Transform.SetParent(poster.Transform, keepWorld: false);
        return poster;
    }

    /// <summary>A round dial with the seconds left, turning into a tick when the ad has run.</summary>
    private static Image Dial(AdCard card)
    {
        var dial = Panel(Theme.Video, DialSize * 0.5f, "Dial");
        Size(dial, DialSize, DialSize);
        card.seconds = Lettering(Theme.ButtonLabel, Theme.VideoLip, "5", "Seconds");
        card.seconds.Wrap = false;
        card.seconds.Rect().Fill();
        card.seconds.Transform.SetParent(dial.Transform, keepWorld: false);
        // The tick shares the dial's centre with the seconds, and neither is switched off here;
        // the code driving the card chooses which one shows.
        card.done = Icon("check", DialSize * 0.62f);
        card.done.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(DialSize * 0.62f, DialSize * 0.62f));
        card.done.Transform.SetParent(dial.Transform, keepWorld: false);
        return dial;
    }
}
