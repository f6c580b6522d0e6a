using Tallowen.Windows;

namespace Game.Popups;

/// <summary>
/// Base of the popups of the salon's own buildings (departments, cash desks, frontage): one of them is open at a
/// time, each closes with the same sound and gives the camera back the zoom it had when the popup opened.
/// </summary>
public abstract class BuildingPopup : BaseWindowWithAnimation, IWorldPart
{
    private bool locked;

    public WorldController? worldController;

    /// <summary>While set the popup stays open and keeps to what it shows; a guided step may hold it so.</summary>
    public bool Locked
    {
        get => locked;
        set
        {
            locked = value;
            OnLockedChanged(value);
        }
    }

    public virtual void Bind(WorldContext world) => worldController = world.Controller;

    public override void Init()
    {
        hideSound = PopupSounds.Close;
        base.Init();
    }

    public override void Hide()
    {
        if (Locked) return;
        PopupWorld.RestoreZoom();
        BeforeHide();
        base.Hide();
    }

    /// <summary>What a subclass must settle while it is still open, before it goes.</summary>
    protected virtual void BeforeHide() { }

    protected virtual void OnLockedChanged(bool value) { }

    /// <summary>Closes the other building popups, so that the one opening is the only one and owns the camera.</summary>
    protected void HideOtherBuildingPopups()
    {
        foreach (var window in WindowsController.Active(WindowsController.WindowType.Popup).ToArray())
            if (window is BuildingPopup && !ReferenceEquals(window, this)) window.Hide();
    }
}
