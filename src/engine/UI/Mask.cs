namespace GlossAvenue.Engine.UI;

/// <summary>A mask shaped by its own graphic; the clip is the graphic's rectangle, and the graphic may be hidden.</summary>
public sealed class Mask : RectMask
{
    private bool showGraphic = true;

    /// <summary>Whether the graphic on this object is drawn as well as clipping.</summary>
    public bool ShowGraphic { get => showGraphic; set { showGraphic = value; (Transform as RectTransform)?.Canvas?.MarkGeometryDirty(); } }
}
