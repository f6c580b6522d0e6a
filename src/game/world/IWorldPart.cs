namespace Game;

/// <summary>
/// A component that works in the running world. Whoever places its tree hands it the world: the start-up for the
/// city's scenery, the HUD for its panels, a talent for the figure it brings.
/// </summary>
public interface IWorldPart
{
    void Bind(WorldContext world);
}
