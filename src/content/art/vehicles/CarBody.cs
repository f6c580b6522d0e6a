namespace GlossAvenue.Content.Art.Vehicles;

/// <summary>The vehicles of the town's traffic.</summary>
public enum CarBody
{
    Hatchback,
    Sedan,
    Van,
    Mini,
    Pickup,
    Bus,
    Limousine,
}

/// <summary>The names of a vehicle's anchors and moving parts.</summary>
public static class VehicleNames
{
    public const string Wheels = "Wheels";
    public const string Door = "Door";
    public const string CustomerPoint = "CustomerPoint";
    public const string Body = "Body";

    public static string Wheel(int index) => "Wheel " + index;
}
