/*
 * Lays out a row of tabs and keeps one of them selected. Init must run first: it stores the
 * callback, settles on a usable start tab and hands each tab its share of the width together with
 * OnTabClick. A tap comes back through OnTabClick, which checks the lock, moves currentTab,
 * redraws through RefreshTabs and then reports the tab's key. Tabs, locks and visibility flags are
 * matched by index, so the order of the child objects decides which entry belongs to which tab.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.Popups;

/// <summary>A bar of keyed tabs over a popup's content: reports the clicked key, widens the active tab, locks and hides single tabs.</summary>
public class WindowTabsController : Behaviour
{
    public bool[]? lockedTabs;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.White;
    public float tabSwitchTime = 0.2f;
    public float activeTabHeightIncrease = 6;
    public float activeTabWidth = 0.6f;
    public int activeTextSize = 16;
    public int inactiveTextSize = 14;
    public WindowTab[]? tabs;
    public int currentTab;
    private Action<string>? onClick;

    /// <summary>
    /// Collected from the children on first use and then kept, so children added later are not
    /// picked up unless the field is cleared.
    /// </summary>
    public WindowTab[] Tabs => tabs ??= CollectTabs();

    public int CurrentTab
    {
        get => currentTab;
        set
        {
            // Out-of-range and unchanged values are ignored. Unlike OnTabClick, this path does not
            // consult the locks and does not invoke the callback.
            if (value < 0 || value >= Tabs.Length || value == currentTab) return;
            currentTab = value;
            RefreshTabs();
        }
    }

    /// <summary>Locking the active tab moves the selection to the first unlocked one and tells the owner.</summary>
    public bool[]? LockedTabs
    {
        get => lockedTabs;
        set
        {
            lockedTabs = value;
            // IsLocked treats a null array or a missing entry as unlocked, so null opens the whole
            // bar. If no free tab is found, the selection stays where it is.
            if (!IsLocked(currentTab)) return;
            if (FirstUnlocked() is { } free) OnTabClick(Tabs[free]);
        }
    }

    public string CurrentTabData => currentTab >= 0 && currentTab < Tabs.Length ? Tabs[currentTab].Data : "";

    /// <summary>A tab without an entry is shown; hidden tabs keep their share of the width.</summary>
    public bool[]? ShowTabs
    {
        set
        {
            for (var i = 0; i < Tabs.Length; i++)
                Tabs[i].SceneObject.SetActive(value is null || i >= value.Length || value[i]);
        }
    }

    public string Init(int tabIndex, Action<string> onClick)
    {
        currentTab = tabIndex;
        return Init(onClick);
    }

    public string Init(Action<string> onClick)
    {
        this.onClick = onClick;
        // Leaves before the clamp, because Math.Clamp throws when the upper bound is -1.
        if (Tabs.Length == 0) return "";
        currentTab = Math.Clamp(currentTab, 0, Tabs.Length - 1);
        // The start tab is moved silently: the callback does not fire, and the caller learns the
        // final choice from the returned key.
        if (IsLocked(currentTab) && FirstUnlocked() is { } free) currentTab = free;
        var x = 0f;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var span = Span(i, ref x);
            var active = i == currentTab;
            Tabs[i].Init(active ? activeColor : inactiveColor, span, active ? activeTabHeightIncrease : 0,
                active ? activeTextSize : inactiveTextSize, OnTabClick);
        }
        return CurrentTabData;
    }

    public void OnTabClick(WindowTab tab)
    {
        var index = Array.IndexOf(Tabs, tab);
        if (index < 0 || IsLocked(index)) return;
        currentTab = index;
        RefreshTabs();
        onClick?.Invoke(tab.Data);
    }

    public void RefreshTabs()
    {
        var x = 0f;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var span = Span(i, ref x);
            var active = i == currentTab;
            Tabs[i].SetColor(active ? activeColor : inactiveColor, span, active ? activeTabHeightIncrease : 0,
                active ? activeTextSize : inactiveTextSize, tabSwitchTime);
        }
    }

    /// <summary>The tab's left and right anchors: the active one takes its share, the rest split what is left.</summary>
    private Vector2 Span(int index, ref float x)
    {
        // With three tabs and a share of 0.6 the others get (1 - 0.6) / 2 = 0.2 each; if the first
        // is active, the spans are 0 to 0.6, 0.6 to 0.8 and 0.8 to 1. A lone active tab never
        // reaches the division. The running x makes it necessary to ask for spans from left to
        // right, once per tab.
        var width = index == currentTab ? activeTabWidth : (1 - activeTabWidth) / (Tabs.Length - 1);
        var span = new Vector2(x, x + width);
        x += width;
        return span;
    }

    private bool IsLocked(int index) => lockedTabs is not null && index >= 0 && index < lockedTabs.Length && lockedTabs[index];

    private int? FirstUnlocked()
    {
        if (lockedTabs is null) return 0;
        for (var i = 0; i < lockedTabs.Length && i < Tabs.Length; i++)
            if (!lockedTabs[i]) return i;
        return null;
    }

    private WindowTab[] CollectTabs()
    {
        var found = new List<WindowTab>();
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).SceneObject.GetComponent<WindowTab>() is { } tab) found.Add(tab);
        return found.ToArray();
    }
}
