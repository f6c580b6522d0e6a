using Game.Buildings;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A manager who walks between the department's manager point and its working stylists, pausing at each.</summary>
public class SimpleDepartmentManager : DepartmentManager
{
    // The appearing animation runs for a fixed time before the first walk.
    private const float AppearingSeconds = 4f;

    protected WalkingObject? walkingObject;
    protected Transform? currentPoint;

    public override void Init(BuildingObject? view)
    {
        base.Init(view);
        walkingObject = SceneObject.GetComponentInChildren<WalkingObject>(includeInactive: true);
        currentPoint = null;
        if (walkingObject is null || view is null) return;
        var managerPoint = view.ManagerPoint;
        walkingObject.Init(Snapped(managerPoint.Position, 2f), managerPoint.EulerAngles, _ => MakeStep());
        if (string.IsNullOrEmpty(appearingAnimation)) MakeStep();
        else walkingObject.SetAnimationActivity(appearingAnimation, AppearingSeconds, _ => MakeStep());
    }

    public virtual string GetAnimationName(Transform point) => RandomAction();

    /// <summary>Walks to a point drawn among the manager point and the working stylists' customer spots.</summary>
    public void MakeStep()
    {
        if (walkingObject is null || buildingObject is null) return;
        var points = new List<Transform> { buildingObject.ManagerPoint };
        foreach (var worker in buildingObject.Workers)
            if (worker is { IsActive: true, InteractPoint: { } spot }) points.Add(spot);
        var point = points[GlossAvenue.Engine.Chance.Range(0, points.Count)];
        currentPoint = point;
        var atDesk = point == buildingObject.ManagerPoint;
        walkingObject.SetActivity(new WalkingObject.ActivityInfo
        {
            TargetPosition = Snapped(point.Position, 1f),
            NeedRotate = true,
            RotatePoint = atDesk ? point.Position + point.Forward : point.Position,
            DistanceError = atDesk ? 0 : 1.5f,
            NeedCheckHeightDifference = !atDesk,
            HeightLimit = 0.01f,
            AnimationName = GetAnimationName(point),
            ActionTimer = NextInterval(),
            OnActionEnd = _ => MakeStep(),
        });
    }
}
