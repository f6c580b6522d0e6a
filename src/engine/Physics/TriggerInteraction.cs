namespace GlossAvenue.Engine.Physics;

/// <summary>Whether one query reports trigger colliders, or follows the global setting.</summary>
public enum TriggerInteraction
{
    UseGlobal,
    Ignore,
    Collide,
}
