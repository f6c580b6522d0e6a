// Owner: world
namespace Game.UI;

/// <summary>The world's HUD: its panels, money counters and indicators, created for the life of the world scene.</summary>
public sealed class UIController
{
    public UIController(WorldController worldController) => throw new NotImplementedException();

    public void Destroy() => throw new NotImplementedException();
}
