/*
 * Hands out parking places, trying the surface lanes in order before the underground garage.
 * OnCreate builds the lanes from the scene's children, and RefreshPlaces then sets how many places
 * are open. TryGetPlace reserves one and ReleasePlace gives it back, both through the lane's Free
 * flags or the garage's own count. Being shown and being reserved are separate, so changing the
 * number of places leaves reservations standing.
 */
using System.Globalization;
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

    private readonly List<Line> lines = new();
    private UndergroundParking? undergroundParking;
    private Transform? emptyLineExit;

    public SceneObject? ParkingLight => availableParkingUpgrade;

    public Transform? CheckPlacePoint => checkPlacePoint;

    public Transform? Exit => exit;

    public Transform? EmptyLineEnter => emptyLine;

    public Transform? EmptyLineExit => emptyLineExit;

    public Transform? VipPlace => vipPlace;

    public UndergroundParking? Underground => undergroundParking;

    public IReadOnlyList<Line> Lines => lines;

    public Transform? UndergroundCustomerPlace => undergroundParking?.CustomerResp;

    public Transform? UndergroundUpPoint => undergroundParking?.UpPoint;

    public Transform? UndergroundDownPoint => undergroundParking?.DownPoint;

    /// <summary>
    /// Only writes the number on the counter; it neither opens nor reserves places.
    /// </summary>
    public int FreePlaces
    {
        set
        {
            if (placeCounter is not null) placeCounter.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lines.Clear();
        if (linesContainer is not null)
            foreach (var child in linesContainer.Children) lines.Add(new Line(child));
        emptyLineExit = emptyLine is { ChildCount: > 0 } ? emptyLine.GetChild(0) : null;
        // Inactive objects are searched too, so a garage that starts hidden is still found.
        undergroundParking = SceneObject.GetComponentInChildren<UndergroundParking>(includeInactive: true);
        availableParkingUpgrade?.SetActive(false);
        // Closes every place until a real count arrives; it must follow the lane and garage
        // lookups because it acts on both.
        RefreshPlaces(0);
    }

    /// <summary>Shows the surface places in lane order and sends whatever is left underground, possibly a negative count.</summary>
    public void RefreshPlaces(int places)
    {
        var left = places;
        foreach (var line in lines)
        {
            if (left <= 0)
            {
                line.Enter.SceneObject.SetActive(false);
                continue;
            }
            line.Enter.SceneObject.SetActive(true);
            foreach (var point in line.Points)
            {
                // The count drops for hidden places too. With two lanes of 4, 10 places leave 2
                // for the garage, while 6 show 4 and 2 and end at -2, which closes the garage.
                point.SceneObject.SetActive(left > 0);
                left--;
            }
        }
        undergroundParking?.SetCapacity(left);
    }

    public bool TryGetPlace(out Transform? line, out Transform? place, out Transform? lineExit, out bool underground)
    {
        foreach (var candidate in lines)
        {
            if (!candidate.Enter.SceneObject.ActiveSelf) continue;
            for (var i = 0; i < candidate.Points.Count; i++)
            {
                // A place must be unreserved and visible together with its parents, so a lane
                // inside a hidden car park offers nothing.
                if (!candidate.Free[i] || !candidate.Points[i].SceneObject.ActiveInHierarchy) continue;
                candidate.Free[i] = false;
                (line, place, lineExit, underground) = (candidate.Enter, candidate.Points[i], candidate.Exit, false);
                return true;
            }
        }
        if (undergroundParking is not null && undergroundParking.TryGetParkingPlace(out line, out place, out lineExit))
        {
            underground = true;
            return true;
        }
        (line, place, lineExit, underground) = (null, null, null, false);
        return false;
    }

    public bool ReleasePlace(Transform? line, Transform? point)
    {
        // The lane's entry tells garage cars from surface ones, so callers must pass back the line
        // they were given. The point is ignored here because garage cars share one place and are
        // only counted.
        if (undergroundParking is not null && line is not null && line == undergroundParking.Enter)
        {
            undergroundParking.ReleasePlace();
            return true;
        }
        foreach (var candidate in lines)
        {
            if (candidate.Enter != line) continue;
            var index = candidate.Points.FindIndex(p => p == point);
            if (index < 0) return false;
            // Works for a place hidden since it was reserved; it is offered again once shown.
            candidate.Free[index] = true;
            return true;
        }
        return false;
    }

    /// <summary>One lane: its entry, its places in order with a free flag each, and its exit.</summary>
    public sealed class Line
    {
        public Line(Transform enter)
        {
            Enter = enter;
            foreach (var child in enter.Children)
            {
                if (child.Name.Equals("exit", StringComparison.OrdinalIgnoreCase)) Exit = child;
                else Points.Add(child);
            }
            // Runs after the loop so that flag i belongs to Points[i]; the array's length is
            // fixed, so Points must not change afterwards.
            Free = Enumerable.Repeat(true, Points.Count).ToArray();
        }

        public Transform Enter { get; }

        public List<Transform> Points { get; } = new();

        public bool[] Free { get; }

        public Transform? Exit { get; }
    }
}
