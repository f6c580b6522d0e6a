/*
 * Counts down between pickups and, when the time runs out, shows one on a random finished
 * department that has none showing. Bind must hand over the world first, since OnFrame does
 * nothing without a controller. The countdown also needs a department, the parking and the
 * advertisement to exist.
 */
using System.Numerics;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.Cars;

/// <summary>Now and then puts an extra-money pickup on a finished department, worth some seconds of its income.</summary>
public class DriveThru : Behaviour, IWorldPart
{
    public Vector2 spawnInterval = new(20, 60);
    public Vector2 rewardIPSCoef = new(6, 24);
    protected float nextSpawnTimer;
    protected WorldController? worldController;
    protected WorldContext? world;

    public float NextSpawnTimer => nextSpawnTimer;

    protected override void OnStart()
    {
        nextSpawnTimer = Chance.Range(spawnInterval.X, spawnInterval.Y);
    }

    public void Bind(WorldContext world)
    {
        this.world = world;
        worldController = world.Controller;
    }

    protected override void OnFrame()
    {
        if (!worldController.IsAlive() || worldController!.BuildingsController is not { } buildings) return;
        if (buildings.Departments.Count == 0 || buildings.Parking is null || buildings.Advertisement is null) return;
        nextSpawnTimer -= Time.Delta;
        if (nextSpawnTimer <= 0) SpawnReward(buildings);
    }

    private void SpawnReward(BuildingsController buildings)
    {
        // Drawn before the checks, so an attempt that finds the game locked or no department free
        // costs a whole interval instead of being retried every frame.
        nextSpawnTimer = Chance.Range(spawnInterval.X, spawnInterval.Y);
        if (buildings.DepartmentsDone.Count == 0 || world is not { LockedGame: false }) return;
        var candidates = new List<(Department Department, DepartmentAdditionalReward Pickup)>();
        foreach (var department in buildings.DepartmentsDone)
            if (department.BuildingInfo is { } info && buildings[info]?.Object?.AdditionalReward is { IsActive: false } pickup)
                candidates.Add((department, pickup));
        if (candidates.Count == 0) return;
        var (chosen, reward) = candidates[Chance.Range(0, candidates.Count)];
        var multiplier = worldController!.BonusManager?[BonusManager.ParamTypes.DepartmentAdditionIncome] ?? 1;
        // A department earning 5 per second with a draw of 10 and no bonus shows a pickup worth
        // 50.
        reward.Show(chosen.IPS * Chance.Range(rewardIPSCoef.X, rewardIPSCoef.Y) * multiplier);
    }
}
