/*
 * Builds the debug menu's scene tree and returns its CheatsPopup on an inactive root; DebugMenu
 * wraps Build in a template for the loader. Header, tabs and fields are stacked from the top of
 * the portrait column by offsets worked out from the same header, cell and gap sizes, so the three
 * placements must change together.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Cheats;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Debug;

/// <summary>The look of the developer's debug menu: a full-screen panel with a title, a grid of tabs and the three kinds of field.</summary>
public static class CheatsPopupScreen
{
    private const float TabWidth = 312;
    private const float CellHeight = Theme.SmallButtonHeight;

    public static CheatsPopup Build()
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>("CheatsPopup").Transform;
        root.SceneObject.AddComponent<Canvas>().SortingOrder = DebugMenu.SortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();
        var menu = root.SceneObject.AddComponent<CheatsPopup>();
        var back = Filling(Panel(Theme.Card, 0, "Back"));
        back.RaycastTarget = true;
        back.Transform.SetParent(root, keepWorld: false);
        var column = Node("Column");
        column.Fill();
        column.SceneObject.AddComponent<PortraitColumn>();
        column.Transform.SetParent(root, keepWorld: false);
        menu.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title");
        var header = Header(menu.title);
        header.Place(new Vector2(0.5f, 1), new Vector2(0, Theme.HeaderHeight), new Vector2(0, -Theme.HeaderHeight * 0.5f));
        // Place sets both anchors to one point, so they are spread afterwards. The width of 0 then
        // means no difference from the column's width, and the header spans it.
        header.AnchorMin = new Vector2(0, 1);
        header.AnchorMax = Vector2.One;
        header.Transform.SetParent(column, keepWorld: false);
        var tabs = DebugMenu.Grid("Tabs", new Vector2(TabWidth, CellHeight), 3);
        tabs.Rect().AnchorMin = new Vector2(0, 1);
        tabs.Rect().AnchorMax = Vector2.One;
        // Leaves room below the header for two rows of cells and the gap between them, which is
        // six tabs at three columns.
        tabs.Rect().SetOffsets(new Vector2(Theme.Padding, -Theme.HeaderHeight - Theme.Gap - CellHeight * 2 - Theme.Gap), new Vector2(-Theme.Padding, -Theme.HeaderHeight - Theme.Gap));
        tabs.Transform.SetParent(column, keepWorld: false);
        menu.tabsField = tabs.Transform;
        DebugMenuCells.Tab().Instantiate(tabs.Transform);
        var area = Node("Fields");
        // The top inset repeats the tab block's height and leaves two gaps below it.
        area.Fill(Theme.Padding, Theme.Padding, Theme.Padding, Theme.HeaderHeight + CellHeight * 2 + Theme.Gap * 4);
        area.Transform.SetParent(column, keepWorld: false);
        // The fields are not assigned to the menu here, so they are reached through the hierarchy
        // under this area.
        DebugMenuFields.Buttons().Transform.SetParent(area, keepWorld: false);
        DebugMenuFields.Text().Transform.SetParent(area, keepWorld: false);
        DebugMenuFields.Graph().Transform.SetParent(area, keepWorld: false);
        root.SceneObject.SetActive(false);
        return menu;
    }
}
