namespace GlossAvenue.Engine.Navigation;

/// <summary>How the walkable grid is baked: cell size, the radius floors are eroded by, and the highest step.</summary>
public sealed record NavBakeSettings
{
    /// <summary>Cell edge in metres; a fifth of a metre resolves doors and aisles between chairs.</summary>
    public float CellSize { get; init; } = 0.2f;

    /// <summary>The radius agents' centres keep from floor edges and obstacles.</summary>
    public float AgentRadius { get; init; } = 0.25f;

    /// <summary>The highest height change between neighbouring cells that still connects them: kerbs and steps.</summary>
    public float MaxStepHeight { get; init; } = 0.35f;
}
