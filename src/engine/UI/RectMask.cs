using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>Clips the descendants' drawing and hits to this element's rectangle, as a scroll view's viewport.</summary>
/// <remarks>Clipping works on the rectangle's bounds in the layer, so a turned mask clips to its bounding box.</remarks>
public class RectMask : Behaviour
{
    protected override void OnEnabled() => Changed();

    protected override void OnDisabled() => Changed();

    private void Changed() => (Transform as RectTransform)?.Canvas?.MarkGeometryDirty();
}
