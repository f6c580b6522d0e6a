using System.Numerics;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>
/// Which shadow casters can darken something the main camera sees: a caster's shadow runs from it along the sun's
/// direction down to the ground, and one whose whole path stays outside the view is left out of the shadow pass.
/// </summary>
/// <remarks>
/// The shadow map is fitted to a box around the view, which holds far more than the view; culling to the path saves
/// the software renderer most of the casters beside and behind the camera. With other views drawn in the frame the
/// box alone decides, since their receivers may lie outside the main view.
/// </remarks>
internal readonly struct ShadowReach
{
    /// <summary>Below this the sun is too low for a shadow's path to end near its caster, so none is left out.</summary>
    private const float LowestSun = 0.1f;

    /// <summary>How far below a caster's foot the ground it shades may lie.</summary>
    private const float GroundMargin = 1f;

    /// <summary>The longest path followed, for a sun close to the horizon.</summary>
    private const float LongestPath = 200f;

    private readonly Frustum view;
    private readonly Vector3 sun;
    private readonly float margin;
    private readonly bool culls;

    /// <param name="margin">How far past the view a shadow may fall and still count, for casters kept while the view moves a little.</param>
    public ShadowReach(in Frustum view, Vector3 sunDirection, bool culls, float margin = 0f)
    {
        this.view = view;
        this.margin = margin;
        sun = sunDirection.LengthSquared() > 0 ? Vector3.Normalize(sunDirection) : Vector3.Zero;
        this.culls = culls && -sun.Y >= LowestSun;
    }

    /// <summary>Keeps every caster the shadow box holds.</summary>
    public static ShadowReach Everywhere => default;

    /// <summary>Whether the shadow of a sphere may fall inside the view.</summary>
    public bool Shades(Vector3 center, float radius)
    {
        if (!culls) return true;
        var length = MathF.Min(LongestPath, (center.Y + radius + GroundMargin) / -sun.Y);
        return length <= 0 ? view.Sees(center, radius + margin) : view.Touches(center, radius + margin, sun * length);
    }
}
