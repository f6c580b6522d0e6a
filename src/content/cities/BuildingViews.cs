using System.Numerics;
using Game.Buildings;
using Game.Customers;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Content.Audio;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// Brings a city's buildings to life: each room, cash desk, the car park and the billboard gets its view with the
/// anchors the rules read, its pad, its staff and its queue. The pads move out from under their buildings, so a
/// building that is not yet owned can hide while its pad offers it for sale.
/// </summary>
public static class BuildingViews
{
    public const string Pads = "Pads", Reward = "AdditionalReward";

    public static void Attach(SceneObject city, CityLayout layout)
    {
        ArgumentNullException.ThrowIfNull(city);
        ArgumentNullException.ThrowIfNull(layout);
        var pads = new SceneObject(Pads, city.Transform);
        foreach (var plan in layout.Rooms)
            if (city.Transform.Find(plan.Key) is { } room) Department(room.SceneObject, plan, pads.Transform);
        foreach (var (key, _) in layout.CashDesks)
            if (city.Transform.Find(key) is { } desk) CashDesk(desk.SceneObject, pads.Transform);
        LotViews.Attach(city, layout, pads.Transform);
    }

    private static void Department(SceneObject room, RoomPlan plan, Transform pads)
    {
        BuildingQueues.Configure(room);
        var view = View<BuildingObject>(room, pads, new Vector3(plan.Shape.Width, 2.6f, plan.Shape.Depth));
        var stations = room.Transform.Find(BuildingNames.Workers);
        for (var i = 0; i < (stations?.ChildCount ?? 0); i++)
        {
            var look = PersonLooks.Stylists[(i + (int)plan.Kind) % CashierLookIndex];
            var worker = StaffFigures.Attach(stations!.GetChild(i), look, DepartmentStyle.Tool(plan.Kind, i), HumanoidAnimations.SeatedState, HumanoidAnimations.Like);
            // Customers leave the hair studio with a new cut, in their own colour or another.
            if (plan.Kind == DepartmentKind.Hair)
                worker.customerChanges.Add(new Worker.CustomerPartChange
                {
                    Type = HumanoidVisualObject.PartType.Hair,
                    Prefabs = [.. Enum.GetValues<HairStyle>().Skip(i).Take(4).Select((style, k) => PeopleTemplates.Hair(style, k * 2 + i))],
                });
            // And the brow studio's with groomed brows and lashes.
            if (plan.Kind == DepartmentKind.Brows)
                worker.customerChanges.Add(new Worker.CustomerPartChange { Type = HumanoidVisualObject.PartType.Head, Prefabs = [BrowFace.Template] });
            view.Workers.Add(worker);
        }
        view.AdditionalReward = RewardPickup(room.Transform);
        view.CustomerEffectPart = ServedPart(plan.Kind);
        view.CustomerServicedEffect = World.WorldEffects.Sparkle;
        UpgradeEffects(view);
    }

    /// <summary>Where a served customer sparkles: the new hair, the painted nails, the made-up face or groomed brows, the relaxed back.</summary>
    public static HumanoidVisualObject.PartType ServedPart(DepartmentKind kind) => kind switch
    {
        DepartmentKind.Hair => HumanoidVisualObject.PartType.Hair,
        DepartmentKind.Nails => HumanoidVisualObject.PartType.Arms,
        DepartmentKind.Makeup or DepartmentKind.Brows => HumanoidVisualObject.PartType.Head,
        _ => HumanoidVisualObject.PartType.Chest,
    };

    // A new service level throws confetti over the room; faster or more stylists sparkle.
    private static void UpgradeEffects(BuildingObject view)
    {
        var at = view.cameraFocusPoint ?? view.Transform;
        for (var group = 0; group < 3; group++)
        {
            var effect = (group == 0 ? World.WorldEffects.Confetti : World.WorldEffects.Sparkle).Instantiate(at);
            view.UpgradeEffects.Add(new BuildingObject.UpgradeEffect { UpgradeIndex = group, Effect = effect });
        }
    }

    private const int CashierLookIndex = StaffFigures.CashierLook;

    private static void CashDesk(SceneObject desk, Transform pads)
    {
        BuildingQueues.Configure(desk);
        var view = View<BuildingObject>(desk, pads, new Vector3(Art.Rooms.CashDesk.Size.X, 2f, Art.Rooms.CashDesk.Size.Y));
        UpgradeEffectsOnce(view);
        if (desk.Transform.Find(BuildingNames.Workers) is { ChildCount: > 0 } stations)
            view.Workers.Add(StaffFigures.Attach(stations.GetChild(0), PersonLooks.Stylists[CashierLookIndex], HandTool.None, HumanoidAnimations.IdleState, ""));
    }

    internal static void UpgradeEffectsOnce(BuildingObject view) =>
        view.UpgradeEffects.Add(new BuildingObject.UpgradeEffect { Effect = World.WorldEffects.Sparkle.Instantiate(view.cameraFocusPoint ?? view.Transform) });

