using GlossAvenue.Engine.Scenes;

namespace Game.Cars;

/// <summary>The car park's places as the traffic sees them: reserved in the car park's view and counted by the car park.</summary>
public sealed partial class CarsController
{
    private bool TakePlace(out Transform? lineEnter, out Transform? place, out Transform? lineExit, out bool underground)
    {
        (lineEnter, place, lineExit, underground) = (null, null, null, false);
        if (Buildings?.Parking is not { } parking || ParkingView is not { } view) return false;
        if (!view.TryGetPlace(out lineEnter, out place, out lineExit, out underground))
        {
            (lineEnter, place, lineExit, underground) = (null, null, null, false);
            return false;
        }
        parking.Occupied++;
        return true;
    }

    private void GivePlaceBack(Transform? line, Transform? place)
    {
        if (Buildings?.Parking is { } parking && ParkingView is { } view && view.ReleasePlace(line, place)) parking.Occupied--;
    }
}
