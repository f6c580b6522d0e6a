/*
 * Adds the visual component to a built figure and fills it with the attachment and effect points
 * found on that figure, its shadow and, if given, its default hair.
 */
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Customization;

/// <summary>Gives a built figure the body component the rules swap its hair and tools through.</summary>
public static class FigureVisual
{
    public static HumanoidVisualObject Attach(SceneObject figure, IEnumerable<Template>? defaultHair = null)
    {
        var visual = figure.AddComponent<HumanoidVisualObject>();
        // The part is converted by its number, not its name, so both enums must keep the same
        // values; reordering one would hang hair or tools on the wrong point.
        visual.partPoints = Humanoid.PartPoints(figure).Select(p => new HumanoidVisualObject.PartPoint { Type = (HumanoidVisualObject.PartType)(int)p.Part, Point = p.Point }).ToArray();
        visual.partEffectPoints = Humanoid.EffectPoints(figure).Select(p => new HumanoidVisualObject.PartPoint { Type = (HumanoidVisualObject.PartType)(int)p.Part, Point = p.Point }).ToArray();
        visual.shadow = figure.Transform.Find(HumanoidNames.Shadow)?.SceneObject;
        if (defaultHair is not null)
            visual.defaultParts = [new HumanoidVisualObject.PartObject { Type = HumanoidVisualObject.PartType.Hair, Prefabs = defaultHair.ToArray() }];
        return visual;
    }
}
