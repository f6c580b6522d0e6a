using Game.Popups;
using Game.PurchasesShop;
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
    public void The_shop_tabs_that_stand_aside_share_one_letter_size(string locale, string open)
    {
        using var run = new ScreenRun(540, 960, locale);
        var shop = WindowsController.Get<Shop>()!;
        shop.Show();
        shop.SceneObject.GetComponent<ShopPages>()!.Open(open);
        run.Run(1.5);

        var tabs = shop.SceneObject.GetComponentInChildren<WindowTabsController>()!;
        var sizes = new Dictionary<string, float>();
        foreach (var tab in shop.SceneObject.GetComponentsInChildren<WindowTab>())
        {
            if (tab.Data == open) continue;
            var caption = tab.textField!;
            caption.EnsureLayout();
            sizes[caption.Text] = caption.ShownFontSize;
        }
        Assert.Equal(3, sizes.Count);
        Assert.All(sizes, s => Assert.True(s.Value >= tabs.inactiveTextSize - 0.5f, $"'{s.Key}' shrinks to {s.Value} of {tabs.inactiveTextSize}"));
    }
}
