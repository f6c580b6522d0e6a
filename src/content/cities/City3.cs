using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// The third city, a downtown at dusk: a six-room flagship salon three rooms wide on a boulevard of towers, its car
/// park to the east, a side street to the west, and the low sun and lit windows of early evening.
/// </summary>
public static class City3
{
    public const string Key = "city_3";

    private const float Column = 11f, Front = 0.4f, Back = 9.6f;

    public static readonly CityLayout Layout = new(Key, 3)
    {
        SalonMin = new Vector2(-15.8f, -11f),
        SalonMax = new Vector2(15.8f, 14.2f),
        // The middle column opens onto the west corridor, the outer columns onto the corridors beside them.
        Rooms =
        [
            new("department_1", DepartmentKind.Hair, new Vector3(0, 0, Front), new RoomShape(8.8f, 8f, RoomSide.Left, TallBack: false)),
            new("department_2", DepartmentKind.Nails, new Vector3(Column, 0, Front), new RoomShape(8.8f, 8f, RoomSide.Left, TallBack: false, TallRight: true)),
            new("department_3", DepartmentKind.Makeup, new Vector3(-Column, 0, Front), new RoomShape(8.8f, 8f, RoomSide.Right, TallBack: false)),
            new("department_4", DepartmentKind.Spa, new Vector3(0, 0, Back), new RoomShape(8.8f, 8f, RoomSide.Right)),
            new("department_6", DepartmentKind.Tanning, new Vector3(Column, 0, Back), new RoomShape(8.8f, 8f, RoomSide.Left, TallRight: true)),
        ],
        CashDesks = [("cashier_1", new Vector3(-8.6f, 0, -7.2f)), ("cashier_2", new Vector3(8.6f, 0, -7.2f)), ("cashier_3", new Vector3(12.6f, 0, -7.2f))],
        MainRoad = new Vector2(-23f, -14f),
        SideRoad = new Vector2(-32f, -26f),
        CarParkMin = new Vector2(20f, -11f),
        CarParkMax = new Vector2(52f, 8f),
        Driveway = new Vector2(46.8f, 51f),
        ExitDriveway = new Vector2(21f, 25f),
        BusStop = new Vector3(-9f, 0, -12.6f),
        Billboard = new Vector3(36f, 0, 10.5f),
        Street = DowntownStreet.Build,
        Sun = Dusk,
    };

    /// <summary>The lot the brows-and-lashes room will take, at the back of the west column.</summary>
    public static readonly Vector3 BrowsLot = new(-Column, 0, Back);

    /// <summary>The sky at dusk: a deep violet over the towers, fading to a warm rose at the horizon.</summary>
    public static readonly Vector4 Sky = Palette.Hex("#8D7FB8");

    /// <summary>A low sun from the west, rose-gold, under a violet sky with a warm glow off the streets.</summary>
    public static Light Dusk()
    {
        var sun = Daylight.Add(new Vector3(28f, 60f, 0f), new Color(0.46f, 0.42f, 0.62f), new Color(0.44f, 0.32f, 0.3f));
        sun.Color = new Color(1f, 0.72f, 0.55f);
        sun.Intensity = 0.8f;
        Runtime.Current.Get<RenderWorld>().Ambient.FogColor = Palette.ToColor(Sky);
        return sun;
    }
}
