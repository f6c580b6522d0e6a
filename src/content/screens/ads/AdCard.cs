using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Ads;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Content.Screens.Ads;

/// <summary>The house ad on screen: a plainly labelled card that counts five seconds down and can be closed at any time.</summary>
public sealed class AdCard : Behaviour
{
    /// <summary>Seconds of real time the ad runs before it counts as watched.</summary>
    public const float Length = 5f;

    public AdFormat format;
    public Button close = null!;
    public TextLabel status = null!;
    public TextLabel seconds = null!;
    public Image done = null!;
    public SlicedProgressBar progress = null!;
    public AdCardWords words = AdCardWords.English;

    private Action<AdOutcome>? finished;
    private float elapsed;

    public bool IsWatched => elapsed >= Length;

    public float Remaining => MathF.Max(0, Length - elapsed);

    public static AdCard Open(AdFormat format, Action<AdOutcome> finished)
    {
        var card = AdCardLayout.Build(AdCardWords.Current);
        card.format = format;
        card.finished = finished;
        card.Refresh();
        return card;
    }

    // Real time, so a paused or slowed game does not stretch the ad.
    protected override void OnFrame()
    {
        if (IsWatched) return;
        elapsed = MathF.Min(Length, elapsed + Runtime.Time.UnscaledDelta);
        Refresh();
    }

    /// <summary>Bound to the close control: the outcome depends on whether the countdown ran out.</summary>
    public void Close()
    {
        var report = finished;
        finished = null;
        SceneObject.Destroy(SceneObject);
        report?.Invoke(IsWatched ? AdOutcome.Watched : AdOutcome.ClosedEarly);
    }

    private void Refresh()
    {
        progress.fillAmount = elapsed / Length;
        var left = (int)MathF.Ceiling(Remaining);
        seconds.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        seconds.SceneObject.SetActive(!IsWatched);
        done.SceneObject.SetActive(IsWatched);
        status.Text = IsWatched
            ? format == AdFormat.Rewarded ? words.Earned : words.Thanks
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, words.Wait, left);
    }

    protected override void OnDestroyed()
    {
        // A card taken down by a scene change still owes its network an answer.
        var report = finished;
        finished = null;
        report?.Invoke(AdOutcome.ClosedEarly);
    }
}
