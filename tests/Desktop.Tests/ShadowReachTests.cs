using System.Numerics;
using GlossAvenue.Desktop.Rendering;

namespace GlossAvenue.Desktop.Tests;

public class ShadowReachTests
{
    // A view straight down on the square from -10 to 10 on x and z.
    private static readonly Frustum View = Frustum.From(
        Matrix4x4.CreateLookToLeftHanded(new Vector3(0, 50, 0), -Vector3.UnitY, Vector3.UnitZ) *
        Matrix4x4.CreateOrthographicLeftHanded(20, 20, 1, 100));

    [Theory]
    [InlineData(0f, 1f, 0.5f, 1f, -1f, true, true)] // in view
    [InlineData(-12f, 1f, 0.5f, 1f, -1f, true, true)] // beside the view, its shadow falls in
    [InlineData(-12f, 1f, 0.5f, -1f, -1f, true, false)] // beside the view, its shadow falls away
    [InlineData(12f, 1f, 0.5f, 1f, -1f, true, false)]
    [InlineData(-20f, 15f, 1f, 1f, -1f, true, true)] // tall and far, its long shadow reaches in
    [InlineData(0f, 1f, 0.5f, 0f, -1f, true, true)] // noon
    [InlineData(12f, 1f, 0.5f, 1f, -1f, false, true)] // other views drawn: the box alone decides
    [InlineData(40f, 1f, 0.5f, 1f, -0.05f, true, true)] // a sun near the horizon keeps everything
    public void Casters_are_kept_only_where_their_shadow_may_fall_in_view(float x, float y, float radius, float sunX, float sunY, bool culls, bool kept) =>
        Assert.Equal(kept, new ShadowReach(View, new Vector3(sunX, sunY, 0), culls).Shades(new Vector3(x, y, 0), radius));
}
