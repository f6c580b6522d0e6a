using Data.Users;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using Tallowen.Sound;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The pad under a building, showing at a glance whether it is for sale, affordable, being built or working.</summary>
public class BuildingPlatform : Behaviour, IClickable
{
    public List<MeshesRow> meshes = [];
    public SceneObject? readyToBuy;
    public SceneObject? enoughMoneyEffect;
    public SceneObject? blockObstacle;
    public SceneObject? staff;
    public SceneObject? construction;
    public Transform? centerPoint;
    public List<BuildingPlatform> showPlatformsOnReadyToBuy = [];
    public AudioSource? audioSource;
    public UIBuildingProgress? uiBuildingProgress;

    public const string ProgressTemplatePath = "UI/BaseUI/UIBuildingProgress";

    private VisualState state = VisualState.InActive;
    private Price? price;
    private Action? onClick;
    private float audioVolume = 1;
    private WalletInfo? sellingWallet;

    public enum VisualState
    {
        Active = 0,
        InActive = 1,
        ReadyToBuy = 2,
        EnoughMoney = 3,
        InActiveVisible = 4,
        UnderConstruction = 5,
    }

    public TypedEvent<VisualState> OnStateChanged { get; } = new();

    public VisualState State
    {
        get => state;
        set => Apply(value);
    }

    /// <summary>The wallet a sale watches; the current player's unless set.</summary>
    public WalletInfo? Wallet { get; set; }

    public Transform? CenterPoint => centerPoint;

    public Price? Price => price;

    public int ClickPriority => 0;

    protected override void OnStart()
    {
        if (audioSource is not null) audioVolume = audioSource.Volume;
        SoundManager.OnSoundVolumeChange.AddListener(RefreshSound);
    }

    protected override void OnDestroyed()
    {
        SoundManager.OnSoundVolumeChange.RemoveListener(RefreshSound);
        sellingWallet?.Unsubscribe(CheckMoneyEnough);
    }

    public void SetSellingParameters(Price? price, Action? onClick)
    {
        this.price = price;
        this.onClick = onClick;
    }

    public void UpdatePrice(Price? price) => this.price = price;

    public void SetOnClick(Action? onClick) => this.onClick = onClick;

    /// <summary>Puts the pad up for sale and keeps its glow in step with the wallet from then on.</summary>
    public void StartSelling()
    {
        State = VisualState.ReadyToBuy;
        var wallet = Wallet;
        if (wallet is null) return;
        CheckMoneyEnough(wallet);
        if (sellingWallet == wallet) return;
        sellingWallet?.Unsubscribe(CheckMoneyEnough);
        sellingWallet = wallet;
        wallet.Subscribe(CheckMoneyEnough);
    }

    public void CheckMoneyEnough(WalletInfo wallet)
    {
        if (price is null || state is not (VisualState.ReadyToBuy or VisualState.EnoughMoney)) return;
        var wanted = wallet.Check(price) ? VisualState.EnoughMoney : VisualState.ReadyToBuy;
        if (wanted != state) State = wanted;
    }

    /// <summary>The building standing on this pad, which a tap on the pad reaches once nothing is for sale or being built.</summary>
    public BuildingObject? Building { get; set; }

    /// <summary>A site under construction always answers, so the player can look at or speed up the works.</summary>
    public void Click()
    {
        if (state == VisualState.UnderConstruction || (state is VisualState.ReadyToBuy or VisualState.EnoughMoney && price is not null))
            onClick?.Invoke();
        // A finished building's slab lies over its tap area; the tap is meant for the building.
        else Building?.Click();
    }

    /// <summary>Whether the construction countdown is up over this pad.</summary>
    public bool ShowsUIProgress => uiBuildingProgress.IsAlive();

    public void ShowUIProgress(BuildingState buildingState)
    {
        if (uiBuildingProgress.IsAlive())
        {
            Log.Error("UIProgress for " + buildingState.Name + " already on Scene");
            return;
        }
        uiBuildingProgress = Resources.GetTemplate(ProgressTemplatePath)?.Instantiate().GetComponent<UIBuildingProgress>();
        if (uiBuildingProgress is null)
        {
            Log.Error("UIBuildingProgress not found!");
            return;
        }
        uiBuildingProgress.Show(buildingState, centerPoint ?? Transform);
    }

    public void HideUIProgress()
    {
        if (uiBuildingProgress.IsAlive()) uiBuildingProgress!.Hide();
        uiBuildingProgress = null;
    }

    public void RefreshSound(float volume)
    {
        if (audioSource is not null) audioSource.Volume = audioVolume * volume;
    }

    private void Apply(VisualState value)
    {
        foreach (var row in meshes)
            foreach (var renderer in row.MeshRenderers)
            {
                if (renderer is null) continue;
                renderer.SceneObject.SetActive(value != VisualState.InActive);
                if (value != VisualState.InActive) renderer.Material = value == VisualState.Active ? row.Active : row.InActive;
            }
        audioSource?.Stop();
        Show(readyToBuy, value is VisualState.ReadyToBuy or VisualState.EnoughMoney);
        Show(enoughMoneyEffect, value == VisualState.EnoughMoney);
        Show(blockObstacle, value != VisualState.Active);
        Show(staff, value == VisualState.Active);
        Show(construction, value == VisualState.UnderConstruction);
        if (construction is not null && audioSource is not null && value == VisualState.UnderConstruction)
        {
            audioSource.Volume = audioVolume * (SoundManager.IsInstanced ? SoundManager.Instance!.SoundVolume : 1);
            audioSource.Play();
        }
        var neighbours = value is VisualState.ReadyToBuy or VisualState.EnoughMoney ? VisualState.InActiveVisible : VisualState.InActive;
        foreach (var platform in showPlatformsOnReadyToBuy)
            if (platform is not null && platform != this) platform.State = neighbours;
        state = value;
        OnStateChanged.Invoke(value);
    }

    private static void Show(SceneObject? target, bool on) => target?.SetActive(on);

    /// <summary>Pad meshes and the two materials they switch between.</summary>
    public sealed class MeshesRow
    {
        public List<MeshRenderer> MeshRenderers = [];
        public Material? Active;
        public Material? InActive;
    }
}
