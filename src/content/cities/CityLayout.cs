using System.Numerics;
using GlossAvenue.Content.Art.Rooms;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// Where a city puts its pieces: the salon's footprint and rooms, the cash desks, the main road and the side road,
/// the car park, bus stop and billboard. Each city is one of these; the builders arrange the same parts from it.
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

    public Vector3 BusStop { get; init; }

    public Vector3 Billboard { get; init; }

    public float Pavement { get; init; } = 3f;

    /// <summary>The streets, shops and skyline round the salon; a city with its own plan brings its own.</summary>
    public Func<CityLayout, Art.Scenery> Street { get; init; } = TownStreet.Build;

    /// <summary>The light of the city's scene: its sun and ambient, and so its time of day.</summary>
    public Func<GlossAvenue.Engine.Rendering.Light> Sun { get; init; } = CityCamera.AddSun;
}
