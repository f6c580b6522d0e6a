using GlossAvenue.Engine.Scenes;

namespace Tallowen.Sound;

/// <summary>How much a pooled source is heard from its place in the world, and over what distances.</summary>
/// <remarks>
/// The city is seen through an orthographic camera from a fixed height, so every place on screen is about
/// equally far from the listener; the mix therefore plays positional sounds at their own level and keeps
/// these settings for the hosts and tools that place sound in space.
/// </remarks>
public sealed class SpatialSound : Component
{
    /// <summary>0 for a sound heard flat, as the interface's; 1 for one placed in the world.</summary>
    public float spatialBlend;

    public float minDistance = SoundManager.MinDistance;

    public float maxDistance = SoundManager.MaxDistance;
}
