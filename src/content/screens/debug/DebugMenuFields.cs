/*
 * Builds one instance of each field kind, with its component wired to the parts it works on;
 * CheatsPopupScreen puts all three under the menu's field area. Buttons and Graph each place one
 * sample cell from DebugMenuCells in their container, while Text is a single plate that is also
 * the input.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Cheats;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Debug;

/// <summary>The debug menu's three field kinds: a grid of buttons, a text to read and copy, and a point graph.</summary>
public static class DebugMenuFields
{
    /// <summary>The data's font sizes are phone points; the reference canvas has about 2.6 units to a point.</summary>
    public const float PointScale = 2.6f;

    /// <summary>
    /// The strip under the graph board kept for the comment; the board's bottom inset and the
    /// comment's height both use it, so they cannot overlap.
    /// </summary>
    private const float CommentHeight = 170;

    public static ButtonsField Buttons()
    {
        var root = Node("ButtonsField");
        var field = root.SceneObject.AddComponent<ButtonsField>();
        var grid = DebugMenu.Grid("Cells", new Vector2(480, Theme.SmallButtonHeight), 2);
        grid.Rect().Fill();
        grid.Transform.SetParent(root, keepWorld: false);
        DebugMenuCells.Action().Instantiate(grid.Transform);
        field.content = grid.Transform;
        return field;
    }

    public static TextField Text()
    {
        var plate = Panel(Color.White, Theme.SmallRadius, "TextField");
        plate.RaycastTarget = true;
        var field = plate.SceneObject.AddComponent<TextField>();
        // At 2.6 units to a point, a 10-point size comes to 26 canvas units.
        field.sizeScale = PointScale;
        var words = Label(Theme.Body with { Alignment = Alignment.TopLeft, Weight = FontWeight.Medium }, name: "Text");
        // Best fit would resize the words and override the font size in use; text too long for the
        // plate is cut off instead.
        words.BestFit = false;
        words.Overflow = TextOverflow.Truncate;
        words.Rect().Fill(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap);
        words.Transform.SetParent(plate.Transform, keepWorld: false);
        // The input sits on the plate, which takes the taps, so the whole plate responds and not
        // just the words.
        var input = plate.SceneObject.AddComponent<TextInput>();
        input.MultiLine = true;
        input.Label = words;
        field.inputField = input;
        return field;
    }

    public static GraphField Graph()
    {
        var root = Node("GraphField");
        var field = root.SceneObject.AddComponent<GraphField>();
        var board = Panel(Color.White, Theme.SmallRadius, "Board");
        board.Rect().Fill(0, CommentHeight + Theme.Gap, 0, 0);
        board.Transform.SetParent(root, keepWorld: false);
        var axis = Panel(Theme.Track, 3, "Axis");
        axis.Rect().AnchorMin = Vector2.Zero;
        axis.Rect().AnchorMax = new Vector2(1, 0);
        // The line is 6 thick and centred on Theme.Padding, which is also the plot's bottom inset,
        // so the plot's lower edge runs along the axis.
        axis.Rect().SetOffsets(new Vector2(Theme.Padding, Theme.Padding - 3), new Vector2(-Theme.Padding, Theme.Padding + 3));
        axis.Transform.SetParent(board.Transform, keepWorld: false);
        var plot = Node("Plot");
        // The top inset is larger because values are written above their dots: a label reaches 52
        // above its dot's top edge, or 67 above the dot's centre.
        plot.Fill(Theme.Padding, Theme.Padding, Theme.Padding, Theme.Padding * 1.5f);
        plot.Transform.SetParent(board.Transform, keepWorld: false);
        DebugMenuCells.Node().Instantiate(plot);
        field.plot = plot;
        field.commentText = Label(Theme.Body with { Alignment = Alignment.TopLeft }, name: "Comment");
        field.commentText.Rect().AnchorMin = Vector2.Zero;
        field.commentText.Rect().AnchorMax = new Vector2(1, 0);
        // Both anchors lie on the bottom edge, so these offsets make a full-width strip from 0 up
        // to 170.
        field.commentText.Rect().SetOffsets(Vector2.Zero, new Vector2(0, CommentHeight));
        field.commentText.Transform.SetParent(root, keepWorld: false);
        return field;
    }
}
