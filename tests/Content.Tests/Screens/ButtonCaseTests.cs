using Game.Popups;
using GlossAvenue.Content.Screens;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using static GlossAvenue.Content.Tests.Screens.PopupSalon;

namespace GlossAvenue.Content.Tests.Screens;

/// <summary>The words on the chunky buttons are in capitals, as "UPGRADE" and "BUY" are beside them, and go without a rim on a white face.</summary>
public sealed class ButtonCaseTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void Every_buttons_words_are_in_capitals(string locale)
    {
        using var run = new ScreenRun(locale: locale);
        var faults = new List<string>();
        foreach (var path in run.Host.Runtime.Resources.Paths.Where(p => p.StartsWith(ScreenContent.WindowsFolder + "/", StringComparison.Ordinal)).Order())
            if (Resources.GetTemplate(path) is { } template && WindowsController.WindowClassOf(template) is not null)
            {
                var window = template.Instantiate();
                faults.AddRange(Lowered(window).Concat(Rimmed(window)).Select(f => $"{path}: {f}"));
            }
        var salon = new PopupSalon(10_000, [.. Opening, "department_2"]);
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        foreach (var (room, tab) in new[] { ("department_1", 0), ("department_1", 1), ("department_3", 0) })
        {
            popup.Show(Info(room), tab);
            run.Run(1);
            faults.AddRange(Lowered(popup.SceneObject).Select(f => $"{room} tab {tab}: {f}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A chunky button is a face over a darker lip; its words are every label on it.
    private static IEnumerable<string> Lowered(SceneObject root) =>
        root.GetComponentsInChildren<Button>(includeInactive: true)
            .Where(b => b.Transform.Find("Lip") is not null)
            .SelectMany(b => b.SceneObject.GetComponentsInChildren<TextLabel>(includeInactive: true))
            .Select(l => l.Text).Where(t => t.Any(char.IsLetter) && t != t.Upper()).Distinct()
            .Select(t => $"'{t}'");

    // A rim is for words on a coloured face; on a white one it reads as a smudge beside the plain "CANCEL".
    private static IEnumerable<string> Rimmed(SceneObject root) =>
        root.GetComponentsInChildren<Button>(includeInactive: true)
            .Where(b => b.Transform.Find("Face")?.SceneObject.GetComponent<Image>()?.Color == Theme.Plain)
            .SelectMany(b => b.SceneObject.GetComponentsInChildren<TextLabel>(includeInactive: true))
            .Where(l => l.OutlineWidth > 0).Select(l => $"'{l.Text}' has a rim on a white button");
}
