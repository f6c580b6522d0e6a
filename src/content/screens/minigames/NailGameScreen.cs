/*
 * Builds the nail game's window and wires it to two objects: the game, which owns the slider, and
 * a NailPainter on the same scene object, which reacts to it. Build makes the card, Stage lays out
 * towel, finger, bottle and score, and Nail puts the slider over the finger. Along the way the
 * pieces are stored in the painter's fields, so the painter must not wake until Build has filled
 * them. Positions on the nail are fractions of the finger's square picture, taken from NailArt.
 */
using System.Numerics;
using Game.Popups.MiniGames;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>The nail game's window: a finger on a manicure towel, its nail the slider and the brush its handle.</summary>
public static class NailGameScreen
{
    private const float StageHeight = 980;
    /// <summary>
    /// Sizes both the finger and the coat laid over it; the two must stay equal or the polish no
    /// longer lines up with the nail.
    /// </summary>
    private const float FingerSize = 820;
    private const float BrushSize = 400;

    // The slider reaches past the nail at both sides, so the brush is easy to catch; only its height counts.
    private const float GripLeft = 0.12f;
    private const float GripRight = 0.88f;

    public static readonly Template<MiniGameBase> Template = new(nameof(NailGame), Build);

    public static NailGame Build() => Popup<NailGame>(game =>
    {
        game.picture = Icons.Get("nail_polish");
        game.type = Tallowen.Windows.WindowsController.WindowType.Window;
        // The painter is added while its fields are still empty. Its OnCreate subscribes to the
        // slider only if that field is set, so the object has to stay asleep until Stage has run.
        var painter = game.SceneObject.AddComponent<NailPainter>();
        game.closeButton = CloseButton(game.Hide);
        var title = Words(Theme.Title, "minigame_nails", CaseType.UpperCase, "Title");
        title.OutlineColor = Theme.BrandDark;
        title.OutlineWidth = 4;
        // One press of the done button runs both Cheer and Finish. Cheer reads the slider and
        // plays its chime only when the value is above zero.
        return Card(Header(title, game.closeButton),
            Stage(game, painter),
            Words(Theme.Body, "minigame_nails_hint", name: "Hint"),
            Button(Theme.ConfirmButton, painter.Cheer, Icon("check", 72), Words(Theme.ButtonLabel, "minigame_nails_done", CaseType.UpperCase))
                .With(done => done.Clicked += game.Finish));
    });

    private static RectTransform Stage(NailGame game, NailPainter painter)
    {
        var stage = Panel(Theme.CardInset, Theme.SmallRadius + 16, "Stage");
        Size(stage, height: StageHeight);
        stage.SceneObject.AddComponent<RectMask>();
        Towel().Transform.SetParent(stage.Transform, keepWorld: false);
        var finger = Picture(NailArt.Finger(), name: "Finger");
        finger.Rect().Place(new Vector2(0.5f, 0), new Vector2(FingerSize, FingerSize), new Vector2(60, 370));
        finger.Transform.SetParent(stage.Transform, keepWorld: false);
        // Game and painter share one slider. Nail also fills the painter's coat, brush and
        // sparkles before it returns.
        painter.slider = game.slider = Nail(finger, painter);
        // The default shade only gives the picture something to show at first; the painter's
        // OnEnabled replaces bottle, brush and coat with the shade it picks.
        painter.bottle = Picture(NailArt.Bottle(NailArt.DefaultShade), name: "Bottle");
        painter.bottle.Rect().Place(new Vector2(0, 0), new Vector2(250, 250), new Vector2(135, 175));
        painter.bottle.Transform.SetParent(stage.Transform, keepWorld: false);
        Score(painter).Transform.SetParent(stage.Transform, keepWorld: false);
        return stage.Rect();
    }

    // A soft striped towel under the hand, as on a manicure table.
    private static Image Towel()
    {
        var towel = Panel(Color.FromHex("#FFD1E1"), 70, "Towel");
        towel.Rect().Place(new Vector2(0.5f, 0), new Vector2(760, 420), new Vector2(20, 150));
        for (var i = 0; i < 2; i++)
        {
            var stripe = Panel(Color.White with { A = 0.7f }, 10, "Stripe");
            // The stripes are placed 70 and 114 units below the towel's top edge; at 22 units high
            // they leave an equal gap of 22 between them.
            stripe.Rect().Place(new Vector2(0.5f, 1), new Vector2(760, 22), new Vector2(0, -70 - i * 44));
            stripe.Transform.SetParent(towel.Transform, keepWorld: false);
        }
        return towel;
    }

