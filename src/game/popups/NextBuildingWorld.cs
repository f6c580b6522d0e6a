/*
 * Holds a price tag in front of a building's pad and colours it by whether the wallet covers the
 * price. Show stores the building, its position and its price; OnFrame then keeps the tag turned
 * to the camera, and wallet notifications lead to Colour, which also switches the platform between
 * its ReadyToBuy and EnoughMoney states. Locking hides the tag but keeps what Show stored, so
 * unlocking can bring it back. Hide forgets the building, after which frames and wallet changes
 * have no effect until the next Show.
 */
using System.Numerics;
using Data;
using Data.Users;
using Default;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>A price tag floating over a building's pad in the world, framed by whether the player can pay for it.</summary>
public class NextBuildingWorld : Behaviour, IActiveObject, IClickable
{
    public Image? icon;
    public Image? priceIcon;
    public Graphic? coloredFrame;
    public TextLabel? priceValue;
    public Color availableFrameColor = Color.White;
    public Color lockedFrameColor = Color.White;
    private BuildingInfo? currentBuilding;
    private BuildingsController? buildingsController;
    private Price? buildingCost;
    private bool locked;
    private Vector3 buildingPosition;
    private BuildingPlatform? platform;
    private WalletInfo? wallet;

    public WalletInfo? Wallet
    {
        get => wallet;
        set
        {
            // The old wallet is let go before the field changes; otherwise its changes would go on
            // recolouring a tag that now checks another wallet.
            Wallet?.Unsubscribe(OnWalletChanged);
            wallet = value;
            Wallet?.Subscribe(OnWalletChanged);
        }
    }

    public bool Locked
    {
        get => locked;
        set
        {
            locked = value;
            if (locked) SceneObject.SetActive(false);
            else if (buildingsController is not null && currentBuilding is not null) Show(buildingsController, currentBuilding, buildingPosition, platform);
        }
    }

    public bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public int ClickPriority => 0;

    protected override void OnCreate() => Wallet?.Subscribe(OnWalletChanged);

    protected override void OnDestroyed() => Wallet?.Unsubscribe(OnWalletChanged);

    public void Show(BuildingsController controller, BuildingInfo building, Vector3 position, BuildingPlatform? pad)
    {
        buildingsController = controller;
        currentBuilding = building;
        buildingPosition = position;
        platform = pad;
        buildingCost = controller.GetPrice(building);
        if (icon is not null) icon.Sprite = building.Icon;
        if (priceIcon is not null && buildingCost is not null) priceIcon.Sprite = Icons.Instance?.Get(buildingCost.Type);
        if (priceValue is not null) priceValue.Text = buildingCost?.Value.ToPostfixNotation() ?? "";
        Place();
        Colour();
        // While locked, the building and price are still recorded and drawn, but the tag stays
        // inactive until Locked is set to false.
        if (!locked) SceneObject.SetActive(true);
    }

    public void Hide()
    {
        currentBuilding = null;
        SceneObject.SetActive(false);
    }

    public void Click() { }

    protected override void OnFrame()
    {
        // The pose depends on the camera, which can move between frames, so it is worked out again
        // each time.
        if (currentBuilding is not null) Place();
    }

    // One unit towards the camera and facing along its view, so the tag reads flat over the pad.
    private void Place()
    {
        if (Camera.Main is not { } camera) return;
        var forward = camera.Transform.Forward;
        // For a pad at (0, 0, 10) and a camera looking along (0, 0, 1), the tag stands at (0, 0,
        // 9).
        Transform.Position = buildingPosition - forward;
        Transform.Rotation = Rotations.LookRotation(forward, camera.Transform.Up);
    }

    private void OnWalletChanged(WalletInfo _) => Colour();

    private void Colour()
    {
        if (currentBuilding is null || buildingCost is null) return;
        // Without a wallet the check yields null, which counts as not affordable.
        var affordable = Wallet?.Check(buildingCost) == true;
        if (coloredFrame is not null) coloredFrame.Color = affordable ? availableFrameColor : lockedFrameColor;
        if (platform is null) return;
        // Only these two states are exchanged; a platform in any other state keeps it, whatever
        // the player can pay.
        if (affordable && platform.State == BuildingPlatform.VisualState.ReadyToBuy) platform.State = BuildingPlatform.VisualState.EnoughMoney;
        else if (!affordable && platform.State == BuildingPlatform.VisualState.EnoughMoney) platform.State = BuildingPlatform.VisualState.ReadyToBuy;
    }
}
