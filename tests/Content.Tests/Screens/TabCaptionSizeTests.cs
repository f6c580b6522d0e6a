/*
 * Opens the shop on a chosen tab and compares the font sizes at which the tab captions are really
 * drawn. Cases pairs both locales with the tabs in ShopScreen.Tabs, so a tab added there is tested
 * without further work, though the expected count of four must then change.
 */
using Game.Popups;
using Game.PurchasesShop;
using GlossAvenue.Content.Screens;
using GlossAvenue.Content.Screens.Shop;
using Tallowen.Windows;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class TabCaptionSizeTests
{
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var locale in new[] { "en-US", "ru-RU" })
            foreach (var tab in ShopScreen.Tabs)
                data.Add(locale, tab.Key);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_shop_tab_caption_shows_at_one_legible_size_whichever_tab_is_chosen(string locale, string open)
    {
        using var run = new ScreenRun(540, 960, locale);
        var shop = WindowsController.Get<Shop>()!;
        shop.Show();
        shop.SceneObject.GetComponent<ShopPages>()!.Open(open);
        run.Run(1.5);

        var sizes = new Dictionary<string, float>();
        foreach (var tab in shop.SceneObject.GetComponentsInChildren<WindowTab>())
        {
            var caption = tab.textField!;
            caption.EnsureLayout();
            // Keyed by caption, so two tabs with the same words would merge and fail the count
            // below.
            sizes[caption.Text] = caption.ShownFontSize;
        }
        Assert.Equal(4, sizes.Count);
        // Half a canvas unit is a pixel at this window: 28 units are 14 px, comfortably read on a phone.
        Assert.All(sizes, s => Assert.True(s.Value >= Theme.TinyText, $"'{s.Key}' shows at {s.Value}"));
        // Compares largest with smallest, so a caption shrunk to fit its tab shows up even when it
        // is still legible.
        Assert.True(sizes.Values.Max() - sizes.Values.Min() < 0.5f, "the tabs' captions differ: " + string.Join(", ", sizes.Select(s => $"{s.Key} {s.Value:0.#}")));
    }
}