    private static Slider Nail(Image finger, NailPainter painter)
    {
        var area = Node("Nail");
        // Across, the area spans 0.12 to 0.88 of the finger, while the nail itself covers only
        // about 0.37 to 0.63. In height it matches the nail, about 0.44 to 0.83, so an empty
        // slider sits at the nail's base and a full one at its tip.
        area.AnchorMin = new Vector2(GripLeft, NailArt.NailMin.Y);
        area.AnchorMax = new Vector2(GripRight, NailArt.NailMax.Y);
        area.SetOffsets(Vector2.Zero, Vector2.Zero);
        // The clear image draws nothing but gives the whole area a surface that can be touched.
        area.SceneObject.AddComponent<Image>().Color = Color.Clear;
        area.Transform.SetParent(finger.Transform, keepWorld: false);
        // The slider moves only the anchors of the coat's mask and the brush's line; their own offsets stay nought.
        var fill = Node("Coat").Fill();
        fill.SceneObject.AddComponent<RectMask>();
        fill.Transform.SetParent(area, keepWorld: false);
        // The coat is the whole finger's picture, held still inside the growing mask so that it is revealed, not squeezed.
        painter.coat = Picture(NailArt.Coat(NailArt.DefaultShade), name: "Polish");
        var coat = painter.coat.Rect();
        coat.AnchorMin = coat.AnchorMax = coat.Pivot = Vector2.Zero;
        coat.SizeDelta = new Vector2(FingerSize, FingerSize);
        // The mask's bottom left corner lies at 0.12 and about 0.44 of the finger, so the coat is
        // moved back by about 98 and 361 units to cover the finger exactly. At half value the mask
        // is about 162 units high and shows the lower half of the polish.
        coat.AnchoredPosition = new Vector2(-GripLeft * FingerSize, -NailArt.NailMin.Y * FingerSize);
        coat.Transform.SetParent(fill, keepWorld: false);
        var handle = Node("Brush").Fill();
        handle.Transform.SetParent(area, keepWorld: false);
        painter.brush = Picture(NailArt.Brush(NailArt.DefaultShade), name: "BrushPicture");
        var brush = painter.brush.Rect();
        // Turns 0.46 of the finger's width into a fraction of the narrower grip area: 0.34 / 0.76,
        // about 0.45. The brush keeps this place across if the grip limits change.
        brush.AnchorMin = brush.AnchorMax = new Vector2((0.46f - GripLeft) / (GripRight - GripLeft), 0.5f);
        // With the pivot on the bristles' tip, the tip stays at the slider's level and the
        // painter's sway turns the brush about it.
        brush.Pivot = NailArt.BrushTip;
        brush.SizeDelta = new Vector2(BrushSize, BrushSize);
        brush.AnchoredPosition = Vector2.Zero;
        brush.Transform.SetParent(handle, keepWorld: false);
        var slider = area.SceneObject.AddComponent<Slider>();
        slider.Vertical = true;
        slider.Transition = Transition.None;
        slider.Fill = fill;
        slider.Handle = handle;
        painter.sparkles = Sparkles(finger);
        return slider;
    }

    // Stars that pop round the nail when its coat is complete.
    private static Image[] Sparkles(Image finger)
    {
        (float X, float Y, float Size)[] places = [(0.22f, 0.86f, 110), (0.76f, 0.9f, 80), (0.8f, 0.6f, 120), (0.2f, 0.55f, 70)];
        // Positions are fractions of the finger, and the order matters: the painter delays each
        // star by 0.08 seconds times its index, so the last starts after 0.24.
        var stars = new Image[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var star = Picture(Icons.Get("star"), name: "Sparkle");
            star.Rect().Place(new Vector2(places[i].X, places[i].Y), new Vector2(places[i].Size, places[i].Size));
            star.Transform.SetParent(finger.Transform, keepWorld: false);
            // Stars must start hidden, because the painter's Show changes them only when the coat
            // becomes full or stops being full, and it begins by taking them as hidden.
            star.SceneObject.SetActive(false);
            stars[i] = star;
        }
        return stars;
    }

    // How much of the nail is painted, on a bubble at the top of the stage.
    private static RectTransform Score(NailPainter painter)
    {
        var bubble = Panel(Color.White, 50, "Score");
        bubble.Rect().Place(new Vector2(1, 1), new Vector2(240, 110), new Vector2(-150, -90));
        painter.percent = Label(new TextStyle(Theme.TitleText, FontWeight.Bold, Theme.Brand, Alignment.Center), "0%", "Percent");
        painter.percent.Wrap = false;
        painter.percent.Rect().Fill();
        painter.percent.Transform.SetParent(bubble.Transform, keepWorld: false);
        return bubble.Rect();
    }
}
