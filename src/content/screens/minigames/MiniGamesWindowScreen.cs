/*
 * Builds the window that lists the mini-games, and the row that stands for one game. Build stacks
 * the header, the Tickets strip, a description and a column that starts with one instance of the
 * Row template. Tickets pairs the balance with the plate from FreeTickets, whose FreeTicketField
 * gets the timer and the button. The Row template sets its texts with Line and its play button
 * with Play, which also adds a ButtonTint to keep the button's style in step with its face colour.
 * Positions inside plates and rows are set by hand, so sizes and offsets depend on each other.
 */
using System.Numerics;
using Game.Popups.MiniGames;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>The mini-games list: the ticket balance, the free-ticket timer and one row for each game.</summary>
public static class MiniGamesWindowScreen
{
    /// <summary>
    /// Shared by the strip and the free-ticket plate, so both stay equally high.
    /// </summary>
    private const float FreeHeight = 200;

    public static MiniGamesWindow Build() => Popup<MiniGamesWindow>(window =>
    {
        window.type = Tallowen.Windows.WindowsController.WindowType.Window;
        window.closeButton = CloseButton(window.Hide);
        var rows = Column(Theme.Gap, default, Row.Instantiate());
        rows.SceneObject.Name = "Games";
        return Card(Header(MiniGameScreens.Title("minigames_title"), window.closeButton),
            Tickets(window),
            Words(Theme.Quiet, "minigames_descr"),
            rows);
    });

    // The balance at the left; at the right the timer until the next free tickets, or the button that takes them.
    private static RectTransform Tickets(MiniGamesWindow window)
    {
        // The with expression makes a copy with its own alpha and leaves Theme.NoteFill as it was.
        var balance = Panel(Theme.NoteFill with { A = 0.85f }, 50, "Balance");
        Size(balance, 250, 120);
        var icon = Icon("ticket", 110);
        // The ticket is 110 wide and centred 50 from the left edge, so it pokes out by 5; the
        // number's inset of 100 below makes room for it.
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(110, 110), new Vector2(50, 0));
        Ignore(icon).Transform.SetParent(balance.Transform, keepWorld: false);
        window.tickets = Lettering(new TextStyle(Theme.HeadingText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.Text, "0", "Tickets");
        window.tickets.Wrap = false;
        window.tickets.Rect().Fill(100, 0, 16, 0);
        Ignore(window.tickets).Transform.SetParent(balance.Transform, keepWorld: false);
        var free = FreeTickets(window);
        Flexible(free);
        // Row followed by arguments is the imported layout helper, not the template field of the
        // same name: C# passes over members that can't be called when it resolves a call.
        var row = Row(Theme.Gap, balance, free);
        // Without this the 120 high balance would be stretched to the height of the strip.
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        return Size(row, height: FreeHeight);
    }

