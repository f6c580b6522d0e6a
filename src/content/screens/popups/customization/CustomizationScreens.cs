using System.Numerics;
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Popups.Customization;

/// <summary>Registers the customisation windows: the worker's customisation and the warning about a paid model still tried on.</summary>
public static class CustomizationScreens
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Add(runtime, WorkerCustomizationScreen.Build);
        Add(runtime, BuyWarning);
    }

    public static CustomizationBuyWarning BuyWarning() => Popup<CustomizationBuyWarning>(popup =>
    {
        var close = CloseButton(popup.Refuse);
        var header = Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), close);
        var icon = CustomizationCells.HairModel();
        var iconRow = Node("IconRow", icon);
        Size(iconRow, height: CustomizationCells.Cell * 1.3f);
        icon.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(CustomizationCells.Cell, CustomizationCells.Cell));
        icon.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        Ignore(icon);
        popup.icon = icon;
        popup.message = Label(Theme.Body, name: "Message");
        var no = Flexible(Button(Theme.PlainButton, popup.Refuse, Lettering(Theme.PlainButtonLabel, Theme.PlainLip, Localizator.Get("no_thanks"), "No")));
        popup.buyButton = PopupPieces.PriceButton(Theme.PriceWidth, Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip,
            Localizator.Get("buy").Upper(), "Caption"));
        Size(popup.buyButton, height: Theme.ButtonHeight);
        Size(no, height: Theme.ButtonHeight);
        var answers = Row(Theme.Gap * 1.5f, no, Flexible(popup.buyButton));
        Size(answers, height: Theme.ButtonHeight);
        return Card(header, iconRow, popup.message, answers);
    });

    private static void Add<T>(Runtime runtime, Func<T> build) where T : Tallowen.Windows.BaseWindow =>
        runtime.Resources.AddTemplate($"{ScreenContent.WindowsFolder}/{typeof(T).Name}", new Template<T>(typeof(T).Name, build));
}
