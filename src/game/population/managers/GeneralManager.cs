/*
 * Keeps the manager walking in an endless chain: OnStart places the figure, and the end of each
 * activity calls MakeStep, which sets the next one. PickPoint draws the target from the buildings,
 * and without one the manager turns where it stands. Bind must run before OnStart for the
 * buildings to be known at the start; otherwise only the world info is looked up in the scene.
 * Click works apart from this chain.
 */
using System.Numerics;
using Data;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Extensions;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game.Customers;

/// <summary>The general manager bought in the shop: wanders the whole salon and tells what it does when tapped.</summary>
public class GeneralManager : Behaviour, IClickable, IWorldPart
{
    public const string DescriptionKey = "general_manager_on_descr";

    // The appearing animation runs for a fixed time before the first walk.
    private const float AppearingSeconds = 4f;

    public string appearingAnimation = "";
    public string[] actionAnimations = [];
    public Vector2 stepsInterval = new(6, 10);

    private WalkingObject? walkingObject;
    private WorldController? worldController;
    private WorldObjectInfo? worldObjectInfo;
    private Vector3 startPoint;
    private Transform? currentPoint;

    public int ClickPriority => 1;

    public void Bind(WorldContext world) => worldController = world.Controller;

    protected override void OnStart()
    {
        walkingObject = SceneObject.GetComponentInChildren<WalkingObject>(includeInactive: true);
        worldObjectInfo = worldController?.WorldObjectInfo ?? Runtime.Scenes.FindFirst<WorldObjectInfo>();
        var cashes = worldController?.BuildingsController?.Cashes;
        // Prefers the entrance of the first desk, then the salon entrance, and on the next line
        // the object's own position.
        var start = cashes is { Count: > 0 } && cashes[0].Enter is { } desk ? desk : worldObjectInfo?.SalonEnter;
        startPoint = start?.Position ?? Transform.Position;
        if (Nav.SamplePosition(startPoint, 2f, out var hit)) startPoint = hit.Position;
        if (walkingObject is null) return;
        walkingObject.Init(startPoint, new Vector3(0, -55, 0), _ => MakeStep());
        // Something has to start the chain: either the first step now or the callback at the end
        // of the appearing animation.
        if (string.IsNullOrEmpty(appearingAnimation)) MakeStep();
        else walkingObject.SetAnimationActivity(appearingAnimation, AppearingSeconds, _ => MakeStep());
    }

    public void Click()
    {
        var note = WindowsController.Get<NotePopup>();
        var camera = Camera.Main;
        if (note is null || camera is null) return;
        // The note is anchored 2 units above the object's origin, not at its feet.
        var screen = camera.WorldToScreenPoint(Transform.Position + new Vector3(0, 2, 0));
        note.Show(screen, Vector3.Zero, NotePopup.Allow.CenterBottom, Localizator.Get(DescriptionKey).linebreak());
    }

    /// <summary>Strolls to a random building's working stylist, or turns on the spot when there is nowhere to go.</summary>
    public void MakeStep()
    {
        if (walkingObject is null) return;
        currentPoint = PickPoint();
        // OnActionEnd is what keeps the manager going; without it the walk would end after one
        // step. With no action animations the name is null, but the timer is still drawn.
        var activity = new WalkingObject.ActivityInfo
        {
            AnimationName = actionAnimations.Length == 0 ? null : actionAnimations[Chance.Range(0, actionAnimations.Length)],
            ActionTimer = Chance.Range(stepsInterval.X, stepsInterval.Y),
            OnActionEnd = _ => MakeStep(),
            NeedRotate = true,
        };
        var here = walkingObject.Transform.Position;
        if (currentPoint is { } point)
        {
            // The target is the nearest walkable point within 1 unit, while the manager turns to
            // the real point and may stop up to 2 units short of it.
            activity.TargetPosition = Nav.SamplePosition(point.Position, 1f, out var hit) ? hit.Position : point.Position;
            (activity.DistanceError, activity.RotatePoint) = (2f, point.Position);
            (activity.NeedCheckHeightDifference, activity.HeightLimit) = (true, 0.01f);
        }
        else
        {
            // The target is the present position, so only the random turn point, up to 1 unit away
            // on X and Z, has an effect.
            activity.TargetPosition = here;
            activity.RotatePoint = here + new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f));
        }
        walkingObject.SetActivity(activity);
    }

    private Transform? PickPoint()
    {
        if (worldController?.BuildingsController is not { } buildings) return null;
        // Works on a copy, so the additions below leave the controller's own department list
        // alone.
        var candidates = new List<Building>(buildings.Departments);
        // Adds one random desk instead of all, so many desks do not crowd out the rest: 3
        // departments, 4 desks, parking and the board make 6 candidates with equal chances.
        if (buildings.Cashes.Count > 0) candidates.Add(buildings.Cashes.GetRandom());
        if (buildings.Parking is { } parking) candidates.Add(parking);
        if (buildings.Advertisement is { } board) candidates.Add(board);
        if (candidates.Count == 0) return null;
        var building = candidates[Chance.Range(0, candidates.Count)];
        // A building without data or a view gives null, so the manager turns on the spot this time
        // and draws again at the next step.
        if (DataController.Get<BuildingsList>()?[building.Name] is not { } info || !buildings.TryGetBuildingObject(info, out var view) || view is null) return null;
        // Takes only active workers that have an interaction point; when there are none, the
        // centre of the building serves as the target.
        var spots = view.Workers.Where(w => w is { IsActive: true, InteractPoint: not null }).Select(w => w.InteractPoint!).ToList();
        return spots.Count > 0 ? spots[Chance.Range(0, spots.Count)] : view.Center;
    }
}
