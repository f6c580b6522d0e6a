using System.Globalization;
using System.Numerics;
using Data;
using Data.Users;
using Game.Popups.MiniGames;
using GlossAvenue.Content.Audio;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;
using Tallowen.Sound;
using Tallowen.Windows;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>
/// Dresses the slider game as painting a nail: the coat follows the brush, the bottle and brush take the
/// game's shade, strokes whisper, and a full coat sparkles.
/// </summary>
public sealed class NailPainter : Behaviour
{
    public const string ContentKey = "polish";
    private const float StrokeStep = 0.06f;
    private const float StrokeGap = 0.09f;
    private const float Full = 0.995f;
    private const float SwayDegrees = 7f;

    public Slider? slider;
    public TextLabel? percent;
    public Image? coat;
    public Image? brush;
    public Image? bottle;
    public Image[] sparkles = [];
    private Action<float>? listener;
    private float strokeFrom;
    private double lastStroke = double.MinValue;
    private bool shining;
    private float lastValue;

    /// <summary>The shade of the coat being painted.</summary>
    public string Shade { get; private set; } = NailArt.DefaultShade;

    protected override void OnCreate()
    {
        if (slider is not null) slider.Changed += listener ??= Painted;
    }

    protected override void OnEnabled()
    {
        Shade = PickShade();
        if (coat is not null) coat.Sprite = NailArt.Coat(Shade);
        if (brush is not null) brush.Sprite = NailArt.Brush(Shade);
        if (bottle is not null) bottle.Sprite = NailArt.Bottle(Shade);
        // Every game starts on a bare nail; the slider is set back to it just after this.
        strokeFrom = lastValue = 0;
        Show(0);
    }

    protected override void OnDestroyed()
    {
        if (slider is not null && listener is not null) slider.Changed -= listener;
    }

    /// <summary>Bound to the finishing button beside the game's own step: a painted nail is celebrated.</summary>
    public void Cheer()
    {
        if ((slider?.Normalized ?? 0) > 0) SoundManager.Instance?.Play(Chimes.Finished, false);
    }

    private void Painted(float _)
    {
        var value = slider?.Normalized ?? 0;
        Show(value);
        Sway(value);
        var now = Runtime.Time.UnscaledElapsed;
        if (MathF.Abs(value - strokeFrom) >= StrokeStep && now - lastStroke >= StrokeGap)
        {
            strokeFrom = value;
            lastStroke = now;
            SoundManager.Instance?.Play(PolishSounds.Stroke, false);
        }
    }

    // The brush leans into the stroke and rights itself when the hand rests.
    private void Sway(float value)
    {
        if (brush is null) return;
        var lean = value > lastValue ? -SwayDegrees : value < lastValue ? SwayDegrees : 0;
        lastValue = value;
        brush.Transform.KillTweens();
        brush.Transform.LocalEulerAngles = new Vector3(0, 0, lean);
        brush.Transform.RotateEulerTo(Vector3.Zero, 0.25f).IgnoreTimeScale().BindTo(brush);
    }

    private void Show(float value)
    {
        if (percent is not null) percent.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)MathF.Round(value * 100));
        var full = value >= Full;
        if (full == shining) return;
        shining = full;
        for (var i = 0; i < sparkles.Length; i++)
        {
            var star = sparkles[i];
            star.Transform.KillTweens();
            star.SceneObject.SetActive(full);
            if (!full) continue;
            star.Transform.LocalScale = Vector3.Zero;
            Tweens.Sequence().Wait(i * 0.08f).Then(star.Transform.ScaleTo(1, 0.35f).WithEase(Ease.OutBack)).IgnoreTimeScale().BindTo(star);
        }
        if (full) SoundManager.Instance?.Play(PolishSounds.Glossy, false);
    }

    /// <summary>The shade the last game won, which the next game paints with; none once a game has ended since.</summary>
    public static string? WonShade(MiniGameInfo info, MiniGameLooks looks, MiniGamesInfos saved) =>
        saved.GetNextForce(info) is { Key: ContentKey } forced && forced.Value >= 0 && forced.Value < looks.RewardRows.Length
            ? looks.RewardRows[forced.Value]
            : null;

    // A shade just won is the one the next game paints with; otherwise any shade the player owns.
    private static string PickShade()
    {
        var info = WindowsController.Get<MiniGamePopup>()?.miniGameInfo;
        var saved = UsersController.CurrentUser?.MiniGames;
        if (info?.Content.OfType<MiniGameLooks>().FirstOrDefault(c => c.Key == ContentKey) is not { } looks || saved is null)
            return NailArt.DefaultShade;
        if (WonShade(info, looks, saved) is { } won) return won;
        var owned = looks.GetAllAvailable(saved.GetRewards(info)?.GetValueOrDefault(ContentKey));
        return owned.Count == 0 ? NailArt.DefaultShade : (string)owned[Chance.Range(0, owned.Count)];
    }
}
