namespace Game.UI;

/// <summary>The world's HUD: its panels, money counters and indicators, created for the life of the world scene.</summary>
public sealed class UIController
{
    private readonly WorldController? worldController;

    public UIController(WorldController? worldController) => this.worldController = worldController;

    public WorldController? WorldController => worldController;

    public void Destroy() { }
}
