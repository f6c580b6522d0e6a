/*
 * Covers small UI parts one by one: progress bar, buttons, particles, rounded shapes, background
 * scaling and the mask transition. Most tests open a WindowsFixture, put one component under the
 * canvas from Screen, set its fields and then either call it directly or let time pass through the
 * fixture. Times and counts are chosen so that the expected numbers can be worked out by hand.
 * Nothing is shared between tests but the Screen helper.
 */
using System.Numerics;
using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Game.Tests.UI;

public sealed class WidgetTests
{
    private static RectTransform Screen()
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>("Screen").Transform;
        root.SceneObject.AddComponent<Canvas>();
        root.SceneObject.AddComponent<CanvasScaler>();
        return root;
    }

    /// <summary>
    /// Values outside 0 to 1 end at the nearer limit. NaN is a case of its own: comparisons with it
    /// are false and Math.Clamp returns it unchanged, so a plain clamp would let it into the
    /// anchors.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void A_progress_bar_keeps_its_fill_between_empty_and_full_and_moves_only_its_own_axis(float asked, float kept)
    {
        using var run = new WindowsFixture();
        var bar = SceneObject.Create<RectTransform>("Bar", Screen()).AddComponent<SlicedProgressBar>();
        bar.FillRect = (RectTransform)SceneObject.Create<RectTransform>("Fill", bar.Transform).Transform;
        bar.FillRect.AnchorMin = new Vector2(0.3f, 0.1f);
        bar.FillRect.AnchorMax = new Vector2(0.6f, 0.9f);
        bar.direction = SlicedProgressBar.Direction.RightToLeft;

        bar.fillAmount = asked;

        Assert.Equal(kept, bar.fillAmount);
        // Filling from the right holds the maximum X at 1 and moves the minimum, so 0.25 spans
        // 0.75 to 1. The starting X anchors 0.3 and 0.6 are overwritten, while Y keeps 0.1 and
        // 0.9.
        Assert.Equal(new Vector2(1 - kept, 0.1f), bar.FillRect.AnchorMin);
        Assert.Equal(new Vector2(1, 0.9f), bar.FillRect.AnchorMax);
    }

    [Fact]
    public void A_button_reports_release_when_enabled_and_each_press_and_release_once()
    {
        using var run = new WindowsFixture();
        var root = SceneObject.Create<RectTransform>("Button", Screen());
        root.AddComponent<Image>();
        var engine = root.AddComponent<Button>();
        var events = new List<string>();
        var button = root.AddComponent<OverridedButton>();
        button.onPressed.AddListener(() => events.Add("down"));
        button.onReleased.AddListener(() => events.Add("up"));
        button.additionTransition = OverridedButton.AdditionTransition.Scale;
        button.scaleBlock = ScaleBlock.defaultScaleBlock;
        // The listeners were added after the button was first enabled, so it is switched off and
        // on to hear the release that enabling reports. That accounts for the first "up" in the
        // list.
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal(["up"], events);

        var at = ((RectTransform)root.Transform).ScreenRect.Center;
        run.Host.PointerDown(at);
        run.Run(0.2);
        // By 0.2 seconds the press has brought the scale down to 0.8, the pressed size in the
        // default block.
        Assert.Equal(0.8f, root.Transform.LocalScale.X, 3);
        run.Host.PointerUp(at);
        Assert.Equal(["up", "down", "up"], events);
    }

    [Fact]
    public void A_held_button_repeats_its_click_ever_faster_and_still_clicks_on_release()
    {
        using var run = new WindowsFixture();
        var root = SceneObject.Create<RectTransform>("Button", Screen());
        root.AddComponent<Image>();
        var engine = root.AddComponent<Button>();
        var clicks = 0;
        engine.Clicked += () => clicks++;
        root.AddComponent<OverridedButton>().useHolding = true;
        var at = ((RectTransform)root.Transform).ScreenRect.Center;

        run.Host.PointerDown(at);
        // The clicks added in the three waits are 1, 1 and 2; the last two waits are equally long,
        // so the repeat is speeding up. Letting go adds the ordinary click on top, which makes 5.
        run.Run(0.95);
        Assert.Equal(1, clicks);
        run.Run(0.6);
        Assert.Equal(2, clicks);
        run.Run(0.6);
        Assert.Equal(4, clicks);
        run.Host.PointerUp(at);
        Assert.Equal(5, clicks);
    }

    [Fact]
    public void An_emitter_spawns_at_its_rate_keeps_the_remainder_and_never_spawns_at_rate_zero()
    {
        using var run = new WindowsFixture();
        var emitter = SceneObject.Create<RectTransform>("Sparkles", Screen()).AddComponent<UIParticleSystem>();
        // Five seconds outlasts the time advanced here, so no particle expires and Active counts
        // all that were spawned.
        emitter.LifeTime = new Vector2(5, 5);
        emitter.Advance(0.25f);
        Assert.Empty(emitter.Active);

        emitter.EmissionOverTime = 10;
        // At 10 a second a spawn is due every 0.1 seconds, so 0.25 gives two and leaves 0.05 in
        // the timer. The 0.25 seconds spent at rate zero must not be saved up: with it, 0.5
        // seconds would give five.
        emitter.Advance(0.25f);
        Assert.Equal(2, emitter.Active.Count);
        Assert.Equal(0.05f, emitter.Timer, 4);
    }

    [Fact]
    public void An_effect_pool_grows_while_all_its_particles_are_busy_and_ignores_unknown_keys()
    {
        using var run = new WindowsFixture();
        var sparkle = new Template<ParticleObject>("Spark", () =>
        {
            var particle = SceneObject.Create<RectTransform>("Spark").AddComponent<ParticleObject>();
            particle.key = "upgrade_buy_button_sparks";
            particle.LifeTime = new Vector2(2, 2);
            return particle;
        });
        var host = new SceneObject("Effects");
        // The sample particle is placed under the host before the controller is added, and its key
        // is the one Show is later called with.
        sparkle.Instantiate(host.Transform);
        var effects = host.AddComponent<UIEffectsController>();

        effects.Show("nothing", Vector3.Zero, 3, null);
        effects.Show("upgrade_buy_button_sparks", Vector3.Zero, 2, null);
        // The first two particles live for 2 seconds and no time has passed, so they cannot be
        // reused and the pool has to reach at least four.
        effects.Show("upgrade_buy_button_sparks", Vector3.Zero, 2, null);

        Assert.Equal(0, effects.PoolSize("nothing"));
        Assert.True(effects.PoolSize("upgrade_buy_button_sparks") >= 4);
        // After 2.5 seconds all of them have run out. One more particle comes from the pool, which
        // stays at exactly four.
        run.Run(2.5);
        effects.Show("upgrade_buy_button_sparks", Vector3.Zero, 1, null);
        Assert.Equal(4, effects.PoolSize("upgrade_buy_button_sparks"));
    }

    /// <summary>
    /// A radius can be at most half of the shorter side: 100 by 40 limits 30 to 20, 50 by 300
    /// limits 40 to 25, and 200 by 200 leaves 30 as asked.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 30, 20)]
    [InlineData(200, 200, 30, 30)]
    [InlineData(50, 300, 40, 25)]
    public void Rounded_corners_shrink_to_fit_a_small_rectangle(float width, float height, float asked, float drawn)
    {
        using var run = new WindowsFixture();
        var shape = SceneObject.Create<RectTransform>("Shape", Screen()).AddComponent<RoundedRect>();
        shape.SetRadius(asked);
        Assert.All(shape.FittedRadii(new Vector2(width, height)), r => Assert.Equal(drawn, r, 3));
    }

    [Theory]
    [InlineData(16, 3)]
    [InlineData(100, 7)]
    public void Larger_corners_get_more_segments(float radius, int segments)
    {
        using var run = new WindowsFixture();
        var shape = SceneObject.Create<RectTransform>("Shape", Screen()).AddComponent<RoundedRect>();
        Assert.Equal(segments, shape.RadiusToSegmentsCount(radius));
    }

    [Fact]
    public void A_background_covers_a_wider_screen_by_growing_taller()
    {
        using var run = new WindowsFixture();
        run.Host.SetScreen(1600, 900);
        var picture = SceneObject.Create<RectTransform>("Back", Screen()).AddComponent<Image>();
        picture.Sprite = new Sprite("back", new GlossAvenue.Engine.Rendering.Texture2D("back", 4, 3), new UiRect(0, 0, 4, 3));
        picture.AddComponent<BackgroundScaler>().Refresh();
        // At 1600 wide a 4:3 picture needs a height of 1200, and the screen has 900. Y therefore
        // grows by 1200 / 900 = 4 / 3, while X already fits and stays 1.
        Assert.Equal(new Vector3(1, 16 / 9f / (4 / 3f), 1), picture.Transform.LocalScale);
    }

    [Fact]
    public void A_cover_ends_put_away_and_a_reveal_started_half_way_goes_on_from_there()
    {
        using var run = new WindowsFixture();
        var cover = SceneObject.Create<RectTransform>("Transition", Screen());
        var mask = cover.AddComponent<ShowFromMask>();
        mask.cutImage = cover.AddComponent<HoleOverlay>();
        mask.showSize = 1000;
        mask.showTime = 1;
        var ended = new List<string>();

        mask.Show(() => ended.Add("shown"));
        run.Run(1.1);
        Assert.Equal(1000, mask.MaskSize, 1);
        mask.Hide(() => ended.Add("covered"));
        run.Run(0.5);
        var halfWay = mask.MaskSize;
        // Interrupts the hide at half time. The reveal must go on from the present size, so one
        // frame later it is at most 50 further and has not jumped to either end.
        mask.Show(() => ended.Add("shown again"));
        run.Host.Step();
        Assert.InRange(mask.MaskSize, halfWay, halfWay + 50);
        run.Run(1);
        Assert.True(cover.ActiveSelf);

        mask.Hide(() => ended.Add("covered"));
        run.Run(1.1);
        Assert.False(cover.ActiveSelf);
        // "covered" appears once, from the second hide: the interrupted hide never calls its
        // callback.
        Assert.Equal(["shown", "shown again", "covered"], ended);
    }
}
