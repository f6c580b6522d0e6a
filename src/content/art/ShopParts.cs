using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>The pieces of a shop front, each on a wall facing -z: framed windows, doors, striped awnings and lettered signs.</summary>
public static class ShopParts
{
    /// <summary>
    /// A framed pane centred on the pose's origin, standing proud of the wall; <paramref name="bars"/> upright glazing
    /// bars divide it, and a <paramref name="lit"/> pane glows warm low down, as a shop window does by day.
    /// </summary>
    public static void Window(Scenery scenery, Matrix4x4 at, float width, float height, Vector4 frame, int bars = 0, float border = 0.09f, bool lit = false)
    {
        var glassLow = lit ? Palette.Mix(Palette.Butter, Palette.Peach, 0.4f) : Palette.Mix(Palette.SkyBlue, Palette.Plum, 0.18f);
        var (bottom, top) = (at.Translation.Y - height * 0.5f, at.Translation.Y + height * 0.5f);
        scenery.Glass.Part(Pose.At(0, 0, -0.02f) * at, Shades.Vertical(glassLow, Palette.Glass, bottom, top)).QuadPart(width, height);
        // Two pale streaks read as reflections at any size.
        var streak = Palette.Mix(Palette.Glass, Palette.White, 0.7f);
        for (var i = 0; i < 2; i++)
        {
            var w = width * (i == 0 ? 0.14f : 0.07f);
            var x = -width * 0.18f + i * width * 0.2f;
            scenery.Glass.Part(Pose.At(new Vector3(x, 0, -0.025f), new Vector3(0, 0, -28)) * at, streak).QuadPart(w, height * 0.72f);
        }
        Frame(scenery, at, width, height, frame, border);
        for (var b = 1; b <= bars; b++)
        {
            var x = -width * 0.5f + width * b / (bars + 1);
            scenery.Painted.Part(Pose.At(x, 0, -0.05f) * at, frame).RoundedBoxPart(new Vector3(0.06f, height, 0.06f), 0f);
        }
        scenery.Painted.Part(Pose.At(0, -height * 0.5f - border, -0.1f) * at, Shades.TopLit(frame)).RoundedBoxPart(new Vector3(width + border * 3f, 0.07f, 0.2f), 0f);
    }

    /// <summary>A rounded frame round an opening of the given size, its back against the wall.</summary>
    public static void Frame(Scenery scenery, Matrix4x4 at, float width, float height, Vector4 color, float border)
    {
        var outer = Outline.RoundedRect(width + 2 * border, height + 2 * border, border * 1.2f, 2).Contours[0];
        var inner = Outline.RoundedRect(width, height, border * 0.4f, 1).Contours[0];
        scenery.Painted.Part(Pose.At(0, 0, -0.09f) * at, color).ExtrudePart(Outline.From([outer, inner]), 0.09f, 0.025f, back: false);
    }

    /// <summary>A door standing on the pose's origin, with a round window, a brass handle and a step.</summary>
    public static void Door(Scenery scenery, Matrix4x4 at, float width, float height, Vector4 color, Vector4 frame)
    {
        var painted = scenery.Painted;
        var centre = Pose.At(0, height * 0.5f, 0) * at;
        painted.Part(Pose.At(0, 0, -0.05f) * centre, Shades.Vertical(Palette.Shade(color, 0.85f), color, at.Translation.Y, at.Translation.Y + height))
            .RoundedBoxPart(new Vector3(width, height, 0.1f), 0.04f, 1);
        Frame(scenery, centre, width, height, frame, 0.1f);
        var porthole = Pose.At(0, height * 0.18f, -0.11f) * centre;
        scenery.Glass.Part(porthole, Shades.Vertical(Palette.SkyBlue, Palette.Glass, porthole.Translation.Y - 0.3f, porthole.Translation.Y + 0.3f))
            .ExtrudePart(Outline.RoundedRect(width * 0.5f, width * 0.5f, width * 0.25f, 3), 0.01f);
        painted.Part(Pose.At(0, 0, -0.02f) * porthole, frame)
            .ExtrudePart(Outline.From([Outline.RoundedRect(width * 0.64f, width * 0.64f, width * 0.32f, 3).Contours[0], Outline.RoundedRect(width * 0.5f, width * 0.5f, width * 0.25f, 3).Contours[0]]), 0.05f, 0.015f, back: false);
        painted.Part(Pose.At(width * 0.36f, -height * 0.05f, -0.16f) * centre, Palette.Butter).SpherePart(0.05f, 8, 6);
        painted.Part(Pose.At(0, 0.06f, -0.25f) * at, Shades.TopLit(Palette.Stone)).RoundedBoxPart(new Vector3(width + 0.5f, 0.12f, 0.5f), 0.04f, 1);
    }