    /// <summary>The view on a building's root with its anchors and part points, its pad moved out and a tap box over it.</summary>
    internal static T View<T>(SceneObject root, Transform pads, Vector3 tapBox) where T : BuildingObject, new()
    {
        var view = root.AddComponent<T>();
        var t = root.Transform;
        view.Key = root.Name;
        view.enter = t.Find(BuildingNames.Entry);
        view.center = t.Find(BuildingNames.Center);
        view.managerPoint = t.Find(BuildingNames.ManagerPoint);
        view.cameraFocusPoint = t.Find(BuildingNames.CameraFocus);
        view.Animator = root.GetComponent<GlossAvenue.Engine.Animation.Animator>();
        foreach (var group in DepartmentRoom.PartPoints(root).GroupBy(p => p.Part))
            view.partPoints.Add(new BuildingObject.PartPoint { Type = group.Key, Points = [.. group.Select(p => p.Point)] });
        if (t.Find(BuildingNames.Platform) is { } pad)
        {
            pad.SetParent(pads);
            view.Platform = Platform(pad.SceneObject);
        }
        var tap = root.AddComponent<BoxCollider>();
        (tap.Center, tap.Size) = (new Vector3(0, tapBox.Y * 0.5f, 0), tapBox);
        return view;
    }

    /// <summary>The pad's rules on its looks: the slab, sale sign, glow, scaffold with dust and its looping sound.</summary>
    internal static BuildingPlatform Platform(SceneObject pad)
    {
        var platform = pad.AddComponent<BuildingPlatform>();
        var t = pad.Transform;
        SceneObject? Part(string name) => t.Find(name)?.SceneObject;
        platform.readyToBuy = Part(BuildingPad.ReadyToBuy);
        platform.enoughMoneyEffect = Part(BuildingPad.EnoughMoney);
        platform.blockObstacle = Part(BuildingPad.BlockObstacle);
        platform.staff = Part(BuildingPad.Staff);
        platform.construction = Part(BuildingPad.Construction);
        platform.centerPoint = t.Find(BuildingPad.CenterPoint);
        if (Part(BuildingPad.Slab) is { } slab)
        {
            var row = new BuildingPlatform.MeshesRow();
            foreach (var renderer in slab.GetComponentsInChildren<GlossAvenue.Engine.Rendering.MeshRenderer>(includeInactive: true))
            {
                row.MeshRenderers.Add(renderer);
                (row.Active, row.InActive) = (renderer.Material, renderer.Material);
            }
            if (row.MeshRenderers.Count > 0) platform.meshes.Add(row);
        }
        if (platform.construction is not null)
        {
            var sound = platform.construction.AddComponent<AudioSource>();
            (sound.Loop, sound.Volume) = (true, 0.5f);
            platform.audioSource = sound;
            platform.construction.AddComponent<NamedClip>().clipName = GameSounds.ConstructionLoop;
        }
        // The whole pad answers a tap: its size is the obstacle's that closes it.
        var area = platform.blockObstacle?.GetComponent<GlossAvenue.Engine.Navigation.NavObstacle>()?.Size ?? new Vector3(3f, 1f, 3f);
        var tap = pad.AddComponent<BoxCollider>();
        (tap.Center, tap.Size) = (new Vector3(0, 0.5f, 0), area with { Y = 1f });
        return platform;
    }

    // A little stack of coins at the money point, waiting to be tapped.
    private static DepartmentAdditionalReward RewardPickup(Transform room)
    {
        var point = room.Find(BuildingNames.MoneyPoint);
        var s = new Scenery();
        CoinStack(s.Painted, 14, 0.02f);
        var pickup = s.Place(Reward, room, still: false);
        // From the street a stack is a few pixels across: ten plain sides round its coins as well as fourteen bevelled ones.
        pickup.GetComponentInChildren<MeshRenderer>()!.Mesh!.LowDetail = ArtMeshes.Get("coin stack low", b => CoinStack(b, 10, 0f));
        pickup.Transform.LocalPosition = point?.LocalPosition ?? Vector3.Zero;
        var reward = pickup.AddComponent<DepartmentAdditionalReward>();
        reward.moneyPoint = point;
        var tap = pickup.AddComponent<SphereCollider>();
        (tap.Center, tap.Radius) = (new Vector3(0, 0.3f, 0), 0.6f);
        return reward;
    }

    private static void CoinStack(MeshBuilder b, int sides, float bevel)
    {
        for (var i = 0; i < 3; i++)
            b.Part(Pose.At(i * 0.05f - 0.05f, 0.1f + i * 0.09f, i * 0.03f), Shades.TopLit(Palette.Butter)).CylinderPart(0.22f, 0.08f, sides, bevel);
    }
}
