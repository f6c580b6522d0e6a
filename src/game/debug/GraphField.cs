using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace Tallowen.Cheats;

/// <summary>A debug tab that plots points over the range they span, with a comment under them.</summary>
public sealed class GraphField : AbstractField
{
    /// <summary>The share of each axis' span left free on both sides, so the outermost points are not on the edge.</summary>
    public const float Margin = 0.1f;

    public sealed class NodeData
    {
        public Vector2 Position;

        public string Comment = "";

        public Color Color = Color.White;
    }

    public sealed class GraphFieldData : AbstractFieldData
    {
        public Func<NodeData[]?>? Nodes;

        public Func<string>? Comment;

        public override Type FieldType => typeof(GraphField);
    }

    public TextLabel? commentText;

    /// <summary>The plot area; the first node under it is the one the others are cloned from.</summary>
    public RectTransform? plot;

    public readonly List<GraphNode> nodes = new();

    public override void FillField(AbstractFieldData data)
    {
        if (data is not GraphFieldData field) return;
        var points = field.Nodes?.Invoke() ?? [];
        var parent = plot ?? (RectTransform)Transform;
        nodes.Clear();
        if (points.Length > 0)
        {
            var (low, high) = Range(points);
            for (var i = 0; i < points.Length; i++)
            {
                if (Cell(parent, i)?.GetComponent<GraphNode>() is not { } node) break;
                node.SceneObject.SetActive(true);
                var at = Place(points[i].Position, low, high);
                node.Frame.AnchorMin = node.Frame.AnchorMax = at;
                node.Frame.AnchoredPosition = Vector2.Zero;
                if (node.graphic is not null) node.graphic.Color = points[i].Color;
                if (node.comment is not null) node.comment.Text = points[i].Comment;
                nodes.Add(node);
            }
        }
        for (var i = points.Length; i < parent.ChildCount; i++) parent.GetChild(i).SceneObject.SetActive(false);
        if (commentText is not null) commentText.Text = field.Comment?.Invoke() ?? "";
    }

    /// <summary>The widened range of the points on both axes.</summary>
    public static (Vector2 Low, Vector2 High) Range(IReadOnlyList<NodeData> points)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            low = Vector2.Min(low, p.Position);
            high = Vector2.Max(high, p.Position);
        }
        var pad = (high - low) * Margin;
        return (low - pad, high + pad);
    }

    /// <summary>Where a point falls inside the range, from 0 to 1 on each axis; an empty range puts its points in the middle.</summary>
    public static Vector2 Place(Vector2 position, Vector2 low, Vector2 high) =>
        new(Fraction(position.X, low.X, high.X), Fraction(position.Y, low.Y, high.Y));

    private static float Fraction(float value, float low, float high) => high > low ? (value - low) / (high - low) : 0.5f;
}
