using System.Numerics;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Tests.Cities;

/// <summary>Where a figure is small on screen its parts swap for lighter stand-ins, which must keep each part's place and size.</summary>
public class StandInTests
{
    [Fact]
    public void Every_stand_in_on_a_figure_is_lighter_and_fills_the_same_space()
    {
        using var test = new TestRuntime();
        var checkedMeshes = new HashSet<Mesh>();
        foreach (var look in PersonLooks.Customers.Concat(PersonLooks.Vips).Concat(PersonLooks.Stylists))
        {
            var figure = Humanoid.Build(look);
            foreach (var renderer in figure.GetComponentsInChildren<MeshRenderer>())
            {
                if (renderer.Mesh is not { LowDetail: { } low } mesh || !checkedMeshes.Add(mesh)) continue;
                Assert.True(low.TriangleCount < mesh.TriangleCount, $"{mesh.Name}: {low.TriangleCount} triangles, not fewer than {mesh.TriangleCount}");
                var slack = MathF.Max(mesh.Bounds.Size.X, MathF.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z)) * 0.1f;
                Assert.True(Vector3.Distance(mesh.Bounds.Min, low.Bounds.Min) <= slack && Vector3.Distance(mesh.Bounds.Max, low.Bounds.Max) <= slack,
                    $"{mesh.Name}: the stand-in spans {low.Bounds}, the mesh {mesh.Bounds}");
            }
        }
        // Heads, hair, the body's parts: a crowd is mostly stand-ins.
        Assert.True(checkedMeshes.Count >= 10, $"only {checkedMeshes.Count} meshes carry a stand-in");
    }
}
