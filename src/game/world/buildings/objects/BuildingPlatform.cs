// Owner: build
using Data.Users;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The pad under a building, showing at a glance whether it is for sale, affordable, being built or working.</summary>
public class BuildingPlatform : Behaviour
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
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public Transform? CenterPoint => centerPoint;

    public void SetSellingParameters(Price? price, Action? onClick) => throw new NotImplementedException();

    public void UpdatePrice(Price? price) => throw new NotImplementedException();

    public void SetOnClick(Action? onClick) => throw new NotImplementedException();

    public void StartSelling() => throw new NotImplementedException();

    public void CheckMoneyEnough(WalletInfo wallet) => throw new NotImplementedException();

    public void Click() => throw new NotImplementedException();

    public void ShowUIProgress(BuildingState buildingState) => throw new NotImplementedException();

    public void HideUIProgress() => throw new NotImplementedException();

    public void RefreshSound(float volume) => throw new NotImplementedException();

    /// <summary>Pad meshes and the two materials they switch between.</summary>
    public sealed class MeshesRow
    {
        public List<MeshRenderer> MeshRenderers = [];
        public Material? Active;
        public Material? InActive;
    }
}
