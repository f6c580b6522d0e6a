// Owner: build
using System.Numerics;
using Game.Customers;
using Game.UI.Effects;
using GlossAvenue.Engine.Animation;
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

    public Queue? Queue => throw new NotImplementedException();

    public Transform? Enter => enter ?? center;

    public Transform Center => center ?? Transform;

    public bool HideOnInit => hideOnInit;

    public float CameraFocusSize => cameraFocusSize;

    public Transform ManagerPoint => managerPoint ?? Center;

    public Vector3 CameraFocusPosition => (cameraFocusPoint ?? Center).Position;

    public bool WorkersBoostEffectState
    {
        set => throw new NotImplementedException();
    }

    public virtual int ClickPriority => 0;

    public virtual void Click() => OnClick?.Invoke();

    public Worker? GetWorker(Transform point) => throw new NotImplementedException();

    public void PlaceInteractPoints() => throw new NotImplementedException();

    public void ShowUpgradeEffect(int upgradeType) => throw new NotImplementedException();

    public void SetPart(PartType type, Template? template) => throw new NotImplementedException();

    public void SetPartMaterial(PartType type, Material? material, bool controlActivity) => throw new NotImplementedException();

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
