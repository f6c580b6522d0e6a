/*
 * Builds the tutorial's bubble, pointing hand, chief message, note and drag hand from their
 * templates and checks them as drawn. Make instantiates a widget from the tutorial resource
 * folder, usually under a canvas layer that the test makes first. Time is then run so that the
 * widgets finish appearing before positions and texts are read. Screen rectangles are used for the
 * positions, which ties the checks to what the player sees.
 */
using System.Numerics;
using Game.Tutorial;
using GlossAvenue.Content.Screens.Tutorial;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class TutorialWidgetTests
{
    [Theory]
    [InlineData(540, 960, "en-US")]
    [InlineData(540, 960, "ru-RU")]
    [InlineData(1600, 900, "ru-RU")]
    public void A_speech_bubble_holds_the_longest_words_in_either_language(int width, int height, string locale)
    {
        using var run = new ScreenRun(width, height, locale);
        var layer = Make<Canvas>("TutorialLayer");
        var bubble = Make<CharacterMessage>(nameof(CharacterMessage), layer.Transform);
        var clicks = 0;
        bubble.Show(Localizator.Get("manager_tutor_9"), null, () => clicks++);
        run.Run(0.7);

        var label = bubble.message!;
        label.EnsureLayout();
        var place = label.Rect().Rect;
        // The legible minimum shrinks with the tighter side of the window: at 1600 by 900 it is 11
        // * 900 / 960, about 10.3 pixels.
        var smallest = 11f * Math.Min(width / 540f, height / 960f);
        Assert.True(label.Layout.PixelSize >= Math.Min(smallest, 11f), $"{label.Layout.PixelSize} px");
        Assert.True(label.PreferredHeight(place.Width) <= place.Height + 1, $"'{label.Text}' is cut");
        var screen = bubble.Rect().ScreenRect;
        Assert.True(screen.Min.X >= 0 && screen.Max.X <= width && screen.Max.Y <= height, $"{screen} leaves the screen");

        // Taps the middle of the bubble itself, so the callback must run from there and exactly
        // once.
        run.Tap(bubble);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_hand_points_its_fingertip_at_a_button_and_bobs_without_the_game_clock()
    {
        using var run = new ScreenRun();
        var layer = Make<Canvas>("TutorialLayer");
        var button = SceneObject.Create<RectTransform>("Button", layer.Transform);
        ((RectTransform)button.Transform).Place(new Vector2(0.3f, 0.3f), new Vector2(200, 120));
        var hand = Make<WaveHand>(nameof(WaveHand), layer.Transform);
        run.Run(0.1);
        hand.Show(button.Transform, Vector3.Zero, Vector3.Zero);
        run.Run(0.6);
        // Stops the game clock only once the hand has appeared; movement seen after this must come
        // from unscaled time.
        Time.Scale = 0;

        var tip = hand.Rect().ScreenRect.Center;
        // The hand's root is compared with the button's centre, within 2 pixels. The glove that
        // bobs is its first child, so the root can be checked while the glove moves.
        Assert.Equal(button.Transform is RectTransform r ? r.ScreenRect.Center : default, tip, new Tolerance(2));
        var glove = hand.Transform.GetChild(0);
        var first = glove.Position;

        run.Run(0.2);
        Assert.NotEqual(first, glove.Position);
        // The glove may rise at most 30 pixels above the fingertip, so the hand hangs beneath the
        // spot it points to.
        Assert.True(((RectTransform)glove).ScreenRect.Max.Y <= tip.Y + 30, "the glove hangs below its fingertip");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    public void The_fingertip_stops_at_the_edge_of_a_button_so_the_hand_lies_beside_it(float angle)
    {
        using var run = new ScreenRun();
        var layer = Make<Canvas>("TutorialLayer");
        var button = (RectTransform)SceneObject.Create<RectTransform>("Button", layer.Transform).Transform;
        button.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 140));
        var hand = Make<WaveHand>(nameof(WaveHand), layer.Transform);
        run.Run(0.1);
        hand.Show(button, Vector3.Zero, new Vector3(0, 0, angle));
        run.Run(0.6);

        // Grown in and sampled through the tap, the fingertip never enters the button and comes back to its edge.
        var edge = button.ScreenRect;
        // Holds the smallest gap seen so far; it starts at the maximum so that the first sample
        // replaces it.
        var nearest = float.MaxValue;
        // Thirty steps of 0.05 seconds sample 1.5 seconds of the tapping movement.
        for (var i = 0; i < 30; i++)
        {
            run.Run(0.05);
            var tip = hand.Transform.GetChild(0).Position;
            var (x, y) = (tip.X, tip.Y);
            Assert.False(edge.Contains(new Vector2(x, y)), $"the fingertip at {tip} lies on the button {edge}");
            // The gap is measured outwards from the side the hand should lie on: below the button
            // at 0 degrees, right of it at 90, above it at 180. At 90 degrees, a right edge at 370
            // and a tip at 375 give 5; a negative gap means the wrong side.
            var gap = angle switch { 0f => edge.Min.Y - y, 90f => x - edge.Max.X, _ => y - edge.Max.Y };
            Assert.True(gap > 0, $"the hand at {angle} degrees is on the wrong side of the button: {tip}");
            nearest = MathF.Min(nearest, gap);
        }
        // The closest sample must come within 10 pixels of the edge, or the hand would seem to
        // point at nothing.
        Assert.InRange(nearest, 0, 10);
    }

    [Fact]
    public void The_chief_message_note_and_drag_hand_build_and_show_without_complaint()
    {
        using var run = new ScreenRun(locale: "ru-RU");
        var layer = Make<Canvas>("TutorialLayer");
        var chief = Make<ChiefMessage>(nameof(ChiefMessage), layer.Transform);
        var note = Make<Note>(nameof(Note));
        var drag = Make<DragHand>(nameof(DragHand), layer.Transform);
        var spot = new SceneObject("Spot").Transform;
        chief.Show(null);
        // The button starts hidden and is to appear once the message is complete, which is why the
        // test runs for four seconds before looking for it.
        chief.ShowMessage(Localizator.Get("design_tutorial_item_select"), null, hideButton: true, showButtonOnComplete: true);
        note.Show(spot, Localizator.Get("design_tutorial_looks_nice_1"), Vector3.Zero);
        drag.Show(spot, spot);
        run.Run(4);

        Assert.Equal(Localizator.Get("design_tutorial_item_select"), chief.message!.Text);
        Assert.True(chief.button!.SceneObject.ActiveInHierarchy);
        Assert.Equal("Далее", chief.button.SceneObject.GetComponentInChildren<TextLabel>()!.Text);
        Assert.True(note.SceneObject.ActiveSelf);
        // Collects log entries of warning level or above, so a widget that shows but reports a
        // problem while building still fails, with the messages as the reason.
        var complaints = string.Join("\n", run.Host.Runtime.Log.Recent.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message));
        Assert.True(complaints.Length == 0, complaints);
    }

    /// <summary>
    /// The template is cast to the widget's type, so a name and type that don't belong together
    /// fail here and not later in the test.
    /// </summary>
    private static T Make<T>(string name, Transform? parent = null) where T : Component =>
        ((Template<T>)Runtime.Current.Resources.GetTemplate($"{TutorialWidgets.Folder}/{name}")!).Instantiate(parent);

    private sealed class Tolerance(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        /// <summary>
        /// Vectors within the tolerance count as equal and so need equal hash codes; a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
