using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Cheats;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Debug;

/// <summary>Puts the developer's debug menu into a run: the loader that holds the menu, and the grids its tabs and fields are laid out in.</summary>
public static class DebugMenu
{
    public const int SortingOrder = 950;

    /// <summary>Registers the loader's template, which holds the menu's.</summary>
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var menu = new Template<CheatsPopup>("CheatsPopup", CheatsPopupScreen.Build);
        runtime.Resources.AddTemplate(CheatsCaller.TemplatePath, new Template<CheatsCaller>(CheatsCaller.TemplatePath, () =>
        {
            var caller = new SceneObject(CheatsCaller.TemplatePath).AddComponent<CheatsCaller>();
            caller.popup = menu;
            return caller;
        }));
    }

    /// <summary>A grid of fixed cells that fills its width with a given number of columns.</summary>
    public static GridLayoutGroup Grid(string name, Vector2 cell, int columns)
    {
        var grid = Node(name).SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = new Vector2(Theme.Gap, Theme.Gap);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.ChildAlignment = Alignment.TopLeft;
        return grid;
    }
}
