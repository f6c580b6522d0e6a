/*
 * Fills the car's shared way list for three drives: into a place, out of it, and out of a full car
 * park. Each builder clears the list first, so a missing anchor leaves it empty and Drive goes
 * straight to its end action.
 */
namespace Game.Cars;

/// <summary>The customer car's drives into and out of the car park, made from the car park's anchors.</summary>
public partial class CustomerCar
{
    private void BuildParkingEnterSequence()
    {
        way.Clear();
        if (carsController?.ParkingEnter is not { } enter || road is null || lineEnter is null || place is null) return;
        CarWays.ParkingEnter(way, road.Cross(enter), enter, lineEnter, place, undergroundParking ? carsController.UndergroundDownPoint : null, rotateRadius);
    }

    private void BuildParkingExitSequence()
    {
        way.Clear();
        if (carsController?.ParkingExit is not { } exit || lineEnter is null || place is null || lineExit is null) return;
        // The car leaves by a newly drawn road, and ToExit later reads that road's exit; with no
        // roads to draw from it keeps its own.
        road = carsController.GetRandomRoad() ?? road;
        CarWays.ParkingExit(way, lineEnter, place, lineExit, exit, undergroundParking ? carsController.UndergroundUpPoint : null, road, rotateRadius);
    }

    private void BuildFullParkingWayOut()
    {
        way.Clear();
        if (carsController?.ParkingExit is not { } exit || checkPlacePoint is null) return;
        road = carsController.GetRandomRoad() ?? road;
        CarWays.FullParking(way, checkPlacePoint, exit, road, rotateRadius);
    }
}
