using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Content.Screens;

/// <summary>The kit's compound widgets: tab bar, price button, progress bar, list row and toggle.</summary>
public static partial class Kit
{
    /// <summary>A row of tabs; the chosen one is the card's colour and joins the card below it.</summary>
    public static RectTransform TabBar(int selected, params (string Icon, TextLabel Label, Action OnClick)[] tabs)
    {
        var items = new Component[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            var on = i == selected;
            var tab = Panel(on ? Theme.OnColour : Theme.BrandDark, Theme.SmallRadius, "Tab");
            tab.Sprite = KitSprites.TopRounded(Theme.SmallRadius);
            tab.RaycastTarget = true;
            Flexible(Size(tab, height: Theme.TabHeight));
            var label = tabs[i].Label;
            label.Color = on ? Theme.Brand : Theme.OnColour;
            label.Weight = FontWeight.Bold;
            label.Wrap = false;
            var content = Row(Theme.Gap * 0.4f, Icon(tabs[i].Icon, Theme.IconSize * 0.8f), label);
            content.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
            content.Fill(Theme.Gap * 0.5f, 0, Theme.Gap * 0.5f, 0);
            content.Transform.SetParent(tab.Transform, keepWorld: false);
            var button = Clicking(tab.SceneObject.AddComponent<Button>());
            button.Transition = Transition.None;
            button.Clicked += tabs[i].OnClick;
            items[i] = tab;
        }
        var bar = Row(Theme.Gap * 0.3f, items);
        bar.SceneObject.Name = "Tabs";
        return Size(bar, height: Theme.TabHeight);
    }

    /// <summary>A green button showing what something costs: the money's icon and the amount.</summary>
    public static Button PriceButton(string moneyIcon, TextLabel amount, Action onClick) =>
        Size(SmallButton(Theme.ConfirmButton, onClick, Icon(moneyIcon, Theme.IconSize), amount), width: Theme.PriceWidth);

    /// <summary>A rounded track with a fill that grows from the left; the bar moves the fill.</summary>
    public static SlicedProgressBar ProgressBar(Color fill, float value = 0)
    {
        var track = Panel(Theme.Track, Theme.ProgressHeight * 0.5f, "Progress");
        Size(track, height: Theme.ProgressHeight);
        var mask = Node("Fill");
        mask.SceneObject.AddComponent<RectMask>();
        mask.Fill(6, 6, 6, 6);
        mask.Transform.SetParent(track.Transform, keepWorld: false);
        var bar = Panel(fill, Theme.ProgressHeight * 0.5f - 6, "Bar");
        bar.Rect().Fill();
        bar.Transform.SetParent(mask, keepWorld: false);
        var shine = Panel(Theme.Highlight, 10, "Shine");
        shine.Rect().AnchorMin = new Vector2(0, 0.55f);
        shine.Rect().AnchorMax = Vector2.One;
        shine.Rect().SetOffsets(new Vector2(14, 0), new Vector2(-14, -5));
        shine.Transform.SetParent(bar.Transform, keepWorld: false);
        var progress = track.SceneObject.AddComponent<SlicedProgressBar>();
        progress.FillRect = mask;
        progress.fillAmount = value;
        return progress;
    }

    /// <summary>A row of a list: a picture on a plate, a title over a quiet line, and an action at the right.</summary>
    public static RectTransform ListRow(string icon, TextLabel title, TextLabel detail, Component? action = null)
    {
        var plate = Panel(Theme.CardInset, Theme.SmallRadius, "Plate");
        Size(plate, Theme.RowHeight - 30, Theme.RowHeight - 30);
        var picture = Icon(icon);
        picture.Rect().Fill(14, 14, 14, 14);
        picture.Transform.SetParent(plate.Transform, keepWorld: false);
        title.Alignment = detail.Alignment = Alignment.Left;
        var words = Column(4, default, title, detail);
        Flexible(words);
        var parts = action is null ? new Component[] { plate, words } : [plate, words, action];
        var row = Row(Theme.Gap, parts);
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.Padding = new Padding(18, 18, 15, 15);
        CardBack(row);
        row.SceneObject.Name = "ListRow";
        return Size(row, height: Theme.RowHeight);
    }

    /// <summary>Lays a list row's white card behind its contents, as its first child; the card is returned for tinting.</summary>
    public static Image CardBack(RectTransform row)
    {
        var back = Filling(Panel(Color.White, Theme.SmallRadius + 8, "Back"));
        back.Transform.SetParent(row, keepWorld: false);
        back.Transform.SetAsFirstSibling();
        return back;
    }

    /// <summary>A pill switch: green with the knob at the right when on, grey with it at the left when off.</summary>
    public static Toggle Switch(bool on, Action<bool> changed)
    {
        var track = Panel(Theme.Disabled, 36, "Switch");
        track.RaycastTarget = true;
        Size(track, 150, 76);
        var lit = Filling(Panel(Theme.Confirm, 36, "On"));
        lit.Transform.SetParent(track.Transform, keepWorld: false);
        var knob = Panel(Color.White, 30, "Knob");
        knob.Transform.SetParent(track.Transform, keepWorld: false);
        var toggle = track.SceneObject.AddComponent<Toggle>();
        toggle.Transition = Transition.None;
        toggle.Check = lit;
        void Place(bool value) => knob.Rect().Place(new Vector2(value ? 1 : 0, 0.5f), new Vector2(60, 60), new Vector2(value ? -38 : 38, 0));
        toggle.Changed += value => { Place(value); changed(value); };
        toggle.SetWithoutNotify(on);
        Place(on);
        return toggle;
    }
}
