/*
 * Builds the swipeable strip of service cards entirely in code and returns its
 * DepartmentProductsList with the references filled in. Build makes the masked strip and calls
 * Card for the middle, left and right places; Card assembles a node tree and stores the changeable
 * parts in a DepartmentProductField. Announce is a separate step that takes such a list and a
 * band, and gives the list an animator and a multiplier text. That animator runs the controller
 * held in wave, whose tracks find the pill by name, so the pill and the clips must both use
 * WaveTarget.
 */
using System.Numerics;
using Game.Popups;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>The carousel of a building's services: three cards over a masked strip that the player swipes.</summary>
public static class ProductCarousel
{
    public const float Height = 330;
    public const float CardWidth = 930;
    private const float PlateSize = 210;

    public static DepartmentProductsList Build()
    {
        var strip = Node("Carousel");
        Size(strip, height: Height);
        strip.SceneObject.AddComponent<RectMask>();
        // A fully clear image draws nothing but gives the whole strip a surface for the pointer,
        // gaps between the cards included.
        var hit = strip.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var list = strip.SceneObject.AddComponent<DepartmentProductsList>();
        list.moveSpeed = 2400;
        list.swipeSensitive = 900;
        // The centres lie at 0, -930 and 930, so the middle card spans -465 to 465 and its
        // neighbours begin exactly at those edges. Changing the spacing without CardWidth would
        // open a gap or an overlap.
        list.current = Card(strip, 0);
        list.prev = Card(strip, -CardWidth);
        list.next = Card(strip, CardWidth);
        return list;
    }

    /// <summary>
    /// Gives the carousel the band it announces a newly opened service on: a pill with the income factor that pops
    /// up over the band while the band swells once.
    /// </summary>
    public static void Announce(DepartmentProductsList list, Component band)
    {
        // The third argument names the node, and the clips look the pill up by that name. It must
        // also stay a direct child of the band, because the track gives the bare name and no
        // longer path.
        var pill = Panel(Theme.Confirm, 30, WaveTarget);
        pill.Rect().Place(new Vector2(0.5f, 1), new Vector2(170, 64), new Vector2(0, 10));
        var text = Lettering(Theme.ButtonLabel with { Size = Theme.BodyText }, Theme.ConfirmLip, name: "Multiplier");
        text.Wrap = false;
        text.Rect().Fill();
        text.Transform.SetParent(pill.Transform, keepWorld: false);
        Ignore(pill).Transform.SetParent(band.Transform, keepWorld: false);
        // Starts the pill at nothing, the same scale the Rest clip holds, so it does not show
        // before its first pulse.
        pill.Transform.LocalScale = Vector3.Zero;
        var animator = band.SceneObject.AddComponent<Animator>();
        animator.Controller = wave.Value;
        animator.Unscaled = true;
        list.incomeBarAnimator = animator;
        list.incomeBarMultiplierText = text;
    }

    private const string WaveTarget = "IncomeWave";

    private static readonly RunLocal<AnimatorController> wave = new(() =>
    {
        var controller = new AnimatorController("IncomeBar");
        // Each track has two equal keys, so this clip moves nothing: it pins the band at full size
        // and the pill at zero between pulses.
        var rest = new AnimationClip("Rest", 0.1f, loop: false);
        rest.Track("", BoneChannel.Scale).Key(0, Vector3.One).Key(0.1f, Vector3.One);
        rest.Track(WaveTarget, BoneChannel.Scale).Key(0, Vector3.Zero).Key(0.1f, Vector3.Zero);
        controller.AddState("Rest", rest);
        // The band swells to 1.05 at 0.15 s, settles by 0.35, gives a weaker 1.03 at 0.5 and is
        // still from 0.7 on. Both tracks end on the values that Rest holds, so going back to Rest
        // makes no jump.
        var pulse = new AnimationClip("IncomeBarWave", 1.9f, loop: false);
        pulse.Track("", BoneChannel.Scale).Key(0, Vector3.One).Key(0.15f, new Vector3(1.05f)).Key(0.35f, Vector3.One)
            .Key(0.5f, new Vector3(1.03f)).Key(0.7f, Vector3.One).Key(1.9f, Vector3.One);
        // The pill overshoots to 1.25 at 0.22 s, settles at 1 by 0.38, stays readable until 1.55
        // and shrinks away by 1.9, outlasting the band's own movement.
        pulse.Track(WaveTarget, BoneChannel.Scale).Key(0, Vector3.Zero).Key(0.22f, new Vector3(1.25f)).Key(0.38f, Vector3.One)
            .Key(1.55f, Vector3.One).Key(1.9f, Vector3.Zero);
        controller.AddState(pulse.Name, pulse);
        return controller;
    });

