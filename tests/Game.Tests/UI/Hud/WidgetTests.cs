/*
 * Checks small HUD widgets: the price button, the count badge, layered icons, wallet counters and
 * the button for a new city. PriceButton, Image and Sprite build the parts, and InWorld hands a
 * widget to a world that belongs to the fixture's player. Most tests change the wallet, step the
 * game so that the widget reacts, and then read what it shows. The test of the note also needs
 * NoteWindow passed to the fixture, so that the popup's template is registered.
 */
using Data.Users;
using Game;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.UI.Hud;

public sealed class WidgetTests
{
    [Fact]
    public void A_price_button_can_be_pressed_exactly_while_the_wallet_can_pay()
    {
        using var run = new HudFixture();
        var (button, _) = PriceButton();
        run.Wallet.Set(MoneyType.Soft, 99);
        button.Show(new Price(MoneyType.Soft, 100), () => { }, false, false, null);
        Assert.False(button.button!.Interactable);

        // Having exactly the price is enough; the 99 before was one short.
        run.Wallet.Set(MoneyType.Soft, 100);
        run.Step();
        Assert.True(button.button.Interactable);
        run.Wallet.Set(MoneyType.Soft, 50);
        run.Step();
        Assert.False(button.button.Interactable);
        Assert.Equal("100", button.priceField!.Text!.Text);
    }

    [Fact]
    public void Crystals_spent_through_a_button_are_counted_once_before_the_purchase_runs()
    {
        using var run = new HudFixture();
        var (button, _) = PriceButton();
        run.Wallet.Set(MoneyType.Hard, 30);
        // Starts at -1 to tell a purchase that never ran from one that ran before anything was
        // counted.
        var spentWhenBought = -1;
        // The callback reads the statistic at the moment of purchase, which proves the order. The
        // price of 25.7 is counted as 25, because the fraction is cut off.
        button.Show(new Price(MoneyType.Hard, 25.7), () => spentWhenBought = run.User.Statistics.Get(StatisticsInfo.ParamType.HardMoneySpend), false, false, null);

        button.Click();
        Assert.Equal(25, spentWhenBought);
        // Still 25 after the click is over, so the spending was not added a second time.
        Assert.Equal(25, run.User.Statistics.Get(StatisticsInfo.ParamType.HardMoneySpend));
    }

    [Theory]
    [InlineData("en-US", "Not enough money")]
    [InlineData("ru-RU", "Недостаточно денег")]
    public void Too_little_money_brings_a_note_in_the_players_language_and_buys_nothing(string locale, string words)
    {
        // The locale picks the column of the fixture's word table, and the installer supplies the
        // window that the click opens.
        using var run = new HudFixture(NoteWindow, locale: locale);
        var (button, _) = PriceButton();
        var bought = false;
        run.Wallet.Set(MoneyType.Soft, 1);
        button.Show(new Price(MoneyType.Soft, 100), () => bought = true, false, false, null);

        // The click reaches the button's handler even though the price is out of reach; it answers
        // with the note and skips the purchase.
        button.Click();
        var note = WindowsController.Get<NotePopup>()!;
        Assert.True(note.IsActive);
        Assert.Equal(words, note.message!.Text);
        Assert.False(bought);
    }

    [Fact]
    public void The_top_level_shows_words_instead_of_a_price_and_ignores_taps()
    {
        using var run = new HudFixture();
        var (button, icon) = PriceButton();
        var bought = false;
        run.Wallet.Set(MoneyType.Soft, 1000);
        // The third argument marks the top level. The wallet holds plenty, so only that mark can
        // be what blocks the purchase.
        button.Show(new Price(MoneyType.Soft, 10), () => bought = true, true, false, null);
        run.Step();
        button.Click();
        // The table's word is "Max level"; the button puts it in capitals.
        Assert.Equal(("MAX LEVEL", false, false, false), (button.priceField!.Text!.Text, icon.SceneObject.ActiveSelf, button.button!.Interactable, bought));

        // With no price and no words there is nothing to show but an error; words that are passed
        // in appear unchanged.
        button.Show(null, null, false, false, null);
        Assert.Equal("ERROR", button.priceField.Text.Text);
        button.Show(null, null, false, false, "Soon");
        Assert.Equal("Soon", button.priceField.Text.Text);
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(3, true, "3")]
    public void A_note_point_shows_only_a_count_above_zero(int count, bool shown, string text)
    {
        using var run = new HudFixture();
        var note = HudFixture.Make<NotePoint>();
        var label = HudFixture.Text(note);
        note.Set(count);
        Assert.Equal(shown, note.SceneObject.ActiveSelf);
        // The text matters only while the point is visible, so it is not checked for a count of
        // zero.
        if (shown) Assert.Equal(text, label.Text);
    }

