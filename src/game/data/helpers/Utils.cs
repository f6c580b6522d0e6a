/*
 * Gathers stateless helpers that the game's code calls directly. The three public cell parsers
 * differ only in the conversion they pass to ParseCells, which owns the range rules. SetLayer and
 * GetHierarchy recurse, one down the scene tree and the other up to its root.
 */
using System.Globalization;
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;

namespace Default;

/// <summary>Table-cell parsing, time texts, angles, layers and other small operations shared by the game.</summary>
public static partial class Utils
{
    public static string SecondsToTime(int s)
    {
        var culture = CultureInfo.CurrentCulture;
        string h = Localizator.Get("h"), m = Localizator.Get("m"), sec = Localizator.Get("s");
        if (s < 60) return string.Format(culture, "{0:00}{1}", s, sec);
        if (s < 3600) return string.Format(culture, "{0}{1} {2:00}{3}", s / 60, m, s % 60, sec);
        // 3725 seconds give 1 hour, 02 minutes and 05 seconds; the leading unit is not padded.
        return string.Format(culture, "{0}{1} {2:00}{3} {4:00}{5}", s / 3600, h, s / 60 % 60, m, s % 60, sec);
    }

    /// <summary>Bucket of a value for analytics: its decimal order, 0 up to 9.</summary>
    public static int ToPowOf10(double v) => v > 9 ? (int)Math.Log10(v) : 0;

    /// <summary>One step towards -180..180 on each axis, as the camera and cars expect.</summary>
    public static Vector3 NormolizedAngle(Vector3 angles) => new(Normalize(angles.X), Normalize(angles.Y), Normalize(angles.Z));

    public static void SetLayer(SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in sceneObject.Transform.Children) SetLayer(child.SceneObject, layer);
    }

    /// <summary>Nearest first; a stable exchange sort, since the arrays are a handful of hits.</summary>
    public static void SortRaycastResult(RaycastHit[] hits)
    {
        if (hits.Length < 2) return;
        bool swapped;
        do
        {
            swapped = false;
            for (var i = 1; i < hits.Length; i++)
            {
                // Equal distances must not be swapped, or the loop would exchange them for ever.
                if (hits[i - 1].Distance <= hits[i].Distance) continue;
                (hits[i - 1], hits[i]) = (hits[i], hits[i - 1]);
                swapped = true;
            }
        } while (swapped);
    }

    /// <summary>
    /// The sum of squares is returned without a root, so thresholds must be squared too; opaque
    /// black to opaque white is 3.
    /// </summary>
    public static float Distance(Color a, Color b) =>
        Square(a.R - b.R) + Square(a.G - b.G) + Square(a.B - b.B) + Square(a.A - b.A);

    /// <summary>
    /// The parent's path comes first: Door under Shop gives ''Shop''Door.
    /// </summary>
    public static string GetHierarchy(Transform? transform) =>
        transform is null ? "" : GetHierarchy(transform.Parent) + "''" + transform.SceneObject.Name;

    /// <summary>
    /// Integers follow the current culture, while the two parsers below accept comma or point
    /// whatever the culture.
    /// </summary>
    public static int[] ParseInts(string[] cells, int from, int to = -1) =>
        ParseCells(cells, from, to, c => int.Parse(c, CultureInfo.CurrentCulture));

    public static float[] Parse(string[] cells, int from, int to = -1) =>
        ParseCells(cells, from, to, c => float.Parse(c.Replace(',', '.'), CultureInfo.InvariantCulture));

    public static double[] ParseDouble(string[] cells, int from, int to = -1) =>
        ParseCells(cells, from, to, c => double.Parse(c.Replace(',', '.'), CultureInfo.InvariantCulture));

    private static T[] ParseCells<T>(string[]? cells, int from, int to, Func<string, T> parse)
    {
        if (cells is null || cells.Length == 0) return [];
        // The end is exclusive, and a negative one means all remaining cells: from 1 to 3 takes
        // cells 1 and 2.
        var end = to < 0 ? cells.Length : to;
        // A range past the last cell gives an empty array, not a shortened one. A cell that cannot
        // be parsed throws.
        if (from >= end || cells.Length < end) return [];
        var result = new T[end - from];
        for (var i = from; i < end; i++) result[i - from] = parse(cells[i]);
        return result;
    }

    /// <summary>
    /// 270 becomes -90, but 720 only comes down to 360, so callers should pass angles within one
    /// turn of the range.
    /// </summary>
    private static float Normalize(float angle) => angle < -180 ? angle + 360 : angle > 180 ? angle - 360 : angle;

    private static float Square(float v) => v * v;
}
