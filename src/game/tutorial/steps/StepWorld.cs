using Data;
using Tallowen.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>What the step kinds read of the world: whether a building is owned and the level of its first upgrade group.</summary>
internal static class StepWorld
{
    public static bool Owned(WorldController world, BuildingInfo? building) =>
        building is not null && world.BuildingsController is { } buildings && buildings.TryGetBuilding(building, out _);

    /// <summary>0 for a building that is not owned or has no upgrades saved.</summary>
    public static int Level(WorldController world, BuildingInfo? building)
    {
        if (building is null || world.BuildingsController is not { } buildings || !buildings.TryGetBuilding(building, out var row)) return 0;
        return row?.State.Upgrades is { Length: > 0 } levels ? levels[0] : 0;
    }

    /// <summary>The window is shown and not torn down.</summary>
    public static bool Open(BaseWindow? window) => window is { IsActive: true } && !window.IsDestroyed;
}
