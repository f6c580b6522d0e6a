using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art;

/// <summary>Short ways to put named objects and drawn meshes into a tree, as every piece of the world is assembled.</summary>
public static class ArtObjects
{
    /// <summary>An empty named child at a local position and yaw: an anchor the game's rules look up by name.</summary>
    public static SceneObject Point(Transform parent, string name, Vector3 position, float yaw = 0f)
    {
        var point = new SceneObject(name, parent);
        point.Transform.LocalPosition = position;
        point.Transform.LocalRotation = Rotations.FromEuler(0, yaw, 0);
        return point;
    }

    /// <summary>An anchor placed by world position and heading, whatever its parent's turn.</summary>
    public static SceneObject PointAt(Transform parent, string name, Vector3 world, float worldYaw)
    {
        var point = new SceneObject(name, parent);
        point.Transform.Position = world;
        point.Transform.Rotation = Rotations.FromEuler(0, worldYaw, 0);
        return point;
    }

    /// <summary>A child that draws a mesh; its vertex colours are multiplied by <paramref name="tint"/>.</summary>
    public static MeshRenderer Draw(Transform parent, string name, Mesh mesh, Vector4? tint = null, Material? material = null, bool shadows = true)
    {
        var part = new SceneObject(name, parent);
        return Draw(part, mesh, tint, material, shadows);
    }

    /// <summary>Puts a renderer on an object that has none yet.</summary>
    public static MeshRenderer Draw(SceneObject target, Mesh mesh, Vector4? tint = null, Material? material = null, bool shadows = true)
    {
        var renderer = target.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material ?? WorldMaterials.Current.Painted;
        renderer.Tint = tint is { } t ? Palette.ToColor(t) : Color.White;
        renderer.CastShadows = shadows;
        return renderer;
    }
}
