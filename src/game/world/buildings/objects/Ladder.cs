/*
 * Shows or hides its own object by combining whether each listed pad is Active. The check runs at
 * start and on each pad state change, so a hidden ladder reappears through its listeners, which
 * are removed on destruction.
 */
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>Stairs or a ramp between pads, shown only while the pads it joins are working as its condition asks.</summary>
public class Ladder : Behaviour
{
    public List<BuildingPlatform> dependences = [];
    public CheckType conditionType;
    public MeshRenderer? meshRenderer;

    public enum CheckType
    {
        And = 0,
        Or = 1,
        Xor = 2,
    }

    protected override void OnStart()
    {
        meshRenderer ??= SceneObject.GetComponent<MeshRenderer>();
        foreach (var pad in dependences) pad?.OnStateChanged.AddListener(OnPadChanged);
        Check();
    }

    protected override void OnDestroyed()
    {
        foreach (var pad in dependences) pad?.OnStateChanged.RemoveListener(OnPadChanged);
    }

    public void SetMaterial(Material? material)
    {
        if (meshRenderer is not null) meshRenderer.Material = material;
    }

    public void Check()
    {
        // With no pads there is no first value to start from, so the ladder stays hidden.
        if (dependences.Count == 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        var result = IsActive(dependences[0]);
        for (var i = 1; i < dependences.Count; i++)
        {
            var active = IsActive(dependences[i]);
            // Combined left to right, Xor means an odd number of active pads: three active give
            // false, then true.
            result = conditionType switch
            {
                CheckType.And => result && active,
                CheckType.Or => result || active,
                _ => result ^ active,
            };
        }
        SceneObject.SetActive(result);
    }

    private void OnPadChanged(BuildingPlatform.VisualState _) => Check();

    /// <summary>
    /// A null entry counts as inactive, which alone keeps an And ladder hidden.
    /// </summary>
    private static bool IsActive(BuildingPlatform? pad) => pad?.State == BuildingPlatform.VisualState.Active;
}
