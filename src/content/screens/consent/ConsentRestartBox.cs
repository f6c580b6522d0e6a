using GlossAvenue.Engine.Scenes;
using Tallowen;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Consent;

/// <summary>The SDK's one-button message box drawn as a game card: it tells the player that a changed consent needs a restart.</summary>
public static class ConsentRestartBox
{
    public static Template Template() => new Template<TallowenDialog>(TallowenDialog.TemplatePath, () =>
    {
        var root = ConsentOverlay.Create("TallowenDialog", out var column);
        var box = root.SceneObject.AddComponent<TallowenDialog>();
        var mirror = root.SceneObject.AddComponent<ConsentLabelMirror>();
        var title = Lettering(Theme.Title, Theme.BrandDark, name: "Header");
        var message = Label(Theme.Body, name: "Text");
        var caption = Lettering(Theme.ButtonLabel, Theme.ConfirmLip, name: "Button");
        var card = Card(Header(title),
            Medallion(Picture(Art.Icons.Icons.Get("settings"), name: "Icon")),
            message,
            Button(Theme.ConfirmButton, box.Hide, caption));
        card.Transform.SetParent(column, keepWorld: false);
        box.header = title.SceneObject.AddComponent<DialogLabel>();
        box.text = message.SceneObject.AddComponent<DialogLabel>();
        box.button = caption.SceneObject.AddComponent<DialogLabel>();
        mirror.Add(() => InGameLanguage(box.header.Text), title, upper: true);
        mirror.Add(() => InGameLanguage(box.text.Text), message);
        mirror.Add(() => InGameLanguage(box.button.Text), caption, upper: true);
        root.SceneObject.SetActive(false);
        return box;
    });

    // The SDK words its box in English only; the phrases it is known to send are put in the player's language.
    private static readonly Dictionary<string, string> Phrases = new()
    {
        ["Consent was changed"] = "consent_changed_title",
        ["Please restart game to apply changes."] = "consent_changed_message",
        ["OK"] = "ok",
    };

    private static string InGameLanguage(string text) =>
        Phrases.TryGetValue(text, out var key) && Localizator.TryGet(key, out var said) ? said : text;
}
