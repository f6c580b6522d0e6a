/*
 * Builds a building's platform as a set of named child objects and switches them by state. Build
 * hangs the slab, sale sign, glow, construction site, obstacle and staff holder under one
 * "Platform" object, and Show later finds them by the same name constants and turns them on or
 * off. Build itself sets no active flags, so a new pad matches no particular state until Show or
 * other rules run. Size is the building's footprint in x and z, with the origin at its centre and
 * y 0 at the ground.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>
/// The raised pad a building stands on, with the objects its states show: a for-sale sign, a glowing rim when the
/// player can afford it, scaffolding with dust while it is built, an obstacle while it is closed, and staff
/// decoration while it works.
/// </summary>
public static class BuildingPad
{
    /// <summary>
    /// Build names the children with these and Show looks them up with them, so both must use the
    /// same constant; a name that doesn't match is skipped without an error.
    /// </summary>
    public const string Slab = "Slab", ReadyToBuy = "ReadyToBuy", EnoughMoney = "EnoughMoney", Construction = "Construction";
    public const string BlockObstacle = "BlockObstacle", Staff = "Staff", CenterPoint = "CenterPoint";

    /// <summary>
    /// CashDesk and DepartmentRoom pass their own footprint and colour here. The result is the
    /// platform object, not the building root, and it is the object Show expects.
    /// </summary>
    public static SceneObject Build(Transform parent, Vector2 size, Vector4 trim)
    {
        // The literal must stay equal to BuildingNames.Platform, the name a building's rules use.
        var pad = new SceneObject("Platform", parent);
        var slab = new Scenery();
        // The box is centred at half the floor height, so its top lies exactly at
        // RoomShape.FloorHeight, where floors and anchors are placed. It reaches 0.15 past the
        // footprint on each side.
        slab.Painted.Part(Pose.At(0, RoomShape.FloorHeight * 0.5f, 0), Shades.Grounded(Palette.Stone, 0f, 0.2f, 0.2f))
            .RoundedBoxPart(new Vector3(size.X + 0.3f, RoomShape.FloorHeight, size.Y + 0.3f), 0.06f, 1);
        // The trim reaches 0.225 past the footprint, wider than the slab's 0.15, so a low coloured
        // step 0.08 high shows around the foot.
        slab.Painted.Part(Pose.At(0, 0.04f, 0), Palette.Shade(trim, 0.85f)).RoundedBoxPart(new Vector3(size.X + 0.45f, 0.08f, size.Y + 0.45f), 0.04f, 1);
        slab.Place(Slab, pad.Transform);
        ArtObjects.Point(pad.Transform, CenterPoint, new Vector3(0, 1.5f, 0));

        var sale = new Scenery();
        // The sign stands 1 in from the front (-z) edge; on a footprint 3.2 deep that is z -0.6.
        ForSaleSign(sale, Pose.At(new Vector3(0, RoomShape.FloorHeight, -size.Y * 0.5f + 1f), 0f));
        sale.Place(ReadyToBuy, pad.Transform, still: false);

        var glow = new Scenery();
        Rim(glow.Glow, size, Palette.Hex("#FFD54A"));
        var halo = glow.Place(EnoughMoney, pad.Transform, still: false);
        // The emitter sits on the glow's own object, so Show's one switch for EnoughMoney covers
        // both rim and sparkles.
        var sparkle = halo.AddComponent<ParticleEmitter>();
        sparkle.Rate = 14f;
        sparkle.Shape = EmitterShape.Box(new Vector3(size.X, 0.1f, size.Y));
        sparkle.StartLifetime = new FloatRange(0.8f, 1.4f);
        sparkle.StartSpeed = new FloatRange(0.4f, 0.9f);
        sparkle.StartSize = new FloatRange(0.08f, 0.16f);
        sparkle.StartColor = new ColorRange(Palette.ToColor(Palette.Butter), Palette.ToColor(Palette.LampGlow));
        // A positive y makes this gravity pull upwards, so the sparkles rise from the pad.
        sparkle.Gravity = new Vector3(0, 0.4f, 0);
        sparkle.Material = WorldMaterials.Current.Halo;

        BuildConstruction(pad.Transform, size);

        var block = new SceneObject(BlockObstacle, pad.Transform);
        var obstacle = block.AddComponent<NavObstacle>();
        // Centre 0.5 and height 1 make the block span y 0 to 1 over the whole footprint.
        obstacle.Center = new Vector3(0, 0.5f, 0);
        obstacle.Size = new Vector3(size.X, 1f, size.Y);
        new SceneObject(Staff, pad.Transform);
        return pad;
    }

    /// <summary>Shows the objects a state calls for, as the building rules would: for previews and for any pad without them.</summary>
    public static void Show(SceneObject pad, PadState state)
    {
        // Find has to return hidden children too, or an object switched off once could not be
        // shown again. A pad without the named child is left as it is.
        void Set(string name, bool on) => pad.Transform.Find(name)?.SceneObject.SetActive(on);
        var working = state == PadState.Active;
        Set(Slab, state != PadState.InActive);
        // EnoughMoney keeps the sale sign and adds the glow to it. UnderConstruction, by contrast,
        // leaves just the slab, the obstacle and the site on.
        Set(ReadyToBuy, state is PadState.ReadyToBuy or PadState.EnoughMoney);
        Set(EnoughMoney, state == PadState.EnoughMoney);
        Set(BlockObstacle, !working);
        Set(Staff, working);
        Set(Construction, state == PadState.UnderConstruction);
    }

    private static void ForSaleSign(Scenery s, Matrix4x4 at)
    {
        var p = s.Painted;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            p.Part(Pose.At(side * 1.05f, 0, 0) * at, Palette.DarkWood).CylinderPart(0.06f, 1.8f, 6, 0.01f);
        // System.Numerics applies the left matrix first, so the board is placed in the sign's own
        // space and then moved by at. Parts multiplied by board follow it in turn.
        var board = Pose.At(0, 1.6f, -0.04f) * at;
        p.Part(board, Shades.TopLit(Palette.Cream)).RoundedBoxPart(new Vector3(2.6f, 1.1f, 0.1f), 0.08f, 1);
        ShopParts.Sign(s, Pose.At(0, 0.02f, -0.02f) * board, "SALE", 0.6f, Palette.BrandPink, Palette.White);
        p.Part(Pose.At(0, 0.7f, -0.06f) * board, Palette.Butter).SpherePart(0.1f, 8, 5);
    }

    // A thin glowing band just outside the pad's edge.
    private static void Rim(MeshBuilder glow, Vector2 size, Vector4 color)
    {
        // For a 3.4 by 3.2 footprint x is 1.95 and z is 1.85. The front and back bars are 4.2 long
        // and reach 2.1, the outer face of the side bars; the side bars are 3.4 long and end at
        // 1.7, where the front and back bars begin. The corners therefore meet without
        // overlapping.
        var (x, z) = (size.X * 0.5f + 0.25f, size.Y * 0.5f + 0.25f);
        foreach (var (centre, extent) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(0, 0.14f, -z), new(size.X + 0.8f, 0.16f, 0.3f)), (new(0, 0.14f, z), new(size.X + 0.8f, 0.16f, 0.3f)),
            (new(-x, 0.14f, 0), new(0.3f, 0.16f, size.Y + 0.2f)), (new(x, 0.14f, 0), new(0.3f, 0.16f, size.Y + 0.2f))])
            glow.Part(Pose.At(centre), color).RoundedBoxPart(extent, 0.06f, 1);
        foreach (var cx in (ReadOnlySpan<float>)[-x, x])
            foreach (var cz in (ReadOnlySpan<float>)[-z, z])
                glow.Part(Pose.At(cx, 0.45f, cz), Palette.LampGlow).SpherePart(0.22f, 8, 5);
    }

    private static void BuildConstruction(Transform pad, Vector2 size)
    {
        var s = new Scenery();
        var p = s.Painted;
        // Poles stand 0.3 inside the footprint. The rails below are size.X - 0.6 long, which is
        // twice hx, so they end at the outer poles; change both together.
        var (hx, hz) = (size.X * 0.5f - 0.3f, size.Y * 0.5f - 0.3f);
        var f = RoomShape.FloorHeight;
        foreach (var x in (ReadOnlySpan<float>)[-hx, 0f, hx])
            foreach (var z in (ReadOnlySpan<float>)[-hz, hz])
                p.Part(Pose.At(x, f, z), Palette.Hex("#F2A33A")).CylinderPart(0.05f, 2.6f, 6, 0f);
        foreach (var y in (ReadOnlySpan<float>)[1.2f, 2.5f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-hz, hz])
                p.Part(Pose.At(0, f + y, z), Palette.Hex("#F2A33A")).RoundedBoxPart(new Vector3(size.X - 0.6f, 0.07f, 0.07f), 0f);
            p.Part(Pose.At(0, f + y - 0.04f, -hz), Shades.TopLit(Palette.Wood)).RoundedBoxPart(new Vector3(size.X - 0.5f, 0.05f, 0.5f), 0f);
        }
        // The five panels run from -hx + 0.5 to hx - 0.5. With a width of 3.4 they sit at -0.9,
        // -0.45, 0, 0.45 and 0.9, orange at both ends.
        for (var i = 0; i < 5; i++)
            p.Part(Pose.At(-hx + 0.5f + i * (size.X - 1.6f) / 4f, f + 0.3f, -hz - 0.1f), i % 2 == 0 ? Palette.Hex("#F2A33A") : Palette.White).RoundedBoxPart(new Vector3(0.5f, 0.6f, 0.06f), 0f);
        p.Part(Pose.At(hx * 0.4f, f + 0.3f, hz * 0.3f), Shades.TopLit(Palette.Stone)).RoundedBoxPart(new Vector3(1f, 0.6f, 0.8f), 0.05f, 1);
        p.Part(Pose.At(-hx * 0.4f, f, 0), Shades.TopLit(Palette.Kerb)).LathePart([new(0, 0), new(0.7f, 0), new(0.1f, 0.7f), new(0, 0.72f)], 10);
        var site = s.Place(Construction, pad, still: false);
        var dust = site.AddComponent<ParticleEmitter>();
        dust.Rate = 10f;
        dust.Shape = EmitterShape.Box(new Vector3(size.X * 0.8f, 0.2f, size.Y * 0.8f));
        dust.StartLifetime = new FloatRange(1.2f, 2.2f);
        dust.StartSpeed = new FloatRange(0.2f, 0.6f);
        dust.StartSize = new FloatRange(0.3f, 0.7f);
        dust.StartColor = new ColorRange(new Color(0.93f, 0.88f, 0.8f, 0.6f), new Color(0.85f, 0.78f, 0.7f, 0.4f));
        dust.Gravity = new Vector3(0, 0.15f, 0);
        dust.Material = WorldMaterials.Current.Shadow;
    }
}
