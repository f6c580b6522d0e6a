/*
 * Tests the world bubbles of the customer code: when they end, how they react to taps, and which
 * pictures they show. Each test opens its own GameRuntime, puts a bubble on a bare scene object,
 * calls Show with a target, and moves time on with Bubbles.Run or single steps before reading the
 * result. End and tap callbacks only count, so a callback that fires twice shows up as a wrong
 * number.
 */
using System.Numerics;
using Data;
using Game.Customers;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Game.Tests.Population;

/// <summary>Bubbles on plain objects, with a picture or two to show.</summary>
internal static class Bubbles
{
    public static WorldBubble Make() => new SceneObject("bubble").AddComponent<WorldBubble>();

    public static void Run(GameRuntime t, double seconds)
    {
        // Adding 1/60 repeatedly rounds, so one second may take a step more or less than 60. The
        // tests therefore keep a few frames of margin around each moment they check.
        for (var s = 0.0; s < seconds; s += 1.0 / 60) t.Step();
    }

    public static Sprite Picture(string name) => Sprite.Whole(name, new Texture2D(name, 4, 4));

    public static Image Image(Transform parent, string name) => SceneObject.Create<RectTransform>(name, parent).AddComponent<Image>();
}

public sealed class BubbleTests
{
    [Fact]
    public void A_timed_bubble_follows_its_target_then_scales_out_and_reports_its_end_once()
    {
        using var t = new GameRuntime();
        var target = People.Anchor(new Vector3(1, 2, 3));
        var bubble = Bubbles.Make();
        var ends = 0;
        bubble.Show(target, 3f, null, null, () => ends++);
        // No step has run yet, so this is the starting size from which the bubble grows to full
        // scale.
        Assert.Equal(Vector3.Zero, bubble.Transform.LocalScale);
        Bubbles.Run(t, 1);
        Assert.Equal(Vector3.One, bubble.Transform.LocalScale);
        target.Position = new Vector3(5, 2, 3);
        // Time stands at about 2.95 of the 3 seconds: the bubble has followed the moved target but
        // has not ended.
        Bubbles.Run(t, 1.95);
        Assert.Equal(new Vector3(5, 2, 3), bubble.Transform.Position);
        Assert.Equal(0, ends);
        Bubbles.Run(t, 0.1);
        Assert.Equal(1, ends);
        // At about 3.05 seconds the end is already reported while the object is still active,
        // because the scaling out comes after the callback.
        Assert.True(bubble.IsActive);
        Bubbles.Run(t, 0.25);
        Assert.False(bubble.IsActive);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_bubble_whose_target_is_destroyed_ends_once_and_a_tap_while_it_scales_out_hides_it_again()
    {
        using var t = new GameRuntime();
        var target = People.Anchor(Vector3.Zero);
        var bubble = Bubbles.Make();
        var (ends, taps) = (0, 0);
        // A lifetime of float.MaxValue leaves the loss of the target as the reason for the end.
        bubble.Show(target, float.MaxValue, null, () => taps++, () => ends++);
        Bubbles.Run(t, 0.6);
        SceneObject.Destroy(target.SceneObject);
        t.Step();
        t.Step();
        Assert.Equal(1, ends);
        // The bubble is still scaling out here, so the tap counts; the one after it is hidden must
        // not.
        bubble.Click();
        Assert.Equal(1, taps);
        Bubbles.Run(t, 0.3);
        Assert.False(bubble.IsActive);
        bubble.Click();
        Assert.Equal((1, 1), (ends, taps));
    }

    [Fact]
    public void An_emotion_bubble_shows_the_face_of_its_emotion_and_none_for_no_emotion()
    {
        using var t = new GameRuntime();
        var sad = Bubbles.Picture("sad");
        // The icon set is registered before Show, which finds the face for Sad in it.
        t.Runtime.Resources.AddAsset(Icons.AssetPath, () => new Icons { Emotions = [new EmotionIcon(WorldBubbleWithEmotion.EmotionTypes.Sad, sad)] });
        var bubble = new SceneObject("bubble").AddComponent<WorldBubbleWithEmotion>();
        bubble.iconSpriteRenderer = Bubbles.Image(bubble.Transform, "icon");
        bubble.emotionSpriteRenderer = Bubbles.Image(bubble.Transform, "face");
        var target = People.Anchor(Vector3.Zero);

        bubble.Show(target, 3f, null, WorldBubbleWithEmotion.EmotionTypes.Sad, null, null);
        Assert.Same(sad, bubble.emotionSpriteRenderer.Sprite);
        Assert.True(bubble.emotionSpriteRenderer.SceneObject.ActiveSelf);
        Assert.False(bubble.iconSpriteRenderer.SceneObject.ActiveSelf);

        var icon = Bubbles.Picture("wish");
        // This overload carries no emotion, so the face left by the previous Show must be switched
        // off on the reused bubble.
        bubble.Show(target, 3f, icon, null, null);
        Assert.False(bubble.emotionSpriteRenderer.SceneObject.ActiveSelf);
        Assert.Same(icon, bubble.iconSpriteRenderer.Sprite);
        Assert.True(bubble.iconSpriteRenderer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_progress_bubble_clamps_its_fill_and_shows_its_ring_only_when_asked()
    {
        using var t = new GameRuntime();
        var bubble = new SceneObject("timer").AddComponent<WorldBubbleWithProgress>();
        bubble.shadowSpriteRenderer = Bubbles.Image(bubble.Transform, "ring");
        var target = People.Anchor(Vector3.Zero);

        bubble.Show(target, 5f, null, null, null, showProgress: false);
        Assert.False(bubble.shadowSpriteRenderer.SceneObject.ActiveSelf);
        bubble.Show(target, 5f, null, null, null);
        Assert.True(bubble.shadowSpriteRenderer.SceneObject.ActiveSelf);
        Assert.Equal(0f, bubble.FillAmount);
        // 1.5 is cut to 1 in the property and in the ring image alike.
        bubble.FillAmount = 1.5f;
        Assert.Equal(1f, bubble.FillAmount);
        Assert.Equal(1f, bubble.shadowSpriteRenderer.FillAmount);
    }
}
