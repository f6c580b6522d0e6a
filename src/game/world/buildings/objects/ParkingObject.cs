// Owner: build
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Buildings;

/// <summary>The car park's view: lanes of places on the surface, the underground garage and the points cars drive by.</summary>
public class ParkingObject : BuildingObject
{
    public SceneObject? availableParkingUpgrade;
    public TextLabel? placeCounter;
    public Transform? checkPlacePoint;
    public Transform? exit;
    public Transform? emptyLine;
    public Transform? linesContainer;
    public Transform? vipPlace;

    public SceneObject? ParkingLight => availableParkingUpgrade;

    public Transform? CheckPlacePoint => checkPlacePoint;

    public Transform? Exit => exit;

    public Transform? EmptyLineEnter => emptyLine;

    public Transform? EmptyLineExit => throw new NotImplementedException();

    public Transform? VipPlace => vipPlace;

    public Transform? UndergroundCustomerPlace => throw new NotImplementedException();

    public Transform? UndergroundUpPoint => throw new NotImplementedException();

    public Transform? UndergroundDownPoint => throw new NotImplementedException();

    public int FreePlaces
    {
        set => throw new NotImplementedException();
    }

    public void RefreshPlaces(int places) => throw new NotImplementedException();

    public bool TryGetPlace(out Transform? line, out Transform? place, out Transform? lineExit, out bool underground) =>
        throw new NotImplementedException();

    public bool ReleasePlace(Transform? line, Transform? point) => throw new NotImplementedException();
}
