/*
 * Holds per-axis overrides that LayoutMeasure applies last, after the element's group or graphic
 * has been measured. Changing a value, or enabling or disabling the component, marks the canvas
 * for layout, since LayoutMeasure skips components that are not active and enabled.
 */
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>Overrides what an element asks of its layout group; a negative value leaves the measured one.</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>
    /// Zero is a real override, for instance to stop an element from stretching, so unset has to be
    /// negative.
    /// </summary>
    private float minWidth = -1, minHeight = -1, preferredWidth = -1, preferredHeight = -1, flexibleWidth = -1, flexibleHeight = -1;
    private bool ignoreLayout;

    public float MinWidth { get => minWidth; set { minWidth = value; Changed(); } }

    public float MinHeight { get => minHeight; set { minHeight = value; Changed(); } }

    public float PreferredWidth { get => preferredWidth; set { preferredWidth = value; Changed(); } }

    public float PreferredHeight { get => preferredHeight; set { preferredHeight = value; Changed(); } }

    public float FlexibleWidth { get => flexibleWidth; set { flexibleWidth = value; Changed(); } }

    public float FlexibleHeight { get => flexibleHeight; set { flexibleHeight = value; Changed(); } }

    /// <summary>Leaves the element out of its parent's group, placed by its own anchors.</summary>
    public bool IgnoreLayout { get => ignoreLayout; set { ignoreLayout = value; Changed(); } }

    internal LayoutSize Apply(LayoutSize measured, bool horizontal)
    {
        var (min, pref, flex) = horizontal ? (minWidth, preferredWidth, flexibleWidth) : (minHeight, preferredHeight, flexibleHeight);
        var m = min >= 0 ? min : measured.Min;
        var p = pref >= 0 ? pref : measured.Preferred;
        // The preferred size is raised to the minimum, as groups interpolate from one to the
        // other: a minimum of 80 over a measured preference of 50 gives 80 for both.
        return new LayoutSize(m, MathF.Max(m, p), flex >= 0 ? flex : measured.Flexible);
    }

    protected override void OnEnabled() => Changed();

    protected override void OnDisabled() => Changed();

    private void Changed() => (Transform as RectTransform)?.LayoutChanged();
}
