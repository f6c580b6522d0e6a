/*
 * Opens the departments popup on tab 2 in a tall and a wide window, then judges each option cell
 * by what it draws. The first loop blends the colours lying over the middle of a cell's tile and
 * wants near white. The second compares the parts of each active buy button with the clip
 * rectangle they are drawn through. Both rely on the one-second run after Show and on Area, which
 * puts rectangles in one space.
 */
using System.Numerics;
using Game.Popups;
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Tests.Screens.PopupSalon;

namespace GlossAvenue.Content.Tests.Screens;

/// <summary>The interior tab's options as the player sees them: on white tiles, each with its whole buy button in the strip's window.</summary>
public sealed class InteriorStripTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void Every_option_shows_on_a_white_tile_with_its_buy_button_whole(int width, int height)
    {
        using var run = new ScreenRun(width, height);
        var salon = new PopupSalon(0, Opening);
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_1"), 2);
        run.Run(1);

        var cells = popup.departmentInterior!.SceneObject.GetComponentsInChildren<FullCustomizationIconWithBuying>();
        // Also keeps the loops below from passing on an empty strip or a single row.
        Assert.True(cells.Count > GlossAvenue.Content.Screens.Popups.Customization.CustomizationStrip.Columns, $"{cells.Count} options are shown");
        foreach (var cell in cells)
        {
            var graphics = cell.SceneObject.GetComponentsInChildren<Graphic>().Where(g => g.IsActiveAndEnabled && g.SceneObject.ActiveInHierarchy && g.Color.A > 0.01f).ToList();
            // Single throws unless exactly one visible graphic in the cell is named "Tile".
            var tile = graphics.Single(g => g.SceneObject.Name == "Tile");
            var centre = Area(tile).Center;
            // What is drawn over the tile's middle, pictures aside, tints it.
            var face = new Vector3(tile.Color.R, tile.Color.G, tile.Color.B);
            // List order stands for draw order, so only graphics after the tile count. Black at
            // alpha 0.1 takes white to 0.9, which fails.
            foreach (var over in graphics.Skip(graphics.IndexOf(tile) + 1).Where(g => g is not Image { Sprite: not null, Type: ImageType.Simple } && Area(g).Contains(centre)))
                face = Vector3.Lerp(face, new Vector3(over.Color.R, over.Color.G, over.Color.B), over.Color.A);
            Assert.True(face.X > 0.95f && face.Y > 0.95f && face.Z > 0.95f, $"an option's tile shows as {face}");
        }
        foreach (var button in cells.Select(c => c.autoCheckedButton!.button!).Where(b => b.SceneObject.ActiveInHierarchy))
            foreach (var part in button.SceneObject.GetComponentsInChildren<Image>().Where(i => i.SceneObject.Name is "Lip" or "Face"))
            {
                // A part without a clip throws here. Only top and bottom are compared, with one
                // unit of tolerance.
                var (area, clip) = (Area(part), part.Clip!.Value);
                Assert.True(area.Min.Y >= clip.Min.Y - 1 && area.Max.Y <= clip.Max.Y + 1, $"an option's buy button ({area}) is cut by the strip's window ({clip})");
            }
    }

    private static UiRect Area(Graphic graphic) => UiRect.Bounds(graphic.RectTransform.Rect, graphic.RectTransform.LayerMatrix);
}
