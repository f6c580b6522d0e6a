/*
 * Offers the service boost when a large enough share of departments has an overlong queue; a
 * forced offer skips that test but still needs the boost not to be running.
 */
namespace Game.UI.Boosters;

/// <summary>Offers faster service when enough departments have more waiting than they can serve at once.</summary>
public sealed class ServiceBoosterOffer : BoostersOfferBuff
{
    public float departmentLoadedPercent = 0.3f;
    public int departmentQueueAsLoaded = 2;

    public override bool IsRequirementComplete
    {
        get
        {
            if (!base.IsRequirementComplete) return false;
            if (ForceAvailable) return true;
            var departments = worldController?.BuildingsController?.Departments;
            if (departments is not { Count: > 0 }) return false;
            var loaded = 0;
            // With 5 waiting and room for 3, the excess of 2 counts as loaded; one such department
            // in three passes the default 0.3.
            foreach (var department in departments)
                if (department.Queue - department.ProduceCapacity >= departmentQueueAsLoaded) loaded++;
            return (float)loaded / departments.Count >= departmentLoadedPercent;
        }
    }
}
