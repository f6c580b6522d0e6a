using Tallowen.Sound;

namespace Game.UI;

/// <summary>The HUD button that sells the general manager; bought now, the camera flies to the new manager.</summary>
public sealed class GeneralManager : SimpleOffer
{
    public const string GainRewardSoundName = SoundNames.New;
    public const float ViewSize = 8;

    // A manager bought before this scene was loaded is already at work; nothing needs showing.
    protected override void GainReward()
    {
        if (!initialized || Runtime.Scenes.FindFirst<Customers.GeneralManager>() is not { } manager) return;
        GameCamera.Instance?.MoveTo(1, manager.Transform.Position, null, ViewSize);
        SoundManager.Instance?.Play(GainRewardSoundName, false);
    }
}
