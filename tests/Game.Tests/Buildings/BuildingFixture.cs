using Data;
using Data.Users;
using Game;
using Game.Buildings;

namespace GlossAvenue.Game.Tests.Buildings;

/// <summary>Owned buildings of the first city from the shipped tables, with a bonus table when a test needs one.</summary>
internal static class BuildingFixture
{
    public static T Make<T>(string name, int[] levels, BonusManager? bonuses = null) where T : Building, new()
    {
        DataController.Init();
        var building = new T();
        building.Init(new BuildingState(name, levels), bonuses, instantShow: true);
        return building;
    }

    public static BonusManager Bonuses()
    {
        DataController.Init();
        var slot = new BonusesInfo();
        slot.CheckFields();
        var manager = new BonusManager(slot, 0);
        manager.ReCalc();
        return manager;
    }
}
