using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI.Effects;

/// <summary>Puts a visual at a world point, for interface elements too, whose layout would otherwise pull them back to their anchors.</summary>
public static class Placement
{
    public static void PlaceAt(this Transform transform, Vector3 world)
    {
        if (transform is not RectTransform { Parent: { } parent } rect)
        {
            transform.Position = world;
            return;
        }
        // Moving the anchored position keeps the layout agreeing with the new place.
        var local = parent.InverseTransformPoint(world);
        rect.AnchoredPosition += new Vector2(local.X, local.Y) - new Vector2(rect.LocalPosition.X, rect.LocalPosition.Y);
    }
}
