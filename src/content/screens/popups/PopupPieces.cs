using System.Numerics;
using Game.Popups;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows.Default;
using Tallowen.Windows.Tools;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>The pieces the building popups share: prices, price buttons, upgrade lines, keyed tabs and value bars.</summary>
public static class PopupPieces
{
    public const float LineHeight = 220;

    /// <summary>The money's icon and the amount side by side.</summary>
    public static PriceField Price(TextStyle style, float iconSize = Theme.IconSize * 0.8f)
    {
        var icon = Picture(name: "MoneyIcon");
        Size(icon, iconSize, iconSize);
        var value = Label(style, name: "Amount");
        value.Wrap = false;
        // Prices run to seven digits; a long one shrinks to the smallest readable size rather than onto its coin.
        value.MinFontSize = MathF.Min(value.MinFontSize, Theme.MinimumText);
        var row = Row(Theme.Gap * 0.35f, icon, value);
        row.SceneObject.Name = "Price";
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        var field = row.SceneObject.AddComponent<PriceField>();
        field.icon = icon;
        field.value = value;
        return field;
    }

    /// <summary>A green button with a price that can be pressed only while the wallet holds it, with an optional word above the price.</summary>
    public static AutoCheckedButton PriceButton(float width, TextLabel? caption = null, bool hold = false)
    {
        var price = Price(Theme.ButtonLabel with { Size = Theme.HeadingText - 4 });
        price.value!.OutlineColor = Theme.ConfirmLip;
        price.value.OutlineWidth = 3;
        Component content = price;
        if (caption is not null)
        {
            caption.Wrap = false;
            var stack = Column(0, default, caption, price);
            stack.SceneObject.GetComponent<VerticalLayoutGroup>()!.ExpandChildWidth = false;
            content = stack;
        }
        AutoCheckedButton? auto = null;
        var button = Size(hold ? HeldButton(Theme.ConfirmButton, content) : SmallButton(Theme.ConfirmButton, () => auto!.Click(), content), width,
            Theme.ButtonHeight - 10);
        auto = button.SceneObject.AddComponent<AutoCheckedButton>();
        auto.button = button;
        auto.priceField = price;
        auto.message = caption;
        // A held button ticks only while the wallet can pay, as a tapped one does.
        if (hold)
        {
            button.SceneObject.AddComponent<HoldButton>().AddListener(() => { if (button.Interactable) auto.Click(); });
            button.SceneObject.AddComponent<HoldButtonSound>();
        }
        return auto;
    }

    /// <summary>A plain white card that groups a part of a popup.</summary>
    public static RectTransform Plate(float height, params Component[] children)
    {
        var back = Panel(Color.White, Theme.SmallRadius + 8, "Plate");
        Size(back, height: height);
        foreach (var child in children) child.Transform.SetParent(back.Transform, keepWorld: false);
        return back.Rect();
    }

