// Owner: traffic
namespace Game.Cars;

/// <summary>Brings a batch of walk-in customers to the bus stop at once.</summary>
public class Bus : Car
{
    public const string BusSoundName = "12-bus-v01";
    public const string BusTalkingSoundName = "13-bus-talking-v03";

    public int Passengers;
}
