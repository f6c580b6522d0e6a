using System.Numerics;
using Default;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game.Popups;

/// <summary>
/// A dialog that gives its reward for a watched video: the caller's accept runs once the video is done, and its
/// reject on every close, so a caller passes a reject that tolerates repeats.
/// </summary>
public abstract class VideoOfferPopup : BaseWindowWithAnimation
{
    public TextLabel? acceptText;
    protected Action? onAccept;
    protected Action? onReject;

    /// <summary>The video's placement, as the ads and their statistics know it.</summary>
    protected abstract string AdPlacement { get; }

    protected override Action? OnHideHook => () => onReject?.Invoke();

    /// <summary>Bound to the accept button: the reward comes with a watched video.</summary>
    public void Accept()
    {
        if (AdManager.RewardedAdIsReady)
        {
            AdManager.ShowRewardedAd(GetReward, Reject, AdPlacement);
            return;
        }
        var at = acceptText?.Transform.Position ?? Vector3.Zero;
        WindowsController.Get<NotePopup>()?.Show(at, new Vector3(0, 15, 0), NotePopup.Allow.CenterBottom, Localizator.Get("ad_not_ready"));
    }

    /// <summary>Bound to the close button; a video closed before its end comes here too.</summary>
    public void Reject()
    {
        onReject?.Invoke();
        Hide();
    }

    private void GetReward()
    {
        AnalyticsManager.VideoAdsWatched++;
        onAccept?.Invoke();
        Hide();
    }
}
