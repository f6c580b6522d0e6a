using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using Tallowen.Sound;

namespace Game.UI.Boosters;

/// <summary>A small HUD button that pops up to offer a boost for a video while the salon could use it.</summary>
public abstract class BoostersOffer : Behaviour
{
    public const string ShowSoundName = SoundNames.Booster;

    public float showTime = 0.8f;
    public float hideTime = 0.5f;
    protected Tween? tween;
    protected DateTime forceAvailable;
    private bool isActive;

    /// <summary>Whether the offer is on screen.</summary>
    public virtual bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    /// <summary>The offer may show regardless of its interval until the forcing runs out.</summary>
    public bool ForceAvailable => Time.DeviceUtcNow < forceAvailable;

    /// <summary>Bound to the offer's button; a button caught mid-hide does nothing.</summary>
    public void Click()
    {
        if (IsActive) OnClick();
    }

    /// <summary>Lets the offer show for that many seconds whatever its interval; a negative value ends the forcing.</summary>
    public void SetForceAvailable(float seconds) =>
        forceAvailable = seconds < 0 ? DateTime.MinValue : Time.DeviceUtcNow.AddSeconds(seconds);

    public abstract void OnClick();

    public abstract void Check(WorldController worldController);

    public virtual void Show()
    {
        tween?.Kill();
        if (!SceneObject.ActiveSelf)
        {
            Transform.LocalScale = System.Numerics.Vector3.Zero;
            SceneObject.SetActive(true);
        }
        tween = Transform.ScaleTo(1, showTime).BindTo(SceneObject);
        IsActive = true;
        SoundManager.Instance?.Play(ShowSoundName, false);
    }

    public virtual void Hide()
    {
        tween?.Kill();
        tween = Transform.ScaleTo(0, hideTime).OnDone(() => SceneObject.SetActive(false)).BindTo(SceneObject);
        IsActive = false;
    }

    public virtual void HideInstant()
    {
        tween?.Kill();
        tween = null;
        IsActive = false;
        Transform.LocalScale = System.Numerics.Vector3.Zero;
        SceneObject.SetActive(false);
    }
}
