/*
 * Checks the timing of short-lived visuals: particle effects, money labels, coin bursts and moving
 * icons. Each timed test builds its object in code inside a WorldFixture, shows it, runs the world
 * for a stretch of seconds and reads the state at chosen moments. The helper Effect makes a
 * particle effect with known durations, and Shown counts the coins now visible.
 */
using System.Numerics;
using Default;
using Game;
using Game.Buildings;
using Game.UI.Effects;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Game.Tests.World;

public sealed class EffectsTests
{
    private static readonly Template<Image> Coin = new("Coin", () => SceneObject.Create<RectTransform>("Coin").AddComponent<Image>());

    [Fact]
    public void An_effect_ends_when_its_time_is_up_or_else_when_its_particles_have_died()
    {
        using var world = new WorldFixture();
        // Looping particles do not run out, so only the 2 s passed to Show can end this effect. It
        // is still active at 2.2 s and gone by 2.4 s.
        var looping = Effect(looping: true);
        looping.Show(2f);
        world.Run(2.2);
        Assert.True(looping.IsActive);
        world.Run(0.2);
        Assert.False(looping.IsActive);
        Assert.False(looping.SceneObject.ActiveSelf);

        // No time limit is given here, so the particles decide: emission lasts 1 s and a particle
        // lives 1 s, which puts the end near 2 s, between the checks at 1.5 s and 3 s.
        var once = ObjectsController.ShowEffect(new Template<Effect>("Puff", () => Effect(looping: false)), Vector3.One)!;
        Assert.Equal(Vector3.One, once.Transform.Position);
        world.Run(1.5);
        Assert.True(once.IsActive);
        world.Run(1.5);
        Assert.False(once.IsActive);
    }

    [Fact]
    public void A_bought_upgrade_plays_its_own_effects_until_their_particles_have_died()
    {
        using var world = new WorldFixture();
        var view = new SceneObject("department_1").AddComponent<BuildingObject>();
        var service = Effect(looping: false);
        var speed = Effect(looping: false);
        view.UpgradeEffects = [new() { UpgradeIndex = 0, Effect = service }, new() { UpgradeIndex = 1, Effect = speed }];

        view.ShowUpgradeEffect(0);
        world.Run(1);

        Assert.Equal((true, false), (service.IsActive, speed.IsActive));
        world.Run(2);
        Assert.False(service.IsActive);
    }

    /// <summary>
    /// For a gain the second value is just the prefix put before the formatted amount; for zero or
    /// a loss it is the whole expected text.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-20, "-20")]
    [InlineData(1500, "+")]
    public void Money_texts_carry_a_plus_only_for_a_gain(double value, string start) =>
        Assert.Equal(value > 0 ? start + value.ToPostfixNotation() : start, MoneyText.Of(value));

    [Fact]
    public void A_money_label_rises_while_it_fades_in_holds_and_fades_out_then_frees_itself()
    {
        using var world = new WorldFixture();
        var label = new SceneObject("Label").AddComponent<MoneyIncomeObject>();
        // The three phases last 0.5 + 1 + 0.5 = 2 s, and the label climbs its 2 units evenly over
        // all of them. From y = 1 it is at 1.5 after 0.5 s, at 2.5 after 1.5 s and at 3 when it
        // ends.
        label.text = new SceneObject("Text", label.Transform).AddComponent<TextLabel>();
        (label.showTime, label.holdTime, label.hideTime, label.distance) = (0.5f, 1f, 0.5f, 2f);

        label.Show(1500, null, new Vector3(3, 1, 0));
        Assert.True(label.IsActive);
        Assert.Equal(0f, label.text.Color.A);
        Assert.Equal(MoneyText.Of(1500), label.text.Text);
        world.Run(0.5);
        Assert.Equal(1.5f, label.Transform.Position.Y, 2);
        Assert.Equal(1f, label.text.Color.A, 2);
        world.Run(1);
        Assert.Equal(2.5f, label.Transform.Position.Y, 2);
        // The extra 0.05 s carries the clock past the end at 2 s, so the check does not hang on
        // the rounding of the last frame.
        world.Run(0.55);
        Assert.Equal(3f, label.Transform.Position.Y, 2);
        Assert.False(label.IsActive);
        Assert.False(label.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_coin_burst_shows_one_coin_each_and_a_new_burst_replaces_the_one_in_flight()
    {
        using var world = new WorldFixture();
        var burst = SceneObject.Create<RectTransform>("Burst").AddComponent<MoneyExplosion>();
        // The coin has to be a child of the burst before Init runs. The 4 given there is no upper
        // limit, since ten coins are shown below.
        Coin.Instantiate(burst.Transform);
        burst.Init(4);
        Assert.False(burst.IsActive);

        burst.Show(Vector3.Zero, () => new Vector3(500, 900, 0), null, 10, 0.5f);
        Assert.Equal(10, Shown(burst));
        world.Run(0.2);
        // Comes 0.2 s into the first burst's flight. Ten coins are still out, and the count must
        // become 3, not 13.
        burst.Show(Vector3.Zero, () => new Vector3(500, 900, 0), null, 3, 0.5f);
        Assert.Equal(3, Shown(burst));
        Assert.Equal(3, burst.CoinsInFlight);

        world.Run(3);
        Assert.Equal(0, burst.CoinsInFlight);
        Assert.False(burst.IsActive);
    }

    [Fact]
    public void An_icon_mover_grows_as_it_sets_off_and_shrinks_as_it_arrives()
    {
        using var world = new WorldFixture();
        var mover = new SceneObject("Mover").AddComponent<IconMover>();

        // Two points, 2 units apart at 1 unit a second: one pop over the single move.
        mover.Show(null, 3f, [Vector3.Zero, new Vector3(2, 0, 0)], 1f);
        // Half of the 2 s trip, where the growing and shrinking halves meet and the scale reaches
        // its peak of 3.
        world.Run(1);
        Assert.Equal(3f, mover.Transform.LocalScale.X, 2);
        Assert.Equal(1f, mover.Transform.Position.X, 2);
        world.Run(1.05);
        Assert.False(mover.IsActive);

        // Four points a unit apart: up through the first leg, held through the second, down through the third.
        mover.Show(null, 3f, [Vector3.Zero, Vector3.UnitX, new Vector3(2, 0, 0), new Vector3(3, 0, 0)], 1f);
        // Middle of the first leg. The range leaves out both 0 and the full 3, so it shows the
        // icon is still growing without fixing the easing curve; the check in the third leg does
        // the same for shrinking.
        world.Run(0.5);
        Assert.InRange(mover.Transform.LocalScale.X, 0.1f, 2.9f);
        world.Run(1);
        Assert.Equal(3f, mover.Transform.LocalScale.X, 2);
        world.Run(1);
        Assert.InRange(mover.Transform.LocalScale.X, 0.1f, 2.9f);
        world.Run(0.55);
        Assert.False(mover.IsActive);
        Assert.Equal(3f, mover.Transform.Position.X, 2);

        // An empty route has nowhere to go, so the mover must not stay active even for a frame.
        mover.Show(null, 3f, [], 1f);
        Assert.False(mover.IsActive);
    }

    private static int Shown(MoneyExplosion burst) => burst.Transform.Children.Count(c => c.SceneObject.ActiveSelf);

    private static Effect Effect(bool looping)
    {
        var effect = new SceneObject("Effect").AddComponent<Effect>();
        var emitter = new SceneObject("Sparks", effect.Transform).AddComponent<ParticleEmitter>();
        emitter.Looping = looping;
        emitter.Duration = 1f;
        emitter.StartLifetime = new(1f, 1f);
        return effect;
    }
}