    /// <summary>
    /// Builds one card with its centre x units from the strip's middle. The text fields are created
    /// without content here; the returned component is the way to reach them afterwards.
    /// </summary>
    private static DepartmentProductField Card(RectTransform strip, float x)
    {
        // The carousel sets its cards one card's width apart, so the card keeps its margin inside itself: a neighbour
        // then stays wholly out of the strip until it is swiped in.
        var card = Node("Card");
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(CardWidth, Height - 20), new Vector2(x, 0));
        card.Transform.SetParent(strip, keepWorld: false);
        var back = Panel(Color.White, Theme.SmallRadius + 12, "Face");
        // Taking 15 off each side leaves a face 900 wide, so two neighbours show 30 between them
        // during a swipe.
        back.Rect().Fill(15, 0, 15, 0);
        back.Transform.SetParent(card, keepWorld: false);
        var field = card.SceneObject.AddComponent<DepartmentProductField>();

        var picture = PopupPieces.IconPlate("scissors", PlateSize, out var plate);
        // Offsets run to the plate's centre: 105 + 30 puts its left edge 30 inside the face and
        // its right edge at 240.
        plate.Place(new Vector2(0, 0.5f), new Vector2(PlateSize, PlateSize), new Vector2(PlateSize * 0.5f + 30, 8));
        plate.Transform.SetParent(back.Transform, keepWorld: false);
        picture.PreserveAspect = true;

        var level = Lettering(Theme.BadgeLabel with { Size = Theme.SmallText - 4 }, Theme.BrandDark, name: "Level");
        var pill = Panel(Theme.Brand, 28, "LevelPill");
        // The pill hangs over the plate's lower edge, from 22 above it to 34 below. The plate is
        // raised by 8 to make room: its edge lies 58 above the card's bottom, which leaves 24
        // under the pill.
        pill.Rect().Place(new Vector2(0.5f, 0), new Vector2(150, 56), new Vector2(0, -6));
        level.Rect().Fill();
        level.Transform.SetParent(pill.Transform, keepWorld: false);
        pill.Transform.SetParent(plate, keepWorld: false);

        var words = Node("Words");
        // The text starts at 270, which is 30 past the plate's right edge, and follows PlateSize
        // if that changes. The block is 310 - 24 - 22 = 264 high.
        words.Fill(PlateSize + 60, 24, 28, 22);
        words.Transform.SetParent(back.Transform, keepWorld: false);
        var name = Label(Theme.Heading with { Size = Theme.BodyText + 2, Alignment = Alignment.Left }, name: "Name");
        name.Wrap = false;
        name.Rect().Place(new Vector2(0, 1), new Vector2(0, 64));
        name.Rect().AnchorMax = new Vector2(1, 1);
        // With the anchors now stretched across the block, the offsets set the edges: 64 high and
        // 150 short of the right side, exactly the width the multiplier takes.
        name.Rect().SetOffsets(new Vector2(0, -64), new Vector2(-150, 0));
        name.Transform.SetParent(words, keepWorld: false);
        var description = Label(Theme.Quiet with { Alignment = Alignment.Left }, name: "Description");
        description.Rect().AnchorMin = new Vector2(0, 1);
        description.Rect().AnchorMax = new Vector2(1, 1);
        // The description ends 152 below the top and the progress block takes the lowest 110,
        // together 262 of the 264 available, so neither can grow without shrinking the other.
        description.Rect().SetOffsets(new Vector2(0, -152), new Vector2(0, -64));
        description.Transform.SetParent(words, keepWorld: false);

