using Game.Popups;
using GlossAvenue.Content.Screens.Popups;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>The shop's tab bar: four even tabs, each with its icon over its caption, all captions at one letter size.</summary>
public static class ShopTabs
{
    /// <summary>The captions' size in every tab: four words side by side stay legible at the smallest window.</summary>
    public const float CaptionSize = Theme.SmallText - 4;

    private const float IconSize = Theme.IconSize * 0.8f;

    public static WindowTabsController Build(params (string Key, string Icon, string TextKey)[] tabs)
    {
        var bar = PopupPieces.Tabs(tabs, Stacked);
        // The chosen tab shows by its white face and height; a larger caption there would leave the others small.
        bar.activeTabWidth = 1f / tabs.Length;
        bar.activeTextSize = bar.inactiveTextSize = (int)CaptionSize;
        return bar;
    }

    // Beside its icon a word as long as "Crystals" has only a third of a quarter bar; over it, it has the whole width.
    private static RectTransform Stacked(string icon, TextLabel caption)
    {
        caption.FontSize = CaptionSize;
        var column = Column(0, default, Icon(icon, IconSize), caption);
        column.SceneObject.Name = "Face";
        column.Fill(Theme.Gap * 0.2f, 0, Theme.Gap * 0.2f, 0);
        return column;
    }
}
