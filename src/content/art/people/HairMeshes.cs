using System.Numerics;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Art.People;

/// <summary>The hair models, each a white mesh around the head bone for a renderer to tint: a cap that leaves the face free, and the locks that give a style its shape.</summary>
public static class HairMeshes
{
    /// <summary>The style's mesh, or null for a bald head.</summary>
    public static Mesh? For(HairStyle style)
    {
        if (style == HairStyle.Bald) return null;
        // Only the styles with locks standing out of the head have a lighter cut to offer.
        return style is HairStyle.Quiff or HairStyle.Bun or HairStyle.Ponytail or HairStyle.Pigtails or HairStyle.Updo
            ? ArtMeshes.WithStandIn("hair " + style, (b, full) => Build(b, style, full))
            : ArtMeshes.Get("hair " + style, b => Build(b, style, full: true));
    }

    /// <param name="full">
    /// False for the stand-in on a head a dozen pixels tall: the locks that stand out of the head are cut in fewer
    /// sides, while the cap and the locks that cover the head's sides keep theirs, so no skin shows through.
    /// </param>
    private static void Build(MeshBuilder b, HairStyle style, bool full)
    {
        var narrow = full ? 6 : 4;
        var c = BodyMeshes.HeadCentre;
        var tone = Shades.TopLit(Palette.White, 0.14f);
        var tight = style is HairStyle.Crop or HairStyle.Quiff;
        Cap(b, c, tight ? 0.232f : 0.238f, tight ? -27f : -24f, tone);
        switch (style)
        {
            case HairStyle.Quiff:
                Lock(b, c + new Vector3(0.02f, 0.2f, 0.05f), new Vector3(-75f, 0, -10f), 0.085f, 0.2f, tone, narrow);
                break;
            case HairStyle.Bob:
                Lock(b, c + new Vector3(0, -0.04f, -0.07f), Vector3.Zero, new Vector3(0.47f, 0.32f, 0.32f), tone);
                break;
            case HairStyle.Long:
                Lock(b, c + new Vector3(0, -0.13f, -0.08f), Vector3.Zero, new Vector3(0.45f, 0.58f, 0.24f), tone);
                break;
            case HairStyle.Bun:
                b.Part(Pose.At(c + new Vector3(0, 0.2f, -0.09f)), tone).SpherePart(0.095f, full ? 7 : 5, 4);
                break;
            case HairStyle.Ponytail:
                Lock(b, c + new Vector3(0, -0.05f, -0.22f), new Vector3(-25f, 0, 0), 0.075f, 0.34f, tone, narrow);
                break;
            case HairStyle.Curls:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    Lock(b, c + new Vector3(side * 0.16f, -0.02f, -0.07f), Vector3.Zero, new Vector3(0.24f, 0.3f, 0.3f), tone, 5);
                break;
            case HairStyle.Pigtails:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    Lock(b, c + new Vector3(side * 0.24f, -0.06f, -0.04f), new Vector3(0, 0, side * -20f), 0.07f, 0.24f, tone, full ? 5 : 4);
                break;
            case HairStyle.Updo:
                Lock(b, c + new Vector3(0, 0.22f, -0.03f), new Vector3(-10f, 0, 0), 0.12f, 0.2f, tone, narrow);
                break;
        }
    }

    // A dome over the crown, tipped back so that it sits high on the forehead and low on the nape.
    private static void Cap(MeshBuilder b, Vector3 centre, float radius, float tilt, Shade tone)
    {
        Span<Vector2> profile = stackalloc Vector2[5];
        Span<Vector2> normals = stackalloc Vector2[5];
        for (var i = 0; i < profile.Length; i++)
        {
            var a = (-4f + 94f * i / (profile.Length - 1)) * MathF.PI / 180f;
            normals[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
            profile[i] = normals[i] * radius;
        }
        profile[^1].X = 0;
        b.Part(Pose.At(centre + new Vector3(0, 0.005f, -0.012f), new Vector3(tilt, 0, 0), new Vector3(1f, 0.98f, 1f)), tone).LathePart(profile, normals, 8);
    }

    private static void Lock(MeshBuilder b, Vector3 at, Vector3 euler, float radius, float length, Shade tone, int sides = 6) =>
        b.Part(Pose.At(at, euler), tone).PebblePart(radius, length, sides);

    private static void Lock(MeshBuilder b, Vector3 at, Vector3 euler, Vector3 size, Shade tone, int sides = 6) =>
        b.Part(Pose.At(at, euler, size), tone).PebblePart(0.5f, 1f, sides);
}
