using System.Numerics;
using GlossAvenue.Content.Art.Rooms;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// Where a city puts its pieces: the salon's footprint and rooms, the cash desks, the main road and the side road,
/// the car park, bus stop and billboard, with the street scenery and light that make it its own. Each city is one of
/// these; the builders arrange the same parts from it.
/// </summary>
public sealed record CityLayout(string Key, int Seed)
{
    /// <summary>The salon's floor, min and max corners on the ground.</summary>
    public Vector2 SalonMin { get; init; }

    public Vector2 SalonMax { get; init; }

    public RoomPlan[] Rooms { get; init; } = [];

    public (string Key, Vector3 Position)[] CashDesks { get; init; } = [];

    /// <summary>The main road runs along x between these two z values; its kerbs are at the ends.</summary>
    public Vector2 MainRoad { get; init; }

    /// <summary>The side road runs along z between these two x values, from the main road north.</summary>
    public Vector2 SideRoad { get; init; }

    /// <summary>The car park's lot, min and max corners, and the x ranges of its driveways in and out off the main road.</summary>
    public Vector2 CarParkMin { get; init; }

    public Vector2 CarParkMax { get; init; }

    public Vector2 Driveway { get; init; }

    public Vector2 ExitDriveway { get; init; }

    /// <summary>The x of the middle of the steps from the pavement down into the car park, at its corner nearest the salon, where the customers cross.</summary>
    public float Steps { get; init; }

    public Vector3 BusStop { get; init; }

    public Vector3 Billboard { get; init; }

    public float Pavement { get; init; } = 3f;

    /// <summary>Where a wide lobby has its round banquette, if it has one.</summary>
    public Vector3? Lounge { get; init; }

    /// <summary>Which way the billboard's face looks, as a yaw in degrees.</summary>
    public float BillboardYaw { get; init; }

    /// <summary>The scenery round the salon: the roads' surface, the pavements' furniture and the skyline.</summary>
    public Func<CityLayout, Art.Scenery> Street { get; init; } = TownStreet.Build;

    /// <summary>How far the camera may pan along x and z, so every building can be brought to the middle.</summary>
    public Vector2 CameraX { get; init; } = new(-30f, 30f);

    public Vector2 CameraZ { get; init; } = new(-30f, 30f);

    /// <summary>The city's sun and sky.</summary>
    public CityLight Light { get; init; } = CityLight.Afternoon;
}
