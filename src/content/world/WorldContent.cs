using GlossAvenue.Engine;

namespace GlossAvenue.Content.World;

/// <summary>Puts the world's camera rig, touch surface, pool and pooled effects into a runtime.</summary>
public static class WorldContent
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        WorldRig.Register(runtime.Resources);
        WorldEffects.Register(runtime.Resources);
        GameIcons.Register(runtime.Resources);
        // After the icons: the people's faces are added to the shared icon table.
        PopulationContent.Install(runtime);
        ManagerLooks.Register(runtime.Resources);
    }
}
