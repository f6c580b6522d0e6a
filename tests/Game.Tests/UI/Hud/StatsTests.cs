/*
 * Checks the load bars of the HUD and the button that unfolds them. Bar makes a bar with known
 * colours and initialises it for a world, whose building controller comes from a SalonFixture.
 * Department loads are set through HeldQueue and the car park's through its occupied places, while
 * the button test uses FixedBar to feed in loads directly. Refresh returns the load and updates
 * the text, colour and shown state that the tests then read.
 */
using Game;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Game.Tests.UI.Hud;

public sealed class StatsTests
{
    private static readonly Color Good = Color.FromHex("#00FF00");
    private static readonly Color Normal = Color.FromHex("#FFFF00");
    private static readonly Color Bad = Color.FromHex("#FF0000");

    [Fact]
    public void The_busiest_upgradable_department_shows_full_and_stays_shown_though_the_bars_are_folded()
    {
        using var run = new HudFixture();
        var salon = new Buildings.SalonFixture("department_1", "department_2", "department_3");
        var (first, second, third) = (salon.Building("department_1"), salon.Building("department_2"), salon.Building("department_3"));
        // Loads are customers over places: 3 / 4 = 0.75 for the first and 2 / 2 = 1 for the
        // second. The bar takes the highest, not the average.
        HeldQueue.On(salon.Buildings, first).Hold(3, 4);
        var secondQueue = HeldQueue.On(salon.Buildings, second).Hold(2, 2);
        // Full, but it cannot grow, so it never counts.
        HeldQueue.On(salon.Buildings, third).Hold(1, 1);
        third.CarryingCapacityIsMaxUpgraded = true;
        var bar = Bar<StatsBarDepartment>(World(salon));

        Assert.Equal(1f, bar.Refresh());
        // A full load shows the bar by itself, without anyone pressing the button.
        Assert.Equal(("100%", Bad, true), (bar.valueText!.Text, bar.back!.Color, bar.Showed));
        // Holding again replaces the places, so the second falls to 1 / 2 = 0.5 and the first now
        // leads with 0.75, which is no longer enough to keep the bar shown.
        secondQueue.Hold(1, 2);
        Assert.Equal(0.75f, bar.Refresh());
        Assert.Equal((Normal, false), (bar.back.Color, bar.Showed));
    }

    [Fact]
    public void A_full_car_park_that_cannot_grow_counts_as_good()
    {
        using var run = new HudFixture();
        var salon = new Buildings.SalonFixture("parking");
        var parking = salon.Buildings.Parking!;
        // Every place is taken, which would be a load of 1, but an upgrade could not help the
        // player, so the bar reports 0.
        parking.Occupied = parking.Capacity;
        parking.CarryingCapacityIsMaxUpgraded = true;
        var bar = Bar<StatsBarParking>(World(salon));

        Assert.Equal(0f, bar.Refresh());
        Assert.Equal((Good, false), (bar.back!.Color, bar.Showed));
    }

    /// <summary>
    /// A load of 1 or more is an overload. None gives the happy face, some but not all the normal
    /// one, and all three the sad one; 0.2, 0.7 and 1.5 hold a single overload.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f, 0.5f }, "happy", false)]
    [InlineData(new[] { 0.2f, 0.7f, 1.5f }, "normal", false)]
    [InlineData(new[] { 1f, 1f, 2f }, "sad", true)]
    public void The_button_smiles_while_no_bar_is_overloaded_and_looks_sad_and_pressed_when_all_are(float[] loads, string emote, bool pressed)
    {
        using var run = new HudFixture();
        var salon = new Buildings.SalonFixture("department_1");
        var world = World(salon);
        var holder = new SceneObject("Stats");
        var shower = holder.AddComponent<StatsShower>();
        shower.button = SceneObject.Create<RectTransform>("Button", holder.Transform);
        shower.buttonBack = shower.button.AddComponent<Image>();
        shower.buttonIcon = SceneObject.Create<RectTransform>("Icon", shower.button.Transform).AddComponent<Image>();
        (shower.buttonNormal, shower.buttonPressed) = (Sprite("normal"), Sprite("pressed"));
        (shower.happyEmote, shower.normalEmote, shower.sadEmote) = (Sprite("happy"), Sprite("normal"), Sprite("sad"));
        shower.bars = [.. loads.Select(l => Bar<FixedBar>(world).With(l))];

        shower.Show(world);
        Assert.Equal(emote, shower.buttonIcon.Sprite!.Name);
        Assert.Equal(pressed ? "pressed" : "normal", shower.buttonBack.Sprite!.Name);

        // A click unfolds every bar whatever its load, and the button looks pressed from then on,
        // even in the cases where it started out normal.
        shower.Click();
        Assert.All(shower.bars, b => Assert.True(b.Showed));
        Assert.Equal("pressed", shower.buttonBack.Sprite!.Name);
    }

    private static WorldController World(Buildings.SalonFixture salon)
    {
        var world = new SceneObject("World").AddComponent<WorldController>();
        world.BuildingsController = salon.Buildings;
        return world;
    }

    /// <summary>
    /// Init comes last, so the image, label and colours are already there when the bar starts
    /// working with the world.
    /// </summary>
    private static T Bar<T>(WorldController world) where T : StatsBar, new()
    {
        var bar = HudFixture.Make<T>("Bar");
        bar.back = bar.SceneObject.AddComponent<Image>();
        bar.valueText = HudFixture.Text(bar);
        (bar.good, bar.normal, bar.bad) = (Good, Normal, Bad);
        bar.Init(world);
        return bar;
    }

    /// <summary>
    /// The tests compare sprites by name alone and nothing is drawn, so no texture is needed.
    /// </summary>
    private static Sprite Sprite(string name) => new(name, null!, default);

    /// <summary>
    /// Returns a load given by the test, so the button can be checked without salons, and accepts
    /// values above 1.
    /// </summary>
    private sealed class FixedBar : StatsBar
    {
        private float value;

        public FixedBar With(float load)
        {
            value = load;
            return this;
        }

        public override float GetValue() => value;
    }
}