    [Fact]
    public void A_layered_icon_takes_the_layers_and_colour_of_what_is_laid_over_it()
    {
        using var run = new HudFixture();
        var (back, hair, detail, streak) = (Sprite("back"), Sprite("hair"), Sprite("detail"), Sprite("streak"));
        var model = new IconInfo(back, hair, detail);
        // Each icon on the right replaces only what it carries: the first adds a colour, the
        // second swaps hair for streak, and the background and details come through from the
        // model.
        var sum = model + new IconInfo(Color.FromHex("#FF0000")) + new IconInfo(streak);
        Assert.Equal((back, streak, detail, true), (sum.Background, sum.Icon, sum.Details, sum.UseColor));
        // Adding must give a new icon, since the model may be used again with other layers.
        Assert.Equal((hair, false), (model.Icon, model.UseColor));

        var view = HudFixture.Make<FullIcon>();
        (view.background, view.icon, view.details) = (Image(view), Image(view), Image(view));
        // This icon has no background or details, so those images are switched off rather than
        // left blank.
        view.Show(new IconInfo(streak));
        Assert.Equal((false, true, false), (view.background.SceneObject.ActiveSelf, view.icon.SceneObject.ActiveSelf, view.details.SceneObject.ActiveSelf));
        view.Show(sum);
        Assert.Equal(Color.FromHex("#FF0000"), view.icon.Color);
    }

    [Fact]
    public void Counters_stop_listening_to_the_wallet_when_they_go()
    {
        using var run = new HudFixture();
        run.Wallet.CheckFields();
        // Taken before any widget exists, so the wallet's own listeners do not disturb the count.
        var before = run.Wallet.OnChanged!.ListenerCount;
        var coins = HudFixture.Make<MoneyIndicator>();
        coins.Bind(run.Wallet);
        var world = InWorld(run, HudFixture.Make<NewWorldButton>());
        run.Step();
        // The counter and the city button together add two listeners; both must be gone after the
        // destroyed objects have had a step.
        Assert.Equal(before + 2, run.Wallet.OnChanged.ListenerCount);

        SceneObject.Destroy(coins.SceneObject);
        SceneObject.Destroy(world.SceneObject);
        run.Step();
        Assert.Equal(before, run.Wallet.OnChanged.ListenerCount);
    }

    [Fact]
    public void The_new_city_button_appears_at_the_next_check_once_a_tenth_of_the_next_city_is_affordable_and_then_stays()
    {
        using var run = new HudFixture();
        // The next city costs 15,000,000, so a tenth is 1,500,000 and this is one coin short.
        run.Wallet.Set(MoneyType.Soft, 1_499_999);
        var world = InWorld(run, HudFixture.Make<NewWorldButton>("NewWorld"));
        world.button = SceneObject.Create<RectTransform>("Button", world.Transform);
        world.effects = SceneObject.Create<RectTransform>("Effects", world.Transform);
        run.Run(6);
        Assert.False(world.Shown);
        Assert.Equal(15_000_000, world.NextWorldPrice!.Value);

        run.Wallet.Set(MoneyType.Soft, 1_500_000);
        // The button checks every five seconds, so a little more than that is enough for it to see
        // the new balance.
        run.Run(5.1);
        Assert.True(world.Shown);
        Assert.False(world.effects.ActiveSelf);
        // At the full price the effects come on with the wallet's change itself, without waiting
        // for the next check.
        run.Wallet.Set(MoneyType.Soft, 15_000_000);
        Assert.True(world.effects.ActiveSelf);
        // Losing the money turns the effects off but does not hide a button that has already
        // appeared.
        run.Wallet.Set(MoneyType.Soft, 0);
        run.Run(6);
        Assert.Equal((true, false), (world.Shown, world.effects.ActiveSelf));
    }

    // A widget as the HUD places it: handed a world shown for the fixture's player.
    private static T InWorld<T>(HudFixture run, T widget) where T : Component
    {
        // The user is set before the binding, so the widget finds the player's wallet in the world
        // it is handed.
        var world = new SceneObject("World").AddComponent<WorldController>();
        world.UserInfo = run.User;
        world.Context.Bind(widget.SceneObject);
        return widget;
    }

    /// <summary>
    /// The icon is returned as well, because a test checks that it disappears when words replace
    /// the price.
    /// </summary>
    private static (AutoCheckedButton Button, Image Icon) PriceButton()
    {
        var button = HudFixture.Make<AutoCheckedButton>("Buy");
        button.button = button.SceneObject.AddComponent<Button>();
        button.priceField = SceneObject.Create<RectTransform>("Price", button.Transform).AddComponent<PriceField>();
        var icon = Image(button.priceField);
        button.priceField.icon = icon;
        button.priceField.value = HudFixture.Text(button.priceField);
        return (button, icon);
    }

    private static Image Image(Component parent) => SceneObject.Create<RectTransform>("Image", parent.Transform).AddComponent<Image>();

    private static Sprite Sprite(string name) => new(name, null!, default);

    /// <summary>
    /// Registers the note under the resource path its window is loaded from; the message label must
    /// be set here, as the test reads the words from it.
    /// </summary>
    private static void NoteWindow(Runtime runtime) =>
        runtime.Resources.AddTemplate("Windows/Note", new Template<NotePopup>("NotePopup", () =>
        {
            var note = WindowsFixture.Window<NotePopup>(WindowsController.WindowType.Popup);
            note.message = SceneObject.Create<RectTransform>("Message", note.Transform).AddComponent<TextLabel>();
            return note;
        }));
}
