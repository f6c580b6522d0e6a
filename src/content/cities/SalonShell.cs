using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Cities;

/// <summary>The salon's own floor and outer walls round its rooms: tall at the back and the east, low with a wide doorway at the front.</summary>
public static class SalonShell
{
    /// <summary>The lobby's checker, rosy enough to read under the full sun against the pale stone.</summary>
    private static readonly System.Numerics.Vector4 Tile = Palette.Mix(Palette.PalePink, Palette.BrandPink, 0.16f);

    public static SceneObject Build(CityLayout l, Transform parent)
    {
        var s = new Scenery();
        var (min, max) = (l.SalonMin, l.SalonMax);
        var centre = new Vector3((min.X + max.X) * 0.5f, 0, (min.Y + max.Y) * 0.5f);
        var size = max - min;
        s.Painted.Part(Pose.At(centre + new Vector3(0, RoomShape.FloorHeight * 0.5f, 0)), Shades.Grounded(Palette.Stone, 0f, 0.2f, 0.2f))
            .RoundedBoxPart(new Vector3(size.X, RoomShape.FloorHeight, size.Y), 0.05f, 1);
        var rows = (int)(size.Y / 0.8f);
        var cols = (int)(size.X / 0.8f);
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                if ((r + c) % 2 == 0)
                    s.Painted.Part(Pose.At(min.X + (c + 0.5f) * size.X / cols, RoomShape.FloorHeight + 0.003f, min.Y + (r + 0.5f) * size.Y / rows), Tile).PlanePart(size.X / cols, size.Y / rows);
        var wall = new RoomShape(size.X, size.Y, RoomSide.Front, TallBack: true, TallRight: true) { DoorOffset = 0f };
        var walls = new Scenery();
        RoomWalls.Build(walls, wall, Palette.Cream, RoomWalls.Shell);
        var sign = new Vector3(centre.X, 0, max.Y);
        ShopParts.Sign(s, Pose.At(sign + new Vector3(-1.8f, RoomShape.TallWall + 1.2f, -0.1f)), "Gloss Avenue", 1.1f, Palette.BrandPink, Palette.Cream);
        ShopParts.Awning(s, Pose.At(new Vector3(centre.X, 2.9f, min.Y - 0.1f)), 4.4f, 1.1f, 0.5f, Palette.BrandPink, Palette.Cream);
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
            SalonFurniture.Plant(s, Pose.At(centre.X + x, RoomShape.FloorHeight, min.Y + 0.5f), 80 + (int)x);
        var root = s.Place("Salon", parent);
        walls.Place("Outer Walls", root.Transform).Transform.LocalPosition = centre;
        var nav = new SceneObject("Floor Nav", root.Transform).AddComponent<NavFloor>();
        // Reaches a little over the pavement, so that the doorway joins the street's walkable floor.
        nav.Center = centre + new Vector3(0, RoomShape.FloorHeight, -0.3f);
        nav.Size = size + new Vector2(0, 0.6f);
        return root;
    }
}
