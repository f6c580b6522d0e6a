/*
 * Opens the drawn cheat menu in a headless run, then taps through its tabs. DebugMenu.Install and
 * the two tool components come before the caller template is instantiated, because the menu is
 * expected to show one tab for each tool and a closing one after them.
 */
using Game;
using GlossAvenue.Content.Screens.Debug;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Cheats;
using Tallowen.Cheats.Tools;

namespace GlossAvenue.Content.Tests.SdkScreens;

public sealed class DebugMenuScreenTests
{
    [Fact]
    public void The_drawn_menu_builds_its_tabs_switches_them_by_tap_and_its_loader_leaves_at_once()
    {
        using var run = new SdkScreenRun();
        DebugMenu.Install(run.Runtime);
        var tools = new SceneObject("Tools");
        tools.AddComponent<GameCheats>().AddCheatFields();
        tools.AddComponent<MissedLocalizationKeys>();
        run.Run(0.1);

        var caller = run.Runtime.Resources.GetTemplate(CheatsCaller.TemplatePath)!.Instantiate().GetComponent<CheatsCaller>()!;
        caller.ShowCheatMenu();
        run.Run(0.1);
        Assert.False(caller.IsAlive());
        // The caller is gone once it has opened the menu, so the menu is reached through the
        // static popupInstance.
        var menu = CheatsCaller.popupInstance!;
        string[] captions = [.. menu.tabs.Where(t => t.SceneObject.ActiveSelf).Select(t => t.GetComponentInChildren<TextLabel>()!.Text)];
        Assert.Equal([GameCheats.TabName, MissedLocalizationKeys.TabName, CheatsPopup.CloseCaption], captions);
        // The number follows what AddCheatFields adds, so it changes with the cheats there.
        Assert.Equal(18, menu.SceneObject.GetComponentInChildren<ButtonsField>()!.buttons.Count);
        Assert.Empty(Screens.LabelFit.Faults(menu.SceneObject));

        run.Tap(menu.tabs[1]);
        Assert.Equal(MissedLocalizationKeys.TabName, menu.title!.Text);
        Assert.Equal("No missed keys", menu.SceneObject.GetComponentInChildren<TextField>()!.inputField!.Text);
        // This is the closing entry of the captions above, as long as unused tabs stand after the
        // active ones. It switches the menu off and does not destroy it.
        run.Tap(menu.tabs[2]);
        Assert.False(menu.SceneObject.ActiveSelf);
    }
}
