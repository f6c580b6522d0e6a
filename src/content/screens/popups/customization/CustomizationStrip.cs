using System.Numerics;
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Popups.Customization;

/// <summary>The swipeable strip of a customisation: pages of four by two cells in a masked window, and the page dots under it.</summary>
public static class CustomizationStrip
{
    public const int Columns = 4;
    public const float DotsHeight = 40;

    /// <summary>
    /// A strip of <paramref name="rows"/> rows of the given cell; its height is the rows, what reaches below the last of
    /// them, and the dots.
    /// </summary>
    public static ItemsList Build(Template<CustomizationIcon> cell, int rows = 2, float reach = 0)
    {
        var pageHeight = rows * CustomizationCells.Cell + (rows - 1) * 8 + reach;
        var window = Node("Strip");
        Size(window, height: pageHeight);
        window.SceneObject.AddComponent<RectMask>();
        window.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var list = window.SceneObject.AddComponent<ItemsList>();
        list.moveSpeed = 2600;
        list.swipeSensitive = 700;
        list.containerPositionDelta = 40;
        list.selectorSiblingIndex = 0;
        var page = new Template("CustomizationPage", () => Page(cell).SceneObject).Instantiate(window);
        list.container = (RectTransform)page.Transform;
        list.selector = CustomizationCells.Selector().Transform;
        list.selector.SetParent(window, keepWorld: false);
        list.selector.SceneObject.SetActive(false);
        list.nodes = Dots();
        var column = Column(4, default, window, list.nodes);
        column.SceneObject.Name = "StripColumn";
        return list;
    }

    /// <summary>The strip's dots and window together, as the layout takes them.</summary>
    public static RectTransform Holder(ItemsList list) => (RectTransform)list.Transform.Parent!;

    private static RectTransform Page(Template<CustomizationIcon> cell)
    {
        var page = Node("Page");
        page.Fill();
        var grid = page.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(CustomizationCells.Cell, CustomizationCells.Cell);
        grid.Spacing = new Vector2(CustomizationCells.Cell * 0.12f, 8);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = Alignment.TopLeft;
        page.SceneObject.AddComponent<CentredColumns>().grid = grid;
        cell.Instantiate(page);
        return page;
    }

    private static NodesList Dots()
    {
        var row = Row(14);
        row.SceneObject.Name = "Dots";
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ControlChildWidth = false;
        Size(row, height: DotsHeight);
        var template = new Template<Image>("Dot", () =>
        {
            var made = Panel(Color.White, 12, "Dot");
            return Size(made, 24, 24);
        });
        var first = template.Instantiate(row);
        var nodes = row.SceneObject.AddComponent<NodesList>();
        nodes.node = first;
        nodes.empty = nodes.selected = first.Sprite;
        nodes.emptyColor = Theme.Disabled;
        nodes.selectedColor = Theme.Brand;
        return nodes;
    }
}

/// <summary>
/// Keeps a page's columns where a full page puts them, so a last page with few options starts at the left like the
/// others instead of drifting to the middle.
/// </summary>
public sealed class CentredColumns : Behaviour
{
    public GridLayoutGroup? grid;
    private float width = -1;

    protected override void OnLateFrame()
    {
        if (grid is null || Transform is not RectTransform rect || rect.Rect.Width == width) return;
        width = rect.Rect.Width;
        var block = grid.ConstraintCount * grid.CellSize.X + (grid.ConstraintCount - 1) * grid.Spacing.X;
        grid.Padding = new Padding(MathF.Max(0, (width - block) * 0.5f), 0, 0, 0);
    }
}
