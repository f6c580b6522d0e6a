namespace GlossAvenue.Engine;

/// <summary>The object layers the game uses; cameras and ray casts select them by mask.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Ray casts skip objects on this layer.</summary>
    public const int IgnoreRaycast = 2;

    public const int Water = 4;

    public const int UI = 5;

    public static int Mask(params int[] layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    public const int AllButIgnoreRaycast = ~(1 << IgnoreRaycast);
}
