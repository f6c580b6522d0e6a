using System.Numerics;
using GlossAvenue.Content.Art.Rooms;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// The second city, a seaside promenade: a long five-room salon on the coast road, three rooms at the back and two
/// at the front round a wide lobby, its car park to the east, a side road to the west and the beach across the road.
/// </summary>
public static class City2
{
    public const string Key = "city_2";

    public static readonly CityLayout Layout = new(Key, 2)
    {
        SalonMin = new Vector2(-15.6f, -11f),
        SalonMax = new Vector2(15.6f, 15.8f),
        Rooms =
        [
            new("department_1", DepartmentKind.Hair, new Vector3(-11f, 0, 0.4f), new RoomShape(8.8f, 8f, RoomSide.Right, TallBack: false)),
            new("department_2", DepartmentKind.Nails, new Vector3(11f, 0, 0.4f), new RoomShape(8.8f, 8f, RoomSide.Left, TallBack: false, TallRight: true)),
            new("department_3", DepartmentKind.Makeup, new Vector3(-11f, 0, 11.2f), new RoomShape(8.8f, 8f, RoomSide.Right)),
            new("department_4", DepartmentKind.Spa, new Vector3(0f, 0, 11.2f), new RoomShape(8.8f, 8f, RoomSide.Left)),
            new("department_5", DepartmentKind.Brows, new Vector3(11f, 0, 11.2f), new RoomShape(8.8f, 8f, RoomSide.Left, TallRight: true)),
        ],
        // The desks stand in the hall between the front rooms, their queues running back to the lobby.
        CashDesks = [("cashier_1", new Vector3(-4f, 0, 0.4f)), ("cashier_2", new Vector3(0f, 0, 0.4f)), ("cashier_3", new Vector3(4f, 0, 0.4f))],
        MainRoad = new Vector2(-23f, -14f),
        SideRoad = new Vector2(-27f, -21f),
        CarParkMin = new Vector2(18f, -11f),
        CarParkMax = new Vector2(50f, 8f),
        Driveway = new Vector2(45f, 49.2f),
        ExitDriveway = new Vector2(19f, 23f),
        Steps = 18.2f,
        BusStop = new Vector3(-9f, 0, -12.6f),
        Billboard = new Vector3(-37f, 0, 3f),
        Lounge = new Vector3(0f, 0, 4.6f),
        Street = Promenade.Build,
        Light = CityLight.SeaBreeze,
        CameraX = new Vector2(-32f, 42f),
    };
}
