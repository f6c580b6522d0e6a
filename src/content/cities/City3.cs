using System.Numerics;
using GlossAvenue.Content.Art.Rooms;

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
            new("department_5", DepartmentKind.Brows, new Vector3(-Column, 0, Back), new RoomShape(8.8f, 8f, RoomSide.Right)),
            new("department_6", DepartmentKind.Tanning, new Vector3(Column, 0, Back), new RoomShape(8.8f, 8f, RoomSide.Left, TallRight: true)),
        ],
        CashDesks = [("cashier_1", new Vector3(-8.6f, 0, -7.2f)), ("cashier_2", new Vector3(8.6f, 0, -7.2f)), ("cashier_3", new Vector3(12.6f, 0, -7.2f))],
        MainRoad = new Vector2(-23f, -14f),
        SideRoad = new Vector2(-32f, -26f),
        CarParkMin = new Vector2(20f, -11f),
        CarParkMax = new Vector2(52f, 8f),
        Driveway = new Vector2(46.8f, 51f),
        ExitDriveway = new Vector2(21f, 25f),
        Steps = 20.2f,
        BusStop = new Vector3(-9f, 0, -12.6f),
        Billboard = new Vector3(36f, 0, 10.5f),
        Street = DowntownStreet.Build,
        Light = CityLight.Dusk,
        CameraX = new Vector2(-32f, 44f),
    };

}
