using System.Numerics;
using Game.Buildings;
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>
/// The salon's staff as the rules drive them: a stylist or cashier at each station, with a figure that holds its
/// trade's tool, and the department managers that appear once their talent is bought.
/// </summary>
public static class StaffFigures
{
    public const string Stations = "Stations", BarPoint = "BarPoint", Boost = "Boost";
    public const int CashierLook = 4;

    /// <summary>A looser ring of light at the stylist's feet while the service-speed boost runs.</summary>
    private static readonly Vector4 BoostGlow = Palette.Hex("#FFD54A");

    private static readonly RunLocal<AnimatorController> controller = new(MakeController);

    /// <summary>
    /// Puts a worker on a station: the figure at its stand point, and the furniture moved out to the building's
    /// "Stations", so that a worker who is not hired takes its customer's spot away with it while the chair stays.
    /// </summary>
    /// <remarks>A <paramref name="customerTool"/> is put in the customer's hand while she is served.</remarks>
    public static Worker Attach(Transform station, PersonLook look, HandTool tool, string customerState, string customerEnd, Template<WeaponObject>? customerTool = null)
    {
        var holder = station.SceneObject;
        if (station.Find(BuildingNames.Station) is { } furniture && station.Parent?.Parent is { } building)
        {
            var stations = building.Find(Stations) ?? new SceneObject(Stations, building).Transform;
            furniture.SetParent(stations);
            furniture.SceneObject.Name = station.Name + " " + BuildingNames.Station;
        }
        var stand = station.Find(BuildingNames.Stand);
        var figure = PeopleTemplates.Visual(look, withDefaults: false).Instantiate(holder.Transform);
        if (stand is not null)
        {
            figure.Transform.Position = stand.Position;
            figure.Transform.Rotation = stand.Rotation;
        }
        if (figure.SceneObject.GetComponent<Animator>() is { } animator) animator.Controller = controller.Value;
        if (tool != HandTool.None) Humanoid.Hold(figure.SceneObject, tool);

        var worker = holder.AddComponent<Worker>();
        worker.interactPoint = station.Find(BuildingNames.Interact);
        var bar = Point(holder.Transform, BarPoint, Vector3.Zero);
        bar.Transform.Position = figure.Transform.Position + new Vector3(0, 2.1f, 0);
        worker.barPoint = bar.Transform;
        worker.boosterEffect = BoostRing(holder.Transform, figure.Transform.Position);
        worker.workerAnimationsSet = new WorkerAnimationsSet
        {
            animationsSets =
            [
                new WorkerAnimationsSet.AnimationsSet
                {
                    WorkerIdleAnimation = HumanoidAnimations.IdleState,
                    WorkerWorkAnimation = tool == HandTool.None ? HumanoidAnimations.IdleState : HumanoidAnimations.WorkState(tool),
                    CustomerAnimation = customerState,
                    CustomerEndAnimation = customerEnd,
                    WeaponObject = customerTool,
                },
            ],
        };
        return worker;
    }

    /// <summary>
    /// A department manager: a walker with a figure that strolls between the desk and the stylists, or one who keeps
    /// to the desk; a desk manager given <paramref name="onStylists"/> puts those effects on the stylists' bodies.
    /// </summary>
    public static Template<DepartmentManager> Manager(string name, PersonLook look, bool walks, StationaryDepartmentManagerFxWorkers.EffectData[]? onStylists = null) => new(name, () =>
    {
        var root = new SceneObject(name);
        var figure = Humanoid.Build(look, root.Transform);
        figure.GetComponent<Animator>()?.SetBool(HumanoidAnimations.Walk, false);
        DepartmentManager manager;
        if (walks)
        {
            var agent = root.AddComponent<NavAgent>();
            (agent.Speed, agent.Radius, agent.AngularSpeed, agent.Acceleration) = (1.1f, 0.22f, 540f, 10f);
            var walker = root.AddComponent<WalkingObject>();
            walker.speed = 1.1f;
            walker.bubblePoint = Point(root.Transform, "BubblePoint", new Vector3(0, 2.05f, 0)).Transform;
            // Back at the desk a walking manager waves to the room; by a stylist's chair it picks from the usual moves.
            var greeter = root.AddComponent<SimpleDepartmentManagerWithCustomAnimation>();
            greeter.customAnimationName = HumanoidAnimations.Wave;
            manager = greeter;
        }
        else if (onStylists is { Length: > 0 })
        {
            var marking = root.AddComponent<StationaryDepartmentManagerFxWorkers>();
            marking.effects = [.. onStylists];
            manager = marking;
        }
        else manager = root.AddComponent<StationaryDepartmentManager>();
        manager.actionAnimations = [HumanoidAnimations.Like, HumanoidAnimations.Wave, HumanoidAnimations.IdleState];
        return manager;
    });

    private static SceneObject BoostRing(Transform parent, Vector3 at)
    {
        var s = new Scenery();
        s.Glow.Part(Pose.At(0, 0.05f, 0), BoostGlow).CylinderPart(0.55f, 0.04f, 16, 0f);
        var ring = s.Place(Boost, parent, still: false);
        ring.Transform.Position = at;
        ring.SetActive(false);
        return ring;
    }

    // Every state holds until the worker asks for another, as the rules play them by name.
    private static AnimatorController MakeController()
    {
        var c = new AnimatorController("Staff");
        c.DefaultState = c.AddState(HumanoidAnimations.IdleState, HumanoidClips.Idle());
        foreach (var tool in HumanoidAnimations.WorkStates) c.AddState(HumanoidAnimations.WorkState(tool), HumanoidClips.Work(tool));
        foreach (var (name, clip) in (ReadOnlySpan<(string, AnimationClip)>)[(HumanoidAnimations.Like, HumanoidClips.Like()), (HumanoidAnimations.Wave, HumanoidClips.Wave())])
            c.AddState(name, clip).AddTransition(HumanoidAnimations.IdleState).AfterExitTime(0.9f).Fade(0.2f);
        return c;
    }
}
