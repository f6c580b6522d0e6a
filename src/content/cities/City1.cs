/*
 * Holds one city purely as data: `CityBuilder.Build` reads the layout to place the scenery, rooms,
 * desks and roads, then `BuildingViews.Attach` finds the rooms and desks again by their keys.
 */
using System.Numerics;
using GlossAvenue.Content.Art.Rooms;

namespace GlossAvenue.Content.Cities;

/// <summary>The first city, a leafy small town: a four-room salon on a main road, its car park to the west and a side road to the east.</summary>
public static class City1
{
    /// <summary>
    /// Passed into the layout below, so `CityBuilder.Build` gives the city's root object this name.
    /// </summary>
    public const string Key = "city_1";

    /// <summary>
    /// Edges must agree: the north kerb at z -14 plus the default 3 m pavement gives -11, where
    /// salon and car park begin. Front rooms 8.8 wide at x -5.5 and 5.5 end at -1.1 and 1.1,
    /// leaving a 2.2 m corridor. With `Lounge` unset no banquette is built.
    /// </summary>
    public static readonly CityLayout Layout = new(Key, 1)
    {
        SalonMin = new Vector2(-10.2f, -11f),
        SalonMax = new Vector2(10.2f, 14.2f),
        Rooms =
        [
            new("department_1", DepartmentKind.Hair, new Vector3(-5.5f, 0, 0.4f), new RoomShape(8.8f, 8f, RoomSide.Right, TallBack: false)),
            new("department_2", DepartmentKind.Nails, new Vector3(5.5f, 0, 0.4f), new RoomShape(8.8f, 8f, RoomSide.Left, TallBack: false, TallRight: true)),
            new("department_3", DepartmentKind.Makeup, new Vector3(-5.5f, 0, 9.6f), new RoomShape(8.8f, 8f, RoomSide.Right)),
            new("department_4", DepartmentKind.Spa, new Vector3(5.5f, 0, 9.6f), new RoomShape(8.8f, 8f, RoomSide.Left, TallRight: true)),
        ],
        CashDesks = [("cashier_1", new Vector3(-6.4f, 0, -7.2f)), ("cashier_2", new Vector3(3.9f, 0, -7.2f)), ("cashier_3", new Vector3(7.9f, 0, -7.2f))],
        MainRoad = new Vector2(-23f, -14f),
        SideRoad = new Vector2(14f, 20f),
        CarParkMin = new Vector2(-44f, -11f),
        CarParkMax = new Vector2(-12f, 8f),
        Driveway = new Vector2(-17f, -12.8f),
        ExitDriveway = new Vector2(-43f, -39f),
        Steps = -11.35f,
        BusStop = new Vector3(-5f, 0, -12.6f),
        Billboard = new Vector3(-24f, 0, 9.5f),
    };
}
