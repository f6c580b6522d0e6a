using Game.Popups;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>The shop's tabs: each shows one page of packs and hides the others.</summary>
public sealed class ShopPages : Behaviour
{
    public WindowTabsController? tabs;
    public SceneObject[] pages = [];
    public string[] keys = [];

    // The tab shown when the shop first starts: the first, or one opened before the start, which would otherwise
    // be turned back to the first.
    private int opened;

    protected override void OnStart() => Select(tabs?.Init(opened, Select) ?? "");

    /// <summary>Opens the page of a tab's key, as a tap on the tab does.</summary>
    public void Open(string key)
    {
        var index = Array.IndexOf(keys, key);
        if (index < 0 || tabs is null) return;
        opened = index;
        tabs.Init(index, Select);
        Select(key);
    }

    private void Select(string key)
    {
        for (var i = 0; i < pages.Length; i++) pages[i].SetActive(i < keys.Length && keys[i] == key);
    }
}
