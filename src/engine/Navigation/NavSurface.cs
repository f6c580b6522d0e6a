using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Navigation;

/// <summary>The scene's bake settings for the walkable grid, and the way to rebuild it from the floors now live.</summary>
public sealed class NavSurface : Behaviour
{
    public NavBakeSettings Settings { get; set; } = new();

    /// <summary>Bakes the grid with these settings from every live floor and obstacle.</summary>
    public void Build()
    {
        var world = Runtime.Get<NavWorld>();
        world.Settings = Settings;
        world.Bake();
    }
}
