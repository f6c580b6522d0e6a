using Default;
using Game.UI.Effects;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;

namespace Game.Customers;

/// <summary>The body of a customer, worker or manager, with points where hair, clothes and tools are swapped in.</summary>
public class HumanoidVisualObject : ActiveSceneObject
{
    /// <summary>Seconds an effect on a body part plays.</summary>
    public const float EffectTime = 5f;

    public PartPoint[] partEffectPoints = [];
    public SceneObject? shadow;
    public PartPoint[] partPoints = [];
    public PartObject[] defaultParts = [];

    private readonly List<MeshRenderer> renderers = new();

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
        get => shadow.IsAlive() && shadow!.ActiveSelf;
        set
        {
            if (shadow.IsAlive()) shadow!.SetActive(value);
        }
    }

    public Transform? MainHand
    {
        get
        {
            foreach (var point in partPoints)
                if (point.Type == PartType.MainHand) return point.Point;
            return null;
        }
    }

    public void SetDefaultParts()
    {
        foreach (var part in defaultParts) SetPart(part.Type, Pick(part));
    }

    /// <summary>Puts a model on every point of a body part; with none, one of the part's defaults, or nothing.</summary>
    public void SetPart(PartType type, Template? template)
    {
        if (partPoints.Length > 0)
        {
            if (template is null)
                foreach (var part in defaultParts)
                    if (part.Type == type && part.Prefabs.Length > 0) template = Pick(part);
            foreach (var point in partPoints)
                if (point.Type == type && point.Point is { } at) Replace(at, template);
        }
        OnChanged.Invoke();
    }

    /// <summary>Gives a body part a new material, leaving the surfaces that wear another material as they are.</summary>
    public void SetPartMaterial(PartType type, Material? material)
    {
        foreach (var point in partPoints)
            if (point.Type == type && point.Point is { } at) ReplaceMaterial(at, material);
        OnChanged.Invoke();
    }

    public void ShowEffect(PartType type, Template<Effect>? effect)
    {
        if (effect is null) return;
        foreach (var point in partEffectPoints)
        {
            if (point.Type != type || ObjectsController.Instance?.Get(effect) is not { } shown) continue;
            shown.Transform.SetParent(point.Point ?? Transform, keepWorld: false);
            shown.Transform.LocalPosition = default;
            shown.Transform.LocalEulerAngles = default;
            shown.Show(EffectTime);
        }
    }

    public IEnumerable<Transform> GetEffectPoints(PartType type)
    {
        foreach (var point in partEffectPoints)
            if (point.Type == type && point.Point is { } at) yield return at;
    }

    private static Template? Pick(PartObject part) =>
        part.Prefabs.Length == 0 ? null : part.Prefabs[Chance.Range(0, part.Prefabs.Length)];

    private static void Replace(Transform point, Template? template)
    {
        for (var i = point.ChildCount - 1; i >= 0; i--) point.GetChild(i).SceneObject.DestroyNow();
        if (template is null) return;
        var made = template.Instantiate(point);
        made.Transform.LocalPosition = default;
        made.Transform.LocalEulerAngles = default;
        made.Transform.LocalScale = System.Numerics.Vector3.One;
        made.Transform.SetAsFirstSibling();
        Utils.SetLayer(made, point.SceneObject.Layer);
    }

    private void ReplaceMaterial(Transform point, Material? material)
    {
        renderers.Clear();
        Collect(point, renderers);
        if (renderers.Count == 0) return;
        var original = renderers[0].Material;
        foreach (var renderer in renderers)
            if (renderer.Material == original) renderer.Material = material;
    }

    // Depth first, in child order, below the point itself.
    private static void Collect(Transform node, List<MeshRenderer> found)
    {
        foreach (var child in node.Children)
        {
            if (child.SceneObject.GetComponent<MeshRenderer>() is { } renderer) found.Add(renderer);
            Collect(child, found);
        }
    }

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