    /// <summary>
    /// A sloping striped awning hung from the wall at the pose's origin, reaching <paramref name="reach"/> out and
    /// <paramref name="drop"/> down, with a scalloped valance along its front.
    /// </summary>
    public static void Awning(Scenery scenery, Matrix4x4 at, float width, float reach, float drop, Vector4 stripe, Vector4 between)
    {
        var painted = scenery.Painted;
        var count = Math.Max(2, (int)MathF.Round(width / 0.34f));
        var w = width / count;
        var length = MathF.Sqrt(reach * reach + drop * drop);
        var tilt = MathF.Atan2(drop, reach) * 180f / MathF.PI;
        var scallop = Outline.Polygon(ScallopPoints(w, 0.16f, 0.12f));
        for (var i = 0; i < count; i++)
        {
            var color = i % 2 == 0 ? stripe : between;
            var x = -width * 0.5f + w * (i + 0.5f);
            painted.Part(Pose.At(new Vector3(x, -drop * 0.5f, -reach * 0.5f), new Vector3(-tilt, 0, 0)) * at, Shades.TopLit(color, 0.15f))
                .RoundedBoxPart(new Vector3(w + 0.002f, 0.05f, length), 0f);
            // The valance's back faces the shop front under the awning, where no view from above reaches it.
            painted.Part(Pose.At(x, -drop + 0.01f, -reach - 0.02f) * at, color).ExtrudePart(scallop, 0.03f, back: false);
        }
        painted.Part(Pose.At(0, 0.02f, -0.04f) * at, Palette.Shade(stripe, 0.8f)).RoundedBoxPart(new Vector3(width + 0.08f, 0.08f, 0.1f), 0.03f, 1);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            painted.Part(Pose.At(new Vector3(side * (width * 0.5f - 0.05f), -drop * 0.5f - 0.06f, -reach * 0.5f), new Vector3(-tilt, 0, 0)) * at, Palette.Iron)
                .RoundedBoxPart(new Vector3(0.03f, 0.03f, length * 0.9f), 0.012f, 1);
    }

    // A tab with a round bottom edge, hanging from y = 0.
    private static Vector2[] ScallopPoints(float width, float straight, float round)
    {
        var points = new List<Vector2> { new(-width * 0.5f, 0) };
        points.Add(new Vector2(-width * 0.5f, -straight));
        for (var s = 1; s < 6; s++)
        {
            var a = MathF.PI + MathF.PI * s / 6f;
            points.Add(new Vector2(MathF.Cos(a) * width * 0.5f, -straight + MathF.Sin(a) * round));
        }
        points.Add(new Vector2(width * 0.5f, -straight));
        points.Add(new Vector2(width * 0.5f, 0));
        return points.ToArray();
    }

    /// <summary>
    /// A word in raised letters on a backing that follows their shape, centred on the pose's origin, facing -z.
    /// </summary>
    public static void Sign(Scenery scenery, Matrix4x4 at, string text, float capHeight, Vector4 letters, Vector4 backing, float tracking = 0.02f) =>
        Sign(scenery, at, Lettering.Word(text, capHeight, tracking), Lettering.Halo(text, capHeight, capHeight * 0.16f, tracking), capHeight, letters, backing);

    /// <summary>A raised emblem, such as a heart, on a backing grown round it, centred on the pose's origin, facing -z.</summary>
    public static void Emblem(Scenery scenery, Matrix4x4 at, string svgPath, float height, Vector4 face, Vector4 backing)
    {
        using var path = SkiaSharp.SKPath.ParseSvgPathData(svgPath);
        var bounds = path.Bounds;
        path.Offset(-bounds.MidX, -bounds.MidY);
        var scale = height / MathF.Max(bounds.Height, 1e-3f);
        using var paint = new SkiaSharp.SKPaint { Style = SkiaSharp.SKPaintStyle.Stroke, StrokeWidth = 0.3f * height / scale, StrokeJoin = SkiaSharp.SKStrokeJoin.Round };
        using var stroke = paint.GetFillPath(path);
        using var grown = stroke.Op(path, SkiaSharp.SKPathOp.Union) ?? stroke;
        scenery.Painted.Part(Pose.At(0, 0, -0.06f) * at, Shades.TopLit(backing, 0.1f)).ExtrudePart(Outline.FromPath(grown, scale, 1.5f), 0.06f, 0.02f, back: false);
        scenery.Painted.Part(Pose.At(0, 0, -0.15f) * at, Shades.Vertical(Palette.Shade(face, 0.8f), Palette.Mix(face, Palette.PalePink, 0.25f), at.Translation.Y - height * 0.5f, at.Translation.Y + height * 0.5f))
            .ExtrudePart(Outline.FromPath(path, scale, 1f), 0.1f, 0.03f, back: false);
    }

    private static void Sign(Scenery scenery, Matrix4x4 at, Outline word, Outline halo, float capHeight, Vector4 letters, Vector4 backing)
    {
        var bottom = at.Translation.Y - capHeight * 0.5f;
        var lift = Pose.At(0, -capHeight * 0.5f, 0) * at;
        scenery.Painted.Part(Pose.At(0, 0, -0.07f) * lift, Shades.TopLit(backing, 0.1f)).ExtrudePart(halo, 0.07f, 0.02f, back: false);
        scenery.Painted.Part(Pose.At(0, 0, -0.17f) * lift, Shades.Vertical(Palette.Shade(letters, 0.8f), Palette.Mix(letters, Palette.PalePink, 0.25f), bottom, bottom + capHeight))
            .ExtrudePart(word, 0.11f, 0.03f, back: false);
    }
}
