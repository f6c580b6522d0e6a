/*
 * Checks what a tutorial step does with the properties attached to it: camera focus, pointing
 * hand, shown or switched targets and a message bubble. The tests drive a FakeStep by hand through
 * Start, Update and Stop, with no tutorial controller in between. Delays count the time passed to
 * Update, while flights, shrinks and fades need the scene itself to run, so a test that depends on
 * both clocks must advance both, as Tick does.
 */
using System.Numerics;
using Game.Tutorial.TutorialData;
using Game.Tutorial.TutorialData.TutorialStepExtensions;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Game.Tests.Tutorial;

public sealed class StepPropertyTests
{
    [Fact]
    public void A_camera_focus_flies_once_after_its_delay_and_holds_the_camera_only_when_locked()
    {
        using var world = new TutorialFixture();
        var target = new Vector3(8, 0, -4);
        var now = new FakeStep(world.World).AddCameraFocus(target, 6, 0, locked: false);
        now.Start();
        Assert.True(world.Rig.IsFlying);
        Assert.False(world.Rig.Locked);
        // The step gets no Update here: with a delay of 0 the flight began in Start, and running
        // the scene is enough to bring the camera to its place.
        world.Run(1.1);
        Assert.True(now.CameraOnPosition);

        var later = new FakeStep(world.World).AddCameraFocus(Vector3.Zero, 9, 0.5f, locked: true);
        later.Start();
        var focus = (CameraFocus)later.Properties[0];
        // The delay is 0.5: 0.3 is too early, and 0.3 + 0.2 only just reaches it, so reaching the
        // delay must count as enough.
        later.Update(0.3f);
        Assert.False(focus.Moved);
        later.Update(0.2f);
        Assert.True(focus.Moved);
        Assert.True(world.Rig.Locked);
        later.Stop();
        Assert.False(world.Rig.Locked);

        // An unlocked focus leaves a lock that something else holds.
        world.Rig.Locked = true;
        now.Stop();
        Assert.True(world.Rig.Locked);
        // A step without a camera focus reports the camera as on position, so nothing that waits
        // for the flag is held up by it.
        Assert.True(new FakeStep(world.World).CameraOnPosition);
    }

    [Fact]
    public void A_hand_waits_its_delay_then_keeps_pointing_until_the_target_goes()
    {
        using var world = new TutorialFixture();
        var hand = world.Hand();
        var target = SceneObject.Create<RectTransform>("Button", world.Canvas);
        var step = new FakeStep(world.World).AddHand(hand, target.Transform, Vector3.Zero, 90, 2, hideOnTargetInactive: true);
        step.Start();
        // The delay is 2 s, so the hand is still hidden at 1.9 s and shown at 2.1 s, turned by the
        // 90 degrees given.
        Tick(world, step, 1.9);
        Assert.False(hand.SceneObject.ActiveSelf);
        Tick(world, step, 0.2);
        Assert.True(hand.SceneObject.ActiveSelf);
        Assert.Equal(90, hand.Transform.LocalEulerAngles.Z, 2);

        // Hidden by something else, it comes back once the shrink has ended.
        hand.Hide();
        Tick(world, step, 0.6);
        Assert.True(hand.SceneObject.ActiveSelf);
        Assert.False(hand.IsHiding);

        target.SetActive(false);
        Tick(world, step, 0.6);
        Assert.False(hand.SceneObject.ActiveSelf);
        // The target returns for a moment before it is destroyed, so a destroyed target is checked
        // apart from an inactive one.
        target.SetActive(true);
        Tick(world, step, 0.1);
        SceneObject.Destroy(target);
        Tick(world, step, 0.6);
        Assert.False(hand.SceneObject.ActiveSelf);
        step.Stop();
    }

    [Fact]
    public void Show_hide_and_enable_disable_keep_the_targets_given_and_swap_back_on_stop()
    {
        using var world = new TutorialFixture();
        var objects = Enumerable.Range(0, 5).Select(i => new SceneObject($"O{i}")).ToArray();
        var gone = objects[1];
        SceneObject.Destroy(gone);
        // The frame lets the destruction take effect before the targets are handed over and the
        // dead one is dropped.
        world.Frame();
        var step = new FakeStep(world.World).AddShowHide(objects[0], gone, objects[2], objects[3], objects[4]);
        Assert.Equal([objects[0], objects[2], objects[3], objects[4]], ((ShowHide)step.Properties[0]).targets);

        foreach (var o in objects.Where(o => o.IsAlive())) o.SetActive(false);
        step.Start();
        Assert.All(objects.Where(o => o.IsAlive()), o => Assert.True(o.ActiveSelf));
        step.Stop();
        Assert.All(objects.Where(o => o.IsAlive()), o => Assert.False(o.ActiveSelf));

        var image = objects[0].AddComponent<Image>();
        var collider = objects[2].AddComponent<GlossAvenue.Engine.Physics.BoxCollider>();
        var switches = new FakeStep(world.World).AddDisableEnable(image).AddDisableEnable(collider);
        switches.Start();
        Assert.False(image.Enabled);
        Assert.False(collider.Enabled);
        switches.Stop();
        Assert.True(image.Enabled);
        Assert.True(collider.Enabled);
    }

    [Fact]
    public void A_message_property_shows_its_bubble_after_the_delay_at_the_height_asked()
    {
        using var world = new TutorialFixture();
        // Inside this namespace a plain Game would resolve to GlossAvenue.Game, hence the global
        // prefix.
        var bubble = SceneObject.Create<RectTransform>("Bubble", world.Canvas).AddComponent<global::Game.Tutorial.CharacterMessage>();
        bubble.InstantHide();
        var clicks = 0;
        var step = new FakeStep(world.World).AddCharacterMessage(bubble, "Hello", 1, positionY: -300, onClick: () => clicks++);
        step.Start();
        step.Update(0.5f);
        Assert.False(bubble.SceneObject.ActiveSelf);
        step.Update(0.5f);
        Assert.True(bubble.SceneObject.ActiveSelf);
        Assert.Equal(-300, ((RectTransform)bubble.Transform).AnchoredPosition.Y);
        bubble.Click();
        Assert.Equal(1, clicks);
        step.Stop();
        // Stop only begins the bubble's fade; the object turns inactive once the scene has run
        // long enough.
        world.Run(0.6);
        Assert.False(bubble.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_step_raises_its_end_only_when_stopped_complete()
    {
        using var world = new TutorialFixture();
        var ends = 0;
        var step = new FakeStep(world.World);
        step.AddOnComplete(() => ends++);
        step.Start();
        step.Stop();
        Assert.Equal(0, ends);
        // Completion is judged when Stop runs: this second Stop follows no new Start, yet it
        // raises the end because Done is now true.
        step.Done = true;
        step.Stop();
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Advances the step and then the scene in slices of 1/60 s. The small tolerance keeps rounding
    /// in the running sum from adding a slice: 0.2 s gives 12 and 1.9 s gives 114.
    /// </summary>
    private static void Tick(TutorialFixture world, TutorialStep step, double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-6; t += 1.0 / 60)
        {
            step.Update(1f / 60);
            world.Frame();
        }
    }
}
