/*
 * Registers nothing itself: it returns a template, under the dialog's own path, that builds the
 * box inside the shared consent overlay. The visible labels are made first, then laid out in a
 * card, and finally each gets a DialogLabel on the same object. The dialog holds those
 * DialogLabels, and the mirror pairs each with its visible label.
 */
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens;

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
        // The overlay supplies the column, and the card must be put in it to become part of the
        // box's tree.
        card.Transform.SetParent(column, keepWorld: false);
        box.header = title.SceneObject.AddComponent<DialogLabel>();
        box.text = message.SceneObject.AddComponent<DialogLabel>();
        box.button = caption.SceneObject.AddComponent<DialogLabel>();
        mirror.Add(box.header, title);
        mirror.Add(box.text, message);
        // Only the button caption is paired with the upper flag; header and text use the default.
        mirror.Add(box.button, caption, upper: true);
        // The box is handed over switched off, so it stays out of sight until it is activated.
        root.SceneObject.SetActive(false);
        return box;
    });
}