        var multiplier = PopupPieces.Price(Theme.Heading with { Size = Theme.BodyText, Color = Theme.ConfirmLip });
        multiplier.icon!.Sprite = Icons.Get("coins");
        multiplier.Rect().Place(new Vector2(1, 1), new Vector2(150, 64), new Vector2(-75, -32));
        multiplier.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = Alignment.Right;
        multiplier.Transform.SetParent(words, keepWorld: false);

        // The caption, the next level and the bar share this node so that currentField reaches all
        // three at once.
        var current = Node("Current");
        current.AnchorMin = Vector2.Zero;
        current.AnchorMax = new Vector2(1, 0);
        current.SetOffsets(Vector2.Zero, new Vector2(0, 110));
        current.Transform.SetParent(words, keepWorld: false);
        var caption = Label(Theme.Quiet with { Size = Theme.TinyText + 2, Alignment = Alignment.Left }, Localizator.Get("next_service_at"), "Caption");
        caption.Wrap = false;
        caption.Rect().AnchorMin = new Vector2(0, 1);
        caption.Rect().AnchorMax = new Vector2(0.7f, 1);
        caption.Rect().SetOffsets(new Vector2(0, -44), Vector2.Zero);
        caption.Transform.SetParent(current, keepWorld: false);
        var next = Label(Theme.Quiet with { Size = Theme.TinyText + 2, Alignment = Alignment.Right, Color = Theme.BrandDark, Weight = FontWeight.Bold }, name: "NextLevel");
        next.Wrap = false;
        // The caption's box ends at 0.7 and this one begins at 0.6, so they share about 60 of the
        // row's 602 units. Opposite alignments keep the words apart as long as both stay short.
        next.Rect().AnchorMin = new Vector2(0.6f, 1);
        next.Rect().AnchorMax = new Vector2(1, 1);
        next.Rect().SetOffsets(new Vector2(0, -44), Vector2.Zero);
        next.Transform.SetParent(current, keepWorld: false);
        var bar = ProgressBar(Theme.Brand);
        bar.Rect().AnchorMin = Vector2.Zero;
        bar.Rect().AnchorMax = new Vector2(1, 0);
        bar.Rect().SetOffsets(new Vector2(0, 6), new Vector2(0, 6 + Theme.ProgressHeight));
        bar.Transform.SetParent(current, keepWorld: false);

        var done = Icon("check", 84);
        done.Rect().Place(new Vector2(1, 0), new Vector2(84, 84), new Vector2(-46, 50));
        done.Transform.SetParent(words, keepWorld: false);
        var future = Icon("lock", 84);
        // Takes the tick's exact place, which also lies over the right end of the progress block,
        // so these three are meant as alternatives and would cover one another if shown together.
        future.Rect().Place(new Vector2(1, 0), new Vector2(84, 84), new Vector2(-46, 50));
        future.Transform.SetParent(words, keepWorld: false);

        field.icon = picture;
        field.level = level;
        field.nameField = name;
        field.description = description;
        field.incomeMultiplier = multiplier;
        field.progressBar = bar;
        // The glint rides the end of the fill.
        var glint = Node("EffectPoint");
        glint.Place(new Vector2(1, 0.5f), Vector2.Zero);
        glint.Transform.SetParent(bar.FillRect!, keepWorld: false);
        field.progressBarEffectPoint = glint;
        field.nextProductLevel = next;
        field.currentField = current;
        field.doneField = done.Rect();
        field.futureField = future.Rect();
        return field;
    }
}