    private static RectTransform FreeTickets(MiniGamesWindow window)
    {
        var plate = Panel(Color.White, Theme.SmallRadius + 8, "FreeTickets");
        Size(plate, height: FreeHeight);
        var gift = Icon("gift", 110);
        // The gift spans 20 to 130 from the left, so the caption starts at 140 and the timer at
        // 145.
        gift.Rect().Place(new Vector2(0, 0.5f), new Vector2(110, 110), new Vector2(75, 0));
        Ignore(gift).Transform.SetParent(plate.Transform, keepWorld: false);
        var caption = Words(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Left), "minigames_free_tickets", name: "Caption");
        caption.Wrap = false;
        caption.MinFontSize = Theme.MinimumText;
        caption.Rect().AnchorMin = new Vector2(0, 0.62f);
        caption.Rect().AnchorMax = Vector2.One;
        caption.Rect().SetOffsets(new Vector2(140, 0), new Vector2(-16, -14));
        Ignore(caption).Transform.SetParent(plate.Transform, keepWorld: false);
        // The component has to exist before the button is made, because the button's action is
        // bound to this instance's GetFreeTicket.
        var field = plate.SceneObject.AddComponent<FreeTicketField>();
        field.timerText = Label(new TextStyle(Theme.HeadingText * 0.8f, FontWeight.Bold, Theme.QuietText, Alignment.Left), name: "Timer");
        field.timerText.Wrap = false;
        field.timerText.Rect().AnchorMin = Vector2.Zero;
        // The timer takes the lower 0.62 of the plate, up to 124 of its 200. From 20 to 124 it
        // covers nearly the same area as the take button at 18 to 118, so the two can't be shown
        // together; the field gets both in order to switch between them.
        field.timerText.Rect().AnchorMax = new Vector2(1, 0.62f);
        field.timerText.Rect().SetOffsets(new Vector2(145, 20), new Vector2(-20, 0));
        Ignore(field.timerText).Transform.SetParent(plate.Transform, keepWorld: false);
        var amount = Lettering(Theme.ButtonLabel, Theme.ConfirmLip, "+4", "Amount");
        var take = SmallButton(Theme.ConfirmButton, field.GetFreeTicket, Icon("ticket", 64), amount);
        // With both anchors on one corner, SizeDelta is the button's real size, and the zero pivot
        // makes AnchoredPosition its lower left corner: it spans 145 to 355 across.
        take.Rect().AnchorMin = take.Rect().AnchorMax = new Vector2(0, 0);
        take.Rect().Pivot = Vector2.Zero;
        take.Rect().SizeDelta = new Vector2(210, 100);
        take.Rect().AnchoredPosition = new Vector2(145, 18);
        Ignore(take).Transform.SetParent(plate.Transform, keepWorld: false);
        field.getButton = take.SceneObject;
        window.freeTicketField = field;
        return plate.Rect();
    }

    /// <summary>One game of the list; the window clones it for every further game.</summary>
    public static readonly Template<MiniGameRow> Row = new(nameof(MiniGameRow), () =>
    {
        // The row is 380 high. The picture plate covers 30 to 230 from the top and from the left,
        // the texts start at 250 beside it, and the progress block fills the bottom.
        var back = Panel(Color.White, Theme.SmallRadius + 8, "MiniGameRow");
        Size(back, height: 380);
        var row = back.SceneObject.AddComponent<MiniGameRow>();
        var plate = Panel(Theme.CardInset, Theme.SmallRadius, "Plate");
        plate.Rect().Place(new Vector2(0, 1), new Vector2(200, 200), new Vector2(130, -130));
        plate.Transform.SetParent(back.Transform, keepWorld: false);
        row.icon = Picture(name: "Icon");
        row.icon.Rect().Fill(20, 20, 20, 20);
        row.icon.Transform.SetParent(plate.Transform, keepWorld: false);
        // The game's name and the play button share the row's top; both keep their full size in either language.
        row.nameText = Line(Label(Theme.Heading with { Size = Theme.BodyText - 2 }, name: "Name"), 250, -300, -30, -100);
        row.levelText = Line(Label(Theme.Quiet, name: "Level"), 250, -300, -100, -160);
        row.nameText.Transform.SetParent(back.Transform, keepWorld: false);
        row.levelText.Transform.SetParent(back.Transform, keepWorld: false);
        var progress = Node("Progress");
        progress.AnchorMin = Vector2.Zero;
        progress.AnchorMax = new Vector2(1, 0);
        // The block is 140 - 26 = 114 high. Its bar takes the lowest 64 and the next-reward text
        // starts at 0.6 of the height, about 68, just above the bar.
        progress.SetOffsets(new Vector2(30, 26), new Vector2(-30, 140));
        progress.Transform.SetParent(back.Transform, keepWorld: false);
        // The text and the bar hang under one object, so the row can hide the whole block at once.
        row.progressObject = progress.SceneObject;
        row.nextRewardText = Label(new TextStyle(Theme.TinyText, FontWeight.Bold, Theme.Brand, Alignment.Left), name: "NextReward");
        row.nextRewardText.Wrap = false;
        row.nextRewardText.MinFontSize = Theme.MinimumText;
        row.nextRewardText.Rect().AnchorMin = new Vector2(0, 0.6f);
        row.nextRewardText.Rect().AnchorMax = Vector2.One;
        row.nextRewardText.Rect().SetOffsets(new Vector2(6, 0), new Vector2(-6, 0));
        row.nextRewardText.Transform.SetParent(progress, keepWorld: false);
        row.progressBar = ProgressBar(Theme.Crystals);
        var bar = row.progressBar.Rect();
        bar.AnchorMin = Vector2.Zero;
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        bar.SetOffsets(Vector2.Zero, new Vector2(0, 64));
        row.progressBar.Transform.SetParent(progress, keepWorld: false);
        row.progressText = Lettering(new TextStyle(Theme.TinyText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.CrystalsLip, name: "Count");
        row.progressText.Wrap = false;
        row.progressText.Rect().Fill();
        row.progressText.Transform.SetParent(row.progressBar.Transform, keepWorld: false);
        // The requirement lies 250 to 350 below the top, over the progress block at 240 to 354, so
        // the two are alternatives for the same space.
        row.requirement = Line(Label(Theme.Quiet, name: "Requirement"), 30, -30, -250, -350);
        row.requirement.Transform.SetParent(back.Transform, keepWorld: false);
        row.buyButton = Play(row);
        // ButtonTint compares the face's colour for exact equality with the Face of its two
        // styles. These colours have to equal those values for the lip and words to change with
        // the face; a colour that matches neither leaves the style alone.
        row.activeButtonColor = Theme.Confirm;
        row.inactiveButtonColor = Theme.Disabled;
        return row;
    });

    private static Button Play(MiniGameRow row)
    {
        var play = SmallButton(Theme.ConfirmButton, row.Buy, Icon("ticket", 48),
            Words(Theme.ButtonLabel with { Size = Theme.SmallText }, "minigames_play", CaseType.UpperCase, "Play"));
        // The button hangs from the row's top right corner. At 260 wide and centred 160 in, it
        // ends 30 from the edge and starts 290 in, so the name, which stops 300 in, clears it by
        // 10.
        play.Rect().AnchorMin = play.Rect().AnchorMax = Vector2.One;
        play.Rect().SizeDelta = new Vector2(260, Theme.SmallButtonHeight);
        play.Rect().AnchoredPosition = new Vector2(-160, -100);
        play.Transform.SetParent(row.Transform, keepWorld: false);
        var tint = play.SceneObject.AddComponent<ButtonTint>();
        // ButtonTint does nothing until look is set, so it gets the ChunkyButton on the same
        // object here.
        tint.look = play.SceneObject.GetComponent<ChunkyButton>();
        return play;
    }

    // A left-aligned line of the row, placed from the row's top between two depths.
    private static TextLabel Line(TextLabel label, float left, float right, float top, float bottom)
    {
        // Changes the label it is given and returns that same label; setting its parent is left to
        // the caller.
        label.Alignment = Alignment.Left;
        label.Wrap = false;
        label.Rect().AnchorMin = new Vector2(0, 1);
        label.Rect().AnchorMax = Vector2.One;
        // Depths are negative because they count down from the top edge, and bottom has to be the
        // lower number since it goes into the minimum corner. The level line, with -100 and -160,
        // is 60 high; right is negative too, as an inset from the right edge.
        label.Rect().SetOffsets(new Vector2(left, bottom), new Vector2(right, top));
        return label;
    }
}
