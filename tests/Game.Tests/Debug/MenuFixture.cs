/*
 * Assembles a cheats popup in code from scene objects and reads back which of its tabs are
 * showing. Build wires the popup's references to child objects made by Child, and puts one cell
 * under each list field by instantiating a template. The finished menu is handed back inactive, so
 * the caller decides when it is switched on.
 */
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Cheats;

namespace GlossAvenue.Game.Tests.Debug;

/// <summary>The smallest debug menu that has every part: one tab cell, and each field kind with one cell of its own.</summary>
internal static class MenuFixture
{
    public static CheatsPopup Build()
    {
        var root = SceneObject.Create<RectTransform>("Menu");
        root.AddComponent<Canvas>();
        var menu = root.AddComponent<CheatsPopup>();
        menu.title = Child<TextLabel>(root, "Title");
        menu.tabsField = SceneObject.Create<RectTransform>("Tabs", root.Transform).Transform;
        Cell<Button>("Tab").Instantiate(menu.tabsField);
        var buttons = Child<ButtonsField>(root, "Buttons");
        Cell<Button>("Cell").Instantiate(buttons.Transform);
        var text = Child<TextField>(root, "Text");
        text.inputField = Child<TextInput>(text.SceneObject, "Input");
        text.inputField.Label = Child<TextLabel>(text.inputField.SceneObject, "Label");
        var graph = Child<GraphField>(root, "Graph");
        graph.commentText = Child<TextLabel>(root, "Comment");
        // Cell would add just a caption, but a graph node also needs its graphic and comment
        // references set, so it gets a factory of its own.
        new Template<GraphNode>("Node", () =>
        {
            var node = SceneObject.Create<RectTransform>("Node").AddComponent<GraphNode>();
            node.graphic = node.SceneObject.AddComponent<Image>();
            node.comment = Child<TextLabel>(node.SceneObject, "Value");
            return node;
        }).Instantiate(graph.Transform);
        root.SetActive(false);
        return menu;
    }

    private static Template<T> Cell<T>(string name) where T : Component, new() => new(name, () =>
    {
        var cell = SceneObject.Create<RectTransform>(name).AddComponent<T>();
        Child<TextLabel>(cell.SceneObject, "Caption");
        return cell;
    });

    private static T Child<T>(SceneObject parent, string name) where T : Component, new() =>
        SceneObject.Create<RectTransform>(name, parent.Transform).AddComponent<T>();

    /// <summary>
    /// Looks at each tab's own ActiveSelf, so an inactive menu root does not change the answer. The
    /// label search includes inactive objects for the same reason, and a shown tab with no label
    /// beneath it would throw.
    /// </summary>
    public static string[] ShownTabs(CheatsPopup menu) =>
        menu.tabs.Where(t => t.SceneObject.ActiveSelf).Select(t => t.GetComponentInChildren<TextLabel>(includeInactive: true)!.Text).ToArray();
}
