using System.Numerics;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Art.People;

/// <summary>The shared meshes a figure is made of: white clothing parts that renderers tint, and a head for each skin tone with its face painted on.</summary>
public static class BodyMeshes
{
    public const float HeadRadius = 0.215f;
    public const float ArmLength = 0.25f;
    public const float LegLength = 0.35f;

    /// <summary>The centre of the head above the head bone.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.22f, 0.01f);

    /// <param name="groomed">Fresh from the brow studio: fuller arched brows and long dark lashes.</param>
    public static Mesh Head(int skin, bool sunglasses, bool groomed = false)
    {
        // A street's worth of heads a dozen pixels tall: a rounder sphere or the eyes' glint would not show.
        return ArtMeshes.WithStandIn($"head {skin}{(sunglasses ? " shades" : "")}{(groomed ? " groomed" : "")}",
            (b, full) => Head(b, skin, sunglasses, groomed, full));
    }

    private static void Head(MeshBuilder b, int skin, bool sunglasses, bool groomed, bool full)
    {
        var tone = PersonLooks.Skins[skin % PersonLooks.Skins.Length];
        b.Part(Pose.At(HeadCentre, Vector3.Zero, new Vector3(1f, 0.95f, 0.96f)), Shades.TopLit(tone, 0.1f)).SpherePart(HeadRadius, full ? 10 : 8, full ? 6 : 5);
        b.Part(Pose.At(0, -0.07f, 0), Palette.Shade(tone, 0.9f)).LathePart([new(0.06f, 0f), new(0.055f, 0.1f), new(0, 0.11f)], full ? 5 : 4);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var cheek = Palette.Mix(tone, Palette.Hex("#FF6F91"), 0.45f);
            Feature(b, side * 38f, -14f, 0.06f, 0.035f, 0f, cheek, 4);
            if (sunglasses)
            {
                Feature(b, side * 21f, 0f, 0.085f, 0.06f, 0f, Palette.Plum, 8);
                continue;
            }
            Feature(b, side * 21f, -3f, 0.046f, 0.064f, 0f, Palette.Hex("#3A2640"), 6);
            if (full) Feature(b, side * 18f, 1f, 0.016f, 0.02f, 0f, Palette.White, 3, 0.008f);
            if (!groomed)
            {
                Feature(b, side * 22f, 16f, 0.065f, 0.016f, side * -8f, Palette.Shade(Palette.Hex("#5B3A2E"), 0.9f), 4);
                continue;
            }
            Feature(b, side * 20f, 16.5f, 0.05f, 0.024f, side * -14f, Palette.Hex("#3B2418"), 5, 0.005f);
            Feature(b, side * 26f, 15.5f, 0.042f, 0.02f, side * 12f, Palette.Hex("#3B2418"), 5, 0.005f);
            Feature(b, side * 21f, 4.5f, 0.058f, 0.016f, 0f, Palette.Hex("#1E1224"), 5, 0.006f);
            Feature(b, side * 27.5f, 5.5f, 0.022f, 0.012f, side * 30f, Palette.Hex("#1E1224"), 4, 0.006f);
        }
        if (sunglasses)
            Feature(b, 0f, 2f, 0.06f, 0.014f, 0f, Palette.Plum, 4);
        Feature(b, 0f, -22f, 0.062f, 0.03f, 0f, Palette.Hex("#D94F70"), 5);
    }

    // A painted spot on the face: a flat ellipse laid just above the head's surface, turned and raised from its front.
    private static void Feature(MeshBuilder b, float yaw, float elevation, float width, float height, float roll, Vector4 color, int sides, float lift = 0.004f)
    {
        var on = Pose.At(new Vector3(0, 0, HeadRadius * 0.975f + lift), new Vector3(0, 180f, roll)) *
                 Matrix4x4.CreateFromQuaternion(Engine.Scenes.Rotations.FromEuler(-elevation, yaw, 0)) * Pose.At(HeadCentre);
        b.Part(on, color).DiscPart(width, height, sides);
    }

    /// <summary>The upper body from waist to shoulders, white for tinting.</summary>
    public static Mesh Torso() => Turned("torso", 7, 5, (b, sides) =>
        b.Part(Pose.At(Vector3.Zero, Vector3.Zero, new Vector3(1f, 1f, 0.74f)), Shades.TopLit(Palette.White, 0.08f))
            .LathePart([new(0, -0.02f), new(0.155f, 0.05f), new(0.18f, 0.3f), new(0.13f, 0.43f), new(0, 0.45f)], sides));

    /// <summary>The hips, white for tinting.</summary>
    public static Mesh Hips() => Turned("hips", 7, 5, (b, sides) =>
        b.Part(Pose.At(Vector3.Zero, Vector3.Zero, new Vector3(1f, 1f, 0.76f)), Palette.White)
            .LathePart([new(0, -0.1f), new(0.15f, -0.06f), new(0.155f, 0.06f), new(0, 0.1f)], sides));

    /// <summary>A flared skirt hanging from the hips.</summary>
    public static Mesh Skirt() => Turned("skirt", 7, 5, (b, sides) =>
        b.Part(Pose.At(Vector3.Zero, Vector3.Zero, new Vector3(1f, 1f, 0.85f)), Shades.TopLit(Palette.White, 0.1f))
            .LathePart([new(0, -0.34f), new(0.27f, -0.34f), new(0.27f, -0.33f), new(0.17f, 0.05f), new(0, 0.06f)], sides));

    public static Mesh Arm() => Turned("arm", 5, 4, (b, sides) => b.Part(Matrix4x4.Identity, Palette.White).LimbPart(ArmLength, 0.052f, 0.043f, sides));

    public static Mesh Leg() => Turned("leg", 5, 4, (b, sides) => b.Part(Matrix4x4.Identity, Palette.White).LimbPart(LegLength, 0.07f, 0.058f, sides));

    public static Mesh Hand() => ArtMeshes.Get("hand", b => b.Part(Pose.At(0, -0.04f, 0), Palette.White).NubPart(0.05f, 0.1f, 4));

    public static Mesh Foot() => Turned("foot", 5, 4, (b, sides) =>
        b.Part(Pose.At(new Vector3(0, -0.03f, 0.05f), new Vector3(90f, 0, 0), new Vector3(1f, 1f, 0.7f)), Shades.TopLit(Palette.White, 0.1f)).NubPart(0.065f, 0.22f, sides));

    /// <summary>An apron bib and skirt over the front of the body.</summary>
    public static Mesh Apron() => ArtMeshes.Get("apron", b =>
    {
        b.Part(Pose.At(new Vector3(0, 0.2f, 0.13f), new Vector3(-6f, 0, 0)), Palette.White).RoundedBoxPart(new Vector3(0.22f, 0.36f, 0.02f), 0f);
        b.Part(Pose.At(new Vector3(0, -0.16f, 0.135f), new Vector3(8f, 0, 0)), Palette.White).RoundedBoxPart(new Vector3(0.3f, 0.38f, 0.02f), 0f);
    });

    /// <summary>A part turned on a lathe, with a stand-in of fewer sides for where the figure is a dozen pixels tall.</summary>
    private static Mesh Turned(string name, int sides, int fewer, Action<MeshBuilder, int> build) =>
        ArtMeshes.WithStandIn(name, (b, full) => build(b, full ? sides : fewer));

    /// <summary>A soft round shadow laid on the ground.</summary>
    public static Mesh Shadow() => ArtMeshes.Get("blob shadow", b =>
        b.Part(Pose.At(new Vector3(0, 0.015f, 0), new Vector3(90f, 0, 0)), new Vector4(0.2f, 0.12f, 0.22f, 0.32f)).DiscPart(0.62f, 0.5f, 6));
}
