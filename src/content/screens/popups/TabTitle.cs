/*
 * Polls the tab controller every frame and, only when its current key differs from the last one
 * shown, looks that key up and writes the result to the title in capitals.
 */
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>Names a two-building popup after the building of its active tab.</summary>
public sealed class TabTitle : Behaviour
{
    public WindowTabsController? tabs;
    public TextLabel? title;
    private string shown = "";

    protected override void OnFrame()
    {
        if (tabs is null || title is null) return;
        var key = tabs.CurrentTabData;
        if (key == shown) return;
        shown = key;
        title.Text = Localizator.Get(key).Upper();
    }
}
