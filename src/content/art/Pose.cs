/*
 * Builds placement matrices for row vectors, where the leftmost factor acts first, so multiplying
 * a pose by an outer one on its right nests it inside.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art;

/// <summary>Short ways to write the placement of a part: scale, then Euler rotation in degrees, then position.</summary>
public static class Pose
{
    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    public static Matrix4x4 At(Vector3 position) => Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 At(Vector3 position, float yaw) =>
        Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(0, yaw, 0)) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 At(Vector3 position, Vector3 euler, float scale = 1f) =>
        At(position, euler, new Vector3(scale));

    /// <summary>
    /// Scaling must come first: at scale 2 and position x = 5, unrotated, x = 1 lands at 7, not 12.
    /// </summary>
    public static Matrix4x4 At(Vector3 position, Vector3 euler, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(euler)) * Matrix4x4.CreateTranslation(position);
}
