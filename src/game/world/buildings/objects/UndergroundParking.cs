using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>The garage under the car park, which takes the places that the surface lanes cannot show.</summary>
public class UndergroundParking : Behaviour
{
    public Transform? enter;
    public Transform? downPoint;
    public Transform? place;
    public Transform? upPoint;
    public Transform? exit;
    public Transform? customerResp;
    public SceneObject? parking;
    public SceneObject? grass;
    public int capacity;
    public int booked;

    public Transform? Enter => enter;

    public Transform? DownPoint => downPoint;

    public Transform? Place => place;

    public Transform? UpPoint => upPoint;

    public Transform? Exit => exit;

    public Transform? CustomerResp => customerResp;

    public bool HasPlace => parking is { ActiveInHierarchy: true } && booked < capacity;

    /// <summary>A garage with no places is grassed over; reservations already made stay until released.</summary>
    public void SetCapacity(int value)
    {
        capacity = value;
        grass?.SetActive(value <= 0);
        parking?.SetActive(value > 0);
    }

    public bool TryGetParkingPlace(out Transform? enterPoint, out Transform? placePoint, out Transform? exitPoint)
    {
        if (!HasPlace)
        {
            (enterPoint, placePoint, exitPoint) = (null, null, null);
            return false;
        }
        booked++;
        (enterPoint, placePoint, exitPoint) = (enter, place, exit);
        return true;
    }

    public void ReleasePlace() => booked--;
}
