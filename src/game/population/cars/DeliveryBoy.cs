/*
 * Runs one limousine visit at a time as a cycle of states. OnFrame counts down in Spawn and
 * launches the car, OnCarArrive starts the waiting, and Click draws a reward and a customer and
 * shows them in the popup. After a refusal, or once the customer is back at the car, SendOut sends
 * the car off and OnCarLeft returns to Spawn. nextReward and nextCustomer carry the offer from the
 * tap to the answer, so accepting uses what was last shown.
 */
using System.Numerics;
using Data;
using Default;
using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace Game.Cars;

/// <summary>
/// Times the VIP visits: now and then a limousine pulls up at the VIP place and waits; a tap offers its reward
/// for a video, and an accepted offer pays it and lets the VIP customer out.
/// </summary>
public class DeliveryBoy : Behaviour
{
    public const string VipDeliveryPercentKey = "VIPDevileryPercent";
    public const int BurstCoins = 40;
    public const float BurstForce = 0.75f;

    public enum BoyState
    {
        Spawn = 0,
        WalkIn = 1,
        Wait = 2,
        WalkOut = 3,
    }

    public Vector2 spawnInterval = new(20, 40);
    public Vector2 softRewardIPSCoef = new(60, 120);
    public float hardReward = 10;
    public float hardRewardChance = 0.15f;
    public SceneObject? deliveryBoyButton;
    protected float nextSpawnTimer;
    protected BoyState boyState;
    protected WorldController? worldController;
    protected Price nextReward = new();
    protected VIPCustomers.VIPCustomerInfo nextCustomer;
    protected VipCar? car;
    protected double lastRewardGained;

    public BoyState State => boyState;

    public float NextSpawnTimer => nextSpawnTimer;

    public Price NextReward => nextReward;

    public VipCar? Car => car;

    protected override void OnStart()
    {
        nextSpawnTimer = Chance.Range(spawnInterval.X, spawnInterval.Y);
        worldController = Runtime.Scenes.FindFirst<WorldController>();
        boyState = BoyState.Spawn;
        deliveryBoyButton?.SetActive(false);
        lastRewardGained = SyncTime.SyncedTime;
    }

    protected override void OnFrame()
    {
        // The world's start-up makes its controller after the scenery, so an early first run finds none yet.
        if (!worldController.IsAlive()) worldController = Runtime.Scenes.FindFirst<WorldController>();
        if (!worldController.IsAlive() || AdManager.LockedGame() || deliveryBoyButton is null || boyState != BoyState.Spawn) return;
        // With income below 1 per second the countdown stands still rather than starting over.
        if ((worldController!.IncomeManager?.IncomeCoinsPerSecond ?? 0) < 1) return;
        nextSpawnTimer -= Time.Delta;
        if (nextSpawnTimer > 0) return;
        // The next wait is drawn now but runs only once the state is Spawn again, so it measures
        // from the car's departure, not from its launch.
        nextSpawnTimer = Chance.Range(spawnInterval.X, spawnInterval.Y);
        boyState = BoyState.WalkIn;
        worldController.CarsController?.LaunchVipCar(OnCarArrive);
    }

    /// <summary>Opens the offer while the limousine waits; bound to the car's tap and the on-screen button.</summary>
    public void Click()
    {
        if (boyState != BoyState.Wait || worldController is null) return;
        var ips = worldController.IncomeManager?.IncomeCoinsPerSecond ?? 0;
        // A draw below hardRewardChance gives the fixed hard reward, unless hardReward is zero or
        // less. Otherwise the pay is income times a random factor times the percentage: 10 per
        // second, a draw of 90 and 100 percent give 900 before the VIP bonus. Another tap draws
        // again.
        if (Chance.Value >= hardRewardChance || hardReward <= 0)
        {
            var percent = DataController.Get<DefaultParams>()?.GetValue(VipDeliveryPercentKey, 0) ?? 0;
            nextReward = new Price(MoneyType.Soft, ips * Chance.Range(softRewardIPSCoef.X, softRewardIPSCoef.Y)) * (percent / 100);
        }
        else nextReward = new Price(MoneyType.Hard, hardReward);
        nextReward *= worldController.BonusManager?[BonusManager.ParamTypes.VipReward] ?? 1;
        nextCustomer = worldController.World?.Customers?.GetRandomVIP ?? default;
        WindowsController.Get<DeliveryBoyPopup>()?.Show(nextCustomer, nextReward, OnAcceptOffer, OnCancelOffer);
    }

    public void OnAcceptOffer()
    {
        var now = SyncTime.SyncedTime;
        // Accepting again within half the shortest interval, 10 with the default 20, does nothing,
        // so a repeated callback in that span does not pay twice.
        if (now - lastRewardGained < spawnInterval.X / 2) return;
        lastRewardGained = now;
        worldController?.UserInfo?.Wallet.Add(nextReward);
        // The payment above stands whatever the car is doing; only the effects and the customer
        // need it still waiting.
        if (boyState != BoyState.Wait || worldController is null) return;
        Burst();
        AnalyticsManager.VideoAdsWatched++;
        deliveryBoyButton?.SetActive(false);
        car?.WaitForCustomer(SendOut);
        if (car is not null && worldController.World?.Customers?.GetVipCustomer(nextCustomer.Visual) is { } walker)
            worldController.CustomersController?.SpawnCustomer(walker, car.CustomerPoint, car.CustomerAngle, car);
    }

    public void OnCancelOffer()
    {
        deliveryBoyButton?.SetActive(false);
        // The state is checked afresh after the delay, because a tap on the car can reopen the
        // offer and have it accepted meanwhile; AwaitingCustomer then keeps the car here.
        Tweens.Delay(2f, () =>
        {
            if (boyState == BoyState.Wait && car.IsAlive() && !car!.AwaitingCustomer) SendOut();
        }).IgnoreTimeScale();
    }

    private void OnCarArrive(VipCar arrived)
    {
        car = arrived;
        arrived.Wait(Click);
        deliveryBoyButton?.SetActive(true);
        boyState = BoyState.Wait;
    }

    private void SendOut()
    {
        deliveryBoyButton?.SetActive(false);
        // Set before MoveOut, so that a callback arriving at once can put the state back to Spawn
        // without being overwritten.
        boyState = BoyState.WalkOut;
        car?.MoveOut(OnCarLeft);
    }

    private void OnCarLeft(VipCar _)
    {
        deliveryBoyButton?.SetActive(false);
        car = null;
        boyState = BoyState.Spawn;
    }

    // The coins spring from the popup's reward and fly to the HUD's counter of that money.
    private void Burst()
    {
        if (WindowsController.Get<DeliveryBoyPopup>()?.RewardField is not { } field) return;
        CoinBurst.Fly(field, nextReward.Type, BurstCoins, BurstForce, worldController?.UIController);
        var screen = field.Position;
        var at = Camera.Main?.ScreenPointToRay(new Vector2(screen.X, screen.Y)).Origin ?? screen;
        ObjectsController.Instance?.Get(ToolsPrefabs.Instance?.MoneyIncomeObject)?.Show(nextReward, at);
    }
}
