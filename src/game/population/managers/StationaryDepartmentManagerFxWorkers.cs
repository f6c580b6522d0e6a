using Game.Buildings;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A stationary manager whose presence shows on the stylists themselves, as a sparkle on a body part.</summary>
public class StationaryDepartmentManagerFxWorkers : StationaryDepartmentManager
{
    public List<EffectData> effects = [];

    public override void Init(BuildingObject? view)
    {
        base.Init(view);
        foreach (var worker in view?.Workers ?? [])
        {
            if (worker?.HumanoidVisualObject is not { } look) continue;
            foreach (var entry in effects)
            {
                if (entry.effect is null) continue;
                foreach (var point in look.GetEffectPoints(entry.partType))
                {
                    var made = entry.effect.Instantiate(point);
                    made.Transform.Position = point.Position;
                }
            }
        }
    }

    /// <summary>One effect and the body part it sits on.</summary>
    /// <remarks>
    /// A plain template rather than a pooled effect: a pooled effect hides itself as soon as it is made and waits
    /// for a show, while these stay on the stylists for as long as the manager works.
    /// </remarks>
    public sealed class EffectData
    {
        public HumanoidVisualObject.PartType partType;
        public Template? effect;
    }
}
