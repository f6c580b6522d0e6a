// Owner: walk
using Game.UI.Effects;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;

namespace Game.Customers;

/// <summary>The body of a customer, worker or manager, with points where hair, clothes and tools are swapped in.</summary>
public class HumanoidVisualObject : ActiveSceneObject
{
    public PartPoint[] partEffectPoints = [];
    public SceneObject? shadow;
    public PartPoint[] partPoints = [];
    public PartObject[] defaultParts = [];

    public enum PartType
    {
        None = 0,
        Head = 1,
        Hair = 2,
        Arms = 3,
        Legs = 4,
        Chest = 5,
        MainHand = 6,
    }

    public TypedEvent OnChanged { get; } = new();

    public bool ShadowIsActive
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public Transform? MainHand => throw new NotImplementedException();

    public void SetDefaultParts() => throw new NotImplementedException();

    public void SetPart(PartType type, Template? template) => throw new NotImplementedException();

    public void SetPartMaterial(PartType type, Material? material) => throw new NotImplementedException();

    public void ShowEffect(PartType type, Template<Effect>? effect) => throw new NotImplementedException();

    public IEnumerable<Transform> GetEffectPoints(PartType type) => throw new NotImplementedException();

    /// <summary>Where parts or effects of one body part are attached.</summary>
    public sealed class PartPoint
    {
        public PartType Type;
        public Transform? Point;
    }

    /// <summary>The templates one body part picks from by default.</summary>
    public sealed class PartObject
    {
        public PartType Type;
        public Template[] Prefabs = [];
    }
}