    /// <summary>A round picture on a pale plate.</summary>
    public static Image IconPlate(string icon, float size, out RectTransform plate)
    {
        var back = Panel(Theme.CardInset, size * 0.5f, "IconPlate");
        Size(back, size, size);
        var picture = Icon(icon, size * 0.68f);
        picture.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(size * 0.68f, size * 0.68f));
        Ignore(picture).Transform.SetParent(back.Transform, keepWorld: false);
        plate = back.Rect();
        return picture;
    }

    /// <summary>The level of an upgrade and, beside it in green, what it brings; under a row's name.</summary>
    public static RectTransform LevelLine(string valueName, out TextLabel level, out TextLabel value)
    {
        level = Label(Theme.Quiet with { Alignment = Alignment.Left, Color = Theme.BrandDark, Weight = FontWeight.Bold }, name: "Level");
        level.Wrap = false;
        value = Label(Theme.Quiet with { Alignment = Alignment.Left, Color = Theme.ConfirmLip, Weight = FontWeight.Bold }, name: valueName);
        value.Wrap = false;
        var line = Row(Theme.Gap * 0.6f, level, value);
        line.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = Alignment.Left;
        return line;
    }

    /// <summary>The quiet line under an upgrade's level that says what it does.</summary>
    public static TextLabel LineDescription() =>
        Label(Theme.Quiet with { Size = Theme.TinyText + 2, Alignment = Alignment.Left }, name: "Description");

    /// <summary>An upgrade line: picture, name with level and what it brings, and the price button that buys it.</summary>
    public static T UpgradeRow<T>(string icon, bool hold = false) where T : UpgradeLine, new()
    {
        var picture = IconPlate(icon, LineHeight - 60, out var plate);
        var name = Label(Theme.Heading with { Size = Theme.BodyText, Alignment = Alignment.Left }, name: "Name");
        name.Wrap = false;
        var top = LevelLine("Delta", out var level, out var delta);
        var description = LineDescription();
        var words = Flexible(Column(2, default, Size(name, height: 56), Size(top, height: 48), Size(description, height: 80)));
        var buy = PriceButton(Theme.PriceWidth + 40, Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip, "", "Caption"), hold);
        var row = Row(Theme.Gap, plate, words, buy);
        row.SceneObject.Name = "UpgradeLine";
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.Padding = new Padding(20, 20, 12, 12);
        CardBack(row);
        var line = row.SceneObject.AddComponent<T>();
        line.icon = picture;
        line.nameText = name;
        line.levelText = level;
        line.incomeDelta = delta;
        line.incomeDecription = description;
        line.price = buy.priceField;
        line.buyButton = buy.SceneObject.GetComponent<Button>();
        line.holdButton = buy.SceneObject.GetComponent<HoldButton>();
        // The line checks the wallet itself; the auto-check of the button would fight it.
        buy.Enabled = false;
        buy.message!.Text = Localizator.Get("upgrade").Upper();
        return Size(line, height: LineHeight);
    }

    /// <summary>A bar of keyed tabs on a pale track; the active tab is white and stands a little taller.</summary>
    public static WindowTabsController Tabs(params (string Key, string Icon, string TextKey)[] tabs) =>
        Tabs(tabs, static (icon, caption) =>
        {
            var content = Row(Theme.Gap * 0.4f, Icon(icon, Theme.IconSize * 0.7f), caption);
            content.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
            content.Fill(Theme.Gap * 0.4f, 0, Theme.Gap * 0.4f, 0);
            return content;
        });

    /// <summary>The same bar, with each tab's icon and caption laid out on its face by <paramref name="layout"/>.</summary>
    /// <param name="layout">Given the tab's icon name and its caption, returns what fills the face.</param>
    internal static WindowTabsController Tabs((string Key, string Icon, string TextKey)[] tabs, Func<string, TextLabel, RectTransform> layout)
    {
        var bar = Node("Tabs");
        Size(bar, height: Theme.TabHeight);
        var controller = bar.SceneObject.AddComponent<WindowTabsController>();
        controller.activeColor = Color.White;
        controller.inactiveColor = Theme.CardInset;
        controller.activeTabHeightIncrease = 14;
        controller.activeTextSize = (int)Theme.BodyText;
        controller.inactiveTextSize = (int)Theme.SmallText;
        controller.activeTabWidth = tabs.Length == 2 ? 0.56f : 0.44f;
        foreach (var (key, icon, textKey) in tabs)
        {
            var face = Panel(Theme.CardInset, Theme.SmallRadius, "Tab");
            face.Sprite = KitSprites.TopRounded(Theme.SmallRadius);
            face.RaycastTarget = true;
            var rect = face.Rect();
            rect.Pivot = new Vector2(0.5f, 0);
            rect.AnchorMin = new Vector2(0, 0);
            rect.AnchorMax = new Vector2(0, 1);
            rect.SetOffsets(new Vector2(4, 0), new Vector2(-4, 0));
            var caption = Label(Theme.Body with { Size = Theme.SmallText, Weight = FontWeight.Bold }, Localizator.Get(textKey), "Caption");
            caption.Wrap = false;
            layout(icon, caption).Transform.SetParent(face.Transform, keepWorld: false);
            face.Transform.SetParent(bar, keepWorld: false);
            var tab = face.SceneObject.AddComponent<WindowTab>();
            tab.data = key;
            tab.textField = caption;
            tab.image = face;
            tab.rectFrame = rect;
            var button = Clicking(face.SceneObject.AddComponent<Button>());
            button.Transition = Transition.None;
            button.Clicked += tab.Click;
        }
        return controller;
    }

    /// <summary>A pill with words at the left and a value at the right, the colour of the money it counts.</summary>
    public static ParamBar ValueBar(Color colour, float height = 96)
    {
        var band = Panel(colour, height * 0.5f, "ValueBar");
        Size(band, height: height);
        var left = Label(Theme.Body with { Size = Theme.SmallText, Alignment = Alignment.Left, Weight = FontWeight.Bold }, name: "Left");
        left.Wrap = false;
        left.Rect().Fill(Theme.Gap * 1.5f, 0, 420, 0);
        left.Transform.SetParent(band.Transform, keepWorld: false);
        var price = Price(Theme.Heading with { Size = Theme.BodyText, Alignment = Alignment.Right });
        price.Rect().AnchorMin = new Vector2(1, 0);
        price.Rect().AnchorMax = new Vector2(1, 1);
        price.Rect().Pivot = new Vector2(1, 0.5f);
        price.Rect().SetOffsets(new Vector2(-420, 0), new Vector2(-Theme.Gap * 1.5f, 0));
        price.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = Alignment.Right;
        price.Transform.SetParent(band.Transform, keepWorld: false);
        var bar = band.SceneObject.AddComponent<ParamBar>();
        bar.barGraphic = band;
        bar.leftText = left;
        bar.priceField = price;
        return bar;
    }

    /// <summary>A small round arrow button; the left one is the arrow turned round.</summary>
    public static Button ArrowButton(Action onClick, bool left)
    {
        var arrow = Icon("arrow", Theme.IconSize * 0.8f);
        if (left) arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var button = SmallButton(Theme.PlainButton, onClick, arrow);
        return Size(button, Theme.SmallButtonHeight, Theme.SmallButtonHeight);
    }

    /// <summary>A content part that fades in and out as its tab is chosen.</summary>
    public static Tallowen.Windows.ElementAnimators.ElementAnimator Fading(Component part)
    {
        var fade = part.SceneObject.AddComponent<Tallowen.Windows.ElementAnimators.ElementAnimator>();
        fade.ShowType = fade.HideType = Tallowen.Windows.ElementAnimators.ElementAnimator.HideSideType.Alpha;
        fade.ShowTime = Theme.FadeSeconds;
        fade.HideTime = Theme.HideSeconds * 0.6f;
        return fade;
    }

    /// <summary>The point a note about a control is placed at.</summary>
    public static NotePopup.Allow NoteSide => NotePopup.Allow.CenterBottom;
}
