/*
 * Carries the scene side of a building: the points, workers, pad and effects that other code reads
 * or drives through it. Creation fills in the animator and reward pickup if unset, turns the
 * workers' boost effect off and passes their customer spots to the queue; the start step then
 * registers the view on its pad, which forwards taps here. A tap ends in the OnClick callback.
 * Interior parts and materials are swapped later, by part type, at the points listed for that
 * type.
 */
using System.Numerics;
using Default;
using Game.Customers;
using Game.UI.Effects;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>A building's view in the world: its workers, queue, interior part points, camera focus and tap.</summary>
public class BuildingObject : Behaviour, IClickable
{
    public Transform? enter;
    public Transform? center;
    public bool hideOnInit = true;
    public Transform? managerPoint;
    public Transform? cameraFocusPoint;
    /// <summary>
    /// Acts as a lower limit when the camera is led to a pad for sale: a pad that would fit at size
    /// 6 is still framed at 8.5.
    /// </summary>
    public float cameraFocusSize = 8.5f;
    public List<PartPoint> partPoints = [];
    public List<Worker> Workers = [];
    public string WorkersBoostName = "ServiceSpeed";
    public Animator? Animator;
    public string Key = "";
    public BuildingPlatform? Platform;
    public DepartmentAdditionalReward? AdditionalReward;
    public HumanoidVisualObject.PartType CustomerEffectPart;
    public Template<Effect>? CustomerServicedEffect;
    public List<UpgradeEffect> UpgradeEffects = [];
    /// <summary>
    /// Remembers the last value given to WorkersBoostEffectState. Writing it directly reaches no
    /// worker and makes the next assignment of that same value a no-op.
    /// </summary>
    public bool workersBoostState;
    private Queue? queue;
    private bool queueLooked;

    /// <summary>
    /// Numbers are set by hand and out of order, so give a new member its own: one placed after
    /// Decor without a number would become 4, the same as Lounger.
    /// </summary>
    public enum PartType
    {
        Sofa = 0,
        Cupboard = 1,
        Green = 2,
        Decor = 3,
        Wall = 98,
        Floor = 99,
        Lounger = 4,
        DiscoBall = 5,
        Columns = 6,
        Flashlights = 7,
        Spotlights = 8,
        Ladder = 9,
    }

    public Action? OnClick { get; set; }

    public Queue? Queue
    {
        get
        {
            // A separate flag records the search, so a building without a queue is searched once
            // too; a queue added after the first read is not picked up.
            if (!queueLooked)
            {
                queue = SceneObject.GetComponentInChildren<Queue>(includeInactive: true);
                queueLooked = true;
            }
            return queue;
        }
    }

    /// <summary>
    /// Can be null when neither point is set, unlike Center, which falls back to the view's own
    /// transform.
    /// </summary>
    public Transform? Enter => enter ?? center;

    public Transform Center => center ?? Transform;

    public bool HideOnInit => hideOnInit;

    public float CameraFocusSize => cameraFocusSize;

    public Transform ManagerPoint => managerPoint ?? Center;

    public Vector3 CameraFocusPosition => (cameraFocusPoint ?? Center).Position;

    public bool WorkersBoostEffectState
    {
        set
        {
            if (value == workersBoostState) return;
            workersBoostState = value;
            foreach (var worker in Workers)
                if (worker is not null && !worker.IsDestroyed) worker.BoosterEffectActive = value;
        }
    }

    public virtual int ClickPriority => 0;

    public virtual void Click() => OnClick?.Invoke();

    protected override void OnCreate()
    {
        Animator ??= SceneObject.GetComponent<Animator>();
        // The pickup waits hidden until something hands it a reward.
        AdditionalReward ??= SceneObject.GetComponentInChildren<DepartmentAdditionalReward>(includeInactive: true);
        AdditionalReward?.SceneObject.SetActive(false);
        // Forced through a change, so every worker's boost effect starts hidden whatever its template says.
        workersBoostState = true;
        WorkersBoostEffectState = false;
        PlaceInteractPoints();
    }

    protected override void OnStart()
    {
        // The first view to start on a pad keeps it, since a Building already set is not replaced.
        if (Platform is not null) Platform.Building ??= this;
    }

    public Worker? GetWorker(Transform? point)
    {
        // Without this check a null point would match the first worker that has no customer spot.
        if (point is null) return null;
        foreach (var worker in Workers)
            if (worker is not null && worker.InteractPoint == point) return worker;
        return null;
    }

    /// <summary>Snaps each worker's customer spot onto the walkable floor and hands the spots to the queue.</summary>
    public void PlaceInteractPoints()
    {
        if (Workers.Count == 0) return;
        var points = new List<Transform>(Workers.Count);
        foreach (var worker in Workers)
        {
            if (worker?.InteractPoint is not { } point) continue;
            // A spot with no walkable floor found near it keeps its position and is still handed
            // over.
            if (Nav.SamplePosition(point.Position, 1f, out var hit)) point.Position = hit.Position;
            points.Add(point);
        }
        // Workers without a spot are skipped, so positions here need not match Workers: with three
        // workers and no spot on the second, the third's spot comes second.
        Queue?.SetInteractPoints([.. points]);
    }

    public void ShowUpgradeEffect(int upgradeType)
    {
        foreach (var upgrade in UpgradeEffects)
            // No time limit: the effect hides itself once its particles have died out.
            if (upgrade.UpgradeIndex == upgradeType && upgrade.Effect is { } effect) effect.Show(float.MaxValue);
    }

    /// <summary>Puts a fresh instance of the template on every point of the part type; no template leaves them empty.</summary>
    public void SetPart(PartType type, Template? template)
    {
        foreach (var part in partPoints)
        {
            if (part.Type != type) continue;
            foreach (var point in part.Points)
            {
                // Counting down keeps the remaining indexes valid as children go.
                for (var i = point.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(point.GetChild(i).SceneObject);
                if (template is null) continue;
                var made = template.Instantiate(point);
                made.Transform.SetSiblingIndex(0);
                made.Transform.LocalPosition = Vector3.Zero;
                made.Transform.LocalRotation = Quaternion.Identity;
                made.Transform.LocalScale = Vector3.One;
                Utils.SetLayer(made, point.SceneObject.Layer);
            }
        }
    }

    public void SetPartMaterial(PartType type, Material? material, bool controlActivity)
    {
        foreach (var part in partPoints)
        {
            if (part.Type != type) continue;
            foreach (var point in part.Points)
            {
                // With controlActivity a null material hides the point and any other shows it;
                // without it, null changes nothing.
                if (controlActivity) point.SceneObject.SetActive(material is not null);
                if (material is not null && point.SceneObject.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = material;
            }
        }
    }

    /// <summary>The points of one interior part type.</summary>
    public sealed class PartPoint
    {
        public PartType Type;
        public List<Transform> Points = [];
    }

    /// <summary>An effect played when an upgrade of one type is bought.</summary>
    public sealed class UpgradeEffect
    {
        public int UpgradeIndex;
        public Effect? Effect;
    }
}
