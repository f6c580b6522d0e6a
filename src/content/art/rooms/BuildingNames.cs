namespace GlossAvenue.Content.Art.Rooms;

/// <summary>The names of the anchors a building's rules look up in its tree.</summary>
public static class BuildingNames
{
    public const string Entry = "Entry";
    public const string Center = "Center";
    public const string ManagerPoint = "ManagerPoint";
    public const string CameraFocus = "CameraFocus";
    public const string Workers = "Workers";
    public const string Stand = "Stand";
    public const string Interact = "Interact";
    public const string Station = "Station";
    public const string Queue = "Queue";
    public const string QueuePlaces = "Places";
    public const string QueueSeats = "Seats";
    public const string Parts = "Parts";
    public const string Stages = "Stages";
    public const string MoneyPoint = "MoneyPoint";
    public const string Platform = "Platform";

    public static string Worker(int index) => "Worker " + index;

    public static string Stage(int stage) => "Stage " + stage;

    /// <summary>The name of a part point: its type's name and number, then its index, as in "Green 2/1".</summary>
    public static string PartPoint(InteriorPart part, int index) => $"{part} {(int)part}/{index}";
}
