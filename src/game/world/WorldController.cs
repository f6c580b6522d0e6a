// Owner: world
using Data;
using Data.Users;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;

namespace Game;

/// <summary>Tests an unlock condition against the bound player.</summary>
public delegate bool CheckRequirementDelegate(Requirement? requirement);

/// <summary>The root of one world's rules: binds the player and the city and owns the world's managers for the life of its scene.</summary>
public class WorldController : Behaviour
{
    public float moneyTimer;
    public float onSecondTimer;

    public TypedEvent<WorldController> OnRefresh { get; } = new();

    public World? World { get; set; }

    public UserInfo? UserInfo { get; set; }

    public BonusManager? BonusManager { get; set; }

    public IncomeManager? IncomeManager { get; set; }

    public BuildingsController? BuildingsController { get; set; }

    public CustomersController? CustomersController { get; set; }

    public CarsController? CarsController { get; set; }

    public WorldObjectInfo? WorldObjectInfo { get; set; }

    public UIController? UIController { get; set; }

    public void Show(UserInfo userInfo) => throw new NotImplementedException();

    public void ShowMoneyBox() => throw new NotImplementedException();

    public bool CheckRequirement(Requirement? requirement) => throw new NotImplementedException();

    public bool CheckRequirement(Requirement[]? requirements) => throw new NotImplementedException();
}
