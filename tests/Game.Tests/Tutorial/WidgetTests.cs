/*
 * Checks the pieces a tutorial shows on screen: the waving hand, the dragging hand, the
 * character's bubble and the chief's message. Each test builds the widget from bare scene objects,
 * assigns the parts it needs, calls Show or Hide and lets the scene run, then looks at scale,
 * position, alpha or text part of the way and at the end. Their animations run over several
 * frames, so a check placed right after a call tells what happens at once from what takes time.
 */
using System.Numerics;
using Game.Tutorial;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Game.Tests.Tutorial;

public sealed class WidgetTests
{
    [Fact]
    public void The_hand_grows_in_once_and_a_quick_show_after_a_hide_keeps_it()
    {
        using var world = new TutorialFixture();
        var hand = world.Hand();
        var target = SceneObject.Create<RectTransform>("Target", world.Canvas).Transform;
        hand.Show(target, Vector3.Zero, Vector3.Zero);
        Assert.Equal(0, hand.Transform.LocalScale.X, 3);
        world.Run(0.6);
        Assert.Equal(1, hand.Transform.LocalScale.X, 3);

        // The hand is already up, so a new Show only moves it; if the growth began again, the
        // scale would be near 0 one frame later.
        hand.Show(target, new Vector3(10, 0, 0), Vector3.Zero);
        world.Frame();
        Assert.Equal(1, hand.Transform.LocalScale.X, 3);

        hand.Hide();
        world.Run(0.2);
        // Comes while the hand is still shrinking. If the end of that shrink still took effect,
        // the hand would be inactive after the 0.6 s that follow.
        hand.Show(target, Vector3.Zero, Vector3.Zero);
        world.Run(0.6);
        Assert.True(hand.SceneObject.ActiveSelf);
        Assert.Equal(1, hand.Transform.LocalScale.X, 3);

        // Hidden every frame, as a step does while its target is gone, it still ends hidden.
        for (var i = 0; i < 40; i++)
        {
            // A repeated Hide must leave the running shrink alone; if each call began it anew, the
            // hand would not reach its end.
            hand.Hide();
            world.Frame();
        }
        Assert.False(hand.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_hand_stands_over_a_world_target_and_over_a_button_with_its_offset()
    {
        using var world = new TutorialFixture();
        var hand = world.Hand();
        var spot = new SceneObject("Spot");
        spot.Transform.Position = new Vector3(3, 0, 2);
        hand.Show(spot.Transform, Vector3.Zero, Vector3.Zero);
        world.Run(0.6);
        // The expected place comes from the camera's own projection and is compared to whole
        // pixels.
        var expected = Camera.Main!.WorldToScreenPoint(spot.Transform.Position);
        var drawn = ((RectTransform)hand.Transform).ScreenRect.Center;
        Assert.Equal(expected.X, drawn.X, 0);
        Assert.Equal(expected.Y, drawn.Y, 0);

        var button = SceneObject.Create<RectTransform>("Button", world.Canvas);
        ((RectTransform)button.Transform).Place(new Vector2(0.2f, 0.8f), new Vector2(200, 100));
        world.Frame();
        hand.Show(button.Transform, new Vector3(50, 0, 0), Vector3.Zero);
        world.Frame();
        var over = ((RectTransform)button.Transform).ScreenRect.Center;
        var at = ((RectTransform)hand.Transform).ScreenRect.Center;
        Assert.Equal(over.Y, at.Y, 0);
        // The offset of 50 is given in canvas units while the check is in screen pixels, so it
        // asks only for a clear shift to the right.
        Assert.True(at.X > over.X + 10, $"{at.X} beside {over.X}");
    }

    [Fact]
    public void A_bubble_fades_on_real_time_and_a_shown_one_answers_at_once()
    {
        using var world = new TutorialFixture();
        var bubble = SceneObject.Create<RectTransform>("Bubble", world.Canvas).AddComponent<global::Game.Tutorial.CharacterMessage>();
        bubble.messageField = (RectTransform)SceneObject.Create<RectTransform>("Frame", bubble.Transform).Transform;
        bubble.message = new SceneObject("Text", bubble.messageField).AddComponent<TextLabel>();
        bubble.InstantHide();
        // Stops scaled game time. The fade must still finish, so it has to run on unscaled time.
        Time.Scale = 0;
        var ended = 0;
        // An empty text shows the bubble without its message frame, and the callback waits for the
        // end of the fade.
        bubble.Show("", () => ended++, null);
        Assert.False(bubble.messageField.SceneObject.ActiveSelf);
        world.Run(0.6);
        Assert.Equal(1, ended);
        Assert.Equal(1, bubble.Alpha);

        // The bubble is fully visible already, so the callback runs inside Show and the count is 2
        // with no frame in between.
        bubble.Show("Welcome", () => ended++, null);
        Assert.Equal(2, ended);
        Assert.Equal(1, bubble.Alpha);
        Assert.True(bubble.messageField.SceneObject.ActiveSelf);
        Assert.Equal("Welcome", bubble.message.Text);

        var hidden = false;
        bubble.Hide(() => hidden = true);
        world.Run(0.6);
        Assert.True(hidden);
        Assert.False(bubble.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_drag_hand_rests_presses_drags_and_pauses_with_its_defaults()
    {
        using var world = new TutorialFixture();
        var from = new SceneObject("From").Transform;
        var to = new SceneObject("To").Transform;
        to.Position = new Vector3(1, 0, 0);
        var drag = new SceneObject("Drag").AddComponent<DragHand>();
        drag.pressImage = new SceneObject("Press", drag.Transform);
        drag.Show(from, to);
        // The checks follow one cycle by its total time. At 0.75 s the hand rests at full size, at
        // 0.95 s it is shrinking to press, at 1.5 s it is about halfway along the drag with the
        // press image on, and at 2.1 s it pauses at the target with the image off.
        world.Run(0.75);
        Assert.Equal(1, drag.Transform.LocalScale.X, 3);
        Assert.False(drag.pressImage.ActiveSelf);
        world.Run(0.2);
        Assert.InRange(drag.Transform.LocalScale.X, 0.8f, 0.9f);
        world.Run(0.55);
        Assert.True(drag.pressImage.ActiveSelf);
        Assert.InRange(drag.Transform.Position.X, 0.4f, 0.6f);
        world.Run(0.6);
        Assert.Equal(1, drag.Transform.Position.X, 3);
        Assert.False(drag.pressImage.ActiveSelf);
    }

    [Fact]
    public void The_chief_message_types_its_text_and_then_offers_its_button()
    {
        using var world = new TutorialFixture();
        var chief = SceneObject.Create<RectTransform>("Chief", world.Canvas).AddComponent<ChiefMessage>();
        chief.message = new SceneObject("Text", chief.Transform).AddComponent<TextLabel>();
        chief.button = SceneObject.Create<RectTransform>("Button", chief.Transform).AddComponent<Button>();
        chief.typeSpeed = 0.1f;
        var shown = false;
        // Show reports within the call and leaves the button hidden until a message offers it.
        chief.Show(() => shown = true);
        Assert.True(shown);
        Assert.False(chief.button.SceneObject.ActiveSelf);

        var pressed = 0;
        // The button stays away while the text is being typed and appears when the typing is
        // complete.
        chief.ShowMessage("<b>Hi</b> there", () => pressed++, hideButton: true, showButtonOnComplete: true);
        world.Run(0.25);
        // Partway through, the text already begins with the whole opening tag, so no broken markup
        // is shown, while the last word is still missing.
        Assert.StartsWith("<b>H", chief.message.Text);
        Assert.DoesNotContain("there", chief.message.Text);
        world.Run(1);
        Assert.Equal("<b>Hi</b> there", chief.message.Text);
        Assert.True(chief.button.SceneObject.ActiveSelf);
        // Pressing the button runs the callback that was passed with the message.
        chief.ButtonClick();
        Assert.Equal(1, pressed);
    }
}
